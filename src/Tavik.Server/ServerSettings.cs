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

    /// <summary>How long a request may take to arrive whole. A game gives up on its answer sooner.</summary>
    public TimeSpan RequestPatience { get; init; } = TimeSpan.FromSeconds(30);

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
        if (!CanListenOn(Listen))
            throw new FormatException($"The address to listen on is http://, a host and a port, such as http://127.0.0.1:7450, and {Listen} is not.");
        if (!File.Exists(Path.Combine(TemplateFolder, OnlineTables.DailyBattle)))
            throw new DirectoryNotFoundException($"{TemplateFolder} does not hold the tables' templates.");
    }

    // An address that the web host cannot read would have it listen on every interface, on port 80.
    private static bool CanListenOn(string address)
    {
        const string Scheme = "http://";
        if (!address.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return false;
        // The host's wildcards for every interface are no host names.
        string named = address.Length > Scheme.Length && address[Scheme.Length] is '*' or '+' ? $"{Scheme}any{address[(Scheme.Length + 1)..]}" : address;
        return Uri.TryCreate(named, UriKind.Absolute, out Uri? uri) && uri is { Host.Length: > 0, UserInfo.Length: 0, PathAndQuery: "/", Fragment.Length: 0 };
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
