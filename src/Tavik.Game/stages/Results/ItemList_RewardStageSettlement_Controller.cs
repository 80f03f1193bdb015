namespace Tavik.Game.Stages;

/// <summary>The run's finds on the results page, best first.</summary>
public sealed class ItemList_RewardStageSettlement_Controller : Component
{
    private const float FirstCellDelay = 0.25f;
    private const float CellInterval = 0.07f;

    /// <summary>Sorts the run's own list, and raises its counts: by the hero's bonuses at first, to double the second time.</summary>
    public void Show_RewardListInfo(List<Data_ItemConfig_Temp> items, bool isDoubled)
    {
        Data_ItemConfig_Temp[] sorted = [.. items.OrderByDescending(item => item.itemIndex).ThenByDescending(item => item.itemLevel)];
        items.Clear();
        items.AddRange(sorted);
        Object.ShowCells(DataConst.CONST_PATH_Prefabs_Item_RewardsItemIconInStage_OnUI, items,
            (GridItemRewardInfo_InStageOnUI cell, Data_ItemConfig_Temp item, int index) =>
            {
                cell.ShowItemInfo(item, isDoubled);
                if (!isDoubled)
                    cell.Appear(FirstCellDelay + index * CellInterval);
            });
        Object.GetInParents<FitsCells>().Fit();
        ScrollView scroll = Object.GetInParents<ScrollView>();
        scroll.Position = 0;
        scroll.Object.Parent!.Find("Text_Empty").Active = items.Count == 0;
    }
}
