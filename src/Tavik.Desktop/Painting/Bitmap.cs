/*
 * Holds a picture in memory as one array of texels that Skia, the PNG encoder and the graphics
 * device all read or write directly. FromSvg and other painters fill it through Draw, which lends
 * Skia a canvas over the array. UsedArea and Crop then trim a picture, Halve derives a smaller
 * level from it, and CopyTo uploads it into a rectangle of a texture.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tavik.Desktop.Painting;

/// <summary>Rows of RGBA texels with premultiplied alpha, from the top.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Texels { get; } = new uint[width * height];

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Bitmap FromSvg(string markup, int width, int height, Vector2? documentSize = null)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(markup) ?? throw new InvalidDataException("The SVG has no picture.");
        // The axes scale independently, so a 100 by 50 document drawn at 200 by 200 is stretched
        // by 2 and 4.
        Vector2 scale = new Vector2(width, height) / (documentSize ?? new Vector2(picture.CullRect.Width, picture.CullRect.Height));
        var bitmap = new Bitmap(width, height);
        bitmap.Draw(canvas =>
        {
            canvas.Scale(scale.X, scale.Y);
            canvas.DrawPicture(picture);
        });
        return bitmap;
    }

    public Span<uint> Row(int y) => Texels.AsSpan(y * Width, Width);

    public unsafe void SavePng(string path)
    {
        fixed (uint* texels = Texels)
        {
            // Marked opaque, the colours are written as they are stored, without being divided by
            // alpha.
            using var pixels = new SKPixmap(Format.WithAlphaType(SKAlphaType.Opaque), (nint)texels);
            using FileStream file = File.Create(path);
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        }
    }

    internal unsafe void Draw(Action<SKCanvas> draw)
    {
        fixed (uint* texels = Texels)
        {
            // Skia writes straight into the pinned array, so the surface must be disposed before
            // the pin ends.
            using var surface = SKSurface.Create(Format, (nint)texels);
            draw(surface.Canvas);
        }
    }

    /// <summary>The smallest rectangle that holds every texel that is not clear.</summary>
    internal Xna.Rectangle UsedArea()
    {
        int left = Width, right = 0, top = Height, bottom = 0;
        for (int y = 0; y < Height; y++)
        {
            int first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // Right and bottom are exclusive, so bottom stays 0 only when no row had a texel.
        return bottom == 0 ? default : new Xna.Rectangle(left, top, right - left, bottom - top);
    }

    /// <summary>A copy of a rectangle. Where that reaches past an edge, the edge's texels repeat.</summary>
    internal Bitmap Crop(Xna.Rectangle area)
    {
        // The whole area gives this same bitmap, so the result may share its texels.
        if (area == new Xna.Rectangle(0, 0, Width, Height))
            return this;
        var crop = new Bitmap(area.Width, area.Height);
        // The area must overlap the bitmap or touch it sideways. With Width 8, an area from -2 to
        // 10 copies columns 0 to 8 and repeats two texels at each end.
        int from = Math.Max(area.Left, 0), to = Math.Min(area.Right, Width);
        for (int y = 0; y < area.Height; y++)
        {
            Span<uint> source = Row(Math.Clamp(area.Top + y, 0, Height - 1)), target = crop.Row(y);
            target[..(from - area.Left)].Fill(source[0]);
            source[from..to].CopyTo(target[(from - area.Left)..]);
            target[(to - area.Left)..].Fill(source[^1]);
        }
        return crop;
    }

    /// <summary>The next mipmap level: each texel is the mean of four.</summary>
    internal Bitmap Halve()
    {
        // Two channels are summed at once in 16-bit lanes: four times 255 plus 2 is 1022, which
        // cannot spill into the next lane. Adding 2 before the division by 4 rounds halves up.
        const uint EveryOther = 0x00ff00ff, Rounding = 0x00020002;
        var half = new Bitmap(Width / 2, Height / 2);
        for (int y = 0, at = 0; y < half.Height; y++)
        {
            // Starting each row afresh skips the last column of an odd width.
            for (int x = 0, from = 2 * y * Width; x < half.Width; x++, from += 2)
            {
                uint a = Texels[from], b = Texels[from + 1], c = Texels[from + Width], d = Texels[from + Width + 1];
                uint even = (a & EveryOther) + (b & EveryOther) + (c & EveryOther) + (d & EveryOther) + Rounding;
                uint odd = (a >> 8 & EveryOther) + (b >> 8 & EveryOther) + (c >> 8 & EveryOther) + (d >> 8 & EveryOther) + Rounding;
                half.Texels[at++] = even >> 2 & EveryOther | (odd >> 2 & EveryOther) << 8;
            }
        }
        return half;
    }

    internal void CopyTo(Texture2D texture, int level, Xna.Point at) =>
        texture.SetData(level, new Xna.Rectangle(at.X, at.Y, Width, Height), Texels, 0, Texels.Length);
}
