/*
 * Calls the native SDL2 library directly for the window, its events, the sound device, the error
 * box, the clipboard and the user's languages. The static constructor runs before the first call
 * and tells the runtime which file to load on each system. The public imports then go straight to
 * native code, while the private ones are wrapped so that callers get strings and lists instead of
 * pointers. Delegates and pixels that are passed in must be kept alive by the caller for as long
 * as SDL holds them.
 */
using System.Runtime.InteropServices;

namespace Tavik.Desktop.Window;

/// <summary>The few calls that MonoGame does not pass on to the SDL library it ships.</summary>
internal static unsafe partial class Sdl
{
    public const uint AudioSubsystem = 0x10;
    public const uint BytesRgba = 0x16762004;
    public const uint ErrorMessageBox = 0x10;

    private const string Library = "SDL2";

    /// <summary>
    /// A zero answer leaves other libraries, such as libc, to the runtime's usual search. An
    /// assembly takes only one resolver: a second registration throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    public delegate int EventWatch(nint user, SdlEvent* happened);

    public delegate void AudioCallback(nint user, short* samples, int bytes);

    public static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    /// <summary>
    /// A call that succeeds does not clear the message, so it means something only right after one
    /// has failed.
    /// </summary>
    public static string? LastError => Marshal.PtrToStringUTF8(SDL_GetError());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>The languages that the desktop's user prefers, best first, such as "zh" or "en".</summary>
    public static IReadOnlyList<string> PreferredLanguages()
    {
        var languages = new List<string>();
        Locale* locales = SDL_GetPreferredLocales();
        if (locales == null)
            return languages;
        // The array ends at an entry without a language. Countries are dropped, so en_US and en_GB
        // yield "en" twice. The strings are copied here because the one free below releases them
        // together with the array.
        for (Locale* each = locales; each->Language != 0; each++)
            languages.Add(Marshal.PtrToStringUTF8(each->Language)!);
        SDL_free(locales);
        return languages;
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint user);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint user);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string address);

    /// <summary>Shows a box and waits until it is closed. It needs no window, nor the video system started.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// The surface borrows the pixels, which must stay pinned until it is freed. The pitch is the
    /// bytes in a row: 128 pixels of 4 bytes make 512.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubsystem(uint subsystem);

    /// <summary>
    /// Returns 0 on failure. With no changes allowed, SDL itself converts from the wanted format to
    /// the device's. The device starts paused.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int isCapture, in AudioFormat wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int isPaused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial Locale* SDL_GetPreferredLocales();

    [LibraryImport(Library)]
    private static partial void SDL_free(void* memory);

    /// <summary>
    /// SDL reads this memory as its own struct, so the order and the types of the fields must stay
    /// as they are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct AudioFormat
    {
        public const ushort Signed16 = 0x8010;

        public int Rate;
        public ushort Encoding;
        public byte Channels, Silence;
        public ushort Frames, Padding;
        public uint Bytes;
        public nint Callback, User;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Locale
    {
        public readonly nint Language;
        /// <summary>
        /// Not read, but it gives an entry its full size, by which the walk over the array steps.
        /// </summary>
        public readonly nint Country;
    }
}
