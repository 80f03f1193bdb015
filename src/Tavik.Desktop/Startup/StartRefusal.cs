namespace Tavik.Desktop.Startup;

/// <summary>
/// Tells the one line of a refused start wherever a player may look for it: the console of one who started the game from a terminal,
/// the log in the data folder, and a message box for one who started it from a desktop, where no window would ever open.
/// </summary>
public static class StartRefusal
{
    /// <param name="folder">The data folder whose log takes the line; it is not made if it does not exist.</param>
    /// <param name="showBox">Shows the line to the player and returns when it has been read.</param>
    public static void Tell(string line, string? folder, TextWriter console, Action<string> showBox)
    {
        console.WriteLine(line);
        if (folder is not null && Directory.Exists(folder))
        {
            // A folder that cannot be written keeps no log, and the console has the line already.
            using var log = new FileLog(folder, TimeProvider.System, fallsBackToConsole: false);
            log.Write(LogLevel.Error, line);
        }
        showBox(line);
    }
}
