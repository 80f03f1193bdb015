/*
 * Fills the grid with one cell per reward, at a scale that PassResultLayout also uses to size the
 * grid.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The grid of the season's result.</summary>
public sealed class ItemList_SeasonResults_Controller : Component
{
    public const float CellScale = 0.7f;

    public void RefreshScrapResultItemList(List<Data_ItemConfig_Temp> items) =>
        Object.ShowCells(ItemCellLayout.RewardTemplate, items, (GridItemRewardInfo cell, Data_ItemConfig_Temp item) => cell.Show(item, CellScale));
}
