/*
 * Answers whether a shape holds a point, overlaps another shape or is entered by a ray. Each query
 * tries the bounds first and then goes through the edges. A radius above zero marks a circle or
 * capsule, which is measured by distance from its spine, while a filled shape is judged by its
 * border and the direction of its edges.
 */
namespace Tavik.Engine.Physics;

internal sealed partial class Shape
{
    /// <summary>Keeps a ray from slipping between two edges.</summary>
    private const float Hair = 1e-4f;

    public bool Contains(Vector2 point)
    {
        if (IsEmpty || point.X < Min.X || point.X > Max.X || point.Y < Min.Y || point.Y > Max.Y)
            return false;
        // The first edge is enough: a circle has just that one, and a capsule's second is the same
        // spine reversed.
        if (Radius > 0)
            return _edges[0].DistanceSquared(point) <= Radius * Radius;
        bool inside = false;
        foreach (var (from, to) in Edges)
        {
            // Counts the edges crossed on the way right from the point; an odd count means inside.
            // Comparing both ends with the same > counts a shared corner once and skips level
            // edges, which would divide by zero. In a square from 0 to 1, the point (0.5, 0.5)
            // crosses only the right side.
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }
        return inside;
    }

    public bool Overlaps(Shape other)
    {
        // Puts the shape with more edges in the outer loop, where the bounds test can skip them.
        // It also means that if this shape is empty, the other is too, so one check covers both.
        if (_count < other._count)
            return other.Overlaps(this);
        if (other.IsEmpty || !other.BoundsMeet(Min, Max))
            return false;
        float reach = Radius + other.Radius;
        var margin = new Vector2(Radius);
        foreach (Edge edge in Edges)
        {
            if (!other.BoundsMeet(Vector2.Min(edge.From, edge.To) - margin, Vector2.Max(edge.From, edge.To) + margin))
                continue;
            foreach (Edge otherEdge in other.Edges)
            {
                if (edge.DistanceSquared(otherEdge) <= reach * reach)
                    return true;
            }
            // When one shape lies wholly within the other, no edges meet, so corners are tested in
            // both directions.
            if (other.Contains(edge.From))
                return true;
        }
        foreach (Edge otherEdge in other.Edges)
        {
            if (Contains(otherEdge.From))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Shortens <paramref name="distance"/> to where the ray enters this shape, if it does so sooner. Only entering counts, which is
    /// how a ray skips the piece it starts in and still finds the other pieces of the same map.
    /// </summary>
    public bool Cast(Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        Vector2 end = origin + direction * distance;
        // The sides and caps of a capsule overlap, so a ray that starts in one cap could still
        // enter the other. A start anywhere inside rules out the whole shape.
        if (!BoundsMeet(Vector2.Min(origin, end), Vector2.Max(origin, end)) || Radius > 0 && Contains(origin))
            return false;
        bool isHit = false;
        // A hit shortens the distance that later edges must beat, so the nearest wins in any
        // order: of hits at 7, 4 and 5, the last is refused.
        foreach (Edge edge in Edges)
        {
            isHit |= CastAtSide(edge, origin, direction, ref distance, ref normal);
            isHit |= Radius > 0 && CastAtCap(edge.From, origin, direction, ref distance, ref normal);
        }
        return isHit;
    }

    private bool BoundsMeet(Vector2 min, Vector2 max) => min.X <= Max.X && max.X >= Min.X && min.Y <= Max.Y && max.Y >= Min.Y;

    private bool CastAtSide(Edge edge, Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        Vector2 run = edge.To - edge.From;
        float facing = Edge.Cross(direction, run);
        // Negative only where the ray runs against the outward side. Edges it leaves through, runs
        // along or that have no length end here, so a circle is left to its cap.
        if (facing >= 0)
            return false;
        Vector2 toStart = (Radius > 0 ? edge.From + edge.Outward * Radius : edge.From) - origin;
        // Solves for where the two lines cross. From (0.5, -2) straight up to the edge (0, 0) to
        // (1, 0), it is -2 / -1 = 2 along the ray, and -0.5 / -1 = 0.5 of the way along the edge.
        float along = Edge.Cross(toStart, run) / facing;
        if (along < 0 || along > distance || Edge.Cross(toStart, direction) / facing is < -Hair or > 1 + Hair)
            return false;
        distance = along;
        normal = edge.Outward;
        return true;
    }

    private bool CastAtCap(Vector2 center, Vector2 origin, Vector2 direction, ref float distance, ref Vector2 normal)
    {
        float aside = Edge.Cross(direction, center - origin);
        if (MathF.Abs(aside) > Radius)
            return false;
        // Steps back from the point nearest the centre by half the chord: with radius 5, the
        // centre 10 ahead and 3 aside, the ray enters at 10 - 4 = 6. This needs a direction of
        // length one.
        float along = Vector2.Dot(direction, center - origin) - MathF.Sqrt(Radius * Radius - aside * aside);
        if (along < 0 || along > distance)
            return false;
        distance = along;
        normal = (origin + direction * along - center).Normalized();
        return true;
    }
}
