namespace Tavik.Game.Theme;

/// <summary>The colours of tinted cards, dark enough to carry white text.</summary>
public static class Hue
{
    public static readonly Color Blue = Color.Hex(0x4670d4);
    public static readonly Color Purple = Color.Hex(0x9156e8);
    public static readonly Color Gold = Color.Hex(0xe8972a);
    public static readonly Color Green = Color.Hex(0x3cb25a);
}
