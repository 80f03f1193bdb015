namespace Tavik.Game.Progression;

/// <summary>A scrolling list of owned items, whose n-th cell shows its n-th view. Cells beyond the views are hidden and kept.</summary>
public abstract class OwnedItemList : MenuComponent
{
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

    // Making hundreds of cells would stall the page's opening, so they are made with the scene, before anything moves.
    protected override void OnStart()
    {
        for (int made = Object.Children.Count; made < Belongings.All.Count; made++)
            Scene.Spawn(ItemCellLayout.BagTemplate, Object).Active = false;
    }

    protected void DrawCells() =>
        Object.ShowCells(ItemCellLayout.BagTemplate, dataItemListTemps, (GridItemBagInfo cell, Data_ItemConfig_Temp view) => cell.Show(view));
}
