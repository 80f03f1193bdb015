using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavik.Desktop.Window;

/// <summary>
/// Keeps an X server's refusal from ending the program while the window and its OpenGL context are made. The X library's own
/// handler prints the error and exits, so a server that will make no context for the game would end the start with no line in
/// the log and no box; taken here, the error leaves the context missing, which the start tells of.
/// </summary>
internal static unsafe partial class XErrors
{
    private const string Library = "libX11.so.6";
    private const int LongestText = 256;

    private static nint s_previous;
    private static bool s_isTaking;

    /// <summary>The first error taken, in the X library's words; empty when there was none.</summary>
    public static string First { get; private set; } = "";

    /// <summary>Takes the errors until <see cref="Release"/>. Where there is no X library there is nothing to take.</summary>
    public static void Take()
    {
        if (!OperatingSystem.IsLinux() || s_isTaking)
            return;
        try
        {
            s_previous = SetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>)&OnError);
            s_isTaking = true;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>Gives the errors back to the handler that had them before.</summary>
    public static void Release()
    {
        if (!s_isTaking)
            return;
        _ = SetErrorHandler(s_previous);
        s_isTaking = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (First.Length == 0)
        {
            byte* text = stackalloc byte[LongestText];
            _ = GetErrorText(display, error->Code, text, LongestText);
            First = Marshal.PtrToStringUTF8((nint)text) ?? $"error {error->Code}";
        }
        return 0;
    }

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(nint handler);

    [LibraryImport(Library, EntryPoint = "XGetErrorText")]
    private static partial int GetErrorText(nint display, int code, byte* text, int length);

    /// <summary>The head of the X library's error event, up to the code of the error.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nint Resource;
        public nuint Serial;
        public byte Code;
    }
}
