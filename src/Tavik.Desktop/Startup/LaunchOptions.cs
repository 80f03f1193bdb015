namespace Tavik.Desktop.Startup;

/// <summary>What the game's command line asks for. A null size fits the desktop, and a null time is the real one.</summary>
public sealed record LaunchOptions(string DataFolder, Vector2? Size, int Seed, DateTimeOffset? Now)
{
    public const string Usage = "[--data-dir DIR] [--size WxH] [--seed N] [--now UTC-TIME]";

    private static string UsersFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavik");

    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine(arguments, Usage);
        var options = new LaunchOptions(
            line.Text("--data-dir") ?? UsersFolder, line.Size("--size"), line.Number("--seed") ?? Random.Shared.Next(), line.Time("--now"));
        line.Finish();
        return options;
    }
}
