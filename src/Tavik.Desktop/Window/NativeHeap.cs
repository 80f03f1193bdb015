using System.Runtime.InteropServices;

namespace Tavik.Desktop.Window;

/// <summary>
/// A driver that draws in software takes and frees tens of megabytes for every frame. By default the GNU C library hands them back to the
/// system each time, and getting them again costs a page as busy as the bag ten times what its drawing does.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int BytesKept = 64 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(TrimThreshold, BytesKept);
        }
        catch (EntryPointNotFoundException)
        {
            // Other C libraries have no such option.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
