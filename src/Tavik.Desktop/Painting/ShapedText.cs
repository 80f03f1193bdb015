namespace Tavik.Desktop.Painting;

/// <summary>
/// A line of text turned into glyphs, once, in the order in which they are drawn from the left. Positions are in ems from the
/// start of the line on its baseline, with y up.
/// </summary>
internal sealed class ShapedText(ShapedGlyph[] glyphs, float advance, float[] carets)
{
    public ShapedGlyph[] Glyphs { get; } = glyphs;

    /// <summary>How far the line reaches.</summary>
    public float Advance { get; } = advance;

    /// <summary>
    /// For each place between characters, from before the first to after the last, where a caret stands in ems from the left. A
    /// place inside a cluster of letters that are drawn as one stands where the cluster begins.
    /// </summary>
    public float[] Carets { get; } = carets;
}

/// <summary>A glyph of a face, or a box where no face had the character (<paramref name="Face"/> null).</summary>
internal readonly record struct ShapedGlyph(Face? Face, ushort Id, float X, float Y);
