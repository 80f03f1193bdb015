/*
 * Holds a rectangle as a corner and a size, and derives edges, overlaps and transformed bounds
 * from them. Sizes are not checked, so a negative one is possible and counts as empty; Overlaps
 * relies on this.
 */
namespace Tavik.Engine;

/// <summary>An axis-aligned rectangle given by its smallest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The far edges are excluded, so a point on the border between two adjoining rectangles
    /// belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
    public bool Overlaps(in Rect other) => !Intersect(other).IsEmpty;
    /// <summary>
    /// Rectangles that lie apart give a negative width or height.
    /// </summary>
    public Rect Intersect(in Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest rectangle that holds this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values keep the size positive under mirroring and turning: a quarter turn makes
        // 4 by 2 into 2 by 4.
        var extent = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
