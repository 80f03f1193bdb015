using System.Text;
using SkiaSharp;

namespace Tavik.Desktop.Painting;

/// <summary>The two cuts of Open Sans, backed by a Chinese font of the system for what they lack.</summary>
public sealed class Fonts : IFonts
{
    private const float DesignSize = 256;
    private const string Chinese = "CN";

    private readonly Dictionary<(Rune, FontWeight), Glyph> _glyphs = [];
    private readonly SKFont _heavy = Embedded("OpenSans-ExtraBold.ttf"), _medium = Embedded("OpenSans-SemiBold.ttf");
    private readonly Task<SKFont?> _fallback = Task.Run(() => ChineseFont.Find() is { } face ? Unhinted(face) : null);

    public float Measure(ReadOnlySpan<char> text, FontWeight weight)
    {
        float ems = 0;
        foreach (Rune character in text.EnumerateRunes())
            ems += Find(character, weight).Advance;
        return ems;
    }

    public bool Covers(string language) => language != Chinese || _fallback.Result is not null;

    internal Glyph Find(Rune character, FontWeight weight)
    {
        if (!_glyphs.TryGetValue((character, weight), out Glyph glyph))
            _glyphs[(character, weight)] = glyph = Read(Rune.IsControl(character) ? ' ' : character.Value, weight);
        return glyph;
    }

    private Glyph Read(int codePoint, FontWeight weight)
    {
        SKFont font = weight == FontWeight.Heavy ? _heavy : _medium;
        if (!font.ContainsGlyph(codePoint) && _fallback.Result is { } fallback && fallback.ContainsGlyph(codePoint))
            font = fallback;
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(font, id, font.MeasureText([id]) / DesignSize);
    }

    private static SKFont Embedded(string name)
    {
        using Stream file = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(file);
        return Unhinted(SKTypeface.FromData(data));
    }

    private static SKFont Unhinted(SKTypeface face) =>
        new(face, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
