using Tavik.Engine.Physics;

namespace Tavik.Engine;

/// <summary>The open air of a stage as a grid of cells, for <see cref="PathSeeker"/>s. The one activated last is in use.</summary>
public sealed class FlightGrid : Component
{
    private static readonly PerGame<FlightGrid?> s_main = new();

    private GridSearch? _search;

    public static FlightGrid? Main => s_main.Value;

    /// <summary>The part of the world to scan.</summary>
    public Rect Area { get; set; }

    public float CellSize { get; set; } = 0.5f;

    /// <summary>How far paths keep from obstacles; at least half a cell, or a thin wall could lie between two open cells.</summary>
    public float Clearance { get; set; } = 0.5f;

    public LayerMask Obstacles { get; set; }

    /// <summary>Reads the solid colliders as they stand. Call it once the stage is built.</summary>
    public void Scan()
    {
        var search = new GridSearch(Area, CellSize);
        for (int cell = 0; cell < search.IsOpen.Length; cell++)
            search.IsOpen[cell] = !Overlap.Circle(search.CenterOf(cell), MathF.Max(Clearance, CellSize / 2), Obstacles, hitsTriggers: false);
        _search = search;
    }

    internal List<Vector2>? FindWaypoints(Vector2 from, Vector2 to) => _search?.Find(from, to, Obstacles);

    protected override void OnActivated() => s_main.Value = this;

    protected override void OnDeactivated()
    {
        if (s_main.Value == this)
            s_main.Value = null;
    }
}
