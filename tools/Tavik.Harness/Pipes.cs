using System.Runtime.InteropServices;

namespace Tavik.Harness;

/// <summary>
/// Named pipes, for the tests and pictures of a file that is not a file: made and opened with Linux's own calls, which the runtime
/// has no word for. The other side of a pipe is opened without waiting, so that whatever waits on the pipe is let go.
/// </summary>
public static class Pipes
{
    private const uint Mode = 0b110_100_100;
    private const int ReadOnly = 0, ReadWrite = 2, NonBlocking = 0x800;

    /// <summary>Puts a pipe at the path; false where the system makes none.</summary>
    public static bool TryMake(string path) => !OperatingSystem.IsWindows() && MakePipe(path, Mode) == 0;

    /// <summary>A reader on the pipe, which a writer's open then finds; -1 where none could be opened.</summary>
    public static int OpenReader(string path) => Open(path, ReadOnly | NonBlocking);

    /// <summary>Opens and closes both sides at once, which lets go of any open that waits on the pipe.</summary>
    public static void Knock(string path) => Close(Open(path, ReadWrite | NonBlocking));

    public static void Close(int handle) => CloseHandle(handle);

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe(string path, uint mode);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int CloseHandle(int handle);
}
