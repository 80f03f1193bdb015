namespace Tavik.Game.LiveOps;

/// <summary>What a pass brings, whether it was paid in the store, in an earlier run or with ad points.</summary>
public static class PassDelivery
{
    public const string Source = "购买 通行证";
    public const int Energy = 10;
    public const int SuperPoints = 200;

    private const int ReportedPass = 2;
    private const int ReportedSuperPass = 3;

    public static OrderGoods GoodsOf(Data_BattlePass_Config season) =>
        new() { groupID = season.seasonID, startTimeUTC = season.startTimeUTC, endTimeUTC = season.endTimeUTC };

    public static List<Data_ItemConfig_Temp> Get_RewardsList_ForIAP(PassLine line) => line == PassLine.Pass
        ? [Prize.Of(DataConst.CONST_ITEM_Energy, Energy), Prize.Of(DataConst.CONST_ITEM_Key_Equip1, 1)]
        : [Prize.Of(DataConst.CONST_ITEM_Key_Equip1, 1)];

    /// <summary>Sets all that a pass changes besides its items. The caller grants those and saves.</summary>
    public static void Activate(PassLine line, OrderGoods season)
    {
        // The shop sells a pass before its season has been entered, and entering it later would wipe the purchase. An older
        // season that still owes its result is kept for it, and the pass waits as owed.
        PassSeason.KeepSeasonsAhead();
        if (PassSeason.Saved.seasonID < season.groupID && CommonFunction.GetTimeStamp(true) < season.endTimeUTC && !PassSeason.OwesResult)
            PassSeason.Initialize_BattlePass_Status(season.groupID, season.startTimeUTC, season.endTimeUTC);

        if (PassSeason.IsOver)
            line.BuyStatus = PassBuyStatus.Owed;
        else
            Start(line);
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.PassPurchased, line == PassLine.Pass ? ReportedPass : ReportedSuperPass);
    }

    /// <summary>Gives the saved season a pass, until its end.</summary>
    public static void Start(PassLine line)
    {
        long end = PassSeason.Saved.endTimeUTC_BattlePass;
        line.BuyStatus = PassBuyStatus.Bought;
        PlayerGameData.Instance.userData_Shop.utcTime_WithoutAD_Stage_NPCTV = end;
        if (line == PassLine.Super)
            StartSuperPass(end);
    }

    private static void StartSuperPass(long end)
    {
        foreach (Data_BattlePass_Reward_Status level in PassSeason.Saved.battlePass_Reward_Status_List)
            level.freePass_RewardStatus = Math.Max(level.freePass_RewardStatus, PassRewardStatus.Claimable);
        Counts.Add(ref PlayerGameData.Instance.userData_Currency.battlePassPoint, SuperPoints);

        UserData_Shop shop = PlayerGameData.Instance.userData_Shop;
        shop.utcTime_WithoutAD_Main_Sign = shop.utcTime_WithoutAD_Main_DailyBattleTimes = shop.utcTime_WithoutAD_Main_BattkePass_Buy = end;
        shop.utcTime_WithoutAD_Main_Shop_Gem = shop.utcTime_WithoutAD_Main_Shop_Gold = end;
        shop.utcTime_WithoutAD_Main_Shop_Box = shop.utcTime_WithoutAD_Main_Shop_BoxHero = end;
        shop.utcTime_WithoutAD_Stage_Revival = shop.utcTime_WithoutAD_Stage_Double = end;
    }
}
