namespace Tavik.Game.Theme;

/// <summary>
/// Sizes its panel to the cells of a grid in a list: no wider and no taller than they need, down to a least width and up to the size
/// that the panel was built at, past which the list scrolls. The parts above and below the panel keep their distance from its edges.
/// </summary>
public sealed class FitsCells : Component
{
    /// <summary>The list, a vertical scroll view inside the panel or laid over it, by its path from the panel's parent.</summary>
    public required string List { get; init; }

    public float LeastWidth { get; init; }

    /// <summary>Paths from the panel's parent.</summary>
    public string[] Above { get; init; } = [];
    public string[] Below { get; init; } = [];

    private ScrollView _list = null!;
    private Vector2 _largest, _margin;
    private (Widget Part, Vector2 Offset, float Direction)[] _neighbours = [];

    // A list within the panel is stretched in it and follows its size; one laid over it is sized with it.
    private bool _listIsInside;
    private bool _keepsRowsInMiddle;

    /// <summary>Fits the panel to the cells that the list shows now.</summary>
    public void Fit()
    {
        Widget grid = _list.Content;
        GridLayout cells = grid.Object.Get<GridLayout>();
        int count = grid.Object.Children.Count(child => child.Active);
        Vector2 step = cells.Cell + cells.Spacing;
        int fits = Math.Max(1, (int)((_largest.X - _margin.X - cells.Padding.Total.X + cells.Spacing.X + 0.01f) / step.X));
        int columns = Math.Clamp(count, 1, fits), rows = Math.Max(1, (count + columns - 1) / columns);
        Vector2 needed = new Vector2(columns, rows) * step - cells.Spacing + cells.Padding.Total + _margin;
        Vector2 size = Vector2.Clamp(needed, new Vector2(MathF.Min(LeastWidth, _largest.X), 0), _largest);

        Resize(Object.Widget!, size);
        if (!_listIsInside)
            Resize(_list.Object.Widget!, size - _margin);
        // A grid kept as tall as its list, so that a single row sits in the middle, stays so.
        if (_keepsRowsInMiddle)
            grid.MinHeight = size.Y - _margin.Y;
        float shrink = (_largest.Y - size.Y) / 2;
        foreach ((Widget part, Vector2 offset, float direction) in _neighbours)
            part.Offset = offset + new Vector2(0, direction * shrink);
    }

    protected override void OnCreate()
    {
        SceneObject parent = Object.Parent!;
        _list = parent.Get<ScrollView>(List);
        _largest = Object.Widget!.Size;
        _margin = _largest - _list.Object.Widget!.Size;
        _keepsRowsInMiddle = _list.Content.MinHeight > 0;
        for (SceneObject? above = _list.Object.Parent; above is not null && !_listIsInside; above = above.Parent)
            _listIsInside = above == Object;
        _neighbours =
        [
            .. Above.Select(path => Neighbour(parent.Find(path), -1)),
            .. Below.Select(path => Neighbour(parent.Find(path), 1)),
        ];
    }

    private static (Widget, Vector2, float) Neighbour(SceneObject part, float direction) => (part.Widget!, part.Widget!.Offset, direction);

    private static void Resize(Widget widget, Vector2 size) => (widget.Width, widget.Height) = (size.X, size.Y);
}
