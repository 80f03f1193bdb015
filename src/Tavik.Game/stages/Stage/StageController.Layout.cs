namespace Tavik.Game.Stages;

// Which layout is played, and whether its mode is still open.
public sealed partial class StageController
{
    private const float ExpiryNoticeDelay = 1;

    private Data_StageSequence_Temp _entry = null!;
    private Data_StageEndless_Status? _dataStageStatusEndless;
    private Data_StageDailyBattle_Status? _dataStageStatusDailyBattle;
    private Data_StageConfigDailyBattle_Config? _dataStageConfigDailyBattle;

    /// <summary>Such as "Room 3 / 20"; empty in a run's first room.</summary>
    public static string _stageInfoString => Run.stageIndex == 0
        ? ""
        : $"{Texts.Get("^Stage_UI_StageRoom")} {Run.stageIndex.ToText()} / {(Run.stageSequence.Count - 1).ToText()}";

    private static bool IsTestRun => PlayerGameDataLocal.Instance.ADStageID != "";

    /// <summary>The stage's mode has closed since the run began; its page sends the run home.</summary>
    public bool IsExpired { get; private set; }

    public static void ReadData_StageConfigSingle(string _p_stageTypeFolder, string _p_stageIndex, bool _p_isDIYChapter)
    {
        if (_p_isDIYChapter)
            JsonManager.GET_JSONDATA_Data_StageConfig_Single_For_DIYChapter(_p_stageTypeFolder);
        else
            JsonManager.GET_JSONDATA_Data_StageConfig_Single(_p_stageTypeFolder, _p_stageIndex);
    }

    private void GetCurrentStage_DataStageConfig()
    {
        _currentStageIndex = Run.stageIndex;
        _entry = Run.stageSequence[_currentStageIndex];
        _currentStageID = _entry.stageID;
        if (Run.chapterType == ChapterType.SelfMade)
        {
            Data_Chapter_Config chapter = PlayerGameDataLocal.Instance.DIYchapter_List[_currentStageIndex];
            ReadData_StageConfigSingle(chapter.stageConfigPath, chapter.stageLibrary[0].stage_ID, _p_isDIYChapter: true);
        }
        else
        {
            ReadData_StageConfigSingle(_entry.stageFilePath, _entry.stageFileName, _p_isDIYChapter: false);
        }

        Run.dataStage = _dataStageConfig = Tables.data_StageBuild_Config_Single;
        _dataStageConfig.monsterCount = 0;
        KeepOnlineRows();
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
    }

    /// <summary>A run that is resumed at start-up has not been through the menu, which fetches the online tables.</summary>
    private static void KeepOnlineRows()
    {
        if (Run is { chapterType: ChapterType.Endless, dataStageConfigEndlesss.Count: 0 })
            Run.dataStageConfigEndlesss = [.. Tables.data_StageConfigEndless_Config_List ?? []];
        if (Run is { chapterType: ChapterType.DailyBattle, dataStageConfigDailyBattles.Count: 0 })
            Run.dataStageConfigDailyBattles = [.. Tables.data_StageConfigDailyBattle_Config_List ?? []];
    }

    private void Check_StageValidity()
    {
        bool isOpen = Run.chapterType == ChapterType.DailyBattle
            ? JoinDailyBattle()
            : _dataStageConfig.chapterType != ChapterType.Endless || JoinEndlessSeason();
        IsExpired = !isOpen;
        if (!IsExpired)
            return;
        // The expired page swaps the finds for the energy, which suits a run that could go on. A hero that fell has lost its run,
        // which ends as a fallen hero's run ends at the start: the menu credits the finds. After the start, which marks the stage.
        if (Run.isReviving)
            After(0, LoseFallenRun);
        else
            After(ExpiryNoticeDelay, Open_StageIsExpiredUI);
    }

    private void LoseFallenRun()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        (Run.isReviving, Run.stageRewardsStatus) = (false, false);
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        UI_Stage_Controller.BeginFade(SceneFade.Out);
        AbandonRun();
    }

    /// <returns>Whether the battle may still be played.</returns>
    private bool JoinDailyBattle()
    {
        _dataStageStatusDailyBattle = Progress.DailyStatusAt(Run.chapterGroupID, CommonFunction.GetTimeStamp(true));
        if (_dataStageStatusDailyBattle is not { } status)
            return IsTestRun;
        _dataStageConfigDailyBattle = Run.dataStageConfigDailyBattles.Find(row =>
            row.chapterGroupID == Run.chapterGroupID && row.chapterID == _dataStageConfig.chapterID
            && (status.startTimeType == StartTimeType.Weekly || (row.startTime == status.startTime && row.endTime == status.endTime)));
        return _dataStageConfigDailyBattle is { } battle && IsOpen(battle.chapterOpenStatus, status.startTime, status.endTime);
    }

    /// <returns>Whether the season may still be played. One of which nothing is known may, but marks no progress.</returns>
    private bool JoinEndlessSeason()
    {
        int group = Progress.selectedchapterGroupID_Endless;
        var seasons = Tables.data_StageConfigEndless_Config_List is [_, ..] fetched ? fetched : Run.dataStageConfigEndlesss;
        bool isOffered = seasons.Find(row => row.chapterGroupID == group)?.chapterOpenStatus ?? true;
        _dataStageStatusEndless = Progress.stageEndless_Status.Find(each => each.chapterGroupID == group);
        return IsOpen(isOffered, _dataStageStatusEndless?.startTime ?? long.MinValue, _dataStageStatusEndless?.endTime ?? long.MaxValue);
    }

    private static bool IsOpen(bool isOffered, long start, long end)
    {
        long now = CommonFunction.GetTimeStamp(true);
        return IsTestRun || (isOffered && start <= now && now <= end);
    }

    private void Open_StageIsExpiredUI()
    {
        _UI_Stage_Controller.Show_StageIsExpiredUI();
        JsonManager.SAVE_PLAYERGAMEDATA();
        Time.Scale = PausedTimeScale;
    }
}
