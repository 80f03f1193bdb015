namespace Tavik.Engine;

/// <summary>Shows a sprite in the world, its pivot on the object's position.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Blend Blend { get; set; }

    /// <summary>A size in world units to stretch the sprite to, keeping its slice borders; null for its own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/> instead of stretching it.</summary>
    public bool IsTiled { get; set; }

    protected internal override IEnumerable<Sprite?> Sprites => [Sprite];

    protected internal override void Draw(in DrawContext context)
    {
        if (Sprite is not { } sprite)
            return;
        Vector2 stretch = Size is { } size ? size * Sprite.UnitsPerWorldUnit / sprite.Size : Vector2.One;
        var target = new Rect(sprite.Bounds.Min * stretch, sprite.Size * stretch);
        var units = new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1) / Sprite.UnitsPerWorldUnit;
        DrawContext scaled = context with { ToScreen = Matrix3x2.CreateScale(units) * context.ToScreen };
        if (!scaled.CanSee(target))
            return;
        if (Size is null)
            context.Painter.DrawSprite(sprite, sprite.Area, target, scaled.ToScreen, context.Tint, Blend);
        else
            Stretching.Draw(scaled, sprite, target, Blend, IsTiled);
    }
}
