namespace Tavik.Game.Stages;

/// <summary>Keeps the saved state of the daily battles in step with their windows.</summary>
internal static class DailyStatus
{
    public const string OneOffSource = "活动关卡1次性";

    private const float NoScore = -1;

    private static List<Data_StageDailyBattle_Status> Saved => PlayerGameData.Instance.userData_Stage.stageDailyBattle_Status;

    public static bool IsOpenAt(this Data_StageDailyBattle_Status status, long now) => status.startTime <= now && now < status.endTime;

    public static bool HasTries(this Data_StageDailyBattle_Status status) => status.remainingBattleTimes != 0 || status.remainingResetedTimes != 0;

    /// <summary>The group's status for the window of its row, made or renewed as needed. The caller saves.</summary>
    public static Data_StageDailyBattle_Status Update_StageStatusJsonData(Data_StageConfigDailyBattle_Config group, long now) =>
        group.chapterType == DailyBattleType.Ranked ? SettleRanked(group, now) : SettleUnranked(group, now);

    // A ranked event has a status for each window, because an ended one still has its result to pay.
    private static Data_StageDailyBattle_Status SettleRanked(Data_StageConfigDailyBattle_Config group, long now)
    {
        if (Saved.Find(each => each.chapterGroupID == group.chapterGroupID && (each.IsOpenAt(now) || each.startTime == group.startTime)) is { } known)
            return known;
        Common_BI_Controller.BI_Ranking(RankingAction.ListRefreshed, group.chapterGroupID, group.startTime, group.endTime);
        // A window whose result was paid, which a clock that was set ahead and put right comes back into, can be played again but
        // pays no second result. Such a status is dropped once over, as a paid one is at its payment.
        Saved.RemoveAll(each => each.rankingRewardCollected && each.endTime <= now);
        Data_StageDailyBattle_Status status = Add(group);
        status.rankingRewardCollected = PlayerGameData.Instance.userData_Stage.settledWindows_DailyBattle.Contains(
            new Data_SettledWindow_Temp { chapterGroupID = group.chapterGroupID, startTime = group.startTime });
        return status;
    }

    /// <summary>
    /// The one-off rewards that a run reached in an unranked window which is now over or about to be renewed, marked as paid; the
    /// caller grants them. A run can end after its window, and the game can be closed before the menu pays.
    /// </summary>
    public static List<Data_ItemConfig_Temp> TakeOverdueOneOffs(Data_StageConfigDailyBattle_Config group, long now)
    {
        List<Data_ItemConfig_Temp> due = [];
        if (group.chapterType == DailyBattleType.Ranked
            || Saved.Find(each => each.chapterGroupID == group.chapterGroupID) is not { } status || status.IsOpenAt(now))
            return due;
        foreach (Data_StageStatusDailyBattleDifficulty_Temp marks in status.dataStageStatusDailyBattleDifficulties)
        {
            if (Data_GameConfig.Instance.data_StageConfigDailyBattle_Config_List?.Find(row =>
                    row.chapterGroupID == status.chapterGroupID && row.difficulty == marks.difficulty) is not { } row)
                continue;
            Take(ref marks.targetStatus1, row.rewardListOneOff.ElementAtOrDefault(0), due);
            Take(ref marks.targetStatus2, row.rewardListOneOff.ElementAtOrDefault(1), due);
        }
        return due;
    }

    private static void Take(ref int claim, Data_ItemID_Count_StageCount_Temp? entry, List<Data_ItemConfig_Temp> due)
    {
        if (claim != ClaimStatus.Claimable || entry is null)
            return;
        claim = ClaimStatus.Claimed;
        due.Add(CommonFunction.Get_DataItemConfigTemp_From_ItemID(entry.itemID, entry.count));
    }

    private static Data_StageDailyBattle_Status SettleUnranked(Data_StageConfigDailyBattle_Config group, long now)
    {
        Data_StageDailyBattle_Status status = Saved.Find(each => each.chapterGroupID == group.chapterGroupID) ?? Add(group);
        if (status.endTime < now || now < status.startTime)
            BeginWindow(status, group);
        return status;
    }

    private static Data_StageDailyBattle_Status Add(Data_StageConfigDailyBattle_Config group)
    {
        var status = new Data_StageDailyBattle_Status
        {
            chapterGroupID = group.chapterGroupID,
            rankingScore_Total = NoScore,
            rankingName = group.rankingName,
            rankingName_Group = group.rankingName_Group,
            rankSize_Group = group.rankingSize,
            rankIndex_Group = Common_Ranking_Controller.UnknownPlace,
            rank = group.rankingSize - 1,
        };
        BeginWindow(status, group);
        Saved.Add(status);
        return status;
    }

    private static void BeginWindow(Data_StageDailyBattle_Status status, Data_StageConfigDailyBattle_Config group)
    {
        (status.startTimeType, status.startTime, status.endTime) = (group.startTimeType, group.startTime, group.endTime);
        (status.remainingBattleTimes, status.remainingResetedTimes) = (group.battleTimes, group.resetTimes);
        status.difficultySelected = DailyDifficulty.Easy;
        status.dataStageStatusDailyBattleDifficulties = StageController.Initialize_DataStageStatusDailyBattleDifficulty();
    }
}
