namespace Tavik.Engine.Physics;

/// <summary>Solid cells of a grid, merged into outlines so that nothing snags on the seams between them.</summary>
public sealed class TileCollider : Collider
{
    private const int MostCellsWorthTesting = 16;

    private HashSet<(int X, int Y)> _cells = [];
    private List<Vector2[]> _outlines = [];

    /// <summary>Cell (0, 0) has its lower left corner on the object; y is up.</summary>
    public IEnumerable<(int X, int Y)> Cells
    {
        get => _cells;
        set
        {
            _cells = [.. value];
            Reshape(ref _outlines, TileOutlines.Merge(_cells));
        }
    }

    public Vector2 CellSize { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Trace(Shape shape, in Matrix3x2 matrix)
    {
        foreach (Vector2[] outline in _outlines)
            shape.AddFilled(outline, Matrix3x2.CreateScale(CellSize) * matrix);
    }

    // A map's bounds hold every bullet of the room, nearly all of them over empty cells.
    private protected override bool MayReach(Shape other)
    {
        if (!Matrix3x2.Invert(new Matrix3x2(CellSize.X, 0, 0, CellSize.Y, Offset.X, Offset.Y) * Object.WorldMatrix, out Matrix3x2 toCells))
            return false;
        Rect area = Rect.Between(other.Min, other.Max).Transform(toCells);
        if ((area.Width + 1) * (area.Height + 1) > MostCellsWorthTesting)
            return true;
        for (int y = (int)MathF.Floor(area.Y); y <= area.Y + area.Height; y++)
        {
            for (int x = (int)MathF.Floor(area.X); x <= area.X + area.Width; x++)
            {
                if (_cells.Contains((x, y)))
                    return true;
            }
        }
        return false;
    }
}
