namespace Tavik.Engine;

/// <summary>What layout needs to know of the painter's fonts.</summary>
public interface IFonts
{
    /// <summary>The width of one line in ems; it scales linearly with the size.</summary>
    float Measure(ReadOnlySpan<char> text, FontWeight weight);

    /// <summary>
    /// Where a caret stands, in ems from the left of one line, before the character at an index of it. A text that runs right to
    /// left begins at the right; an index within letters that are drawn as one stands where they begin.
    /// </summary>
    float CaretOffset(ReadOnlySpan<char> text, FontWeight weight, int index) => Measure(text[..index], weight);

    /// <summary>Whether there is a font for a language's script.</summary>
    bool Covers(string language);
}
