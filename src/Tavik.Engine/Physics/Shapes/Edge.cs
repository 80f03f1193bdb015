/*
 * Holds the line geometry that shapes build on: the side an edge faces, and squared distances to
 * points and other edges. An edge may have no length and then acts as a point.
 */
namespace Tavik.Engine.Physics;

/// <summary>A straight piece of a shape's border.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    /// <summary>
    /// The run turned a quarter clockwise: from (0, 0) to (1, 0) it gives (0, -1), away from the
    /// inside on the left.
    /// </summary>
    public Vector2 Outward => new Vector2(To.Y - From.Y, From.X - To.X).Normalized();

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public float DistanceSquared(Vector2 point)
    {
        Vector2 run = To - From;
        float lengthSquared = run.LengthSquared();
        float share = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(point - From, run) / lengthSquared, 0, 1) : 0;
        return Vector2.DistanceSquared(point, From + run * share);
    }

    public float DistanceSquared(Edge other)
    {
        if (other.From == other.To)
            return DistanceSquared(other.From);
        // Only a true crossing counts here. Edges that just touch give a product of zero and get
        // their distance of 0 from the ends below.
        if (Separates(other) && other.Separates(this))
            return 0;
        return MathF.Min(
            MathF.Min(DistanceSquared(other.From), DistanceSquared(other.To)),
            MathF.Min(other.DistanceSquared(From), other.DistanceSquared(To)));
    }

    private bool Separates(Edge other) => Cross(To - From, other.From - From) * Cross(To - From, other.To - From) < 0;
}
