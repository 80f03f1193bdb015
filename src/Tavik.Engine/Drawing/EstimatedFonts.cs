namespace Tavik.Engine;

/// <summary>Typical glyph widths, for a game that runs without a window.</summary>
public sealed class EstimatedFonts : IFonts
{
    public float Measure(ReadOnlySpan<char> text, FontWeight weight)
    {
        float ems = 0;
        foreach (char character in text)
            ems += IsIdeograph(character) ? 1 : character == ' ' ? 0.26f : 0.58f;
        return ems;
    }

    public bool Covers(string language) => true;

    internal static bool IsIdeograph(char character) => character >= '\u2e80';
}
