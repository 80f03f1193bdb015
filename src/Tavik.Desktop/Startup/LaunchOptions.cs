namespace Tavik.Desktop.Startup;

/// <summary>What the game's command line asks for. A null size fits the desktop, and a null time is the real one.</summary>
public sealed record LaunchOptions(string DataFolder, Vector2? Size, int Seed, DateTimeOffset? Now)
{
    public const string Usage = "[--data-dir DIR] [--size WxH] [--seed N] [--now UTC-TIME] [--debug-log] (--help lists them)";

    /// <summary>What --help prints: the options as the README lists them.</summary>
    public const string Help = """
        Plays Tavik in a window.

        Options, each once, as --name value or --name=value:
          --data-dir DIR      another data folder, and so another player (default: the user's data folder, Tavik)
          --size WxH          the window's size, such as 1280x720; it otherwise fits the desktop
          --seed N            the random seed
          --now UTC-TIME      the time at which the clock starts, such as 2026-03-04T12:00:00Z
          --debug-log         writes the developers' traces into tavik.log too
          --help              prints this

        """;

    /// <summary>Whether the log file takes the developers' traces too.</summary>
    public bool DebugLog { get; init; }

    private static string UsersFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavik");

    /// <summary>The data folder that the arguments name, or the player's own; null when they name one in a way that cannot be read.</summary>
    public static string? FolderIn(IEnumerable<string> arguments)
    {
        try
        {
            return Path.GetFullPath(new CommandLine(arguments, Usage).Text("--data-dir") ?? UsersFolder);
        }
        catch (Exception fault) when (fault is StartupException or ArgumentException or IOException)
        {
            return null;
        }
    }

    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine(arguments, Usage);
        var options = new LaunchOptions(
            line.Text("--data-dir") ?? UsersFolder, line.Size("--size"), line.Number("--seed") ?? Random.Shared.Next(), line.Time("--now"))
        {
            DebugLog = line.Flag("--debug-log"),
        };
        line.Finish();
        return options;
    }
}
