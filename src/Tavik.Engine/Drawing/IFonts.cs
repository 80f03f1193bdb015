namespace Tavik.Engine;

/// <summary>What layout needs to know of the painter's fonts.</summary>
public interface IFonts
{
    /// <summary>The width of one line in ems; it scales linearly with the size.</summary>
    float Measure(ReadOnlySpan<char> text, FontWeight weight);

    /// <summary>Whether there is a font for a language's script.</summary>
    bool Covers(string language);
}
