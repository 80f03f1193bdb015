namespace Tavik.Game.Menu;

/// <summary>The grid of the rewards-received page; a long list gets small cells.</summary>
public sealed class ItemList_RewardSettlement_Controller : Component
{
    private const int SmallFrom = 15;
    private const float SmallScale = 0.55f;

    private static readonly Vector2 s_smallSize = new(98, 103);

    public void Show_RewardListInfo(List<Data_ItemConfig_Temp> rewards)
    {
        bool isSmall = rewards.Count >= SmallFrom;
        Object.Get<GridLayout>().Cell = isSmall ? s_smallSize : ItemCellLayout.Size;
        Object.ShowCells(ItemCellLayout.RewardTemplate, rewards,
            (GridItemRewardInfo cell, Data_ItemConfig_Temp reward) => cell.Show(reward, isSmall ? SmallScale : 1));
    }

    public void Hide_RewardListInfo() => Show_RewardListInfo([]);
}
