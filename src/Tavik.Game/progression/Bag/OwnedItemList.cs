namespace Tavik.Game.Progression;

/// <summary>
/// A scrolling list of owned items. Only the rows in view and a screen to either side have cells, which show the views there in
/// order; the grid keeps room for the rows before and after them. As the list scrolls, the cells of rows that leave that band are
/// given the views of rows that enter it, so a bag of any size makes and draws about the same cells. Spare cells are hidden and kept.
/// </summary>
public abstract class OwnedItemList : MenuComponent
{
    // The views that the list shows, in order: a cell for each view that it hides would make a sparse tab of a large bag draw them all.
    private readonly List<Data_ItemConfig_Temp> _listed = [];

    // The first cell shows the listed view at _first, which begins a row, and the cells in use show those after it.
    private int _first, _drawn;

    public List<Data_ItemConfig_Temp> dataItemListTemps { get; protected set; } = [];

    /// <summary>The views that have a place in the list, in order; the first cell in use shows the one after those skipped.</summary>
    public IReadOnlyList<Data_ItemConfig_Temp> Listed => _listed;

    /// <summary>The cells in use, which show the views in and around the view.</summary>
    protected IEnumerable<GridItemBagInfo> Cells => Object.Children.Take(_drawn).Select(cell => cell.Get<GridItemBagInfo>());

    /// <summary>The cell of a listed item; a list that has no cell for it scrolls until its row is in the middle of the view.</summary>
    public GridItemBagInfo? CellOf(string itemAssetsID)
    {
        int index = _listed.FindIndex(view => view.itemAssetsID == itemAssetsID);
        if (index < 0)
            return null;
        if (index < _first || index >= _first + _drawn)
        {
            ScrollView scroll = Object.GetInParents<ScrollView>();
            scroll.Position = index / Columns * RowPitch - (scroll.Viewport.Height - RowPitch) / 2;
            DrawAhead();
        }
        return Object.Children[index - _first].Get<GridItemBagInfo>();
    }

    public void ScrollToTop()
    {
        Object.GetInParents<ScrollView>().Position = 0;
        DrawAhead();
    }

    public static void ShowItemIsNewStatus(GridItemBagInfo cell) =>
        cell.SetItemIsNewStatus(RedPoint_Controller.ShowItemIsNewStatus(cell._dataItemConfigTemp.itemAssetsID));

    /// <summary>Every owned entry that has a table row, joined with it.</summary>
    /// <param name="systemType">An <see cref="ItemSystemType"/>.</param>
    protected static IEnumerable<Data_ItemConfig_Temp> OwnedViews(int systemType)
    {
        foreach (Data_ItemOwn_Status entry in Player.userData_Item.itemOwn)
        {
            if (CommonFunction.FindItem(entry.itemID) is not { } row)
                continue;
            Data_ItemConfig_Temp view = CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(row, entry.count);
            (view.itemAssetsID, view.equipStatus, view.systemType) = (entry.itemAssetsID, entry.equipStatus, systemType);
            (view.itemLevel, view.itemLevelExp, view.itemStar, view.itemStarExp) = (entry.itemLevel, entry.itemLevelExp, entry.itemStar, entry.itemStarExp);
            yield return view;
        }
    }

    /// <summary>Whether the view's cell is shown, so that it takes a place in the grid.</summary>
    protected virtual bool IsListed(Data_ItemConfig_Temp view) => true;

    /// <summary>Gives a cell drawn after the rebuild what the rebuild's caller has given the others since.</summary>
    protected virtual void Catch(GridItemBagInfo cell) { }

    protected override void OnCreate() => Object.GetInParents<ScrollView>().Changed += DrawAhead;

    /// <summary>Lists the views anew and draws those in and around the view.</summary>
    protected void DrawCells()
    {
        _listed.Clear();
        foreach (Data_ItemConfig_Temp view in dataItemListTemps)
        {
            if (IsListed(view))
                _listed.Add(view);
        }
        DrawRows(kept: 0);
    }

    /// <summary>Gives cells to the rows from a screen above the view to a screen below it, and keeps room for the rest.</summary>
    protected void DrawAhead() => DrawRows(kept: _drawn);

    private GridLayout Grid => Object.Get<GridLayout>();
    private int Columns => Math.Max(1, Grid.Columns);
    private float RowPitch => Grid.Cell.Y + Grid.Spacing.Y;

    /// <param name="kept">How many of the cells in use, from the first, still show the views that they were given.</param>
    private void DrawRows(int kept)
    {
        ScrollView scroll = Object.GetInParents<ScrollView>();
        float view = scroll.Viewport.Height;
        int columns = Columns, rows = (_listed.Count + columns - 1) / columns;
        int firstRow = Math.Clamp((int)((scroll.Position - view) / RowPitch), 0, Math.Max(0, rows - 1));
        int first = firstRow * columns;
        int end = Math.Min(((int)MathF.Ceiling((scroll.Position + 2 * view) / RowPitch) + 1) * columns, _listed.Count);
        (int keptFrom, int keptTo) = Turn(first - _first, Math.Min(kept, _drawn));
        (_first, int used) = (first, Math.Max(0, end - first));
        for (int i = 0; i < used; i++)
        {
            if (i >= keptFrom && i < keptTo)
                continue;
            SceneObject cell = i < Object.Children.Count ? Object.Children[i] : Scene.Spawn(ItemCellLayout.BagTemplate, Object);
            cell.Active = true;
            // A cell that shows the same view keeps what it was given, so that filtering again redraws only the cells that change.
            var item = cell.Get<GridItemBagInfo>();
            if (item._dataItemConfigTemp == _listed[first + i])
                continue;
            item.Show(_listed[first + i]);
            Catch(item);
        }
        for (int i = used; i < _drawn && i < Object.Children.Count; i++)
            Object.Children[i].Active = false;
        _drawn = used;
        // Room in the grid for the rows that have no cells.
        (Grid.Skipped, Grid.Reserved) = (first, _listed.Count - first - used);
    }

    /// <summary>
    /// Moves the cells of rows that the band has left to its other end, where they will show the rows that enter it, and tells which
    /// cells in use keep their views: those after the moved ones when the band moves up, those before them when it moves down. A band
    /// that has moved further than it reaches keeps none.
    /// </summary>
    private (int From, int To) Turn(int shift, int kept)
    {
        if (shift == 0 || Math.Abs(shift) >= kept)
            return shift == 0 ? (0, kept) : (0, 0);
        for (int moved = 0; moved < Math.Abs(shift); moved++)
        {
            if (shift > 0)
                Object.Children[0].SiblingIndex = kept - 1;
            else
                Object.Children[kept - 1].SiblingIndex = 0;
        }
        return shift > 0 ? (0, kept - shift) : (-shift, kept);
    }
}
