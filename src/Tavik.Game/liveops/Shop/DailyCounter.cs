namespace Tavik.Game.LiveOps;

/// <summary>The saved count and clock of a reward that videos earn some times a day.</summary>
public sealed class DailyCounter(ShopField<int> today, ShopField<long> resetAt, ShopField<long> freeAt, ShopField<int>? openByLevel = null)
{
    public static readonly DailyCounter Energy = new(shop => ref shop.boughtTimes_Today_Energe,
        shop => ref shop.utcTime_ResetTimes_Energe, shop => ref shop.utcTime_NextFreeReward_Energe);

    public static readonly DailyCounter Gems = new(shop => ref shop.boughtTimes_Today_ADGem,
        shop => ref shop.utcTime_ResetTimes_AD, shop => ref shop.utcTime_NextFreeReward_AD, shop => ref shop.openByLevel_AD);

    public static readonly DailyCounter Gold = new(shop => ref shop.boughtTimes_Today_ADGold,
        shop => ref shop.utcTime_ResetTimes_ADGold, shop => ref shop.utcTime_NextFreeReward_ADGold, shop => ref shop.openByLevel_ADGold);

    public static readonly DailyCounter SilverChest = new(shop => ref shop.boughtTimes_Today_Reward_Equip1,
        shop => ref shop.utcTime_ResetTimes_Equip1, shop => ref shop.utcTime_NextFreeReward_Equip1, shop => ref shop.openByLevel_Equip1);

    public static readonly DailyCounter GoldChest = new(shop => ref shop.boughtTimes_Today_Reward_Equip2,
        shop => ref shop.utcTime_ResetTimes_Equip2, shop => ref shop.utcTime_NextFreeReward_Equip2, shop => ref shop.openByLevel_Equip2);

    public static readonly DailyCounter HeroChest = new(shop => ref shop.boughtTimes_Today_Reward_Hero1,
        shop => ref shop.utcTime_ResetTimes_Hero1, shop => ref shop.utcTime_NextFreeReward_Hero1, shop => ref shop.openByLevel_Hero1);

    public static readonly IReadOnlyList<DailyCounter> All = [Energy, Gems, Gold, SilverChest, GoldChest, HeroChest];

    /// <summary>When the next one is free, in UTC seconds.</summary>
    public ref long FreeAt => ref freeAt(Shop);

    public int TakenToday => today(Shop);

    public long SecondsLeft => FreeAt - Now;

    public bool IsFree => SecondsLeft <= 0;

    /// <summary>Whether it is free, and the shop has offered it to a player of this level.</summary>
    public bool IsWaiting => IsFree && openByLevel?.Invoke(Shop) is > 0 and var level && PlayerGameData.Instance.userData_Basic.playLevel >= level;

    private static UserData_Shop Shop => PlayerGameData.Instance.userData_Shop;
    private static long Now => CommonFunction.GetTimeStamp(true);
    private static long NextMidnight => CommonFunction.Get_Reset_TimeStamp(true, 1);

    public int Remaining(int perDay) => Math.Max(0, perDay - TakenToday);

    /// <summary>Starts the count again once a midnight has passed.</summary>
    /// <param name="group">The shop group that offers it, whose level the shop button's badge needs before the table has arrived.</param>
    public void ResetIfDue(Data_Shop_Config? group = null)
    {
        if (Now < resetAt(Shop))
            return;
        resetAt(Shop) = NextMidnight;
        today(Shop) = 0;
        if (group is not null && openByLevel is not null)
            openByLevel(Shop) = group.openByLevel;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>
    /// Makes the reset and the wait now when the reset lies more than a period ahead, as a clock that was wrong leaves it; whether it
    /// did. The day's count then starts again at the next reset. The wait goes by the reset: a wait of its own may last longer than a
    /// day, as the table sets it, and a wait from a wrong clock comes with a reset from that clock, since every count checks the reset
    /// first. The caller saves.
    /// </summary>
    public bool BringBack(long now, long period)
    {
        if (!StampsAhead.BringBack(ref resetAt(Shop), now, period))
            return false;
        FreeAt = Math.Min(FreeAt, now);
        return true;
    }

    /// <summary>Counts one and starts the wait, which after the day's last lasts until midnight. The caller saves.</summary>
    public void Take(int waitSeconds, int perDay = int.MaxValue) => FreeAt = ++today(Shop) < perDay ? Now + waitSeconds : NextMidnight;
}
