/*
 * Picks which gift group the offer pop-up shows for the moment that asked. ChooseGroup puts the
 * starter pack first, and otherwise draws through Get_ShopGroupID, which hands each moment to its
 * own rule, drawing again when the group shown last comes up. The rules read the saved one-off
 * logs, the queue of pop-up reasons and the worn equipment. Zero means that there is nothing to
 * offer.
 */
namespace Tavik.Game.LiveOps;

public sealed partial class Popup_ShopItem_Controller
{
    public const int StarterPack = 101001;

    private const int NoGroup = 0;
    /// <summary>
    /// Counts the first draw too, so at most three redraws follow it.
    /// </summary>
    private const int MostDraws = 4;
    private const int WorldGift = 7;

    /// <summary>In US dollars: gifts up to this price are offered to anyone, dearer ones to those who have spent as much.</summary>
    private const float ModestPrice = 5;

    /// <summary>
    /// Goes by the saved status, not the clock: a log past its end still counts until GiftLogs
    /// marks it over, and Open then stretches its window. The query runs afresh at each use.
    /// </summary>
    private static IEnumerable<Data_ShopOnceLog_Temp> LiveOnceGifts =>
        Player.userData_Shop.shopOnceLog_Temp_List.Where(log => log.shopStatus == OfferStatus.Open);

    /// <summary>One draw of a group for an <see cref="OfferMoment"/>; 0 when nothing suits.</summary>
    public static int Get_ShopGroupID(int _p_type) => _p_type switch
    {
        OfferMoment.LeftCharacterPage => TakeReason(),
        OfferMoment.WornPiece => ForWornPiece(),
        OfferMoment.MenuOpened => AnyAffordableGift(),
        OfferMoment.NewChapter => NewestWorldGift(),
        _ => NoGroup,
    };

    public static bool Get_Equipment_Status_1(Data_Equip_Status? piece) => piece is not null && Get_Equipment_Status_2(piece.itemID, piece.itemLevel);

    /// <summary>Whether the player owns the scrolls for a piece's next level.</summary>
    public static bool Get_Equipment_Status_2(string _p_itemID, int _p_itemLevel)
    {
        // Index level - 1 holds the cost of leaving that level, so a piece at level 1 reads row 0.
        // An unknown item, level 0 or a level past the table gives false.
        if (CommonFunction.FindItem(_p_itemID)?.dataLevelEquipmentList.ElementAtOrDefault(_p_itemLevel - 1) is not { } next)
            return false;
        // The piece's own scrolls and the any-use ones are pooled: 3 of one and 2 of the other
        // cover a cost of 5.
        List<Data_ItemOwn_Status> scrolls =
            Player.userData_Item.itemOwn.FindAll(owned => owned.itemID == next.costItemID || owned.itemID == next.costItemID_AnyUse);
        return scrolls.Count > 0 && scrolls.Sum(owned => owned.count) >= next.costItemCount;
    }

    private static int ChooseGroup(int moment)
    {
        // FinishClosing raises this count, so the pack stops being forced once the player has
        // closed an offer.
        if (Player.userData_Shop.shopItem_PopupTimes == 0 && LiveOnceGifts.Any(log => log.shopGroupID == StarterPack))
        {
            Log.Trace("弹窗序列: 商品组ID，强制弹出「新手武器包」。");
            return StarterPack;
        }
        int groupID = Get_ShopGroupID(moment);
        // If every draw repeats the last group, the repeat is returned. For TakeReason a redraw
        // moves on to another reason, since the drawn one has been used up.
        for (int draws = 1; draws < MostDraws && groupID == Local.lastShopGroupID; draws++)
            groupID = Get_ShopGroupID(moment);
        return groupID;
    }

    private static int TakeReason()
    {
        List<Data_ShopPopupList_Temp> reasons = Player.userData_Shop.shopPopupList;
        // A hero reason wins over an equipment one wherever they stand in the list; within a kind,
        // the last entry wins.
        Data_ShopPopupList_Temp? reason = reasons.FindLast(each => each.value1 == OfferTrigger.HeroUnlocked)
            ?? reasons.FindLast(each => each.value1 == OfferTrigger.EquipmentLevelled);
        // An equipment reason stays queued while the player owns the scrolls for the next level,
        // because this returns before the removal.
        if (reason is null || (reason.value1 == OfferTrigger.EquipmentLevelled && Get_Equipment_Status_2(reason.value4, reason.value3)))
            return NoGroup;
        CommonFunction.ShopPopupList_Remove(reason);
        return CommonFunction.Match_ShopGroupID(reason.value2);
    }

    private static int ForWornPiece()
    {
        UserData_Item worn = Player.userData_Item;
        // Order matters, since the first lacking piece wins. Only one slot of the second pair is
        // looked at per draw.
        Data_Equip_Status?[] slots = [worn.equipmentLeft1, worn.equipmentRight1, Dice.Range(0, 2) == 0 ? worn.equipmentLeft2 : worn.equipmentRight2];
        return slots.FirstOrDefault(piece => piece is { itemID.Length: > 0 } && !Get_Equipment_Status_1(piece)) is { } lacking
            ? CommonFunction.Match_ShopGroupID(lacking.itemType2)
            : NoGroup;
    }

    private static int NewestWorldGift()
    {
        Log.Trace("弹窗序列：回到主场景-世界礼包-4");
        // The cast to a nullable int makes Max give null for no gifts, where a plain int would
        // throw.
        return LiveOnceGifts.Where(log => log.shopGroupType == WorldGift).Max(log => (int?)log.shopGroupID) ?? NoGroup;
    }

    private static int AnyAffordableGift()
    {
        Log.Trace("弹窗序列：回到主场景-常态礼包-3");
        // Someone who has spent 0 is offered gifts up to 5, someone who has spent 20 gifts up to
        // 20. Gifts logged with a cost of 0 fit any limit.
        float limit = MathF.Max(ModestPrice, Player.userData_Shop.chargedAmount);
        List<Data_ShopOnceLog_Temp> gifts = [.. LiveOnceGifts.Where(log => log.cost_Float <= limit)];
        return gifts.Count == 0 ? NoGroup : gifts[Dice.Range(0, gifts.Count)].shopGroupID;
    }
}
