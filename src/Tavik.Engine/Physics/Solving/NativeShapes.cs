/*
 * Builds the library's collision shapes from the engine's edges. Of sends circles and capsules to
 * Round, and splits other shapes into closed outlines, each of which becomes a solid polygon if it
 * is small and convex and a hollow chain if not. Corners closer together than the library can take
 * are dropped on the way.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using NativeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tavik.Engine.Physics;

/// <summary>Turns the engine's shapes and vectors into the physics library's.</summary>
internal static class NativeShapes
{
    private const float Density = 1;
    private const int MostPolygonCorners = 8;

    /// <summary>The library cannot work with shorter edges.</summary>
    private const float ShortestEdge = 0.006f;

    /// <summary>The library pads polygons, but not circles, by this much.</summary>
    private const float PolygonSkin = 0.01f;

    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);
    public static Vector2 ToEngine(this NativeVector vector) => new(vector.X, vector.Y);

    public static List<NativeShape> Of(Shape shape, bool mayBeConvex)
    {
        if (shape.Radius > 0)
            return Round(shape.Edges[0], shape.Radius);
        List<NativeShape> pieces = [];
        List<Vector2> corners = [];
        foreach (Edge edge in shape.Edges)
        {
            Append(corners, edge.From);
            // The edges of several outlines follow one another, and an outline is complete when an
            // edge returns to exactly its first corner. Append always takes the first corner, so
            // corners[0] exists here.
            if (edge.To != corners[0])
                continue;
            // An outline left with fewer than three corners has no area to build and yields no
            // piece.
            if (corners.Count > 2)
                pieces.Add(mayBeConvex && IsSmallAndConvex(corners) ? Polygon(corners) : Loop(corners));
            corners.Clear();
        }
        return pieces;
    }

    private static List<NativeShape> Round(Edge spine, float radius)
    {
        List<NativeShape> pieces = [new CircleShape(radius, Density) { Position = spine.From.ToNative() }];
        // A circle's spine has no length, so it ends here as a single piece.
        if (Vector2.Distance(spine.From, spine.To) < ShortestEdge || radius < PolygonSkin + ShortestEdge)
            return pieces;
        // Leaves room for the library's padding, so that the flat sides line up with the round
        // ends: for a radius of 0.5 the polygon reaches 0.49 and the skin adds 0.01.
        Vector2 side = spine.Outward * (radius - PolygonSkin);
        pieces.Add(new CircleShape(radius, Density) { Position = spine.To.ToNative() });
        pieces.Add(Polygon([spine.From + side, spine.To + side, spine.To - side, spine.From - side]));
        return pieces;
    }

    private static void Append(List<Vector2> corners, Vector2 corner)
    {
        // Comparing with the first corner as well keeps the closing edge from being too short.
        if (corners.Count == 0 || Vector2.Distance(corners[^1], corner) >= ShortestEdge && Vector2.Distance(corners[0], corner) >= ShortestEdge)
            corners.Add(corner);
    }

    /// <summary>
    /// Each corner and the next two must turn strictly left. Three corners in a straight line give
    /// 0, and the outline becomes a chain.
    /// </summary>
    private static bool IsSmallAndConvex(List<Vector2> corners) =>
        corners.Count <= MostPolygonCorners && Enumerable.Range(0, corners.Count).All(i =>
            Edge.Cross(corners[(i + 1) % corners.Count] - corners[i], corners[(i + 2) % corners.Count] - corners[i]) > 0);

    private static PolygonShape Polygon(List<Vector2> corners) => new(new Vertices(corners.Select(ToNative)), Density);
    private static NativeShape Loop(List<Vector2> corners) => new ChainShape(new Vertices(corners.Select(ToNative)), createLoop: true);
}
