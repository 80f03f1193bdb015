/*
 * Checks a chapter choice against the tables, builds its stages, and only then writes the run.
 * CreateStageSequence is the entry: it finds the mode's rules and difficulty table, lets the
 * mode's builder make the sequence, and stores it in Run. It then settles the welcome-back box and
 * the cleared marks before PlayerGameDataTempInstantiate resets and saves the rest. The three
 * instance fields carry the choice between these steps, so they must be set in that order.
 */
namespace Tavik.Game.Stages;

/// <summary>Turns a chapter choice into a run: its list of stages and a fresh run record. One instance builds one run.</summary>
public sealed partial class StageSequenceController
{
    /// <summary>After a longer break, a main chapter starts with the most generous skill box.</summary>
    private const long WelcomeBackSeconds = 3600;

    private int _chapterIDSelected;
    private ChapterRules _rules = null!;
    /// <summary>
    /// May be null only while a king run is built; the other modes are refused without it.
    /// </summary>
    private Data_StageDifficultyRatio_Config? _dataStageDifficultyRatio;

    private static Data_GameConfig Tables => Data_GameConfig.Instance;
    private static PlayerGameData Player => PlayerGameData.Instance;
    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    private static PlayerGameDataLocal Local => PlayerGameDataLocal.Instance;

    /// <summary>Builds and saves the run.</summary>
    /// <returns>The scene of its first stage; empty, with no record changed, when the tables lack a row that it needs.</returns>
    public string CreateStageSequence(int _p_costEnerge, int _p_chapterGroupID, int _p_chapterIDSelected, int _p_stageConfigChapterType,
        int _p_initializePageType, bool _p_isNewUserBattle, string _p_TestStageID)
    {
        _chapterIDSelected = _p_chapterIDSelected;
        // A test may start without naming a season, and then uses the open one. With none open the
        // group stays 0.
        if (_p_stageConfigChapterType == ChapterType.Endless && _p_chapterGroupID == 0 && IsTestStage(_p_TestStageID))
            _p_chapterGroupID = StageList_Endless_Controller.OpenSeason?.chapterGroupID ?? 0;
        if (Tables.data_StageDifficultyRatio_Config_List.Count == 0 || Tables.data_Chapter_Config_List.Count == 0
            || Get_ChapterBaaseData(_p_stageConfigChapterType, _p_chapterGroupID, _p_TestStageID) is not { } rules)
            return Refuse("关卡配置数据不完整，无法加载关卡！！！");

        _rules = rules;
        _dataStageDifficultyRatio = Tables.data_StageDifficultyRatio_Config_List.Find(row => row.typeID == rules._stageDifficultyRatioTypeID);
        // The order of the arms matters. King comes before the null check because it needs no
        // difficulty table; the arms after the check rely on having one.
        List<Data_StageSequence_Temp> sequence = _p_stageConfigChapterType switch
        {
            ChapterType.King => GetStageSequence_King(),
            _ when _dataStageDifficultyRatio is null => [],
            ChapterType.Endless => GetStageSequence_Endless(_p_chapterGroupID, _p_TestStageID),
            _ => GetStageSequence(_p_stageConfigChapterType, _p_isNewUserBattle, _p_TestStageID),
        };
        if (sequence.Count == 0)
            return Refuse("关卡序列生成失败！！！");

        Run.stageSequence = sequence;
        // A test run starts at the last place that holds its stage. If rows of 5 and 3 stages both
        // hold it, each has moved it to its own front, so the run starts at 5. A stage that is not
        // found gives -1, which becomes 0.
        Run.stageIndex = IsTestStage(_p_TestStageID) ? Math.Max(0, sequence.FindLastIndex(entry => entry.stageID == _p_TestStageID)) : 0;
        // Must run before PlayerGameDataTempInstantiate, which draws the skill boxes from the
        // _rules that this may replace.
        if (_p_stageConfigChapterType == ChapterType.Main)
            WelcomeBack();
        Set_ChapterIsCleared(_p_stageConfigChapterType);
        ForgetClearedStage();
        PlayerGameDataTempInstantiate(_p_costEnerge, _p_initializePageType, _p_stageConfigChapterType, _p_chapterGroupID, _p_TestStageID);
        return sequence[Run.stageIndex].stageSceneName;
    }

    /// <summary>
    /// The label may stand anywhere in the id, and its case matters.
    /// </summary>
    public static bool IsTestStage(string testStageID) => testStageID.Contains(DataConst.CONST_ADStage_Lable, StringComparison.Ordinal);

    private static string Refuse(string reason)
    {
        Log.Error(reason);
        return "";
    }

    /// <summary>
    /// Three modes have fixed rules. The others need a table row; when their guard finds none, they
    /// fall through to null and the run is refused.
    /// </summary>
    private ChapterRules? Get_ChapterBaaseData(int chapterType, int chapterGroupID, string testStageID) => chapterType switch
    {
        ChapterType.Tutorial => ChapterRules.Tutorial,
        ChapterType.King => ChapterRules.King,
        ChapterType.SelfMade => ChapterRules.SelfMade,
        ChapterType.Main when Tables.data_StageGeneral_Config_List.Find(row => row.chapterID == _chapterIDSelected) is { } main =>
            ChapterRules.Of(main),
        ChapterType.Endless when Tables.data_StageConfigEndless_Config_List?.Find(row => row.chapterGroupID == chapterGroupID) is { } season =>
            ChapterRules.Of(season),
        ChapterType.DailyBattle when FindDailyBattle(chapterGroupID, IsTestStage(testStageID)) is { } daily => ChapterRules.Of(daily),
        _ => null,
    };

    /// <summary>
    /// Both ends of the period are excluded: from 100 to 200, the battle is open at 101 to 199. A
    /// test ignores the period but must still match group and chapter.
    /// </summary>
    private Data_StageConfigDailyBattle_Config? FindDailyBattle(int chapterGroupID, bool atAnyTime)
    {
        long now = CommonFunction.GetTimeStamp(true);
        return Tables.data_StageConfigDailyBattle_Config_List?.Find(row =>
            row.chapterGroupID == chapterGroupID && row.chapterID == _chapterIDSelected
            && (atAnyTime || (row.startTime < now && now < row.endTime)));
    }

    private void WelcomeBack()
    {
        long now = CommonFunction.GetTimeStamp(true);
        // A time of 0 counts as a long break. A gap of exactly 3600 seconds does not qualify,
        // while 3601 does.
        if (Local.lastTime_Battle_General != 0 && now - Local.lastTime_Battle_General <= WelcomeBackSeconds)
            return;
        // The with expression makes a changed copy, so the rules object that was looked up keeps
        // its own box type.
        _rules = _rules with { _skillRandomBoxType = ChapterRules.FirstBoxScheme };
        // Moved on here only when the box is granted, so an early return leaves the old time in
        // place.
        Local.lastTime_Battle_General = now;
    }

    /// <summary>
    /// A main chapter is new while its ID is above the highest one won: with 4 won, chapter 5 is
    /// First and chapter 4 is Repeat.
    /// </summary>
    private void Set_ChapterIsCleared(int chapterType) => Run.chapterIsCleared = chapterType switch
    {
        ChapterType.Tutorial => ChapterClear.First,
        ChapterType.Main => Player.userData_Stage.highestWinChapter < _chapterIDSelected ? ChapterClear.First : ChapterClear.Repeat,
        _ => ChapterClear.OtherMode,
    };

    /// <summary>A mark left over from an earlier run would open this run's first door without a fight.</summary>
    private static void ForgetClearedStage()
    {
        // Skips the save when there is no mark to remove.
        if (!Player.userData_Stage.unFinishedStageStatus)
            return;
        Player.userData_Stage.unFinishedStageStatus = false;
        JsonManager.SAVE_PLAYERGAMEDATA();
    }
}
