namespace Tavik.Game.Data;

/// <summary>
/// Shop timers, counters and logs. In UTC seconds: "ResetTimes" is the next daily reset, "NextFreeReward" the next free reward
/// and "WithoutAD" the time until which a video is skipped.
/// </summary>
public sealed class UserData_Shop
{
    public long utcTime_ResetTimes_AD;
    public int openByLevel_AD;
    public long utcTime_NextFreeReward_AD;
    public int boughtTimes_Today_ADGem;
    public long utcTime_ResetTimes_Energe;
    public long utcTime_NextFreeReward_Energe;
    public int boughtTimes_Today_Energe;
    public long utcTime_ResetTimes_ADGold;
    public int openByLevel_ADGold;
    public long utcTime_NextFreeReward_ADGold;
    public int boughtTimes_Today_ADGold;
    public long utcTime_ResetTimes_Equip1;
    public long utcTime_ResetTimes_Equip2;
    public int openByLevel_Equip1;
    public int openByLevel_Equip2;
    public long utcTime_NextFreeReward_Equip1;
    public long utcTime_NextFreeReward_Equip2;
    public int boughtTimes_Today_Reward_Equip1;
    public int boughtTimes_Today_Reward_Equip2;

    /// <summary>Openings since the chest's last guaranteed reward.</summary>
    public int boughtTimes_Reward_Equip2;

    public int boughtTimes_Life_Reward_Equip1;
    public int boughtTimes_Life_Reward_Equip2;
    public long utcTime_ResetTimes_Hero1;
    public int openByLevel_Hero1;
    public long utcTime_NextFreeReward_Hero1;
    public long utcTime_NextFreeReward_Hero2;
    public int boughtTimes_Today_Reward_Hero1;
    public int boughtTimes_Life_Reward_Hero1;

    /// <summary>Per gem pack: it has been bought once.</summary>
    public bool status_Gem_1;

    public bool status_Gem_2;
    public bool status_Gem_3;
    public bool status_Gem_4;
    public bool status_Gem_5;
    public bool status_Gem_6;
    public int shopItem_PopupTimes;
    public long utcTime_WithoutAD_Main_Sign;
    public long utcTime_WithoutAD_Main_DailyBattleTimes;
    public long utcTime_WithoutAD_Main_Shop_Gem;
    public long utcTime_WithoutAD_Main_Shop_Gold;
    public long utcTime_WithoutAD_Main_Shop_Box;
    public long utcTime_WithoutAD_Main_Shop_BoxHero;
    public long utcTime_WithoutAD_Main_BattkePass_Buy;
    public long utcTime_WithoutAD_Stage_NPCTV;
    public long utcTime_WithoutAD_Stage_Revival;
    public long utcTime_WithoutAD_Stage_Double;

    /// <summary>All money spent, in the store's currency.</summary>
    public float chargedAmount;

    public List<Data_ShopBoughtLog_Temp> shopBoughtLog_Temp_List = [];
    public List<Data_ShopOnceLog_Temp> shopOnceLog_Temp_List = [];
    public List<Data_ShopTriggerLog_Temp> shopTriggerLog_Temp_List = [];
    public List<Data_ShopPopupList_Temp> shopPopupList = [];

    /// <summary>
    /// How many reasons of one kind are kept. An offer takes the newest reason of its kind and uses it up, four at the most, so an
    /// older one counts only once every newer one is used up. One beyond this many would be reached only after fifty draws from the
    /// list with no hero gained and no piece looked at in between; it is given up for a list that stops growing, while each look at
    /// a piece adds one.
    /// </summary>
    public const int KeptOfferReasonsPerKind = 50;

    /// <summary>Drops the oldest reasons of each kind beyond <see cref="KeptOfferReasonsPerKind"/>; the rest keep their order.</summary>
    public void KeepNewestOfferReasons()
    {
        if (shopPopupList.Count <= KeptOfferReasonsPerKind)
            return;
        Dictionary<int, int> surplus = shopPopupList.CountBy(reason => reason.value1)
            .ToDictionary(kind => kind.Key, kind => kind.Value - KeptOfferReasonsPerKind);
        // Oldest first, each in turn.
        shopPopupList.RemoveAll(reason => surplus[reason.value1]-- > 0);
    }
}
