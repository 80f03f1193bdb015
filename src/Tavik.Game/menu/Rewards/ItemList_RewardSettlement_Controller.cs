/*
 * Fills the reward grid, choosing one cell size and content scale for the whole list by its
 * length, then has the enclosing FitsCells adjust to the result.
 */
namespace Tavik.Game.Menu;

/// <summary>The grid of the rewards-received page; a long list gets small cells.</summary>
public sealed class ItemList_RewardSettlement_Controller : Component
{
    private const int SmallFrom = 15;
    private const float _bigScale = 1;
    private const float _smallScale = 0.55f;

    private readonly Vector2 _bigSize = ItemCellLayout.Size;
    private readonly Vector2 _smallSize = new(98, 103);

    public void Show_RewardListInfo(List<Data_ItemConfig_Temp> rewards)
    {
        // 14 rewards still get full cells at scale 1; the fifteenth turns all of them to 98 by 103
        // at scale 0.55.
        bool isSmall = rewards.Count >= SmallFrom;
        Object.Get<GridLayout>().Cell = isSmall ? _smallSize : _bigSize;
        Object.ShowCells(ItemCellLayout.RewardTemplate, rewards,
            (GridItemRewardInfo cell, Data_ItemConfig_Temp reward) => cell.Show(reward, isSmall ? _smallScale : _bigScale));
        // Comes last, when the cell size and the cells are in place.
        Object.GetInParents<FitsCells>().Fit();
    }

    /// <summary>
    /// An empty list counts as short, so this also puts the full cell size back.
    /// </summary>
    public void Hide_RewardListInfo() => Show_RewardListInfo([]);
}
