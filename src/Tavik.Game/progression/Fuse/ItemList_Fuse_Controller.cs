namespace Tavik.Game.Progression;

/// <summary>The fuse view's bag: every owned piece, worn or not, with those that can be fused first.</summary>
public sealed class ItemList_Fuse_Controller : OwnedItemList
{
    public void RefreshFuseBagItemList()
    {
        GetOwnItemInfo();
        DrawCells();
        Object.Parent!.Find("Text_Empty").Active = dataItemListTemps.Count == 0;
    }

    public void GetOwnItemInfo()
    {
        List<Data_ItemConfig_Temp> pieces = [.. OwnedViews(ItemSystemType.FuseBag).Where(view => ItemType.IsEquipment(view.itemType))];
        foreach (IGrouping<string, Data_ItemConfig_Temp> copies in pieces.GroupBy(piece => piece.itemID))
        {
            bool canFuse = EquipmentIsCanFuseStatusJudgement(copies);
            foreach (Data_ItemConfig_Temp piece in copies)
                piece.fuseStatus = piece.fuseStatusReadOnly = canFuse;
        }
        dataItemListTemps = [.. pieces.OrderByDescending(view => (view.fuseStatus, view.itemQuality, view.itemType, view.itemIndex, view.itemLevel))];
    }

    /// <summary>Ticks the chosen pieces and locks those that cannot join them.</summary>
    public void UpdateFuseBagItemStatus(List<Data_ItemConfig_Temp> selection)
    {
        // Every view, so that a cell drawn later shows the same marks.
        foreach (Data_ItemConfig_Temp view in dataItemListTemps)
        {
            bool isSelected = selection.Exists(chosen => chosen.itemAssetsID == view.itemAssetsID);
            bool canJoin = selection.Count < GroupFuse_Controller.Pieces && selection.TrueForAll(chosen => chosen.itemID == view.itemID);
            (view.fuseSelectedStatus, view.fuseLockStatus) = (isSelected, !isSelected && !canJoin);
            view.fuseStatus = view.fuseStatusReadOnly && !isSelected && canJoin;
        }
        foreach (GridItemBagInfo cell in Cells)
            cell.ShowFuseMarks();
    }

    protected override void Catch(GridItemBagInfo cell) => ShowItemIsNewStatus(cell);

    private static bool EquipmentIsCanFuseStatusJudgement(IEnumerable<Data_ItemConfig_Temp> copies) =>
        copies.Count() >= GroupFuse_Controller.Pieces && GroupFuse_Controller.HasBetterQuality(copies.First());
}
