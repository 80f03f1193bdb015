using System.Text;

namespace Tavik.Desktop.Window;

/// <summary>A native message box for a start that is refused, so that a player who started the game from a desktop sees why.</summary>
internal static class RefusalBox
{
    private const string Title = "Tavik Cannot Start";

    // The box of X11 breaks only where the text does, and would reach past a small screen.
    private const int LongestRow = 90;

    /// <summary>Shows the line and waits until the player closes the box. Without a display it does nothing.</summary>
    public static void Show(string line)
    {
        if (!MayHaveDisplay)
            return;
        try
        {
            // A box that cannot be shown has nothing left to tell: the line is on the console and in the log already.
            _ = NativeChatter.Capture(() => Sdl.ShowSimpleMessageBox(Sdl.ErrorMessageBox, Title, InRows(line), 0));
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    private static string InRows(string line)
    {
        var rows = new StringBuilder();
        int rowStart = 0;
        foreach (string word in line.Split(' '))
        {
            if (rows.Length > rowStart)
            {
                bool isFull = rows.Length - rowStart + 1 + word.Length > LongestRow;
                rows.Append(isFull ? '\n' : ' ');
                if (isFull)
                    rowStart = rows.Length;
            }
            rows.Append(word);
        }
        return rows.ToString();
    }

    // Asked without one, the libraries that would draw the box print complaints of their own.
    private static bool MayHaveDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
