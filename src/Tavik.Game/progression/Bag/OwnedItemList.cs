namespace Tavik.Game.Progression;

/// <summary>
/// A scrolling list of owned items, whose n-th cell shows the n-th view that it lists. Only the cells in view and a screen beyond are
/// made and drawn; the grid keeps room for the rest, which are drawn as the list scrolls to them. Cells beyond are hidden and kept.
/// </summary>
public abstract class OwnedItemList : MenuComponent
{
    // The views that the list shows, in order: a cell for each view that it hides would make a sparse tab of a large bag draw them all.
    private readonly List<Data_ItemConfig_Temp> _listed = [];
    private int _drawn;

    public List<Data_ItemConfig_Temp> dataItemListTemps { get; protected set; } = [];

    /// <summary>The cells drawn so far, which show the first views.</summary>
    protected IEnumerable<GridItemBagInfo> Cells => Object.Children.Take(_drawn).Select(cell => cell.Get<GridItemBagInfo>());

    /// <summary>The cell of a listed item, drawn now if the list had not reached it.</summary>
    public GridItemBagInfo? CellOf(string itemAssetsID)
    {
        int index = _listed.FindIndex(view => view.itemAssetsID == itemAssetsID);
        if (index < 0)
            return null;
        DrawUpTo(index + 1);
        return Object.Children[index].Get<GridItemBagInfo>();
    }

    public void ScrollToTop() => Object.GetInParents<ScrollView>().Position = 0;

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

    /// <summary>Lists the views anew and draws them from the first, as far as the list is scrolled and a screen beyond.</summary>
    protected void DrawCells()
    {
        _listed.Clear();
        foreach (Data_ItemConfig_Temp view in dataItemListTemps)
        {
            if (IsListed(view))
                _listed.Add(view);
        }
        int shown = _drawn;
        _drawn = 0;
        DrawAhead();
        for (int i = _drawn; i < shown && i < Object.Children.Count; i++)
            Object.Children[i].Active = false;
    }

    /// <summary>Draws cells until they fill the view and a screen beyond it, and keeps room for the rest.</summary>
    protected void DrawAhead()
    {
        ScrollView scroll = Object.GetInParents<ScrollView>();
        GridLayout grid = Object.Get<GridLayout>();
        float row = grid.Cell.Y + grid.Spacing.Y;
        int wanted = ((int)MathF.Ceiling((scroll.Position + 2 * scroll.Viewport.Height) / row) + 1) * Math.Max(1, grid.Columns);
        DrawUpTo(Math.Min(wanted, _listed.Count));
    }

    private void DrawUpTo(int count)
    {
        for (; _drawn < count; _drawn++)
        {
            SceneObject cell = _drawn < Object.Children.Count ? Object.Children[_drawn] : Scene.Spawn(ItemCellLayout.BagTemplate, Object);
            cell.Active = true;
            // A cell that shows the same view keeps what it was given, so that filtering again redraws only the cells that change.
            var item = cell.Get<GridItemBagInfo>();
            if (item._dataItemConfigTemp == _listed[_drawn])
                continue;
            item.Show(_listed[_drawn]);
            Catch(item);
        }
        // Room in the grid for the listed views whose cells are not drawn yet.
        Object.Get<GridLayout>().Reserved = _listed.Count - _drawn;
    }
}
