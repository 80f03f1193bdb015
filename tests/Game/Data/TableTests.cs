/*
 * Tests of JsonManager's reading of the game's tables, run on hosts whose catalogue swaps chosen
 * tables for short texts. Shipping builds such a host, a read fills the static Tables, and the
 * assertions look there or at the counters in LoadProgress. A read works on the host that is open,
 * so the host has to be made first and stay open until the last assertion. Between them the tests
 * cover locale, broken input, joins between tables, columns with odd rules and stage layouts.
 */
using System.Globalization;

namespace Tavik.Tests.Game.Data;

public class TableTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void TheTablesReadTheSameInAnyLocale(string locale)
    {
        // Reads and writes back under the given culture, so a comma used as decimal sign on either
        // way would change the text that is compared.
        static string ReadIn(CultureInfo culture)
        {
            // The culture is put back in the finally block, as it would otherwise leak into
            // whatever runs next on this thread.
            CultureInfo before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                using var host = new GameHost();
                JsonManager.ReadAllTables();
                JsonManager.ReadAllRecords();
                // Without this count, two reads that both stopped early could give equal texts and
                // pass.
                Assert.Equal(LoadProgress._jsonFileCount, LoadProgress.Instance._loading_jsonFinishCount);
                return RecordJson.Write(Tables) + RecordJson.Write(PlayerGameData.Instance);
            }
            finally
            {
                CultureInfo.CurrentCulture = before;
            }
        }

        var culture = new CultureInfo(locale);
        // Guards the test itself: a culture with a decimal point would prove nothing about commas.
        Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);
        Assert.Equal(ReadIn(CultureInfo.InvariantCulture), ReadIn(culture));
    }

    /// <summary>
    /// A null text leaves the table out of the catalogue, while an empty text and an empty array
    /// both count as a table without rows. For a cell that cannot be read, the message quotes the
    /// cell.
    /// </summary>
    [Theory]
    [InlineData(null, "missing")]
    [InlineData("", "no rows")]
    [InlineData("[]", "no rows")]
    [InlineData("[{", "LineNumber")]
    [InlineData("""[{ "stageDiffRatio": "1#one" }]""", "1#one")]
    public void ABadTableStopsThePassAndIsNamedWithItsFault(string? text, string fault)
    {
        using GameHost host = Shipping(("StageDifficultyRatio_sub1", text));
        var error = Assert.Throws<TableException>(JsonManager.ReadAllTables);
        Assert.StartsWith("StageDifficultyRatio_sub1: ", error.Message);
        Assert.Contains(fault, error.Message);
        // The counters stand at the last table that finished, the sixth, and the broken one is not
        // counted. Adding or moving a table before it changes both values.
        Assert.Equal((6, "DefRatio_sub1"), (LoadProgress.Instance._loading_jsonFinishCount, LoadProgress.Instance._loading_jsonFinishName));
        // The chapters are still empty, since the pass stopped before filling them.
        Assert.Empty(Tables.data_Chapter_Config_List);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("[]", null)]
    [InlineData("[{}, {}]", 2)]
    public void ALooseFileGivesItsRowsOrNothing(string? text, int? rows)
    {
        using var host = new GameHost();
        // With a null text no file is written, which makes the case of a missing file.
        if (text is not null)
            File.WriteAllText(Path.Combine(Device.DataFolder, "loose.json"), text);

        // A missing file and an empty array both give null, not an empty list, so callers have to
        // check for it.
        Assert.Equal(rows, JsonManager.MY_COMMON_READ_JSONFILE_TO_JSONNODE_FOR_IOS(Device.DataFolder, "loose.json")?.Count);
    }

    [Fact]
    public void EquipmentGetsOneLevelRowPerCostRow()
    {
        using GameHost host = Shipping(
            ("LevelEquipmentCost_sub1", """[{ "level": 1, "goldCount": 7 }, { "level": 5, "goldCount": 9 }]"""),
            ("LevelEquipment_sub1", """
                [{ "equipmentid": 1, "item": "scroll", "attributeValue1": 10, "attributeGrowValue1": 2.5 }, { "equipmentid": 1 }, { "equipmentid": 2 }]
                """),
            ("Item_sub1", """[{ "itemID": "1", "itemType": 3, "attributeDes": 0 }, { "itemID": "2", "itemType": 4, "attributeDes": "00" }]"""));
        JsonManager.ReadAllTables();

        // The attribute grows by the row's place and not by its level: the second cost row is
        // level 5, yet gives 10 + 1 × 2.5 = 12.5. Of the two equipment rows for item 1, the first
        // supplies the values.
        Assert.Equal(
            [(1, 7, "scroll", 10), (5, 9, "scroll", 12.5f)],
            Tables.data_Item_Config_List[0].dataLevelEquipmentList.Select(row => (row.level, row.costGoldCount, row.costItemID, row.attributeValue1)));
        // Item 2 gets no level rows although an equipment row names it; its itemType is 4, where
        // item 1 has 3.
        Assert.Empty(Tables.data_Item_Config_List[1].dataLevelEquipmentList);
        // The number 0 in a text column is read as empty, while the text "00" is kept.
        Assert.Equal(["", "00"], Tables.data_Item_Config_List.Select(item => item.attributeDes));
    }

    [Fact]
    public void HeroesAndGroupsAreJoinedWithTheirSkillsAndLevels()
    {
        using GameHost host = Shipping(
            ("SkillPlayerConfig_sub1", """[{ "skill_ID": 1001, "skillName": "a|b|", "skillParam1": 2 }, { "skill_ID": 1001 }]"""),
            ("SkillPlayer_sub1", """[{ "skillData": [{ "skill_ID": "1001", "skillTimes": 3 }, { "skill_ID": "9" }] }, {}]"""),
            ("LevelHero_sub1", """[{ "heroid": "h", "level": 2 }, { "heroid": "H", "level": 9 }, { "heroid": "h", "level": 1 }]"""),
            ("Hero_sub1", """[{ "heroid": "h", "heroSkill1": 1001 }, { "heroid": "i", "heroSkill1": 9 }]"""));
        JsonManager.ReadAllTables();

        List<Data_SkillPlayerInfo_Temp> group = Tables.data_SkillGroupPlayer_Config_List[0].skillPlayerInfo;
        // The first of two rows with the same skill ID wins, hence the parameter 2. A skill
        // without a configuration stays in the group with its ID and zeros.
        Assert.Equal([("1001", 3, 2f), ("9", 0, 0f)], group.Select(skill => (skill.skill_ID, skill.skillTimes, skill.skillParam1)));
        // The name is split at the bars, and the empty piece after the last one is dropped.
        Assert.Equal(["a", "b"], group[0].skillName);
        Assert.Empty(Tables.data_SkillGroupPlayer_Config_List[1].skillPlayerInfo);

        List<Data_Hero_Config> heroes = Tables.data_Hero_Config_List;
        // Unlike a group, a hero whose skill is unknown gets one blank entry, without the ID 9.
        Assert.Equal(["1001", ""], heroes.Select(hero => Assert.Single(hero.heroSkill1).skill_ID));
        // Hero IDs are matched by case, so "H" is left out, and the rows keep the table's order
        // instead of being sorted by level.
        Assert.Equal([2, 1], heroes[0].dataLevelHeroConfigs.Select(row => row.level));
        // The hero has a row object of its own, so setting a level on it does not alter the
        // table's row.
        Assert.NotSame(Tables.data_LevelHero_Config_List[0], heroes[0].dataLevelHeroConfigs[0]);
    }

    [Fact]
    public void ColumnsWithARuleOfTheirOwnFollowIt()
    {
        using GameHost host = Shipping(
            ("SkillEnemy_sub1", """[{ "bulletPositionOffset": [1.5], "delayBulletTime": [0.5, 1] }]"""),
            ("Monster_sub1", """[{ "x": 4, "hpOwn": 9, "hpMax": 9 }]"""),
            ("Drop_sub1", """[{ "itemID1": "", "itemID2": "a", "minCount2": 1, "maxCount2": 2, "weight2": 3 }]"""),
            ("PatrolConfig_sub1", """[{ "gold": 12.7, "itemCount_1": 0.5 }]"""),
            ("GameConfig_sub1", """[{ "unLockPatrol1": 4 }]"""));
        JsonManager.ReadAllTables();

        // A short array fills from the front: the missing parts of the vector are zero, and the
        // delays are padded to four.
        Assert.Equal(new Vector3(1.5f, 0, 0), Tables.data_SkillEnemy_Config_List[0].bulletPositionOffset);
        Assert.Equal([0.5f, 1, 0, 0], Tables.data_SkillEnemy_Config_List[0].delayBulletTime);
        // The table's x and hpMax are ignored, though hpOwn beside them is read.
        Assert.True(Tables.data_Monster_Config_List[0] is { x: 0, hpOwn: 9, hpMax: 0 });
        // The blank first slot does not hold its place: the drop of slot 2 comes first, and an
        // entry with the text "null" as its ID follows.
        Assert.True(Tables.data_Drop_Config_List[0].dataDropTemp is [{ itemID: "a", minDropCount: 1, maxDropCount: 2, dropWeight: 3 }, { itemID: "null" }, ..]);
        // Gold is cut to a whole number, 12.7 to 12, while the item count keeps its fraction.
        Assert.True(Tables.data_PatrolConfigs[0] is { gold: 12, itemCount_1: 0.5f });
        // The 4 given in the table is not taken over.
        Assert.Equal(0, Tables.data_Game_Config_List[0].unLockPatrol1);
    }

    [Fact]
    public void ALayoutIsItsFirstStageWithoutItsEmptyWaves()
    {
        // Group 2 is empty, 3 to 9 are absent and 10 has two digits, so the waves have to be
        // gathered across gaps.
        const string Layout = """
            [{ "stageID": "first", "monsterGroup1": [{ "monster_ID": "a", "x": 2, "hpOwn": 5, "monsterActive": true }], "monsterGroup2": [],
               "monsterGroup10": [{ "monster_ID": "b" }], "stageBuilding": [{ "prefabType": 2, "posY": -3 }] }, { "stageID": "second" }]
            """;
        using GameHost host = Shipping(("Test/Room", Layout));
        JsonManager.GET_JSONDATA_Data_StageConfig_Single("Test", "Room");

        Data_Stage_Config stage = Tables.data_StageBuild_Config_Single;
        Assert.True(stage is { stageID: "first", stageBuilding: [{ prefabType: BuildingType.Door, posY: -3 }], monsterGroupBackup_List: [] });
        // In a layout a monster's x is read and its hpOwn is not, the reverse of the monster
        // table.
        Assert.Equal(
            [("a", 2f, 0f, true), ("b", 0, 0, false)],
            stage.monsterGroup_List.Select(wave => Assert.Single(wave.monsterList)).Select(m => (m.monster_ID, m.x, m.hpOwn, m.monsterActive)));

        // The file is not written yet, so the first load from this path has to fail.
        string file = Path.Combine(host.DataFolder, "own.json");
        Assert.Throws<TableException>(() => JsonManager.GET_JSONDATA_Data_StageConfig_Single("Test", "Nowhere"));
        Assert.Throws<TableException>(() => JsonManager.GET_JSONDATA_Data_StageConfig_Single_For_DIYChapter(file));
        // A failed load leaves the stage that was loaded before in place, as the same object.
        Assert.Same(stage, Tables.data_StageBuild_Config_Single);

        File.WriteAllText(file, Layout.Replace("first", "own"));
        JsonManager.GET_JSONDATA_Data_StageConfig_Single_For_DIYChapter(file);
        Assert.Equal("own", Tables.data_StageBuild_Config_Single.stageID);
    }

    /// <summary>A game with the shipped tables, but for those given; one without a text is left out.</summary>
    private static GameHost Shipping(params (string Name, string? Text)[] tables)
    {
        // The given names are taken out first and added again only if they have a text, so a
        // replaced table is not in the catalogue twice. Names are relative to the table folder,
        // which is how "Test/Room" reaches the layout.
        var catalogue = new Catalogue();
        foreach (string path in GameContent.Catalogue.Paths<TextResource>().Except(tables.Select(table => JsonManager.TableFolder + table.Name)))
            catalogue.Add(path, () => GameContent.Catalogue.Find<TextResource>(path)!);
        foreach (var (name, text) in tables.Where(table => table.Text is not null))
            catalogue.Add(JsonManager.TableFolder + name, () => new TextResource(text!));
        return new GameHost(new HostOptions { Catalogue = catalogue });
    }
}
