/*
 * Turns the raw cells of a shop row into items to show, a picture path, and whether the row is
 * sold for a store price.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Reads the cells of a shop row.</summary>
public static class ShopGoods
{
    public static Data_ItemConfig_Temp Reward(this Data_ShopItem_Temp goods) =>
        CommonFunction.Get_DataItemConfigTemp_From_ItemID(goods.rewardItemID, goods.rewardItemCount);

    public static List<Data_ItemConfig_Temp> ShownRewards(this Data_ShopItem_Temp goods) =>
        goods.showReward.ConvertAll(each => CommonFunction.Get_DataItemConfigTemp_From_ItemID(each.itemID, each.count));

    /// <summary>
    /// Only the last case replaces an empty icon name, with gift_1; hero and item kinds append the
    /// cell as it stands.
    /// </summary>
    public static string GiftPicture(this Data_ShopItem_Temp goods) => goods.type switch
    {
        ShopGoodsType.HeroGift or ShopGoodsType.BundleWithHero => DataConst.CONST_PATH_Icon_HeroShop + goods.showRewardIcon,
        ShopGoodsType.BundleWithItem => DataConst.CONST_PATH_Icon_Item + goods.showRewardIcon,
        _ => DataConst.CONST_PATH_Icon_Shop + (goods.showRewardIcon == "" ? "gift_1" : goods.showRewardIcon),
    };

    /// <summary>
    /// The cost is compared as text.
    /// </summary>
    public static bool IsStoreItem(this Data_ShopItem_Temp goods) => goods.cost is not ("" or "0");
}
