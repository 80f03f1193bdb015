using System.Runtime.InteropServices;
using System.Text;

namespace Tavik.Desktop.Window;

/// <summary>
/// Holds back what native libraries print to the error stream while a call runs. Probing for sound on a machine
/// without a sound card makes the system's audio library print a page of errors; the player should see only the
/// game's own lines, and the log keeps the rest.
/// </summary>
public static partial class NativeChatter
{
    private const int ErrorStream = 2;

    /// <summary>Runs the call and returns its result with what was printed meanwhile, trimmed; empty if nothing was.</summary>
    public static (T Result, string Printed) Capture<T>(Func<T> call)
    {
        if (OperatingSystem.IsWindows())
            return (call(), "");

        string path;
        try
        {
            path = Path.GetTempFileName();
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            // Without a temporary folder that can be written, what the call prints reaches the error stream as it is.
            return (call(), "");
        }
        int saved = -1;
        try
        {
            using (var file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite))
            {
                saved = Duplicate(ErrorStream);
                if (saved < 0 || DuplicateOnto((int)file.DangerousGetHandle(), ErrorStream) < 0)
                    return (call(), "");
            }
            T result;
            try
            {
                result = call();
            }
            finally
            {
                DuplicateOnto(saved, ErrorStream);
            }
            return (result, File.ReadAllText(path, Encoding.UTF8).Trim());
        }
        finally
        {
            if (saved >= 0)
                Close(saved);
            File.Delete(path);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup", SetLastError = true)]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2", SetLastError = true)]
    private static partial int DuplicateOnto(int descriptor, int onto);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}
