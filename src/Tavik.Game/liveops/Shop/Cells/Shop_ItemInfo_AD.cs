namespace Tavik.Game.LiveOps;

/// <summary>Gems for a video.</summary>
public sealed class Shop_ItemInfo_AD()
    : FreeRewardCell(ShopGoodsType.FreeGems, Placements.ShopGems, DailyCounter.Gems, shop => ref shop.utcTime_WithoutAD_Main_Shop_Gem);
