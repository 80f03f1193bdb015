namespace Tavik.Engine.Widgets;

/// <summary>Equal cells filled row by row, each child centred in its cell.</summary>
public sealed class GridLayout : Layout
{
    public required Vector2 Cell
    {
        get;
        set
        {
            field = value;
            Object?.Widget?.Invalidate();
        }
    }

    public Vector2 Spacing { get; init; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; init; }

    /// <summary>Empty cells left before the children, for the rows of a long list that have scrolled out of reach.</summary>
    public int Skipped { get; set => Recount(ref field, value); }

    /// <summary>Empty cells left after the children, for the rows of a long list that have no cells yet.</summary>
    public int Reserved { get; set => Recount(ref field, value); }

    internal override float Pitch(bool isVertical) => isVertical ? Cell.Y + Spacing.Y : Cell.X + Spacing.X;

    private protected override Vector2 Measure(float availableWidth)
    {
        int count = Skipped + Reserved;
        foreach (SceneObject child in Object.ChildSpan)
            count += child.Widget is { IsArranged: true } ? 1 : 0;
        if (count == 0)
            return Vector2.Zero;
        int columns = Math.Min(count, ColumnsIn(availableWidth));
        return new Vector2(columns, (count + columns - 1) / columns) * (Cell + Spacing) - Spacing;
    }

    private protected override void Place(in Rect block, float availableWidth)
    {
        int columns = ColumnsIn(availableWidth), index = Skipped;
        var first = new Vector2(block.X + Cell.X / 2, block.Max.Y - Cell.Y / 2);
        foreach (SceneObject child in Object.ChildSpan)
        {
            if (child.Widget is not { IsArranged: true } widget)
                continue;
            widget.PlaceCorner(first + new Vector2(index % columns, -(index / columns)) * (Cell + Spacing) - widget.ResolvedSize / 2);
            index++;
        }
    }

    private void Recount(ref int cells, int value)
    {
        if (cells == value)
            return;
        cells = value;
        Object?.Widget?.Invalidate();
    }

    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / (Cell.X + Spacing.X)));
}
