namespace Tavik.Desktop.Painting;

/// <summary>A sprite's way into a texture: first its rasterising, then its place.</summary>
internal sealed class SpriteSlot(Sprite sprite, Task<SpriteRaster> work)
{
    public Sprite Sprite { get; } = sprite;

    /// <summary>Null once the texels are in place.</summary>
    public Task<SpriteRaster>? Work { get; set; } = work;

    /// <summary>Null until then, and for a sprite with nothing to show.</summary>
    public Texture2D? Texture { get; private set; }

    /// <summary>The part of the sprite that the texture holds, in the sprite's units.</summary>
    public Rect Shown { get; private set; }

    public Matrix3x2 ToTexture { get; private set; }
    public long LastFrame { get; set; }

    public void Fill(SpriteRaster raster, Texture2D texture, Xna.Point at)
    {
        for (int level = 0; level < raster.Levels.Length; level++)
            raster.Levels[level].CopyTo(texture, level, new Xna.Point(at.X >> level, at.Y >> level));
        (Texture, Shown) = (texture, raster.Shown);
        ToTexture = Matrix3x2.CreateScale(raster.Scale)
            * Matrix3x2.CreateTranslation(new Vector2(at.X, at.Y) - raster.Origin)
            * Matrix3x2.CreateScale(1f / texture.Width, 1f / texture.Height);
    }
}
