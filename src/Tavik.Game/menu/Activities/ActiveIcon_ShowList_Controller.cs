/*
 * Fills the strip's slots by their position: the first gets the fixed chapter gift, the second a
 * random pick of the free shop rewards that can be claimed now, the third a random pick of the
 * gift packs on sale. Show_ActiveIcon_ShowList numbers the child objects from 1 and passes each to
 * Show_ShopIcon. Where there is nothing to pick from, the slot is given null and hides itself.
 */
namespace Tavik.Game.Menu;

/// <summary>The activity strip: the chapter gift, one of the free rewards and one of the gift packs, drawn anew at each showing.</summary>
public sealed class ActiveIcon_ShowList_Controller : MenuComponent
{
    private const string Items = DataConst.CONST_PATH_Icon_Item;
    private const int HeroGiftGroup = 7;
    private const int EquipmentGiftGroup = 8;

    private static readonly Vector2 s_square = new(110);
    private static readonly Vector2 s_chest = new(132, 110);
    private static readonly Vector2 s_portrait = new(110, 180);

    public void Show_ActiveIcon_ShowList(bool show)
    {
        // A strip that stays hidden returns early, so it neither starts a gift's time nor saves.
        Object.Active = show && Player.userData_Basic.unlockShop;
        if (!Object.Active)
            return;
        foreach ((int index, SceneObject slot) in Object.Children.Index())
            Show_ShopIcon(index + 1, slot.Get<ActiveIcon_ShowIcon_Controller>());
    }

    /// <param name="number">The slot's place in the strip, from 1.</param>
    public static void Show_ShopIcon(int number, ActiveIcon_ShowIcon_Controller slot)
    {
        // A slot past the third is left as it is.
        if (number == 1)
            Set_AcitveIcon_1(slot);
        else if (number == 2)
            Set_AcitveIcon_2(slot);
        else if (number == 3)
            Set_AcitveIcon_3(slot);
    }

    /// <summary>The gift packs on sale, or null without the shop's table. A one-off gift's time starts when it is first considered.</summary>
    public static List<Data_Shop_Config>? Pretreatment_ShopGroupList()
    {
        if (Tables.data_Shop_Config_List is not { } groups)
            return null;
        // IsOnSale can start a gift's time, so it is asked last, only for open groups of the two
        // gift types that have items and are not triggered gifts.
        List<Data_Shop_Config> packs = [.. groups
            .Where(group => group is { shopGroupType: HeroGiftGroup or EquipmentGiftGroup, openStatus: true, dataShopItemConfigs.Count: > 0 })
            .Where(group => group.openType != ShopOpenType.TriggeredGift && GiftLogs.IsOnSale(group, logsPrice: false))
            .OrderByDescending(group => group.sort)];
        // The list above is already filled, so every start time set by IsOnSale is part of this
        // save.
        JsonManager.SAVE_PLAYERGAMEDATA();
        return packs;
    }

    private static void Set_AcitveIcon_1(ActiveIcon_ShowIcon_Controller slot) =>
        slot.Set_Icon(new ActivityIcon(null, Items + "active_Icon_Box") { Size = s_square });

    private static void Set_AcitveIcon_2(ActiveIcon_ShowIcon_Controller slot) => slot.Set_Icon(AnyOf([.. FreeRewards()]));

    private static void Set_AcitveIcon_3(ActiveIcon_ShowIcon_Controller slot) =>
        slot.Set_Icon(AnyOf(Pretreatment_ShopGroupList() ?? []) is { } pack ? IconOf(pack) : null);

    /// <summary>
    /// Relies on Dice.Range leaving out its upper bound: three choices need an index from 0 to 2.
    /// </summary>
    private static T? AnyOf<T>(List<T> choices) where T : class => choices.Count == 0 ? null : choices[Dice.Range(0, choices.Count)];

    /// <summary>
    /// Several rewards can be free at once, and both equipment chests lead to the same shop entry.
    /// </summary>
    private static IEnumerable<ActivityIcon> FreeRewards()
    {
        UserData_Shop shop = Player.userData_Shop;
        if (IsFree(shop.utcTime_NextFreeReward_AD, shop.openByLevel_AD, lowestLevel: 0))
            yield return new(ShopEntry.FreeGems, DataConst.CONST_PATH_Icon_Shop + "shop_img_gem_1");
        if (IsFree(shop.utcTime_NextFreeReward_ADGold, shop.openByLevel_ADGold, lowestLevel: 0))
            yield return new(ShopEntry.FreeGold, Items + "item_gold_UI");
        if (IsFree(shop.utcTime_NextFreeReward_Hero1, shop.openByLevel_Hero1, lowestLevel: 1))
            yield return new(ShopEntry.HeroChest, Items + "heroIcon1000") { Color = Color.Black.WithAlpha(0.9f) };
        if (IsFree(shop.utcTime_NextFreeReward_Equip2, shop.openByLevel_Equip2, lowestLevel: 1))
            yield return new(ShopEntry.EquipmentChests, Items + "item_box_equip2") { Size = s_chest };
        if (IsFree(shop.utcTime_NextFreeReward_Equip1, shop.openByLevel_Equip1, lowestLevel: 1))
            yield return new(ShopEntry.EquipmentChests, Items + "item_box_equip1") { Size = s_chest };
    }

    /// <summary>
    /// The lowest level decides what an openByLevel of 0 means: gems and gold (lowest 0) count as
    /// open, a chest (lowest 1) does not. With an openByLevel of 5, either kind needs player level
    /// 5 and a free time that has come.
    /// </summary>
    private static bool IsFree(long freeAt, int openByLevel, int lowestLevel) =>
        Now >= freeAt && openByLevel >= lowestLevel && Player.userData_Basic.playLevel >= openByLevel;

    /// <summary>
    /// Needs a pack with at least one item, which Pretreatment_ShopGroupList ensures. The first
    /// item's prefab picks the look: the two named prefabs show that item's own picture under the
    /// group's name, all others a common picture under the item's title.
    /// </summary>
    private static ActivityIcon IconOf(Data_Shop_Config pack)
    {
        Data_ShopItem_Temp first = pack.dataShopItemConfigs[0];
        return first.prefab switch
        {
            "Shop_Gift_3" => new(pack.shopGroupID, Items + first.showRewardIcon, pack.shopGroupName),
            "Shop_Gift_4" => new(pack.shopGroupID, DataConst.CONST_PATH_Icon_HeroShop + first.showRewardIcon, pack.shopGroupName)
            {
                Size = s_portrait,
            },
            _ => new(pack.shopGroupID, Items + "main_reward_icon", first.title) { Size = s_square },
        };
    }
}
