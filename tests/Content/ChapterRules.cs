/*
 * Rebuilds runs from the chapter tables and checks that their rooms, enemies, drops and unlocks
 * fit together. RunOf picks a chapter's rows and reads their layouts through LayoutsOf; DropsOf
 * follows a layout's monsters to their drop rows. RequireRunnable holds the demands that several
 * modes share. Room positions count from zero in the order RunOf gives, so a change to that method
 * shifts which rooms the tests look at. Require notes a fault and goes on, whereas a failed Assert
 * ends the test at once.
 */
using Tavik.Game.Stages;

namespace Tavik.Tests.Content;

/// <summary>What the run builder, the stage and the scripts take for granted about chapters and their layouts.</summary>
public sealed class ChapterRules : ContentCheck
{
    private static IEnumerable<IGrouping<int, Data_Chapter_Config>> Chapters =>
        Tables.data_Chapter_Config_List.GroupBy(row => row.chapterID);

    [Fact]
    public void EachLayoutMatchesItsEntryAndHasAnExit()
    {
        foreach (Data_Chapter_Config row in Tables.data_Chapter_Config_List)
        {
            // A row may use fewer rooms than its library holds, such as 3 of 5, but not zero and
            // not more than there are.
            Require(row.stageCount > 0 && row.stageCount <= row.stageLibrary.Count,
                $"chapter {row.chapterID}, row {row.index}: too few rooms");
            Require(row.stageSceneLibrary.Count(scene => scene.stage_ID == DataConst.CONST_SCENE_NAME_Stage) == row.stageLibrary.Count,
                $"chapter {row.chapterID}, row {row.index}: every stage must name the stage scene");
            // Entries and layouts come from two separate lists of the row and are paired by
            // position; the ids inside the layout show whether the pair belongs together.
            foreach (var (entry, layout) in row.stageLibrary.Zip(LayoutsOf(row)))
            {
                string id = entry.stage_ID;
                Require(layout.stageID == id && layout.chapterID == row.chapterID, $"{id}: its layout is another stage's");
                // A library of one room cannot be shuffled, so only there may a layout be
                // something other than a battle.
                Require(layout.stageType == StageType.Battle || row.stageLibrary.Count == 1, $"{id}: a fixed room is shuffled");
                Require(layout.stageType == StageType.Npc || layout.monsterGroup_List.Count > 0, $"{id}: a battle without enemies");
                foreach (int type in (int[])[BuildingType.Door, BuildingType.DoorWall])
                    Require(layout.stageBuilding.Count(piece => piece.prefabType == type) == 1, $"{id}: it needs one piece of type {type}");
            }
        }
        Unique(Tables.data_Chapter_Config_List.SelectMany(row => row.stageLibrary).Select(entry => entry.stage_ID), "stage ids");
    }

    [Fact]
    public void ARunStartsCalmlyAndNeverRepeatsABattle()
    {
        foreach (ChapterPlan chapter in Campaign.Shipped.Chapters.Where(chapter => chapter.Type != ChapterType.King))
        {
            // Takes the first row of each group with a groupType below 2, so that every such group
            // is tested, not just the one RunOf would pick.
            foreach (Data_Chapter_Config first in RowsOf(chapter.Id).Where(row => row.groupType < 2).DistinctBy(row => row.groupID))
                Require(LayoutsOf(first).All(layout => layout.stageType == StageType.Npc), $"chapter {chapter.Id} starts with a fight");
            // Rows with neither an NPC nor a boss count as battles. A room name listed in two of
            // them, or twice in one, is a repeat.
            Unique(chapter.Rows.Where(row => row is { Npc: null, Boss: null }).SelectMany(row => row.RoomNames),
                $"battles of chapter {chapter.Id}");
        }
    }

    [Fact]
    public void MainChaptersLeadOnToEachOtherAndEndInABoss()
    {
        List<Data_StageGeneral_Config> chapters = Tables.data_StageGeneral_Config_List;
        CountsUpTo(5, chapters.Select(chapter => chapter.chapterID), "main chapters");
        foreach (Data_StageGeneral_Config chapter in chapters)
        {
            string where = $"chapter {chapter.chapterID}";
            List<Data_Stage_Config> run = RunOf(chapter.chapterID);
            // The last chapter leads to 0, so five chapters link to 2, 3, 4, 5 and 0.
            Require(chapter.nextChapterID == (chapter == chapters[^1] ? 0 : chapter.chapterID + 1), $"{where}: wrong next chapter");
            // Milestones must rise, and the third is the zero-based position of the final room: 20
            // in a run of 21 rooms.
            Require(chapter.target1 < chapter.target2 && chapter.target2 < chapter.target3 && chapter.target3 == run.Count - 1,
                $"{where}: milestones");
            Require(run[^1].stageType == StageType.Boss && run.Count(stage => stage.stageType == StageType.Boss) == 2, $"{where}: bosses");
            Require(Holds(run, "NPC_Box") && Holds(run, "NPC_Doctor"), $"{where}: an NPC is missing");
            RequireRunnable(chapter.chapterID, ChapterType.Main, chapter.stageDifficultyRatioTypeID, chapter.stageIndex_BornHpMonster);
        }
    }

    [Fact]
    public void AChapterAnnouncesOnlySkillsThatItUnlocks()
    {
        // Offers from all skill groups are pooled, so it does not matter which group holds an
        // announced skill.
        var offers = Tables.data_SkillGroupPlayer_Config_List.SelectMany(group => group.skillPlayerInfo).ToList();
        foreach (Data_StageGeneral_Config chapter in Tables.data_StageGeneral_Config_List.Skip(1))
        {
            foreach (string id in chapter.unlockNewSkill.Split('|'))
            {
                // The offer's skillUnlock must equal this very chapter; a skill unlocked earlier
                // does not count as new.
                Require(offers.Exists(offer => offer.skill_ID == id && offer.skillUnlock == chapter.chapterID),
                    $"chapter {chapter.chapterID} does not unlock the skill '{id}'");
            }
        }
    }

    [Fact]
    public void ScriptedStagesAreWhereTheScriptsLookForThem()
    {
        // The order matters as well as the names: Stage0006 comes before Stage0005.
        Assert.Equal(["Stage0001", "Stage0002", "Stage0003", "Stage0004", "Stage0006", "Stage0005"],
            RunOf(0).Select(stage => stage.stageID));
        string[] fixedRooms =
            [.. Tables.data_Chapter_Config_List.Where(row => row.stageLibrary.Count == 1).Select(row => row.stageLibrary[0].stage_ID)];
        foreach (string id in "Stage1000 Stage1005 Stage1009 Stage1010 Stage1015 Stage1018 Stage1020 Stage2000 Stage2001_3".Split(' '))
            Require(fixedRooms.Contains(id), $"{id} is not a fixed room");
        // Checked by position, 0 for the first room and 5 for the sixth, so the demand falls on
        // whatever stage is placed there.
        Require(Holds([RunOf(1)[0]], "NPC_Box") && Holds([RunOf(1)[5]], "NPC_Box"), "Stage1000 and Stage1005 must have the TV");
        Require(RunOf(2).Count >= 23, "daily battles unlock only in chapter 2's 23rd room");
    }

    [Fact]
    public void TheFirstRunsBringWhatUnlocksTheMenu()
    {
        Require(!RunOf(0).SelectMany(DropsOf).Any(drop => drop.dataDropTemp.Exists(slot => slot.itemID == DataConst.CONST_ITEM_SkillExp)),
            "the tutorial has no skill box, so it must drop no experience");
        List<Data_Stage_Config> run = RunOf(1);
        foreach (int position in (int[])[9, 10, 20])
        {
            // A drop counts only if no slot holds skill experience and each slot has a minimum
            // above zero; one slot that may give nothing rules it out. Positions 9, 10 and 20 are
            // the 10th, 11th and 21st rooms.
            Require(DropsOf(run[position]).Any(drop => drop.dataDropTemp.TrueForAll(slot =>
                slot.itemID != DataConst.CONST_ITEM_SkillExp && slot.minDropCount > 0)),
                $"{run[position].stageID} has no sure drop to turn into gear");
        }
        // Sums the rooms at positions 0 to 8, those before the first gear drop at 9. Only the
        // first reward slot of a stage is counted.
        int experience = run.Take(9).Where(stage => stage.stageRewardItem1 == DataConst.CONST_ITEM_PlayerExp)
            .Sum(stage => stage.stageRewardCount1);
        Require(experience >= Tables.data_Level_Config_List[0].exp, "the player must be level 2 when the first gear drops");
    }

    [Fact]
    public void EachFeatureUnlocksNoEarlierThanTheOneBefore()
    {
        Data_Game_Config game = Tables.data_Game_Config_List[0];
        int[] levels = [game.unLockRune, game.unLockHero2, game.unLockShop, game.unLockBattlePass2, game.unLockActivitySignIn2, game.unLockDailyStage2];
        int[] chapters = [game.unLockHero1, game.unLockBattlePass1, game.unLockActivitySignIn1, game.unLockDailyStage1];
        // Comparing with a sorted copy allows equal neighbours: 3, 3, 5 passes and 3, 5, 4 fails.
        // Once the values are in order the last is the largest, so testing it alone bounds the
        // rest.
        Require(levels.SequenceEqual(levels.Order()) && levels[^1] <= game.playerLevelMax, "the unlocks' player levels are out of order");
        Require(chapters.SequenceEqual(chapters.Order()) && chapters[^1] <= Tables.data_StageGeneral_Config_List.Count,
            "the unlocks' chapters are out of order");
    }

    [Fact]
    public void TheTowerHasBothHalvesInOrder()
    {
        Data_Chapter_Config[] rows = [.. Chapters.Where(chapter => chapter.Key is >= 400 and <= 499).SelectMany(chapter => chapter)];
        // Distinct yields each groupType where it first appears in the sorted rows, so the half
        // with groupType 1 must come first.
        Assert.Equal([1, 2], rows.OrderBy(row => row.index, StringComparer.Ordinal).Select(row => row.groupType).Distinct());
        // Text order agrees with number order only at equal lengths: "10" sorts before "9", but
        // "09" sorts before "10".
        Require(rows.All(row => row.index.Length == rows[0].index.Length), "the tower's rows are ordered as text");
        foreach (Data_StageConfigEndless_Config season in Tables.data_StageConfigEndless_Config_List!)
            RequireRunnable(season.chapterID, ChapterType.Endless, season.stageDifficultyRatioTypeID, season.stageIndex_BornHpMonster);
    }

    [Fact]
    public void TheKingsArenaHasTenWavesThatDropTouchOrbs()
    {
        Data_Stage_Config arena = Assert.Single(RunOf(501));
        Assert.Equal(("Stage501000", ChapterType.King, 10), (arena.stageID, arena.chapterType, arena.monsterGroup_List.Count));
        string[] dropped = [.. DropsOf(arena).SelectMany(drop => drop.dataDropTemp).Select(slot => slot.itemID).Distinct()];
        Require(dropped.Any(id => Item(id, "arena").itemType2 == ItemSubType.TouchOrb), "the arena drops no touch orbs");
        Require(!dropped.Contains(DataConst.CONST_ITEM_SkillExp), "a last stage discards ordinary experience");
    }

    [Fact]
    public void EveryDayHasARankedAndAnUnrankedBattle()
    {
        List<Data_StageConfigDailyBattle_Config> battles = Tables.data_StageConfigDailyBattle_Config_List!;
        Unique(battles.Select(battle => battle.chapterID), "chapters of daily battles");
        // The battles of each kind must together cover days 1 to 7. A start of 6 with a duration
        // of 2 gives 6 and 7, and overlaps are merged; a start of 7 with a duration of 2 would add
        // 8 and fail.
        foreach (var kind in battles.GroupBy(battle => battle.chapterType))
            Assert.Equal([1, 2, 3, 4, 5, 6, 7],
                kind.SelectMany(battle => Enumerable.Range(battle.startTimeUTC, battle.duration)).Distinct().Order());
        // Sorted first, so the rows may stand in any order, but a repeated or skipped difficulty
        // breaks the count.
        foreach (var group in battles.Where(row => row.chapterType == DailyBattleType.Unranked).GroupBy(row => row.chapterGroupID))
            CountsUpTo(4, group.Select(battle => battle.difficulty).Order(), $"difficulties of daily group {group.Key}");

        foreach (Data_StageConfigDailyBattle_Config battle in battles)
        {
            RequireRunnable(battle.chapterID, ChapterType.DailyBattle, battle.stageDifficultyRatioTypeID, battle.stageIndex_BornHpMonster);
            int length = RunOf(battle.chapterID).Count;
            // Any kind but ranked needs exactly two one-off rewards, each with a stageCount below
            // the run's length: in a run of 10 rooms, 9 is the highest that passes. A null reward
            // list fails the pattern and is reported too.
            Require(battle.chapterType == DailyBattleType.Ranked
                    ? length == 2 && battle.initializeSkills.Count >= 3
                    : battle.rewardListOneOff is [_, _] rewards && rewards.TrueForAll(reward => reward.stageCount < length),
                $"daily chapter {battle.chapterID}: its rooms, skills or rewards don't fit its kind");
        }
    }

    /// <summary>
    /// The difficulty row needs at least one entry for each room of the run; spare entries are
    /// allowed.
    /// </summary>
    private void RequireRunnable(int chapter, int type, int difficultyId, List<int> medkitRooms)
    {
        string where = $"chapter {chapter}";
        List<Data_Stage_Config> run = RunOf(chapter);
        Require(run.Count > 0 && run.TrueForAll(stage => stage.chapterType == type), $"{where}: it has no rooms of its mode");
        Require(Row(Tables.data_StageDifficultyRatio_Config_List, row => row.typeID, difficultyId, where).stageDiffRatio.Count >= run.Count,
            $"{where}: too few difficulty entries");
        // A position past the end gives null, and null > 0 is false, so it is reported just like a
        // room whose medkit list is empty.
        foreach (int position in medkitRooms)
            Require(run.ElementAtOrDefault(position)?.monsterGroup_HP_List.Count > 0, $"{where}: room {position} has no medkit");
    }

    private static IEnumerable<Data_Chapter_Config> RowsOf(int chapter) =>
        Tables.data_Chapter_Config_List.Where(row => row.chapterID == chapter);

    /// <summary>
    /// Uses only the first entry of each layout file. The sequence is lazy: files are read as it is
    /// enumerated, and again on a second pass, so Take in RunOf also limits how many are read.
    /// </summary>
    private static IEnumerable<Data_Stage_Config> LayoutsOf(Data_Chapter_Config row) =>
        row.stageConfigFileName.Select(file =>
            JsonManager.MY_COMMON_Get_Data_Stage_Config_List(Cells($"{row.stageConfigPath}/{file.stage_ID}"))[0]);

    /// <summary>The stages of an unshuffled run; in the tower, of the first group of each half.</summary>
    private static List<Data_Stage_Config> RunOf(int chapter) =>
    [
        .. RowsOf(chapter).GroupBy(row => (row.groupType, row.groupID)).DistinctBy(group => group.Key.groupType).SelectMany(group => group)
            .SelectMany(row => LayoutsOf(row).Take(row.stageCount)),
    ];

    /// <summary>
    /// Looks at monsterGroup_List alone, so a monster found only in monsterGroup_HP_List is missed
    /// by Holds and DropsOf as well.
    /// </summary>
    private static IEnumerable<string> MonstersOf(Data_Stage_Config stage) =>
        stage.monsterGroup_List.SelectMany(wave => wave.monsterList).Select(monster => monster.monster_ID).Distinct();

    private static bool Holds(IEnumerable<Data_Stage_Config> stages, string monster) => stages.SelectMany(MonstersOf).Contains(monster);

    /// <summary>
    /// Follows each monster to its two drop ids and skips blank ones. Missing rows are reported
    /// through Row and Drop, but only as far as the caller enumerates: Any stops at the first match
    /// and leaves the rest unchecked.
    /// </summary>
    private IEnumerable<Data_Drop_Config> DropsOf(Data_Stage_Config stage) =>
        from id in MonstersOf(stage)
        let monster = Row(Tables.data_Monster_Config_List, row => row.monster_ID, id, stage.stageID)
        from drop in (string[])[monster.dropID1, monster.dropID2]
        where drop != ""
        select Drop(drop, id);
}
