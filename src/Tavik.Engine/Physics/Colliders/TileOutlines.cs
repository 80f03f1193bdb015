namespace Tavik.Engine.Physics;

/// <summary>Finds the borders of a set of grid cells.</summary>
internal static class TileOutlines
{
    /// <summary>Closed loops of corners, each with the cells on its left.</summary>
    public static List<Vector2[]> Merge(HashSet<(int X, int Y)> cells)
    {
        List<Vector2[]> loops = [];
        HashSet<(int X, int Y)> walkedBottoms = [];
        // Every loop, around an island or a hole, runs along the bottom of some cell.
        foreach (var cell in cells.Order())
        {
            if (!cells.Contains((cell.X, cell.Y - 1)) && !walkedBottoms.Contains(cell))
                loops.Add(Walk(cells, cell, walkedBottoms));
        }
        return loops;
    }

    private static Vector2[] Walk(HashSet<(int X, int Y)> cells, (int X, int Y) start, HashSet<(int X, int Y)> walkedBottoms)
    {
        List<Vector2> corners = [];
        var (x, y) = start;
        var (dx, dy) = (1, 0);
        do
        {
            if (dx == 1)
                walkedBottoms.Add((x, y));
            var end = new Vector2(x + (1 + dx + dy) / 2, y + (1 + dy - dx) / 2);
            if (!cells.Contains((x + dx, y + dy)))
            {
                corners.Add(end);
                (dx, dy) = (-dy, dx);
            }
            else if (cells.Contains((x + dx + dy, y + dy - dx)))
            {
                corners.Add(end);
                (x, y, dx, dy) = (x + dx + dy, y + dy - dx, dy, -dx);
            }
            else
                (x, y) = (x + dx, y + dy);
        }
        while ((x, y) != start || dx != 1);
        return [.. corners];
    }
}
