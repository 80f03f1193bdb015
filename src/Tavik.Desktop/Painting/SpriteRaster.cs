namespace Tavik.Desktop.Painting;

/// <summary>A sprite as texels, without its clear margins and ready to go into a texture. Made on any thread.</summary>
/// <param name="Levels">The mipmap levels; a sprite that gets a texture of its own has one, and a clear sprite none.</param>
/// <param name="Shown">The part of the sprite that is not clear, in its units.</param>
/// <param name="Scale">Texels per unit.</param>
/// <param name="Origin">Where the first level's top left lies in the whole sprite, in texels.</param>
public sealed record SpriteRaster(Bitmap[] Levels, Rect Shown, Vector2 Scale, Vector2 Origin)
{
    /// <summary>The smallest level that an atlas holds; smaller ones would blend neighbours.</summary>
    public const int LastLevel = 2;

    /// <summary>The texels that become one at the last level. Cells start at multiples of it and are padded by as many.</summary>
    private const int Block = 1 << LastLevel;

    private const int LongestSide = 4096;
    private const int LongestInAtlas = 1536;

    /// <summary>Backgrounds and the like: too big to keep them all, and seldom drawn small.</summary>
    public static bool IsLarge(Sprite sprite) =>
        MathF.Max(sprite.Size.X, sprite.Size.Y) > 800 && sprite.Size.X * sprite.Size.Y * sprite.Detail * sprite.Detail > 256 * 512;

    /// <param name="density">Texels per unit at the usual detail.</param>
    public static SpriteRaster Of(Sprite sprite, float density)
    {
        // A whole number of texels each way puts the sprite's edges on texel edges, so tiles meet without a seam.
        Vector2 texels = Vector2.Clamp(Vector2.Round(sprite.Size * sprite.Detail * density), Vector2.One, new Vector2(LongestSide));
        var whole = Bitmap.FromSvg(sprite.ToSvg(), (int)texels.X, (int)texels.Y, sprite.Size);
        Vector2 scale = texels / sprite.Size;
        Xna.Rectangle used = whole.UsedArea();
        if (used.IsEmpty)
            return new SpriteRaster([], default, scale, default);

        // Some clear texels stay, for the filter to fade into.
        used.Inflate(2, 2);
        used = Xna.Rectangle.Intersect(used, new Xna.Rectangle(0, 0, whole.Width, whole.Height));
        var shown = Rect.Between(
            new Vector2(used.Left, used.Top) / texels * sprite.Size, new Vector2(used.Right, used.Bottom) / texels * sprite.Size);
        if (IsLarge(sprite) || Math.Max(used.Width, used.Height) > LongestInAtlas)
            return new SpriteRaster([whole.Crop(used)], shown, scale, new Vector2(used.X, used.Y));

        var cell = new Xna.Rectangle(used.X - Block, used.Y - Block, Padded(used.Width), Padded(used.Height));
        Bitmap full = whole.Crop(cell), half = full.Halve();
        return new SpriteRaster([full, half, half.Halve()], shown, scale, new Vector2(cell.X, cell.Y));
    }

    private static int Padded(int length) => (length + Block - 1) / Block * Block + 2 * Block;
}
