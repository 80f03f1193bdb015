/*
 * Lists the owned items that are not worn, filtered by tab, and draws their badges and focus ring.
 * GetOwnItemInfo reads the save into views, ShowItemInfoByCondition filters and draws them, and
 * ShowItemStatus adds the badges. Cells are reused while scrolling, so the tab, the marks and the
 * focused item are kept in fields, from which Catch dresses a cell that gets a new view.
 */
namespace Tavik.Game.Progression;

/// <summary>The bag: everything owned but the worn pieces, under one tab at a time.</summary>
public sealed class ItemList_Controller : OwnedItemList
{
    private int _tab;
    private bool _isMarked;
    private string? _focused;

    /// <summary>Rebuilds the list from the save, under the tab that it had. The marks are the caller's to redraw.</summary>
    public void RefreshItemList()
    {
        GetOwnItemInfo();
        // Cleared before drawing, so that Catch adds no badges until the caller runs
        // ShowItemStatus again.
        _isMarked = false;
        ShowItemInfoByCondition(_tab);
    }

    public void GetOwnItemInfo()
    {
        // Sorts by itemIndex and then by level, both descending: (5, 1) comes before (3, 9), and
        // (5, 2) before (5, 1). Equal pairs keep the save's order.
        dataItemListTemps = [.. OwnedViews(ItemSystemType.Bag).OrderByDescending(view => (view.itemIndex, view.itemLevel))];
        foreach (Data_ItemConfig_Temp view in dataItemListTemps)
            view.levelupStatus = EquipmentLevelupStatusJudgement(view);
    }

    /// <summary>
    /// A null cost counts as not upgradable.
    /// </summary>
    public static bool EquipmentLevelupStatusJudgement(Data_ItemConfig_Temp view) => PieceLevelCost.Of(view) is { isCanLevelup: true };

    /// <param name="_p_itemTagType">A <see cref="BagTab"/>.</param>
    public void ShowItemInfoByCondition(int _p_itemTagType)
    {
        (_tab, _focused) = (_p_itemTagType, null);
        // Needs _tab set, since IsListed reads it. Cells whose view is unchanged are not redrawn,
        // so the loop below must take the old ring off them.
        DrawCells();
        foreach (GridItemBagInfo cell in Cells)
            cell.SetItemFocus(false, 0);
        Object.Parent!.Find("Text_Empty").Active = !dataItemListTemps.Exists(IsListed);
    }

    public void ShowItemStatus()
    {
        _isMarked = true;
        foreach (GridItemBagInfo cell in Cells)
            Mark(cell);
    }

    public static void ShowItemCanUseStatus(GridItemBagInfo cell) =>
        cell.SetItemCanUseStatus(EquipmentSlot.For(cell._dataItemConfigTemp.itemType).Any(slot => !EquipmentSlot.IsWearing(slot)));

    public static void ShowItemCanLevelStatus(GridItemBagInfo cell) =>
        cell.SetItemCanLevelupStatus(cell._dataItemConfigTemp is { levelupStatus: true, equipStatus: true });

    /// <summary>Rings the cell of one item and no other.</summary>
    public void ShowItemFocus(string _p_itemAssetsID)
    {
        // Remembered for an item that has no cell yet: Catch rings it when scrolling brings it in.
        _focused = _p_itemAssetsID;
        foreach (GridItemBagInfo cell in Cells)
            cell.SetItemFocus(cell._dataItemConfigTemp.itemAssetsID == _p_itemAssetsID, 0);
    }

    protected override void Catch(GridItemBagInfo cell)
    {
        if (_isMarked)
            Mark(cell);
        if (cell._dataItemConfigTemp.itemAssetsID == _focused)
            cell.SetItemFocus(true, 0);
    }

    private static void Mark(GridItemBagInfo cell)
    {
        ShowItemCanUseStatus(cell);
        ShowItemCanLevelStatus(cell);
        ShowItemIsNewStatus(cell);
    }

    protected override bool IsListed(Data_ItemConfig_Temp view) =>
        view is { count: not 0, itemType: not ItemType.Currency, equipStatus: false } && (_tab == BagTab.All || _tab == view.itemTag);
}
