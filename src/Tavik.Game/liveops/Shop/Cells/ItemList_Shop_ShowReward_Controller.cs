/*
 * Fills a gift pack's list with one reward icon per entry, passing the shop type on because it
 * decides whether counts are written.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The rewards of a gift pack.</summary>
public sealed class ItemList_Shop_ShowReward_Controller : Component
{
    public void Show_RewardListInfo(List<Data_ItemConfig_Temp> _p_rewardsList, int _p_shopType) =>
        Object.ShowCells(ShopCellLayout.RewardTemplate, _p_rewardsList, (GridItemRewardInfo_ShopOnUI icon, Data_ItemConfig_Temp reward) =>
            icon.ShowItemInfo(icon.Object, reward, CellClick.Tip, _p_shopType));
}
