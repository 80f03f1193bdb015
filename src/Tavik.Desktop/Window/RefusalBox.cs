using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tavik.Desktop.Window;

/// <summary>A native message box for a start that is refused, so that a player who started the game from a desktop sees why.</summary>
/// <remarks>
/// On X11 the box is drawn by a copy of the game that the SDL library makes. That copy keeps the game's signal handlers without the
/// thread that acts on them, so it would outlive a game that is told to end, and keep its console open for whatever reads it.
/// </remarks>
internal static partial class RefusalBox
{
    private const string Title = "Tavik Cannot Start";

    // The box of X11 breaks only where the text does, and would reach past a small screen.
    private const int LongestRow = 90;

    private const int WriteOnly = 1, Kill = 9;

    private static readonly PosixSignal[] s_endings = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    /// <summary>
    /// Shows the line and waits until the player closes the box, or the game is told to end, which ends the box too. Without a display
    /// it does nothing. Nothing is printed afterwards: the line is on the console already.
    /// </summary>
    public static void Show(string line)
    {
        if (!MayHaveDisplay)
            return;
        // The libraries that draw the box print complaints of their own, and a copy that holds no console holds up no reader.
        LetGoOfConsole();
        HashSet<int> before = [.. Children()];
        PosixSignalRegistration[] endings = [.. s_endings.Select(signal => PosixSignalRegistration.Create(signal, _ => EndBoxes(before)))];
        try
        {
            // A box that cannot be shown has nothing left to tell: the line is on the console and in the log already.
            _ = Sdl.ShowSimpleMessageBox(Sdl.ErrorMessageBox, Title, InRows(line), 0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        finally
        {
            Array.ForEach(endings, ending => ending.Dispose());
        }
    }

    private static void LetGoOfConsole()
    {
        Console.Out.Flush();
        Console.Error.Flush();
        if (OperatingSystem.IsWindows())
            return;
        int nowhere = Open("/dev/null", WriteOnly);
        if (nowhere < 0)
            return;
        foreach (int descriptor in ConsoleDescriptors())
            _ = DuplicateOnto(nowhere, descriptor);
        _ = Close(nowhere);
    }

    /// <summary>
    /// The standard output and error, and the runtime's own copies of them, through which it writes the console: the box's process
    /// would hold those as well. Only Linux tells which descriptors are copies.
    /// </summary>
    private static HashSet<int> ConsoleDescriptors()
    {
        HashSet<int> found = [1, 2];
        if (!OperatingSystem.IsLinux())
            return found;
        string?[] console = [OpenOn(1), OpenOn(2)];
        foreach (string entry in Directory.EnumerateFileSystemEntries("/proc/self/fd"))
        {
            if (int.TryParse(Path.GetFileName(entry), CultureInfo.InvariantCulture, out int descriptor) && descriptor > 2
                && OpenOn(descriptor) is { } target && console.Contains(target))
            {
                found.Add(descriptor);
            }
        }
        return found;
    }

    private static string? OpenOn(int descriptor)
    {
        try
        {
            return new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget;
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            return null;
        }
    }

    // The signal then goes on to end the game as it would have.
    private static void EndBoxes(HashSet<int> before)
    {
        foreach (int child in Children())
        {
            if (!before.Contains(child))
                _ = Signal(child, Kill);
        }
    }

    /// <summary>The processes that this one has made and that still run. Only Linux makes the box in another process.</summary>
    private static IEnumerable<int> Children()
    {
        if (!OperatingSystem.IsLinux())
            yield break;
        foreach (string process in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(process), CultureInfo.InvariantCulture, out int id) || ParentOf(process) != Environment.ProcessId)
                continue;
            yield return id;
        }
    }

    private static int? ParentOf(string process)
    {
        try
        {
            // The name in brackets may hold spaces; the state and the parent follow it.
            string status = File.ReadAllText(Path.Combine(process, "stat"));
            string[] after = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            return int.TryParse(after[1], CultureInfo.InvariantCulture, out int parent) ? parent : null;
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            return null;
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

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int process, int signal);
}
