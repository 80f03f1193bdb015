using SkiaSharp;

namespace Tavik.Desktop.Painting;

/// <summary>A character in the font that has it. <paramref name="Advance"/> is in ems.</summary>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance)
{
    /// <summary>The contours at a size, from the pen with y down.</summary>
    public SKPath? Shape(float em)
    {
        SKPath? shape = Font.GetGlyphPath(Id);
        shape?.Transform(SKMatrix.CreateScale(em / Font.Size, em / Font.Size));
        return shape;
    }
}
