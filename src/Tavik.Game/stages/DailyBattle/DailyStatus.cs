namespace Tavik.Game.Stages;

/// <summary>Keeps the saved state of the daily battles in step with their windows.</summary>
internal static class DailyStatus
{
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
        return Add(group);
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
