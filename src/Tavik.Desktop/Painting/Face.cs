using HarfBuzzSharp;
using SkiaSharp;

namespace Tavik.Desktop.Painting;

/// <summary>A font file as the painter uses it: Skia draws its glyphs, and the shaper turns runs of text into them.</summary>
internal sealed class Face : IDisposable
{
    /// <summary>The size of the Skia font, at which its glyphs' contours are read.</summary>
    public const float DesignSize = 256;

    private static int s_count;
    private readonly HarfBuzzSharp.Face _face;

    private Face(SKTypeface typeface, Blob blob, int index)
    {
        Font = new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        UnitsPerEm = typeface.UnitsPerEm;
        _face = new HarfBuzzSharp.Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
        Shaper = new HarfBuzzSharp.Font(_face);
        Shaper.SetFunctionsOpenType();
        // Positions then come in the font's own units.
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    /// <summary>Tells faces apart in the glyph atlas; the atlas keeps a glyph by its face and its id.</summary>
    public int Id { get; } = Interlocked.Increment(ref s_count);

    public SKFont Font { get; }
    public HarfBuzzSharp.Font Shaper { get; }
    public int UnitsPerEm { get; }

    public string Family => Font.Typeface.FamilyName;

    public bool Has(int codePoint) => Font.ContainsGlyph(codePoint);

    /// <summary>A face of a typeface, or none for one that the shaper cannot read.</summary>
    public static Face? Of(SKTypeface? typeface)
    {
        if (typeface is null || typeface.UnitsPerEm <= 0)
            return null;
        // A file's stream is mapped into memory, and the shaper reads it where it lies.
        SKStreamAsset stream = typeface.OpenStream(out int index);
        if (stream is null)
            return null;
        IntPtr memory = stream.GetMemoryBase();
        Blob blob;
        if (memory != IntPtr.Zero)
        {
            blob = new Blob(memory, stream.Length, MemoryMode.ReadOnly, stream.Dispose);
        }
        else
        {
            SKData data = SKData.Create(stream);
            stream.Dispose();
            blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        }
        using (blob)
            return new Face(typeface, blob, index);
    }

    public void Dispose()
    {
        Shaper.Dispose();
        _face.Dispose();
        Font.Dispose();
    }
}
