/*
 * Builds runs through CreateStageSequence and checks what lands in the shared records: the room
 * order, the ratios, the skill box, the ranking and the hero's attributes. Nearly all tests build
 * an ordinary run first, then change tables or records and build again, because the tables are
 * read at build time and the first run gives the values to compare with. A build answers with the
 * name of the scene to open, or with an empty string when it refuses.
 */
namespace Tavik.Tests.Game.Stages;

public class RunBuilderTests : StageTest
{
    [Fact]
    public void AShuffledRunKeepsItsFixedRoomsAndItsFilesInStepAndStartsAfresh()
    {
        Build();
        // Copied into an array at once: a lazy query would read the rebuilt sequence later and
        // compare it with itself.
        string[] before = [.. Run.stageSequence.Select(entry => entry.stageID)];
        (Run.level, Run.revive, Progress.unFinishedStageStatus) = (7, 0, true);
        Run.itemOwnInStage.Add(Item(DataConst.CONST_ITEM_Gold, 5));
        // The decrement comes after the read, so picks keeps the full count that the rebuild has
        // to restore.
        int picks = Run.skillPlayerInfo[0].skillTimes--;

        Assert.Equal(DataConst.CONST_SCENE_NAME_Stage, Build());
        // Killing and preparing the host again makes the checks below read what the build saved,
        // not what is left in memory.
        Host.Kill();
        Host.Prepare();

        Assert.NotEqual(before, Run.stageSequence.Select(entry => entry.stageID));
        Assert.Equal("Stage1005", Run.stageSequence[SecondTvRoom].stageID);
        Assert.All(Run.stageSequence, entry => Assert.Equal(entry.stageID, entry.stageFileName));
        Assert.Equal(Tables.data_StageGeneral_Config_List[0].stageIndex_BornHpMonster,
            Run.stageSequence.Where(entry => entry.isBornHpMonster).Select(entry => entry.stageIndex));
        Assert.Equal((1, 1, false, picks), (Run.level, Run.revive, Progress.unFinishedStageStatus, Run.skillPlayerInfo[0].skillTimes));
        Assert.Empty(Run.itemOwnInStage);
    }

    /// <summary>
    /// Covers a chapter with no row for several types; the refusal must come before anything is
    /// written.
    /// </summary>
    [Theory]
    [InlineData(77, ChapterType.Main)]
    [InlineData(77, ChapterType.SelfMade)]
    [InlineData(1, ChapterType.Element)]
    [InlineData(401, ChapterType.Endless)]
    [InlineData(601, ChapterType.DailyBattle)]
    public void AMissingRowBuildsNothingAndChangesNothing(int chapter, int type)
    {
        Build();
        // Zero differs from any present time, so a refused build that still stamped the clock
        // would show in the JSON, even within the same second as the first build.
        PlayerGameDataLocal.Instance.lastTime_Battle_General = 0;
        string before = Records();
        Assert.Equal("", Build(chapter, type));
        Assert.Equal(before, Records());

        static string Records() => RecordJson.Write(Run) + RecordJson.Write(PlayerGameDataLocal.Instance);
    }

    /// <summary>
    /// The break must be longer than 3600 seconds: at exactly 3600 the row's own 303 stands, at
    /// 3601 scheme 1 replaces it. A best room of 0 gives scheme 0 without a long break.
    /// </summary>
    [Theory]
    [InlineData(3600, 1, 303)]
    [InlineData(3601, 1, 1)]
    [InlineData(3600, 0, 0)]
    public void TheSkillBoxIsKindAfterABreakAndToNewPlayers(int secondsAway, int bestRoom, int scheme)
    {
        Tables.data_StageGeneral_Config_List[0].skillRandomBoxType = "303";
        Progress.stageGeneral_Status = [new() { chapterID = 1, highestWinStageIndex = bestRoom }];
        PlayerGameDataLocal.Instance.lastTime_Battle_General = Now - secondsAway;
        Build();
        Assert.Equal(scheme, Run.skillRandomBoxExps[0].boxType);
    }

    [Fact]
    public void ATestStageComesFirstInItsRowWithTheDevelopersRatios()
    {
        Build();
        float ratio = Run.stageSequence[TwoWaveRoom].stageRatioHp;
        string id = Run.stageSequence[TwoWaveRoom + 1].stageID;
        PlayerGameDataLocal.Instance.monsterHP_For_ADStage = 1;
        // Keeps ratios 0 to 19, so that room 20 has none of its own and shows what the build falls
        // back on.
        Tables.data_StageDifficultyRatio_Config_List.ForEach(row => row.stageDiffRatio = row.stageDiffRatio[..LastRoom]);

        Build(testStage: id);

        // The tested room stood at index 4 and must now stand at 3, where the run also starts.
        Assert.Equal((TwoWaveRoom, id), (Run.stageIndex, Run.stageSequence[Run.stageIndex].stageID));
        // A developer's value of 1 doubles the health ratio: it is added to one before
        // multiplying.
        Assert.Equal(2 * ratio, Run.stageSequence[TwoWaveRoom].stageRatioHp);
        Assert.Equal((2, 2), (Run.stageSequence[LastRoom].stageRatioHp, Run.stageSequence[LastRoom].stageRatioAtk));
    }

    /// <summary>
    /// The row's base ratio is 2. With no levels won, level 1 applies: 2 * 5 = 10. One level won
    /// asks for level 2, which has no row, so the last row serves: 2 * 20 = 40, as it does for 99.
    /// Without a status entry the result is 3.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 40)]
    [InlineData(99, 40)]
    [InlineData(null, 3)]
    public void TheTowerScalesByItsLevelOrElseByTheLastRow(int? levelsWon, float ratio)
    {
        Tables.data_StageConfigEndless_Config_List = [new() { chapterGroupID = 9, stageDifficultyRatioTypeID = 999, initializeSkills = ["1001"] }];
        Tables.data_StageDifficultyRatio_Config_List.Add(new() { typeID = 999, stageDiffRatio = [new() { stageRatioHp = 2 }] });
        Tables.data_StageDifficultyRatio_Endless_Config_List = [new() { level = 1, ratioHP = 5 }, new() { level = 3 }, new() { level = 4, ratioHP = 20 }];
        Progress.stageEndless_Status = levelsWon is { } won ? [new() { chapterGroupID = 9, chapterIndex = won }] : [];

        Build(401, ChapterType.Endless, group: 9);

        Assert.Equal(ratio, Run.stageSequence[0].stageRatioHp);
        // Rooms are traced back to their library rows, and repeats of a group dropped, to show
        // that type 1 comes before type 2.
        Assert.Equal([1, 2], Run.stageSequence.Select(RowOf).DistinctBy(row => row.groupID).Select(row => row.groupType));
        Assert.Contains(PlayerGameDataLocal.Instance.skillList, skill => skill.skill_ID == "1001");

        static Data_Chapter_Config RowOf(Data_StageSequence_Temp entry) =>
            Tables.data_Chapter_Config_List.First(row => row.stageLibrary.Exists(stage => stage.stage_ID == entry.stageID));
    }

    [Fact]
    public void ARankedDailyBattleNamesItsBoardAndFavoursItsElement()
    {
        Build();
        float attack = Run.attributeCurrent.atk;
        Tables.data_StageConfigDailyBattle_Config_List =
        [
            new()
            {
                // The window reaches one second either side of now, and the buff is given to the
                // element of the first hero in the table, so attack grows by half.
                chapterGroupID = 4010, chapterID = 701, chapterType = DailyBattleType.Ranked, rankingID = 8, stageDifficultyRatioTypeID = 1,
                startTime = Now - 1, endTime = Now + 1, buffType = Tables.data_Hero_Config_List[0].heroElementType, buffValue = 0.5f,
            },
        ];
        Build(701, ChapterType.DailyBattle, group: 4010);
        Assert.Equal((4010, 8, attack * 1.5f), (Run.rankingType, Run.rankingID, Run.attributeCurrent.atk));

        // Now equals endTime, which already counts as closed.
        Host.AdvanceClock(TimeSpan.FromSeconds(1));
        Assert.Equal("", Build(701, ChapterType.DailyBattle, group: 4010));
    }

    private static string Build(int chapter = 1, int type = ChapterType.Main, int group = 0, string testStage = "") =>
        new StageSequenceController().CreateStageSequence(5, group, chapter, type, 0, false, testStage);
}
