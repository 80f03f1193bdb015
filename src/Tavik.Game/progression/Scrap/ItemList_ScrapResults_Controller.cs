/*
 * Fills the scrap results grid with one bag cell per entry, shrunk to CellScale, the same factor
 * ScrapLayout uses to size the grid.
 */
namespace Tavik.Game.Progression;

public sealed class ItemList_ScrapResults_Controller : Component
{
    public const float CellScale = 0.75f;

    public void RefreshScrapResultItemList(List<Data_ItemConfig_Temp> results) =>
        Object.ShowCells(ItemCellLayout.BagTemplate, results, (GridItemBagInfo cell, Data_ItemConfig_Temp result) =>
        {
            cell.Object.LocalScale = new Vector2(CellScale);
            cell.Show(result);
        });
}
