namespace Tavik.Engine;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>What is left of a rectangle whose y axis points up.</summary>
    public Rect Shrink(in Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
