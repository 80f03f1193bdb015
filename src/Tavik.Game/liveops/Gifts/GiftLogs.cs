namespace Tavik.Game.LiveOps;

/// <summary>The saved windows and purchase counts of the gift packs. Callers save.</summary>
public static class GiftLogs
{
    private static UserData_Shop Shop => PlayerGameData.Instance.userData_Shop;
    private static long Now => CommonFunction.GetTimeStamp(true);

    public static Data_ShopOnceLog_Temp? OnceLog(int groupID) => Shop.shopOnceLog_Temp_List.Find(log => log.shopGroupID == groupID);

    public static Data_ShopTriggerLog_Temp? TriggerLog(int groupID) => Shop.shopTriggerLog_Temp_List.Find(log => log.shopGroupID == groupID);

    public static int BoughtTimes(OrderGoods goods) => BoughtLog(goods)?.boughtTimes ?? 0;

    /// <summary>Counts a purchase in its window.</summary>
    public static void SaveBoughtLog(OrderGoods goods)
    {
        Log.Trace("保存购买记录");
        if (BoughtLog(goods) is not { } log)
            Shop.shopBoughtLog_Temp_List.Add(log = new() { startTimeUTC = goods.startTimeUTC, shopGroupID = goods.groupID, shopItemID = goods.itemID });
        log.boughtTimes++;
    }

    /// <summary>Counts a purchase, which also ends a one-off or triggered gift.</summary>
    public static void MarkBought(OrderGoods goods)
    {
        SaveBoughtLog(goods);
        SetStatus(goods.groupID, OfferStatus.Bought);
    }

    /// <summary>Only one-off and triggered gifts have an <see cref="OfferStatus"/>.</summary>
    public static void SetStatus(int groupID, int status)
    {
        OnceLog(groupID)?.shopStatus = status;
        TriggerLog(groupID)?.shopStatus = status;
    }

    /// <summary>Whether a group is on sale to this player now. A personal gift's row is given the player's own window.</summary>
    /// <param name="logsPrice">
    /// Whether a one-off gift seen for the first time is logged with its price. The activity strip logs none, which leaves the gift
    /// to any menu offer, whatever the player has spent.
    /// </param>
    public static bool IsOnSale(Data_Shop_Config group, bool logsPrice = true) =>
        group.openStatus && PlayerGameData.Instance.userData_Basic.playLevel >= group.openByLevel && group.openType switch
        {
            ShopOpenType.Permanent => true,
            ShopOpenType.Dated => group.startTimeUTC <= Now && Now <= group.endTimeUTC,
            ShopOpenType.OnceGift => PlayerGameData.Instance.userData_Stage.highestWinChapter >= group.openByChapter && OpenOnceGift(group, logsPrice),
            ShopOpenType.TriggeredGift => IsTriggered(group),
            _ => false,
        };

    // A one-off gift's time starts when it is first considered.
    private static bool OpenOnceGift(Data_Shop_Config group, bool logsPrice)
    {
        if (OnceLog(group.shopGroupID) is not { } log)
        {
            Data_ShopItem_Temp first = group.dataShopItemConfigs[0];
            Shop.shopOnceLog_Temp_List.Add(log = new()
            {
                startTimeUTC = Now,
                endTimeUTC = Now + group.onceGiftTime,
                shopGroupID = group.shopGroupID,
                shopGroupType = group.shopGroupType,
                shopItemID = first.shopItemID,
                cost_Float = logsPrice ? first.cost_Float : 0,
                shopStatus = OfferStatus.Open,
            });
        }
        else if (log.shopStatus == OfferStatus.NotOpened)
        {
            // Only the row runs from now; the log keeps the times it was given.
            log.shopStatus = OfferStatus.Open;
            (group.startTimeUTC, group.endTimeUTC) = (Now, Now + group.onceGiftTime);
            return true;
        }
        return KeepsOpen(group, ref log.shopStatus, log.startTimeUTC, log.endTimeUTC);
    }

    private static bool IsTriggered(Data_Shop_Config group)
    {
        const int DormantAge = 60;
        if (TriggerLog(group.shopGroupID) is { } log)
            return KeepsOpen(group, ref log.shopStatus, log.startTimeUTC, log.endTimeUTC);
        Shop.shopTriggerLog_Temp_List.Add(new()
        {
            endTimeUTC = Now - DormantAge,
            shopGroupID = group.shopGroupID,
            shopItemID = group.dataShopItemConfigs[0].shopItemID,
        });
        return false;
    }

    private static bool KeepsOpen(Data_Shop_Config group, ref int status, double start, double end)
    {
        if (Now >= end)
            status = OfferStatus.Over;
        if (status != OfferStatus.Open)
            return false;
        (group.startTimeUTC, group.endTimeUTC) = (start, end);
        return true;
    }

    // A loop, since every gift on show asks in every frame.
    private static Data_ShopBoughtLog_Temp? BoughtLog(OrderGoods goods)
    {
        foreach (Data_ShopBoughtLog_Temp log in Shop.shopBoughtLog_Temp_List)
        {
            if ((long)log.startTimeUTC == goods.startTimeUTC && log.shopGroupID == goods.groupID && log.shopItemID == goods.itemID)
                return log;
        }
        return null;
    }
}
