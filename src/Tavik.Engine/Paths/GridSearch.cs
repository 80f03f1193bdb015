/*
 * Finds a way through a grid of cells stored row by row in flat arrays. The constructor leaves
 * every cell closed, so IsOpen must be filled before Find can return a path. Find snaps both ends
 * to open cells, lets Explore spread out from the start, then follows the _cameFrom links back.
 * Searches share the cost and link arrays and the frontier, so only one may run at a time.
 */
using Tavik.Engine.Physics;

namespace Tavik.Engine;

/// <summary>A* over open cells, in eight directions and never across a corner.</summary>
internal sealed class GridSearch
{
    private const int NoCell = -1;

    private readonly Vector2 _origin;
    private readonly float _cellSize;
    /// <summary>
    /// Rounded up, so the last column may stick out of the area: width 10.2 with cells of 0.5 gives
    /// 21.
    /// </summary>
    private readonly int _columns;
    private readonly int _rows;
    private readonly float[] _cost;
    private readonly int[] _cameFrom;
    private readonly PriorityQueue<int, float> _frontier = new();

    public GridSearch(Rect area, float cellSize)
    {
        (_origin, _cellSize) = (area.Min, cellSize);
        (_columns, _rows) = ((int)MathF.Ceiling(area.Width / cellSize), (int)MathF.Ceiling(area.Height / cellSize));
        IsOpen = new bool[_columns * _rows];
        _cost = new float[IsOpen.Length];
        _cameFrom = new int[IsOpen.Length];
    }

    public bool[] IsOpen { get; }

    public Vector2 CenterOf(int cell) => _origin + new Vector2(cell % _columns + 0.5f, cell / _columns + 0.5f) * _cellSize;

    /// <summary>The way to a point, or to the nearest place that can be reached; empty when no cell is open.</summary>
    public List<Vector2> Find(Vector2 from, Vector2 to, LayerMask obstacles)
    {
        List<Vector2> waypoints = [];
        int start = NearestOpen(from, obstacles);
        if (start == NoCell)
            return waypoints;
        for (int cell = Explore(start, NearestOpen(to, obstacles)); cell != NoCell; cell = _cameFrom[cell])
            waypoints.Add(CenterOf(cell));
        waypoints.Reverse();
        // Ends on the exact point only if that is free and in sight of the last cell's centre.
        if (!Overlap.Circle(to, 0, obstacles, hitsTriggers: false) && Sees(waypoints[^1], to, obstacles))
            waypoints.Add(to);
        return waypoints;
    }

    private static bool Sees(Vector2 from, Vector2 to, LayerMask obstacles) => Cast.Line(from, to, obstacles, hitsTriggers: false) is null;

    /// <summary>Prefers cells in sight, since the nearest of all may lie behind a thin wall.</summary>
    private int NearestOpen(Vector2 point, LayerMask obstacles)
    {
        // Added to a squared distance: an unseen cell 1 unit away scores 101 and loses to a seen
        // one 10 units away, at 100.
        const float OutOfSightPenalty = 100;
        var (nearest, least) = (NoCell, float.MaxValue);
        for (int cell = 0; cell < IsOpen.Length; cell++)
        {
            float distance = IsOpen[cell] ? Vector2.DistanceSquared(CenterOf(cell), point) : float.MaxValue;
            if (distance < least && !Sees(point, CenterOf(cell), obstacles))
                distance += OutOfSightPenalty;
            if (distance < least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>Returns the reached cell that is nearest to the goal.</summary>
    private int Explore(int start, int goal)
    {
        Array.Fill(_cost, float.MaxValue);
        (_cost[start], _cameFrom[start]) = (0, NoCell);
        _frontier.Clear();
        _frontier.Enqueue(start, 0);
        int best = start;
        while (best != goal && _frontier.TryDequeue(out int cell, out _))
        {
            // The goal is at distance 0 from itself, so dequeuing it ends the loop. If it cannot
            // be reached, the frontier runs dry instead.
            if (Distance(cell, goal) < Distance(best, goal))
                best = cell;
            Expand(cell, goal);
        }
        return best;
    }

    private void Expand(int cell, int goal)
    {
        var (row, column) = Math.DivRem(cell, _columns);
        for (int y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, _rows - 1); y++)
        {
            for (int x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, _columns - 1); x++)
            {
                int next = y * _columns + x;
                float cost = _cost[cell] + Distance(cell, next);
                // A diagonal step from column 3, row 2 to column 4, row 3 also needs (4, 2) and
                // (3, 3) open. For a straight step these two tests only repeat the cell and its
                // neighbour.
                if (cost >= _cost[next] || !IsOpen[next] || !IsOpen[row * _columns + x] || !IsOpen[y * _columns + column])
                    continue;
                (_cost[next], _cameFrom[next]) = (cost, cell);
                // A cell may be queued again at a lower cost; its outdated entry then finds
                // nothing to improve.
                _frontier.Enqueue(next, cost + Distance(next, goal));
            }
        }
    }

    private float Distance(int a, int b) => Vector2.Distance(CenterOf(a), CenterOf(b));
}
