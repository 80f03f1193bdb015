namespace Tavik.Engine;

/// <summary>
/// A component with a picture. In the world, pictures are sorted by layer, then order, then tree order; under a canvas, by
/// tree order alone.
/// </summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>What is worth rasterising ahead of the first draw; see <see cref="Template.Prefetch"/>.</summary>
    protected internal virtual IEnumerable<Sprite?> Sprites => [];

    protected internal abstract void Draw(in DrawContext context);
}
