namespace Tavik.Game.Stages;

// The marks that a cleared stage leaves in the player's record.
public sealed partial class StageController
{
    private const int DailyDifficulties = 4;

    public static List<Data_StageStatusDailyBattleDifficulty_Temp> Initialize_DataStageStatusDailyBattleDifficulty() =>
        [.. Enumerable.Range(1, DailyDifficulties).Select(level => new Data_StageStatusDailyBattleDifficulty_Temp { difficulty = level })];

    private void StageIsFinish()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        Progress.unFinishedStageStatus = true;
        Run.ClearSavedStage();
        switch (_dataStageConfig.chapterType)
        {
            case ChapterType.Main:
                UpdateStageGeneralStatus();
                break;
            case ChapterType.Endless:
                UpdateStageEndlessStatus();
                break;
            case ChapterType.DailyBattle:
                UpdateStageDailyBattleStatus();
                break;
        }
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    private void UpdateStageGeneralStatus()
    {
        int chapter = _dataStageConfig.chapterID;
        // The stage list pairs entries with chapters by their place, so only it may add one. Without an entry the marks are not kept.
        Data_StageGeneral_Status status = Progress.stageGeneral_Status.Find(each => each.chapterID == chapter) ?? new() { chapterID = chapter };
        int best = status.highestWinStageIndex = Math.Max(status.highestWinStageIndex, _currentStageIndex);
        if (Tables.data_StageGeneral_Config_List.Find(each => each.chapterID == chapter) is not { } row)
            return;

        if (IsLastStage)
            WinChapter(row);
        Reach(ref status.stage_TargetStatus1, best >= row.target1);
        Reach(ref status.stage_TargetStatus2, best >= row.target2);
        Reach(ref status.stage_TargetStatus3, best >= row.target3);
    }

    private static void WinChapter(Data_StageGeneral_Config row)
    {
        if (Progress.highestWinChapter < row.chapterID)
        {
            Progress.highestWinChapter = row.chapterID;
            Progress.showNewUnlockChapterInfo = row.nextChapterID;
        }
        Common_BI_Controller.BI_Update_HighestWinChapter(Progress.highestWinChapter);
        Common_BI_Controller.BI_Update_HighestWinChapter_Device(Progress.highestWinChapter);
    }

    private void UpdateStageEndlessStatus()
    {
        if (_dataStageStatusEndless is not { } status)
            return;
        (int floor, int room) = (status.chapterIndex, status.stageIndex);
        if (IsLastStage)
            (status.chapterIndex, status.stageIndex) = (status.chapterIndex + 1, 0);
        else
            status.stageIndex = Math.Max(status.stageIndex, _currentStageIndex);
        // Owed at once, saved with the room: a run that is closed and that the season's end then cuts off still counts on its board.
        // A room cleared after the end is owed at its clearing too, as every build has owed it; sending puts it in its season.
        if ((status.chapterIndex, status.stageIndex) != (floor, room))
        {
            long madeAt = CommonFunction.GetTimeStamp(true);
            Common_Ranking_Controller.Owe(status, Common_Ranking_Controller.TowerResult(status, status.endTime, madeAt), madeAt);
        }
    }

    private void UpdateStageDailyBattleStatus()
    {
        if (_dataStageStatusDailyBattle is not { } status || _dataStageConfigDailyBattle is not { } row)
            return;
        if (status.dataStageStatusDailyBattleDifficulties.Count == 0)
            status.dataStageStatusDailyBattleDifficulties = Initialize_DataStageStatusDailyBattleDifficulty();
        if (status.dataStageStatusDailyBattleDifficulties.Find(each => each.difficulty == row.difficulty) is not { } marks)
            return;

        bool first = Reach(ref marks.targetStatus1, _currentStageIndex >= row.rewardListOneOff.ElementAtOrDefault(0)?.stageCount);
        bool second = Reach(ref marks.targetStatus2, _currentStageIndex >= row.rewardListOneOff.ElementAtOrDefault(1)?.stageCount);
        if (first || second)
            Run.stageRewardsStatus_DailyBattle = status;
    }

    /// <returns>Whether the target is reached and its reward still to be claimed.</returns>
    private static bool Reach(ref int claimStatus, bool isReached)
    {
        if (!isReached || claimStatus == ClaimStatus.Claimed)
            return false;
        claimStatus = ClaimStatus.Claimable;
        return true;
    }
}
