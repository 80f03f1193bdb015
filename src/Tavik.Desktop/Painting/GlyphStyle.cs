namespace Tavik.Desktop.Painting;

/// <summary>One of the few forms in which letters are rasterised, so that text that grows or shrinks reuses them.</summary>
/// <param name="Em">The size in texels.</param>
/// <param name="OutlineHundredths">How far the shape is grown, in hundredths of an em.</param>
internal readonly record struct GlyphStyle(FontWeight Weight, int Em, int OutlineHundredths)
{
    private const float SmallestEm = 16;
    private const float LargestEm = 362;
    private const float LargestOversampled = 90;

    /// <summary>Small text gets 1.4 to 2 texels a pixel: it then stays sharp between pixels and at any angle.</summary>
    public static GlyphStyle For(FontWeight weight, float pixelsPerEm, float outline)
    {
        float wanted = Math.Clamp(MathF.Max(pixelsPerEm, MathF.Min(pixelsPerEm * 1.41f, LargestOversampled)), SmallestEm, LargestEm);
        float em = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2);
        return new GlyphStyle(weight, (int)em, (int)MathF.Round(outline * 100));
    }
}
