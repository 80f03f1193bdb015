namespace Tavik.Game.LiveOps;

/// <summary>Gold for a video.</summary>
public sealed class Shop_ItemInfo_AD_Gold()
    : FreeRewardCell(ShopGoodsType.FreeGold, Placements.ShopGold, DailyCounter.Gold, shop => ref shop.utcTime_WithoutAD_Main_Shop_Gold);
