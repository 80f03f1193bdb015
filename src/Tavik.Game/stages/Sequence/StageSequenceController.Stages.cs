/*
 * Builds the ordered list of stages for a run, each with its scene, its config file and its
 * monster ratios. The king mode has one fixed stage, while the other modes choose chapter rows and
 * pass them to TakeStages, which reorders each row's libraries and takes stages from the front.
 * Endless runs draw one group of each of two types and then scale the result by the player's tower
 * level. CreateStageSequence must have set _chapterIDSelected, _rules and the difficulty table
 * before any of this runs.
 */
namespace Tavik.Game.Stages;

public sealed partial class StageSequenceController
{
    public const string KingStageID = "Stage501000";

    public const int FirstEndlessChapter = 400;
    public const int LastEndlessChapter = 499;
    private const string KingFolder = "King";
    /// <summary>
    /// Stands in for both ratios when the difficulty table has fewer rows than the run has stages.
    /// </summary>
    private const float RatioWithoutRow = 2;
    /// <summary>
    /// Replaces the finished ratio when no tower level is found; it is not multiplied with it.
    /// </summary>
    private const float RatioWithoutEndlessLevel = 3;
    private const string ChapterPlace = "StageSequenceController.GetStageSequence()";
    private const string EndlessPlace = "StageSequenceController.GetStageSequence_Endless()";
    private const string MissingRatios = "异常：配置表「DataStageDifficultyRatio」数据缺失，小于关卡所需数据条数！！！";

    /// <summary>
    /// A chapter may span several rows, whose stages follow one another in table order. New users
    /// get the libraries in their present order. No matching row gives an empty list, which the
    /// caller refuses.
    /// </summary>
    private List<Data_StageSequence_Temp> GetStageSequence(int chapterType, bool isNewUserBattle, string testStageID)
    {
        var rows = Tables.data_Chapter_Config_List.Where(row => row.chapterID == _chapterIDSelected);
        return TakeStages(rows, chapterType, shuffles: !isNewUserBattle, testStageID, ChapterPlace);
    }

    private List<Data_StageSequence_Temp> GetStageSequence_Endless(int chapterGroupID, string testStageID)
    {
        List<Data_Chapter_Config> candidates = Tables.data_Chapter_Config_List.FindAll(row => IsTestStage(testStageID)
            ? row.chapterID == _chapterIDSelected
            : testStageID == "" && row.chapterID is >= FirstEndlessChapter and <= LastEndlessChapter);
        int? first = DrawGroup(candidates, groupType: 1, testStageID), second = DrawGroup(candidates, groupType: 2, testStageID);
        // An ordinary run needs both groups. A test run goes on with one, because a null group
        // equals no row's groupID.
        if (!IsTestStage(testStageID) && (first is null || second is null))
            return [];

        // The index is text and is compared character by character, so "10" sorts before "2". Rows
        // of the two groups can interleave.
        var rows = candidates.Where(row => row.groupID == first || row.groupID == second).OrderBy(row => row.index, StringComparer.Ordinal);
        List<Data_StageSequence_Temp> sequence = TakeStages(rows, ChapterType.Endless, shuffles: true, testStageID, EndlessPlace);
        ScaleByTowerLevel(sequence, FindTowerLevel(chapterGroupID, IsTestStage(testStageID)));
        return sequence;
    }

    /// <summary>
    /// Needs no difficulty row, so both ratios are 1. The folder comes from the first chapter row
    /// whose library holds the stage, or else from KingFolder.
    /// </summary>
    private List<Data_StageSequence_Temp> GetStageSequence_King() =>
    [
        new()
        {
            chapterType = ChapterType.King,
            chapterID = _chapterIDSelected,
            stageID = KingStageID,
            stageSceneName = DataConst.CONST_SCENE_NAME_Stage,
            stageFilePath = Tables.data_Chapter_Config_List.Find(row => PlaceOf(KingStageID, row) >= 0)?.stageConfigPath ?? KingFolder,
            stageFileName = KingStageID,
            stageRatioHp = 1,
            stageRatioAtk = 1,
        },
    ];

    /// <summary>
    /// Gives -1 when the row lacks the stage, so callers test for &gt;= 0.
    /// </summary>
    private static int PlaceOf(string stageID, Data_Chapter_Config row) => row.stageLibrary.FindIndex(stage => stage.stage_ID == stageID);

    /// <summary>The group that holds the test stage is not left to chance.</summary>
    private static int? DrawGroup(List<Data_Chapter_Config> candidates, int groupType, string testStageID)
    {
        if (candidates.Find(row => row.groupType == groupType && PlaceOf(testStageID, row) >= 0) is { } tested)
            return tested.groupID;
        // Distinct gives each group the same chance however many rows it has: rows of groups 7, 7,
        // 7 and 8 make an even draw between 7 and 8.
        List<int> groups = [.. candidates.Where(row => row.groupType == groupType).Select(row => row.groupID).Distinct()];
        return groups.Count == 0 ? null : groups[Dice.Range(0, groups.Count)];
    }

    private List<Data_StageSequence_Temp> TakeStages(IEnumerable<Data_Chapter_Config> rows, int chapterType, bool shuffles,
        string testStageID, string errorPlace)
    {
        List<Data_StageSequence_Temp> sequence = [];
        foreach (Data_Chapter_Config row in rows)
        {
            Reorder(row, shuffles, testStageID);
            // Stages beyond stageCount are left out: a library of 8 with a count of 5 plays the
            // first 5 of the new order. The count must not exceed the length of any of the three
            // libraries, or the indexing throws.
            for (int i = 0; i < row.stageCount; i++)
            {
                (float hp, float attack) = RatiosAt(sequence.Count, IsTestStage(testStageID), errorPlace);
                // Count is read before the entry is added, so it is the entry's own position. It
                // runs on across rows: after a row of 5 stages, the next row starts at 5.
                sequence.Add(new Data_StageSequence_Temp
                {
                    stageIndex = sequence.Count,
                    chapterType = chapterType,
                    chapterID = _chapterIDSelected,
                    stageID = row.stageLibrary[i].stage_ID,
                    stageSceneName = row.stageSceneLibrary[i].stage_ID,
                    stageFilePath = row.stageConfigPath,
                    stageFileName = row.stageConfigFileName[i].stage_ID,
                    stageRatioHp = hp,
                    stageRatioAtk = attack,
                    isBornHpMonster = _rules._stageIndexList_HpMonsterBorn.Contains(sequence.Count),
                });
            }
        }
        return sequence;
    }

    /// <summary>Works on the table's own row, so the next run shuffles on from this order.</summary>
    private static void Reorder(Data_Chapter_Config row, bool shuffles, string testStageID)
    {
        // The three libraries are parallel, so they must move together or a stage would get
        // another's scene and file. A test run does not shuffle; it swaps the test stage to the
        // front, where even a stageCount of 1 includes it.
        if (!IsTestStage(testStageID))
        {
            if (shuffles)
                Shuffling.Shuffle(row.stageLibrary, row.stageSceneLibrary, row.stageConfigFileName);
        }
        else if (PlaceOf(testStageID, row) is >= 0 and var place)
        {
            Shuffling.Swap(0, place, row.stageLibrary, row.stageSceneLibrary, row.stageConfigFileName);
        }
    }

    /// <summary>
    /// Requires a difficulty table, which CreateStageSequence ensures for the modes that come here.
    /// A position past its end is reported and gets the fallback, without the test additions. In a
    /// test, a ratio of 1.5 with monsterHP_For_ADStage at 0.5 gives 2.25.
    /// </summary>
    private (float Hp, float Attack) RatiosAt(int position, bool isTest, string errorPlace)
    {
        if (_dataStageDifficultyRatio!.stageDiffRatio.ElementAtOrDefault(position) is not { } row)
        {
            Common_BI_Controller.BI_ShowError(errorPlace, MissingRatios);
            return (RatioWithoutRow, RatioWithoutRow);
        }
        return isTest
            ? (row.stageRatioHp * (1 + Local.monsterHP_For_ADStage), row.stageRatioAtk * (1 + Local.monsterATK_For_ADStage))
            : (row.stageRatioHp, row.stageRatioAtk);
    }

    private static void ScaleByTowerLevel(List<Data_StageSequence_Temp> sequence, Data_StageDifficultyRatio_Endless_Config? level)
    {
        if (level is null)
            Common_BI_Controller.BI_ShowError(EndlessPlace, MissingRatios);
        foreach (Data_StageSequence_Temp entry in sequence)
        {
            // The product is worked out before ??, so a missing level makes all of it null: 1.5
            // with a level ratio of 2 gives 3, and without a level any ratio becomes
            // RatioWithoutEndlessLevel.
            entry.stageRatioHp = entry.stageRatioHp * level?.ratioHP ?? RatioWithoutEndlessLevel;
            entry.stageRatioAtk = entry.stageRatioAtk * level?.ratioAtk ?? RatioWithoutEndlessLevel;
        }
    }

    /// <summary>
    /// Without a status for this season, a test takes the first level and an ordinary run gets
    /// null. Otherwise the level is chapterIndex + 1, held at the last row: with 10 rows, index 3
    /// looks for level 4, while index 9 or more takes the last. A gap in the numbers also leads to
    /// the last row.
    /// </summary>
    private static Data_StageDifficultyRatio_Endless_Config? FindTowerLevel(int chapterGroupID, bool isTest)
    {
        List<Data_StageDifficultyRatio_Endless_Config> levels = Tables.data_StageDifficultyRatio_Endless_Config_List;
        if (Player.userData_Stage.stageEndless_Status.Find(season => season.chapterGroupID == chapterGroupID) is not { } status)
            return isTest ? levels.FirstOrDefault() : null;
        int level = status.chapterIndex + 1;
        return levels.Find(row => level < levels.Count && row.level == level) ?? levels.LastOrDefault();
    }
}
