using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Accounts.Storage;
using Tavik.Services.Tables;

namespace Tavik.Server;

/// <summary>Where the server listens and keeps its files.</summary>
public sealed record ServerSettings(string DataFolder)
{
    private const string LowerCaseAndDigits = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZ" + LowerCaseAndDigits;

    // SQLite names its journals after the file, within 512 bytes; a longer path is told as a file it cannot open.
    private const int MaxDatabasePathBytes = 504;

    // Room for the account file's log and index to grow by a few hundred answers.
    private const long MinFreeBytes = 1 << 20;

    public string Listen { get; init; } = "http://127.0.0.1:7450";

    public string TemplateFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "online");

    /// <summary>How long a request may take to arrive whole. A game gives up on its answer sooner.</summary>
    public TimeSpan RequestPatience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The least level that the log shows. Debug adds the stack of each storage failure.</summary>
    public LogLevel LogLevel { get; init; } = LogLevel.Warning;

    /// <summary>
    /// The addresses of the proxies in front of the server, whose X-Forwarded-For names the player that each request comes from;
    /// none for a server that players reach directly, where that header is anyone's word and is ignored.
    /// </summary>
    public IReadOnlyList<IPAddress> Proxies { get; init; } = [];

    public string DatabaseFile => Path.Combine(DataFolder, "accounts.db");

    public string CredentialsFile => Path.Combine(DataFolder, "client.json");

    /// <summary>The files that the server may make in its folder: its own, SQLite's beside the account file and a draft.</summary>
    public IEnumerable<string> OwnFiles =>
        [DatabaseFile, DatabaseFile + "-wal", DatabaseFile + "-shm", DatabaseFile + "-journal", CredentialsFile, CredentialsFile + ".tmp"];

    /// <summary>The options that the command line may hold, each followed by its value or joined to it by '='.</summary>
    public static readonly string[] Options = ["listen", "data-dir", "tables", "log-level", "proxy"];

    /// <summary>What --help prints.</summary>
    public static readonly string Usage = $"""
        Serves accounts, leaderboards and the online tables to the players who share them.

        Options, each once, as --name value or --name=value:
          --listen URL       http://, an IP address or localhost, and a port (default http://127.0.0.1:7450);
                             0.0.0.0 or [::] listens on every interface
          --data-dir DIR     where the accounts and client.json are kept (default: the user's data folder, TavikServer)
          --tables DIR       the online tables' templates (default: those beside the server)
          --log-level LEVEL  the least level that the log shows: {string.Join(", ", Enum.GetNames<LogLevel>())}
                             (default Warning; Debug adds the stack of each storage failure)
          --proxy ADDRESS    the IP address of the proxy in front of the server, or several joined by commas: the
                             player that X-Forwarded-For names in its requests counts for the shares of one machine
          --help             prints this
        """;

    /// <summary>
    /// Reads the command line, which holds each option once as --name value or --name=value. Anything else is refused, since an
    /// option that went unread would leave the server serving from its default folder or address.
    /// </summary>
    public static Dictionary<string, string?> ParseOptions(IReadOnlyList<string> arguments)
    {
        string known = $"--{string.Join(", --", Options)}";
        var values = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < arguments.Count; i++)
        {
            string[] option = arguments[i].Split('=', 2);
            if (!option[0].StartsWith("--", StringComparison.Ordinal) || option[0].StartsWith("---", StringComparison.Ordinal))
                throw new FormatException($"The server takes --name value or --name=value, and {arguments[i]} is neither; its options are {known}.");
            string? name = Options.FirstOrDefault(known => known.Equals(option[0][2..], StringComparison.OrdinalIgnoreCase));
            if (name is null)
                throw new FormatException($"The server knows no option {option[0]}; it takes {known}, and --help lists them.");
            // A value that is not joined by '=' is the next argument, and may look like anything but another option, such as a path.
            string? value = option.Length == 2 ? option[1]
                : i + 1 < arguments.Count && !arguments[i + 1].StartsWith("--", StringComparison.Ordinal) ? arguments[++i] : null;
            if (string.IsNullOrWhiteSpace(value))
                throw new FormatException($"The option --{name} needs a value, after it or joined to it by '='.");
            if (!values.TryAdd(name, value))
                throw new FormatException($"The option --{name} is given twice; give it once.");
        }
        return values;
    }

    /// <summary>The settings that the command line gives, over those of the environment.</summary>
    /// <exception cref="FormatException">The command line is not one that the server reads whole.</exception>
    public static ServerSettings Read(IReadOnlyList<string> arguments) =>
        From(new ConfigurationBuilder().AddEnvironmentVariables("TAVIK_").AddInMemoryCollection(ParseOptions(arguments)).Build());

    private static ServerSettings From(IConfiguration configuration)
    {
        string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var defaults = new ServerSettings(Path.GetFullPath(configuration["data-dir"] ?? Path.Combine(userData, "TavikServer")));
        return defaults with
        {
            Listen = configuration["listen"] ?? defaults.Listen,
            TemplateFolder = configuration["tables"] ?? defaults.TemplateFolder,
            LogLevel = configuration["log-level"] is { } level ? ReadLevel(level) : defaults.LogLevel,
            Proxies = configuration["proxy"] is { } proxies ? ReadProxies(proxies) : defaults.Proxies,
        };
    }

    // By name alone: the enumeration would also take a number, or a list of names joined by commas.
    private static LogLevel ReadLevel(string level) =>
        Enum.GetNames<LogLevel>().FirstOrDefault(name => name.Equals(level, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<LogLevel>(name)
            : throw new FormatException($"The log level is one of {string.Join(", ", Enum.GetNames<LogLevel>())}, and {level} is not.");

    // Addresses alone: a name would be looked up once, and a network would trust whoever else is in it.
    // The runtime would also read "10.1" as 10.0.0.1; an IPv4 address is read only in its four parts.
    private static IPAddress[] ReadProxies(string proxies) =>
        [.. proxies.Split(',', StringSplitOptions.TrimEntries).Select(proxy =>
            IPAddress.TryParse(proxy, out IPAddress? address) && (proxy.Contains(':') || proxy.Count(part => part == '.') == 3)
            && !address.Equals(IPAddress.Any) && !address.Equals(IPAddress.IPv6Any)
                ? address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address
                : throw new FormatException($"--proxy takes the IP address of a proxy, or several joined by commas, and {proxy} is none."))];

    /// <summary>Refuses at the start what would otherwise fail at each request.</summary>
    public void Check()
    {
        if (!CanListenOn(Listen, out string? host))
            throw new FormatException($"The address to listen on is http://, a host and a port, such as http://127.0.0.1:7450, and {Listen} is not.");
        if (host is not null)
        {
            throw new FormatException($"The server cannot listen on the name {host} in {Listen}, which would open every interface: " +
                "give an IP address, localhost, or 0.0.0.0 or [::] for every interface.");
        }
        if (!Directory.Exists(TemplateFolder))
            throw new DirectoryNotFoundException($"{TemplateFolder} does not hold the tables' templates.");
        // Each table is served from its template; without one the server would answer every game's request for it with an error.
        foreach (string table in OnlineTables.Files)
        {
            string template = Path.Combine(TemplateFolder, table);
            if (!File.Exists(template))
            {
                throw new FileNotFoundException($"{template} is {(Directory.Exists(template) ? "a folder" : "missing")}, where the server " +
                    $"reads the template of a table that it serves: put the template there, or give --tables a folder that holds all " +
                    $"{OnlineTables.Files.Count}.");
            }
        }
        int pathBytes = Encoding.UTF8.GetByteCount(DatabaseFile);
        if (pathBytes > MaxDatabasePathBytes)
        {
            throw new IOException($"The path of the account file, {DatabaseFile}, is {pathBytes} bytes long, and SQLite opens none longer " +
                $"than {MaxDatabasePathBytes}: give a --data-dir whose path is shorter.");
        }
        // Either would otherwise be reported as a file that already exists, which tells nobody what to move.
        if (File.Exists(DataFolder))
            throw new IOException($"The data folder {DataFolder} is a file: move it away, or give another --data-dir.");
        foreach (string file in new[] { DatabaseFile, CredentialsFile })
        {
            if (Directory.Exists(file))
                throw new IOException($"{file} is a folder, where the server keeps a file of its own: move it away, or give another --data-dir.");
            // The runtime would only say that no such file is found, where a file seems to stand.
            if (new FileInfo(file).LinkTarget is { } target && !File.Exists(Path.GetFullPath(target, Path.GetDirectoryName(file)!)))
            {
                throw new IOException($"{file} is a link to '{target}', which does not exist, where the server keeps a file of its own: " +
                    "move the link away, or put the file back where it leads.");
            }
        }
        // Without room SQLite fails as the file opens, with an error that reads as a broken file, or at the first answers.
        long free = DiskSpace.FreeBytes(DataFolder);
        if (free < MinFreeBytes)
        {
            throw new IOException($"The disk that holds {DataFolder} has {free / 1024} kB free, and the server needs {MinFreeBytes / 1024} kB " +
                "there to keep its accounts: free some space on it, or give a --data-dir on another disk.");
        }
    }

    // An address that the web host cannot read would have it listen on every interface, on port 80; so would a host name other
    // than localhost, which it does not look up. Such a name comes back in host.
    private static bool CanListenOn(string address, out string? host)
    {
        const string Scheme = "http://";
        host = null;
        if (!address.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return false;
        // The host's wildcards for every interface are no host names.
        bool isWildcard = address.Length > Scheme.Length && address[Scheme.Length] is '*' or '+';
        string named = isWildcard ? $"{Scheme}any{address[(Scheme.Length + 1)..]}" : address;
        // Without a port the host would take port 80, which nobody meant who left it out.
        string authority = named[Scheme.Length..].Split('/')[0];
        bool hasPort = authority.LastIndexOf(':') is int colon and > 0 && colon < authority.Length - 1 && authority[(colon + 1)..].All(char.IsAsciiDigit);
        if (!hasPort || !Uri.TryCreate(named, UriKind.Absolute, out Uri? uri) || uri is not { Host.Length: > 0, UserInfo.Length: 0, PathAndQuery: "/", Fragment.Length: 0 })
            return false;
        // The name as given: the URI reader turns some other names into localhost, which the web host would then serve everywhere.
        string name = authority[..authority.LastIndexOf(':')];
        if (!isWildcard && uri.HostNameType is not (UriHostNameType.IPv4 or UriHostNameType.IPv6)
            && !name.Equals("localhost", StringComparison.OrdinalIgnoreCase))
            host = name;
        return true;
    }

    /// <summary>The client id and token that games must present, drawn at the first start.</summary>
    public ClientCredentials LoadCredentials()
    {
        if (!File.Exists(CredentialsFile))
        {
            PrivateFile.Write(CredentialsFile, new ClientCredentials(
                RandomNumberGenerator.GetString(LowerCaseAndDigits, 18), RandomNumberGenerator.GetString(LettersAndDigits, 40)));
        }
        ClientCredentials? read;
        try
        {
            read = PrivateFile.Read<ClientCredentials>(CredentialsFile);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new UnauthorizedAccessException($"{CredentialsFile} cannot be read by the server's user, and it holds the client id " +
                "and token that games present: chown it to that user.", error);
        }
        return read is { ClientId.Length: > 0, ClientToken.Length: > 0 } credentials
            ? credentials
            : throw new InvalidDataException($"{CredentialsFile} must hold a clientId and a clientToken.");
    }
}
