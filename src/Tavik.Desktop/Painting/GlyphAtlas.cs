using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Tavik.Desktop.Painting;

/// <summary>White letters and their outlines in one texture, which starts afresh when it is full: the first time, at its full height.</summary>
internal sealed class GlyphAtlas(GraphicsDevice device, Fonts fonts) : IDisposable
{
    private const int Width = 2048;
    private const int FirstHeight = 1024, FullHeight = 3072;
    private const int Margin = 2;

    private readonly Dictionary<(Rune, GlyphStyle), (Rect Source, Rect Box)> _cells = [];
    private ShelfPacker _room = new(Width, FirstHeight);
    private bool _isFull;

    public Texture2D Texture { get; private set; } = new(device, Width, FirstHeight);
    public TimeSpan Waited { get; private set; }

    /// <summary>A letter's texture coordinates, and its box in ems from the pen with y up. A space has an empty box.</summary>
    public (Rect Source, Rect Box) Find(Rune character, GlyphStyle style)
    {
        if (_cells.TryGetValue((character, style), out var cell))
            return cell;
        long start = Stopwatch.GetTimestamp();
        _cells[(character, style)] = cell = Add(fonts.Find(character, style.Weight), style);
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

    private (Rect Source, Rect Box) Add(Glyph glyph, GlyphStyle style)
    {
        using SKPath? shape = glyph.Shape(style.Em);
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
