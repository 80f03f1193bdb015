using System.Diagnostics;
using SkiaSharp;

namespace Tavik.Desktop.Painting;

/// <summary>White letters and their outlines in one texture, which starts afresh when it is full: the first time, at its full height.</summary>
internal sealed class GlyphAtlas(GraphicsDevice device) : IDisposable
{
    private const int Width = 2048;
    private const int FirstHeight = 1024, FullHeight = 3072;
    private const int Margin = 2;

    private readonly Dictionary<(int Face, ushort Glyph, GlyphStyle), (Rect Source, Rect Box)> _cells = [];
    private ShelfPacker _room = new(Width, FirstHeight);
    private bool _isFull;

    public Texture2D Texture { get; private set; } = new(device, Width, FirstHeight);
    public TimeSpan Waited { get; private set; }

    /// <summary>
    /// A glyph's texture coordinates, and its box in ems from the pen with y up. A space has an empty box; a glyph of no face is a
    /// box that stands for a character that no font has.
    /// </summary>
    public (Rect Source, Rect Box) Find(in ShapedGlyph glyph, GlyphStyle style)
    {
        var key = (glyph.Face?.Id ?? 0, glyph.Id, style);
        if (_cells.TryGetValue(key, out var cell))
            return cell;
        long start = Stopwatch.GetTimestamp();
        _cells[key] = cell = Add(glyph, style);
        Waited += Stopwatch.GetElapsedTime(start);
        return cell;
    }

    /// <summary>Whether a letter found no room. If so the atlas is now empty, and the frame must ask for its letters again.</summary>
    public bool ClearIfFull()
    {
        if (!_isFull)
            return false;
        _cells.Clear();
        _room = new ShelfPacker(Width, FullHeight);
        if (Texture.Height < FullHeight)
        {
            Texture.Dispose();
            Texture = new Texture2D(device, Width, FullHeight);
        }
        _isFull = false;
        return true;
    }

    public void Dispose() => Texture.Dispose();

    private (Rect Source, Rect Box) Add(in ShapedGlyph glyph, GlyphStyle style)
    {
        using SKPath? shape = glyph.Face is { } face ? face.Font.GetGlyphPath(glyph.Id) : Box();
        shape?.Transform(SKMatrix.CreateScale(style.Em / Face.DesignSize, style.Em / Face.DesignSize));
        if (shape is null || shape.IsEmpty)
            return default;
        float outline = style.Em * style.OutlineHundredths / 100f;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, outline + Margin, outline + Margin), outwards: true);
        if (_room.Place(box.Width, box.Height) is not { } at)
        {
            _isFull = true;
            return default;
        }
        Rasterise(shape, outline, box).CopyTo(Texture, level: 0, at);
        // The quad stops a texel short of the cell, so the filter never reads a neighbour.
        return (
            new Rect(at.X, at.Y, box.Width, box.Height).Inflate(-1).Transform(Matrix3x2.CreateScale(1f / Width, 1f / Texture.Height)),
            new Rect(box.Left, -box.Bottom, box.Width, box.Height).Inflate(-1).Transform(Matrix3x2.CreateScale(1f / style.Em)));
    }

    /// <summary>The outline of a box as tall as a capital, at the design size with y down.</summary>
    private static SKPath Box()
    {
        const float Em = Face.DesignSize, Stroke = 0.07f * Em;
        var box = new SKRect(0.08f * Em, -0.72f * Em, (Shaper.BoxAdvance - 0.08f) * Em, 0);
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        path.AddRect(box);
        path.AddRect(SKRect.Inflate(box, -Stroke, -Stroke));
        return path.Detach();
    }

    private static Bitmap Rasterise(SKPath shape, float outline, SKRectI box)
    {
        var bitmap = new Bitmap(box.Width, box.Height);
        bitmap.Draw(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (outline == 0)
                return;
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * outline, SKStrokeJoin.Round);
            canvas.DrawPath(shape, paint);
            // A stroke wider than a dot leaves a hole in it; a thinner one inside closes that.
            paint.StrokeWidth = outline;
            canvas.DrawPath(shape, paint);
        });
        return bitmap;
    }
}
