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

    /// <summary>The options that the command line may hold, each followed by its value or joined to it by '='.</summary>
    public static readonly string[] Options = ["listen", "data-dir", "tables"];

    /// <summary>Refuses a mistyped option, which would otherwise leave the server serving from its default folder.</summary>
    public static void CheckOptions(IReadOnlyList<string> arguments)
    {
        for (int i = 0; i < arguments.Count; i++)
        {
            string[] option = arguments[i].Split('=', 2);
            string name = option[0].TrimStart('-');
            if (!Options.Contains(name))
                throw new FormatException($"The server knows no option {option[0]}; it takes --{string.Join(", --", Options)}.");
            // A value that is not joined by '=' is the next argument, and may look like anything, such as a path.
            if (option.Length == 1)
                i++;
        }
    }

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
        // Without a port the host would take port 80, which nobody meant who left it out.
        string authority = named[Scheme.Length..].Split('/')[0];
        bool hasPort = authority.LastIndexOf(':') is int colon and > 0 && colon < authority.Length - 1 && authority[(colon + 1)..].All(char.IsAsciiDigit);
        return hasPort && Uri.TryCreate(named, UriKind.Absolute, out Uri? uri) && uri is { Host.Length: > 0, UserInfo.Length: 0, PathAndQuery: "/", Fragment.Length: 0 };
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
