/*
 * Stores a shape as a growing array of edges with a radius and bounds that Add keeps up to date.
 * Clear readies it for reuse, after which AddRound, AddBox or AddFilled append edges; several
 * filled outlines may share one shape. Filled outlines must come counter-clockwise, since the
 * queries tell inside from outside by that order.
 */
namespace Tavik.Engine.Physics;

/// <summary>
/// The one form that every collider takes for tests: edges, thickened by a radius. A circle is one edge of no length. The edges of
/// a filled shape have the inside on their left.
/// </summary>
internal sealed partial class Shape
{
    public const float LeastArea = 1e-8f;

    private Edge[] _edges = new Edge[4];
    private int _count;

    public ReadOnlySpan<Edge> Edges => _edges.AsSpan(0, _count);
    public float Radius { get; private set; }
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }
    public bool IsEmpty => _count == 0;

    /// <summary>
    /// Adds up triangles fanned out from the first corner. Counter-clockwise corners give a
    /// positive area, clockwise ones a negative, and fewer than three give 0. A unit square gives
    /// (1 + 1) / 2 = 1.
    /// </summary>
    public static float SignedArea(ReadOnlySpan<Vector2> corners)
    {
        float twice = 0;
        for (int i = 2; i < corners.Length; i++)
            twice += Edge.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return twice / 2;
    }

    public void Clear()
    {
        // The array is kept for reuse. Min and Max stay as they were until the next edge or
        // CollapseTo replaces them.
        _count = 0;
        Radius = 0;
    }

    public void CollapseTo(Vector2 point) => Min = Max = point;

    /// <summary>A circle around one point or a capsule around two.</summary>
    public void AddRound(ReadOnlySpan<Vector2> centers, float radius)
    {
        // Must be set before the edges go in, because Add widens the bounds by it.
        Radius = MathF.Max(radius, 0);
        // Pairs each centre with its mirror in the list: one centre gives an edge to itself, and A
        // and B give A to B and B to A, the two sides of a capsule.
        for (int i = 0; i < centers.Length; i++)
            Add(centers[i], centers[^(i + 1)]);
    }

    public void AddBox(Vector2 size, in Matrix3x2 matrix)
    {
        Vector2 half = Vector2.Abs(size) / 2;
        AddFilled([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], matrix);
    }

    public void AddFilled(ReadOnlySpan<Vector2> corners, in Matrix3x2 matrix)
    {
        // A mirroring matrix turns the outline around, so the corners are read backwards, 3, 2, 1,
        // 0 for a box, to keep the inside on the left.
        bool isMirrored = matrix.GetDeterminant() < 0;
        for (int i = 0; i < corners.Length; i++)
        {
            int next = (i + 1) % corners.Length;
            Add(Vector2.Transform(corners[isMirrored ? ^(i + 1) : i], matrix),
                Vector2.Transform(corners[isMirrored ? ^(next + 1) : next], matrix));
        }
    }

    public bool Resembles(Shape other, float tolerance)
    {
        if (_count != other._count || MathF.Abs(Radius - other.Radius) > tolerance)
            return false;
        // Edges are compared in order, so the same outline started from another corner counts as
        // different.
        for (int i = 0; i < _count; i++)
        {
            if (Vector2.Distance(_edges[i].From, other._edges[i].From) > tolerance
                || Vector2.Distance(_edges[i].To, other._edges[i].To) > tolerance)
                return false;
        }
        return true;
    }

    private void Add(Vector2 from, Vector2 to)
    {
        Vector2 min = Vector2.Min(from, to) - new Vector2(Radius), max = Vector2.Max(from, to) + new Vector2(Radius);
        (Min, Max) = IsEmpty ? (min, max) : (Vector2.Min(Min, min), Vector2.Max(Max, max));
        if (_count == _edges.Length)
            Array.Resize(ref _edges, _count * 2);
        _edges[_count++] = new Edge(from, to);
    }
}
