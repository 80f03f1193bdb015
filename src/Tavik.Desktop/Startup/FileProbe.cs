using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavik.Desktop.Startup;

/// <summary>
/// Tells whether a file can be read, without waiting. A pipe in a file's place would hold up whoever opens it until something writes
/// to it, which nothing ever does, so on Unix it is opened without waiting and told apart by being one that cannot be sought in.
/// </summary>
internal static partial class FileProbe
{
    public const string NotAFile = "it is a pipe or a device, not a file, and reading it would never end";

    private const int ReadOnly = 0;
    private const int LinuxNoWait = 0x800, LinuxCloseOnExec = 0x80000;
    private const int MacNoWait = 0x4, MacCloseOnExec = 0x1000000;

    /// <summary>Why the file that stands at the path cannot be read; null when it can, or when nothing stands there.</summary>
    public static string? WhyUnreadable(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using SafeFileHandle handle = OpenWithoutWaiting(path);
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            if (!stream.CanSeek)
                return NotAFile;
            _ = stream.ReadByte();
            return null;
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            return fault.Message;
        }
    }

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        int? flags = OperatingSystem.IsLinux() ? LinuxNoWait | LinuxCloseOnExec : OperatingSystem.IsMacOS() ? MacNoWait | MacCloseOnExec : null;
        if (flags is null)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        int descriptor = Open(path, ReadOnly | flags.Value);
        if (descriptor < 0)
        {
            int code = Marshal.GetLastPInvokeError();
            throw new IOException(Marshal.GetPInvokeErrorMessage(code), code);
        }
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);
}
