namespace Tavik.Game.Stages;

/// <summary>The rewards that every run of an event gives.</summary>
public sealed class ItemList_RewardShowInStageDailyBattle_Controller : Component
{
    public void Show_RewardListInfo(List<Data_ItemConfig_Temp> rewards) =>
        Object.ShowCells(ItemCellLayout.DailyBattleTemplate, rewards,
            (GridItemRewardInfo_DailyBattleOnUI cell, Data_ItemConfig_Temp reward) => cell.ShowItemInfo(cell.Object, reward));
}
