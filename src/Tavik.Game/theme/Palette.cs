/*
 * Holds the interface's fixed colours and picks one for a quality or a cost. The quality colours
 * reuse named entries, so a change to Green, Violet, Gold or Red changes those qualities too.
 */
namespace Tavik.Game.Theme;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x16122b);
    public static readonly Color Night = Color.Hex(0x1b1746);
    public static readonly Color Scrim = Color.Hex(0x0b0920, 0.78f);
    public static readonly Color Soft = Color.Hex(0xc5cdff);
    public static readonly Color Muted = Color.Hex(0x8d95c9);
    public static readonly Color Gold = Color.Hex(0xffd84d);
    public static readonly Color Green = Color.Hex(0x8de84f);
    public static readonly Color Cyan = Color.Hex(0x4ff0ff);
    public static readonly Color Violet = Color.Hex(0xc18bff);
    public static readonly Color Pink = Color.Hex(0xff4f9a);
    public static readonly Color Red = Color.Hex(0xff6b6b);

    /// <summary>A cost that the player cannot pay.</summary>
    public static readonly Color Shortfall = new(0.9f, 0.3f, 0.3f);

    /// <summary>
    /// Must stay below the colours it names: static fields are initialised in the order written, so
    /// higher up it would copy unset ones. Quality clamps into it, so 0 gives the first colour and
    /// 9 the last.
    /// </summary>
    private static readonly Color[] s_qualities = [Color.Hex(0xd3d7ea), Green, Color.Hex(0x5cc8ff), Violet, Gold, Red];

    /// <summary>The colour of a quality from 1 to 6.</summary>
    public static Color Quality(int quality) => s_qualities[Math.Clamp(quality, 1, s_qualities.Length) - 1];

    public static Color Cost(bool isCovered) => isCovered ? Color.White : Shortfall;
}
