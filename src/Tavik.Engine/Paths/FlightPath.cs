namespace Tavik.Engine;

/// <summary>The answer to a path request: the points to fly through, in order.</summary>
public sealed record FlightPath(IReadOnlyList<Vector2> Waypoints)
{
    /// <summary>There was no grid, or no room in it.</summary>
    public bool IsFailed => Waypoints.Count == 0;
}
