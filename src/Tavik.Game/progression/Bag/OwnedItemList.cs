namespace Tavik.Game.Progression;

/// <summary>A scrolling list of owned items, whose n-th cell shows its n-th view. Cells beyond the views are hidden and kept.</summary>
public abstract class OwnedItemList : MenuComponent
{
    private const int SpareCellsPerFrame = 4;

    public List<Data_ItemConfig_Temp> dataItemListTemps { get; protected set; } = [];

    protected IEnumerable<GridItemBagInfo> Cells => Object.Children.Take(dataItemListTemps.Count).Select(cell => cell.Get<GridItemBagInfo>());

    public GridItemBagInfo? CellOf(string itemAssetsID) => Cells.FirstOrDefault(cell => cell._dataItemConfigTemp.itemAssetsID == itemAssetsID);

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

    protected override void OnStart() => Every(0, MakeSpareCells);

    protected void DrawCells() =>
        Object.ShowCells(ItemCellLayout.BagTemplate, dataItemListTemps, (GridItemBagInfo cell, Data_ItemConfig_Temp view) => cell.Show(view));

    /// <summary>Making hundreds of cells at once would stall the page's opening, so they are made a few a frame beforehand.</summary>
    private void MakeSpareCells()
    {
        int missing = Belongings.All.Count - Object.Children.Count;
        for (int made = 0; made < Math.Min(missing, SpareCellsPerFrame); made++)
            Scene.Spawn(ItemCellLayout.BagTemplate, Object).Active = false;
        if (missing <= SpareCellsPerFrame)
            CancelTimers(MakeSpareCells);
    }
}
