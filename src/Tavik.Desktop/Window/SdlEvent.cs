/*
 * Overlays SDL's event union by byte offset, so that Type decides which of the other fields hold
 * anything: the bytes at 16 are the scancode of a key event but the button of a mouse event.
 */
using System.Runtime.InteropServices;

namespace Tavik.Desktop.Window;

/// <summary>The members of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const uint Window = 0x200, KeyDown = 0x300, KeyUp = 0x301, TextInput = 0x303;
    public const uint MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const byte FocusGained = 12, FocusLost = 13;
    public const byte LeftButton = 1;
    /// <summary>
    /// One bit for each Alt key, so it is tested as a mask, not for equality.
    /// </summary>
    public const ushort EitherAlt = 0x300;

    [FieldOffset(0)] public uint Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public fixed byte Utf8Text[32];
    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(16)] public Scancode Scancode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
}
