using System.Security.Cryptography;
using Microsoft.Extensions.Configuration;
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Tables;

namespace Tavik.Server;

/// <summary>Where the server listens and keeps its files.</summary>
public sealed record ServerSettings(string DataFolder)
{
    private const string LowerCaseAndDigits = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZ" + LowerCaseAndDigits;

    public string Listen { get; init; } = "http://127.0.0.1:7450";

    public string TemplateFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "online");

    public string DatabaseFile => Path.Combine(DataFolder, "accounts.db");

    public string CredentialsFile => Path.Combine(DataFolder, "client.json");

    public static ServerSettings From(IConfiguration configuration)
    {
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var defaults = new ServerSettings(Path.GetFullPath(configuration["data-dir"] ?? Path.Combine(userData, "TavikServer")));
        return defaults with
        {
            Listen = configuration["listen"] ?? defaults.Listen,
            TemplateFolder = configuration["tables"] ?? defaults.TemplateFolder,
        };
    }

    /// <summary>Refuses at the start what would otherwise fail at each request.</summary>
    public void Check()
    {
        if (!Listen.StartsWith("http://", StringComparison.OrdinalIgnoreCase))
            throw new FormatException($"The address to listen on starts with http://, and {Listen} does not.");
        if (!File.Exists(Path.Combine(TemplateFolder, OnlineTables.DailyBattle)))
            throw new DirectoryNotFoundException($"{TemplateFolder} does not hold the tables' templates.");
    }

    /// <summary>The client id and token that games must present, drawn at the first start.</summary>
    public ClientCredentials LoadCredentials()
    {
        if (!File.Exists(CredentialsFile))
        {
            PrivateFile.Write(CredentialsFile, new ClientCredentials(
                RandomNumberGenerator.GetString(LowerCaseAndDigits, 18), RandomNumberGenerator.GetString(LettersAndDigits, 40)));
        }
        return PrivateFile.Read<ClientCredentials>(CredentialsFile) is { ClientId.Length: > 0, ClientToken.Length: > 0 } credentials
            ? credentials
            : throw new InvalidDataException($"{CredentialsFile} must hold a clientId and a clientToken.");
    }
}
