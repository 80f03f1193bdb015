/*
 * Checks how the saved battle pass section follows the season that the clock and the season table
 * point to. The constructor loads the table once and keeps the live row; the tests then edit that
 * row, move the host's clock or activate a purchase, and call PassSeason.FollowLiveSeason to bring
 * the saved section into line. Purchases go through PassDelivery.Activate, which may run before or
 * after that call, so several tests differ just in this order. Results are read from the shared
 * player records, Season and Owned.
 */
namespace Tavik.Tests.Game.LiveOps;

public sealed class PassSeasonTests : ActivityTest
{
    private readonly Data_BattlePass_Config _row;

    public PassSeasonTests()
    {
        // The table has to be loaded before Live is read, because Live picks its row from it.
        Host.Prepare().RunRoutine(() => JsonManager_Web.GET_JSONDATA_Data_BattlePass_Config_BY_Online(Tavik.Services.Tables.OnlineTables.Folder));
        // This is the table's own row, not a copy: the tests edit it to stand for a changed table,
        // and FollowLiveSeason sees the edits.
        _row = PassSeason.Live!;
    }

    [Fact]
    public void AChangedTableKeepsCollectedRewardsAndTaskProgress()
    {
        PassSeason.FollowLiveSeason();
        Season.battlePass_Reward_Status_List[0].freePass_RewardStatus = PassRewardStatus.Claimed;
        Season.dataBattlePass_SeasonTaskStatus_List[0].task_CurrentValue = 7;
        Owned.battlePassPoint = 50;

        _row.seasonExp.Add(9999);
        // Reversing the tasks moves the first one to the end, so its progress of 7 must be found
        // at [^1] below. That shows progress is matched by task and not by position.
        _row.seasonTaskGroup.Reverse();
        PassSeason.FollowLiveSeason();

        Assert.Equal(_row.seasonExp.Count, Season.battlePass_Reward_Status_List.Count);
        Assert.Equal((PassRewardStatus.Claimed, 7, 50), (Season.battlePass_Reward_Status_List[0].freePass_RewardStatus,
            Season.dataBattlePass_SeasonTaskStatus_List[^1].task_CurrentValue, Owned.battlePassPoint));
    }

    // A clock a few hours behind on a season's first day stands in the season before, whose table is not the saved season's.
    [Fact]
    public void ASeasonThatTheClockStandsJustBeforeKeepsItsTasksAndLevels()
    {
        Data_BattlePass_Config next = Data_GameConfig.Instance.data_BattlePass_Config_List!.Find(row => row.seasonID == _row.seasonID + 1)!;
        // Twenty hours before the next season starts, _row is still the live one, while the saved
        // section already belongs to the next.
        Host.AdvanceClock(TimeSpan.FromSeconds(next.startTimeUTC - 20 * 3600 - Now));
        PassSeason.Initialize_BattlePass_Status(next.seasonID, next.startTimeUTC, next.endTimeUTC);
        Season.dataBattlePass_SeasonTaskStatus_List = next.seasonTaskGroup.ConvertAll(task => new Data_BattlePass_Task_Status { task_ID = task.taskID, task_CurrentValue = 7 });
        Season.battlePass_Reward_Status_List = [.. next.seasonExp.Select((_, level) => new Data_BattlePass_Reward_Status { battlePassProgress_Index = level })];
        string before = RecordJson.Write(Season);

        // Both edits would show in the saved section if the live row were applied to it: the tasks
        // would shrink to three and a level would be added.
        _row.seasonTaskGroup = [.. _row.seasonTaskGroup.Take(3)];
        _row.seasonExp.Add(99999);
        Assert.True(PassSeason.FollowLiveSeason());

        Assert.Equal((_row.seasonID, next.seasonID), (PassSeason.Live!.seasonID, Season.seasonID));
        // Comparing the whole serialised section catches a change in any written field, not only
        // in tasks and levels.
        Assert.Equal(before, RecordJson.Write(Season));
    }

    /// <summary>
    /// The end time is inclusive: at endTimeUTC + 0 the season, its 50 points and the purchase
    /// stay, and one second later the next season starts with both at zero.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ASeasonLastsThroughItsLastSecond(int secondsAfterEnd, bool isKept)
    {
        PassSeason.FollowLiveSeason();
        // A newer build's field of the section outlasts the season, as this build's settled seasons do.
        Player.userData_Task = RecordJson.Read<UserData_Task>(RecordJson.Write(Season)[..^1] + ""","trophies":[3]}""");
        (Owned.battlePassPoint, Season.battlePass_BuyStatus) = (50, 1);

        Host.AdvanceClock(TimeSpan.FromSeconds(_row.endTimeUTC + secondsAfterEnd - Now));
        PassSeason.FollowLiveSeason();

        Assert.Equal(isKept ? (_row.seasonID, 50, 1) : (_row.seasonID + 1, 0, 0), (Season.seasonID, Owned.battlePassPoint, Season.battlePass_BuyStatus));
        // The last second lies in the season's tenth day, so the daily slot is dated nine whole
        // days after the start. In a new season it is dated at the start itself.
        Assert.Equal(Season.startTimeUTC_BattlePass + (isKept ? 9 * Day : 0), PassSeason.DailySlot(0).task_CreateTime);
        Assert.EndsWith(""","trophies":[3]}""", RecordJson.Write(Season));
    }

    /// <summary>
    /// The four cases are the states the saved section can be in when a late purchase arrives: no
    /// season yet, the old season still saved, the old one cleared to ID 0, or the next one already
    /// entered.
    /// </summary>
    [Theory]
    [InlineData("never entered")]
    [InlineData("ended")]
    [InlineData("settled")]
    [InlineData("replaced")]
    public void APassThatArrivesAfterItsSeasonCountsForTheNextAndNoOther(string oldSeason)
    {
        if (oldSeason != "never entered")
            PassSeason.FollowLiveSeason();
        Host.AdvanceClock(TimeSpan.FromSeconds(_row.endTimeUTC + 1 - Now));
        if (oldSeason == "settled")
            Season.seasonID = 0;
        if (oldSeason == "replaced")
            PassSeason.FollowLiveSeason();

        // The goods come from the season that is over, yet the purchase must count for the one
        // that is live now.
        PassDelivery.Activate(PassLine.Super, PassDelivery.GoodsOf(_row));
        PassSeason.FollowLiveSeason();

        Assert.Equal((_row.seasonID + 1, 1, 0, 200), (Season.seasonID, Season.superBattlePass_BuyStatus, Season.battlePass_BuyStatus, Owned.battlePassPoint));
        // The time without ads runs to the end of the season that received the pass, not of the
        // one it was sold in.
        Assert.Equal(Season.endTimeUTC_BattlePass, Player.userData_Shop.utcTime_WithoutAD_Stage_Revival);
        // Moving on by another season must end the ownership, so the late pass is not carried
        // forward twice.
        PassSeason.Initialize_BattlePass_Status(_row.seasonID + 2, 0, 0);
        Assert.False(PassLine.Super.IsOwned);
    }

    [Fact]
    public void APassForTheNextSeasonWaitsUntilTheOldOneHasPaidItsResult()
    {
        PassSeason.FollowLiveSeason();
        Season.battlePass_Reward_Status_List[0].freePass_RewardStatus = PassRewardStatus.Claimable;
        Host.AdvanceClock(TimeSpan.FromSeconds(_row.endTimeUTC + 1 - Now));
        Data_BattlePass_Config next = PassSeason.Live!;

        // The old season still holds one claimable reward, so activating the next season's pass
        // must neither replace the section nor drop that reward.
        PassDelivery.Activate(PassLine.Pass, PassDelivery.GoodsOf(next));
        Assert.Equal((_row.seasonID, 1), (Season.seasonID, PassSeason.Uncollected().Count()));

        // An ID of 0 marks the old season as settled; only then does FollowLiveSeason enter the
        // next one and apply the waiting pass.
        Season.seasonID = 0;
        PassSeason.FollowLiveSeason();
        Assert.Equal((next.seasonID, true), (Season.seasonID, PassLine.Pass.IsOwned));
    }

    [Fact]
    public void ASuperPassBoughtBeforeItsSeasonIsEnteredIsKeptWhole()
    {
        PassDelivery.Activate(PassLine.Super, PassDelivery.GoodsOf(_row));
        PassSeason.FollowLiveSeason();

        Assert.Equal((true, false, 200), (PassLine.Super.IsOwned, PassLine.Pass.IsOwned, Owned.battlePassPoint));
        // The 200 points that come with the Super pass are enough to make the free reward of each
        // level claimable.
        Assert.Equal(_row.seasonExp.Count, Season.battlePass_Reward_Status_List.Count(level => level.freePass_RewardStatus == PassRewardStatus.Claimable));
        // Reflection counts the ad-free fields that hold the season's end. Equals compares boxed
        // values, so a field of another numeric type would not be counted even with the same
        // number.
        Assert.Equal(10, typeof(UserData_Shop).GetFields().Count(field =>
            field.Name.StartsWith("utcTime_WithoutAD", StringComparison.Ordinal) && Equals(field.GetValue(Player.userData_Shop), _row.endTimeUTC)));
    }
}
