/*
 * Drives the developer panel, the tuning panel and the stages they start, by pressing named
 * buttons through a GameHost, then checks the player's saved data, the current run or the report
 * journal. A test usually opens a panel, presses its way to a state and reads the static game
 * objects directly. Where a grant or a deletion has to last, the test restarts the host first, so
 * that the assertions see what was saved and loaded. The small properties and helpers look their
 * objects up at each use, because restarts and stage changes replace what they point to.
 */
using System.Text.Json;
using Tavik.Services.Analytics;
using Tavik.Services.Journal;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class DeveloperJourneys : IDisposable
{
    /// <summary>
    /// The button that closes a finished run can have any of these names; the caller tries them in
    /// turn and stops at the first that takes the click.
    /// </summary>
    private static readonly string[] s_collectButtons = ["Button_Collect_1", "Button_Collect_1_2", "Button_Collect_2"];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so no two
    /// cases share a host.
    /// </summary>
    private readonly GameHost _host = new();

    private static List<Data_ItemOwn_Status> Bag => Player.userData_Item.itemOwn;
    private static CharacterController Hero => StageController.Find().characterController;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Uses the game's own reset and date functions, so the expected text follows their zone and
    /// format: 0 days ahead is the start of the current daily period, 1 is its end.
    /// </summary>
    private static string Midnight(int daysAhead) => CommonFunction.Get_LocalDate_From_UTC(CommonFunction.Get_Reset_TimeStamp(true, daysAhead), 0);

    /// <summary>
    /// The filter is lazy and reads the journal when enumerated. Callers take Single(), so a report
    /// sent twice fails the test as surely as a missing one.
    /// </summary>
    private IEnumerable<JournalEntry> Reports(string name) =>
        _host.Services.Journal.Read(JournalAnalytics.Source).Where(entry => entry.Name == name);

    [Fact]
    public void ThePanelOpensAfterItsTapsAndItsGrantsOutlastARestart()
    {
        _host.OpenLateMenu();
        // The returned number is 12 at the first opening and 1 after the restart below: the
        // unlocking is kept, not only the grants.
        Assert.Equal(12, _host.OpenDeveloperPanel());
        (int gold, int pieces) = (Player.userData_Currency.goldOwnCount, Pieces());

        // Two presses of gold must add 20000 together.
        _host.InPanel("Button_AddGold", "Button_AddGold", "Button_PlayerLevel", "Button_AddItem");
        _host.PickItem("item10406");
        _host.InPanel("Button_Add", "Button_Add", "Button_Add");
        _host.PickItem("item16000");
        // A number, a word and an empty field are each followed by a press; the one stack they
        // leave is checked as 88 after the restart.
        foreach (string count in new[] { "7", "many", "" })
        {
            _host.Fill("InputField_ItemCount", count);
            _host.InPanel("Button_Add");
        }
        _host.PickItem("item90131");
        _host.InPanel("Button_Add");
        // Three presses for item10406 give three pieces and item90131 gives the fourth, which may
        // take some frames to arrive, hence the wait.
        _host.StepUntil(() => Pieces() == pieces + 4);
        Assert.True(HudPlay.IsShown("Popup_RewardOpenBox"));

        _host.Restart();
        _host.WaitForMenu();
        Assert.Equal((gold + 20000, 21, 315f), (Player.userData_Currency.goldOwnCount, Player.userData_Basic.playLevel, Player.userData_Basic.exp));
        // Equipment does not stack: each copy is an entry with an id of its own, while item16000
        // below must be a single entry with a count.
        Assert.Equal(3, Bag.Where(item => item.itemID == "item10406").Select(item => item.itemAssetsID).Distinct().Count());
        Assert.Equal(88, Bag.Single(item => item.itemID == "item16000").count);
        Assert.Equal(pieces + 4, Pieces());
        Assert.Equal(1, _host.OpenDeveloperPanel());

        static int Pieces() => Bag.Count(item => ItemType.IsEquipment(item.itemType));
    }

    [Fact]
    public void TheMenuSurvivesGrantsPastItsLimits()
    {
        _host.OpenMenu();
        _host.OpenDeveloperPanel();
        // Starts from the highest level the table has a row for, so the one press below leads to a
        // level without a row.
        int topLevel = Player.userData_Basic.playLevel = Data_GameConfig.Instance.data_Level_Config_List.Max(row => row.level);
        // The flag and the log entry are set first, or the checks after Button_ClearShopLog could
        // pass without the button doing anything.
        Player.userData_Shop.status_Gem_3 = true;
        Player.userData_Shop.shopBoughtLog_Temp_List.Add(new Data_ShopBoughtLog_Temp());

        _host.InPanel(["Button_PlayerLevel", "Button_AddEnergy", "Button_ResetStageProgress", "Button_ClearShopLog",
            .. Enumerable.Repeat("Button_AddItemByRandom", 60)]);
        _host.Restart();
        // These seconds let the menu run its frames with a level beyond the table and a bag full
        // of random items.
        _host.StepSeconds(5);

        Assert.Equal(topLevel + 1, Player.userData_Basic.playLevel);
        // Despite its name, the reset button leaves the highest won chapter at the number of
        // configured chapters, not at zero.
        Assert.Equal(Data_GameConfig.Instance.data_StageGeneral_Config_List.Count, Player.userData_Stage.highestWinChapter);
        Assert.False(Player.userData_Shop.status_Gem_3);
        Assert.Empty(Player.userData_Shop.shopBoughtLog_Temp_List);
        Assert.True(Bag.Count > 20);
        // Sixty grants in quick succession must still get different ids, since the id is what
        // tells one piece from another.
        Assert.Distinct(Bag.Select(item => item.itemAssetsID));
    }

    [Fact]
    public void ATutorialBroughtBackByThePanelHandsOutNothingAgain()
    {
        _host.OpenLateMenu();
        // A save from before the hand-out was marked.
        Player.userData_Stage.newUserData_Given = false;
        _host.OpenDeveloperPanel();
        _host.InPanel("Button_ResetGuide");
        (int gold, int weapons) = (Player.userData_Currency.goldOwnCount, Weapons());

        // Gold and weapons were counted after the reset and before this stage, so the comparison
        // below covers what playing the tutorial through hands out.
        _host.OpenLayout(DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_5);
        _host.ClearStage();
        _host.LeaveStage();
        Assert.Equal((true, gold, weapons), (Player.userData_Stage.guieFinished, Player.userData_Currency.goldOwnCount, Weapons()));

        static int Weapons() => Bag.Count(item => item.itemID == DataConst.CONST_ITEM_Weapon_1001);
    }

    [Fact]
    public void ATestStageHasItsOverridesAndSkillsAndTheNextRunHasNone()
    {
        OpenPanel("Button_PlayerMonster", "Toggle");
        // Read before the override is saved, as the base for both runs: the test stage must reach
        // at least this plus 500, the next run must be back near it.
        float attack = Local.attributeBasic.atk;
        _host.Fill("Title_PlayerATK/InputField", "500");
        _host.InPanel("Button_Save", "Button_Close", "Button_SkillList");
        _host.PresetSkill("1005");
        _host.PresetSkill("1002");
        _host.InPanel("Button_Close", "Button_Stage_General", "Button_Chapter_2");

        Assert.Equal("Stage2002_3", _host.StartListedStage("Stage2002_3")._currentStageID);
        Assert.True(Hero._atk >= attack + 500);
        Assert.Equal(2, PresetSkillsOwned());
        Assert.Equal(0, HealthLostToABlow());

        // The abandoned test stage is followed by an ordinary run from the menu, where the same
        // three checks must turn out the other way.
        _host.Run(StageController.AbandonRun);
        _host.WaitForMenu();
        Assert.Equal(attack, Local.attributeBasic.atk);
        _host.ClickWhenReady("Button_Begin");
        _host.WaitForStage();
        // The upper bound leaves room for bonuses of a normal run. With a base of 100 it allows
        // 200, while a surviving override would give 600 or more.
        Assert.InRange(Hero._atk, attack, 2 * attack);
        Assert.Equal(0, PresetSkillsOwned());
        Assert.True(HealthLostToABlow() > 0);

        static int PresetSkillsOwned() => Run.skillOwn.Count(skill => skill.skill_ID is "1005" or "1002");
    }

    [Theory]
    [InlineData("item10001")]
    [InlineData("item10501")]
    public void EverySkillAtOnceFightsWithAGunOrTheKnife(string weapon)
    {
        OpenPanel("Button_Stage_General", "Button_Chapter_1");
        Local.equipmentLeft1 = CommonFunction.Get_DataItemConfigTemp_From_ItemID(weapon, 1);
        // The spread makes a new list, so changes to the preset do not reach the config row.
        // Single() throws unless exactly one row is named S2.
        Local.skillOwn_For_ADStage = [.. Data_GameConfig.Instance.data_SkillGroupPlayer_Config_List.Single(row => row.skillGroupID == "S2").skillPlayerInfo];

        _host.StartListedStage("Stage1010");
        _host.StepSeconds(6);

        // The run may add skills of its own, so the preset's count is a lower bound.
        Assert.True(Run.skillOwn.Count >= Local.skillOwn_For_ADStage.Count);
    }

    [Fact]
    public void OverridesAreClampedAndTakenUpToTheFirstBadField()
    {
        OpenPanel("Button_PlayerMonster");
        Save(("PlayerHP", "-5"), ("PlayerGroup", "40"), ("Monster_HP_Ratio", "-3"), ("Monster_ATK_Ratio", "8"));
        // Each value is pulled to the nearest limit: health -5 to 0, group 40 to 12, monster
        // health -3 to -0.9 and monster attack 8 to 5.
        Assert.Equal((0f, 12, -0.9f, 5f),
            (Local.playerHP_For_ADStage, Player.userData_Basic.groupAB, Local.monsterHP_For_ADStage, Local.monsterATK_For_ADStage));

        // Fields are taken in turn until one cannot be read: 12.5 is stored, "1,5" stops the save
        // with attack still 0, and the valid group 3 after it is not reached, so 12 stays.
        Save(("PlayerHP", "12.5"), ("PlayerATK", "1,5"), ("PlayerGroup", "3"));
        Assert.Equal((12.5f, 0f, 12), (Local.playerHP_For_ADStage, Local.playerATK_For_ADStage, Player.userData_Basic.groupAB));

        void Save(params (string Row, string Text)[] fields)
        {
            foreach (var (row, text) in fields)
                _host.Fill($"Title_{row}/InputField", text);
            _host.InPanel("Button_Save");
        }
    }

    [Fact]
    public void ThePresetStopsAtASkillsLimitAndLosesItsHighestCopy()
    {
        OpenPanel("Button_SkillList");
        // The skill's limit is three copies, so the fourth press must change nothing.
        for (int press = 0; press < 4; press++)
            _host.PresetSkill("1001");
        Assert.Equal("3 / 3", Scene.Find("SkillCount").Get<Text>().Value);

        _host.InPanel("Button_Reduce");
        // Copies are numbered from 1 and the last one goes first: 1, 2, 3 becomes 1, 2.
        Assert.Equal([1, 2], Local.skillOwn_For_ADStage.Select(copy => copy.skillIconIndex));
    }

    [Theory]
    [InlineData("Button_Poison_2", 1100, 612)]
    [InlineData("Button_WeekBoss_4", 3000, 804)]
    public void ADailyBattleStartsOnAnyDayWithoutExpiring(string button, int group, int chapter)
    {
        OpenPanel("Button_Stage_DailyBattle", button);
        _host.WaitForStage();
        // Gives the page for an expired stage time to appear before its absence is checked.
        _host.StepSeconds(2);

        Assert.Equal((group, chapter), (Run.chapterGroupID, Run.dataStage!.chapterID));
        Assert.False(HudPlay.IsShown(DataConst.CONST_Stage_Page_StageIsExpired));
        IReadOnlyDictionary<string, JsonElement> report = Reports("#PlayChapterInfo").Single().Data;
        Assert.Equal((Midnight(0), Midnight(1)), (report["#p_StartTime"].GetString(), report["#p_EndTime"].GetString()));
    }

    [Fact]
    public void ARankedDailyRowStartsToo()
    {
        OpenPanel("Button_Stage_DailyBattle");
        // The rows are changed in memory once the page is open and before the button is pressed,
        // so that the start itself meets a ranked row.
        Data_GameConfig.Instance.data_StageConfigDailyBattle_Config_List!.ForEach(row => row.chapterType = DailyBattleType.Ranked);
        _host.InPanel("Button_Metal_1");

        Assert.True(_host.WaitForStage()._stageIsReady);
        IReadOnlyDictionary<string, JsonElement> report = Reports("#Ranking").Single().Data;
        long midnight = CommonFunction.Get_Reset_TimeStamp(false, 0);
        // A day is 24 * 60 * 60 * 1000 = 86,400,000 milliseconds, so the ranking must span exactly
        // one day from the reset.
        Assert.Equal((midnight, midnight + 86_400_000), (report["#p_StartTimeUTC"].GetInt64(), report["#p_EndTimeUTC"].GetInt64()));
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(13, true)]
    [InlineData(22, false)]
    public void ATowerStageStartsInTheOpenSeasonWhicheverGroupHoldsIt(int group, bool isOnlyGroup)
    {
        OpenPanel("Button_Stage_Endless", "Button_Chapter_401");
        List<Data_Chapter_Config> rows = Data_GameConfig.Instance.data_Chapter_Config_List;
        // With isOnlyGroup false the condition matches no row and the list stays whole; with true
        // only the tested group is left.
        rows.RemoveAll(row => isOnlyGroup && row.groupID != group);
        string stage = rows.Find(row => row.groupID == group && row.stageLibrary.Count > 1)!.stageLibrary[^1].stage_ID;

        Assert.Equal(stage, _host.StartListedStage(stage)._currentStageID);
        // The run takes the group of the open season, not the group of the row that holds the
        // stage.
        Assert.Equal(StageList_Endless_Controller.OpenSeason!.chapterGroupID, Run.chapterGroupID);
    }

    [Fact]
    public void ATunedRunSpeedMovesTheHeroAndEndsWithTheStage()
    {
        _host.Prepare().OpenRun();
        (float speed, float gravity) = (Hero._moveSpeed, Hero._gravityScale);
        Assert.Equal(12, _host.OpenTuningPanel());
        // Only the first value may be taken: NaN and 1.5 must leave the gravity as it was and
        // _isOn_16 at 0.
        foreach (var (dial, text) in new[] { ("12", "12.5"), ("5", "NaN"), ("16", "1.5") })
        {
            _host.Fill($"GameController_Input/InputField{dial}", text);
            _host.Click($"GameController_Input/Btn{dial}");
        }
        _host.Tap(Key.Escape);
        _host.Hold(Key.D);
        _host.Step(6);
        // The last argument is a tolerance, so a speed from 11.5 to 13.5 passes.
        Assert.Equal(12.5f, Hero._rig2d.VelocityX, 1f);
        _host.Release(Key.D);
        Assert.Equal((gravity, 0), (Hero._gravityScale, Hero._isOn_16));
        Assert.Equal(1, _host.OpenTuningPanel());
        Assert.Equal("12.5", Scene.Find("InputField12").Get<InputField>().Value);

        _host.LeaveStage();
        // Hero now finds the controller of the stage that follows, which must have the speed read
        // before the tuning.
        Assert.Equal(speed, Hero._moveSpeed);
    }

    [Fact]
    public void TheExportListsTheSceneryAndThenTheEnemies()
    {
        _host.Prepare().BuildRun(position: 1).WithHarmlessHero().EnterStage();
        // Spawned last under the grid, with a position and scale of its own, so its row can be
        // foretold to the last digit.
        _host.Run(() => Scene.Spawn(Node("Step1_Empty").Placed(1.5f, -2).Scaled(2, 0.5f), Scene.Find("StageRoot_GridMidDesgin")));
        _host.StepUntil(() => Run.enemies.Count > 0);
        _host.OpenTuningPanel();
        _host.Click("Button_Export");
        // The second export must replace the first; appended rows would break the row counts
        // below.
        _host.Click("Button_Export");

        string file = Path.Combine(_host.DataFolder, "2_Stage.csv");
        string[] lines = File.ReadAllLines(file);
        int pieces = Scene.Find("StageRoot_GridMidDesgin").Children.Count;
        // These three bytes are the UTF-8 byte order mark. ReadAllLines drops it, so it has to be
        // checked on the raw bytes.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(file)[..3]);
        Assert.Equal("type,name,pX,pY,sX,sY", lines[0]);
        Assert.StartsWith("Scenery,prop_", lines[1]);
        Assert.Equal("Common,Step1_Empty,1.5,-2,2,0.5", lines[pieces]);
        Assert.Equal(Run.enemies.Select(_ => "enemy"), lines[(pieces + 1)..].Select(line => line.Split(',')[0]));
    }

    [Fact]
    public void TheSelfMadeChaptersPlayAndADeletionLastsOnceItIsSaved()
    {
        OpenPanel("Button_DIY_Chapter", "Button_Play");
        // No roulette holds up the doors.
        Run.skillRandomBoxExps.ForEach(level => level.costItemCount = 100000);
        Assert.Equal("Stage_Playground", _host.WaitForStage()._currentStageID);
        _host.ClearStage();
        Assert.Equal("Stage_Showdown", _host.LeaveStage()._currentStageID);
        _host.ClearStage();
        _host.EnterDoor();
        _host.StepUntil(() => s_collectButtons.Any(_host.TryClick));

        Assert.Equal(2, StagesAfterRestart("Button_Del").Count);
        Assert.Equal(["Stage_Showdown"], StagesAfterRestart("Button_Del", "Button_Save"));

        List<string> StagesAfterRestart(params string[] buttons)
        {
            _host.WaitForMenu();
            _host.OpenDeveloperPanel();
            _host.InPanel(["Button_DIY_Chapter", .. buttons]);
            // The row leaves the list at once in both cases; only the restart shows whether the
            // deletion was saved.
            Assert.Single(Scene.Find("DIY_ChapterList").Children, row => row.Active);
            _host.Restart();
            return Local.DIYchapter_List.ConvertAll(entry => entry.stageLibrary[0].stage_ID);
        }
    }

    /// <summary>
    /// The cases are a file that does not exist, an empty one, JSON cut off in the middle, and
    /// valid JSON whose entry lacks its fields.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[{\"stageID\": ")]
    [InlineData("[{}]")]
    public void AMissingOrMalformedLayoutReturnsToTheMenu(string? layout)
    {
        OpenPanel();
        string file = Local.DIYchapter_List[0].stageConfigPath = Path.Combine(_host.DataFolder, "layout.json");
        if (layout is not null)
            File.WriteAllText(file, layout);

        _host.InPanel("Button_DIY_Chapter", "Button_Play");
        // Waiting for the stage scene comes first, since the menu is still open at this point and
        // WaitForMenu alone might be satisfied by it.
        _host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage);
        _host.WaitForMenu();

        _host.OpenDeveloperPanel();
        _host.InPanel("Button_DIY_Chapter", "Button_Play");
        // The second attempt must queue just the two stages, with nothing left over from the
        // failed one.
        Assert.Equal(2, Run.stageSequence.Count);
    }

    private void OpenPanel(params string[] buttons)
    {
        _host.OpenLateMenu();
        _host.OpenDeveloperPanel();
        _host.InPanel(buttons);
    }

    /// <summary>
    /// Measures the real drop in health, so it gives 0 when the hero takes no harm. Callers compare
    /// it with 0 only, as the exact loss from a blow of 100 is not fixed here.
    /// </summary>
    private float HealthLostToABlow()
    {
        float before = Hero._hpOwn;
        _host.Run(() => Hero.OnHurt(100, 0, 0, 0, Hero));
        return before - Hero._hpOwn;
    }
}
