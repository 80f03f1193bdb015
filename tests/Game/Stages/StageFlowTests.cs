/*
 * Plays rooms from entry to door and checks waves, banners, health labels, rewards, saving and
 * resuming. A test usually builds a run, enters a room by its position, steps the host's frames,
 * then reads the scene, the stage controller and the shared Run and Progress records. Changes to
 * live objects mostly go through Host.Run, and a step must follow before the screen shows them.
 * Resuming kills the game and prepares it again, so a controller obtained earlier belongs to the
 * old game and its values must be read beforehand.
 */
using Tavik.Tests.Game.Online;

namespace Tavik.Tests.Game.Stages;

public class StageFlowTests : StageTest
{
    private const int KingChapter = 501;

    /// <summary>
    /// Works for the boss's bar and for a character alike, since both carry a HealthBar somewhere
    /// among their children.
    /// </summary>
    private static string HealthShown(SceneObject owner) => owner.GetInChildren<HealthBar>().Object.Get<Text>("Track/Number").Shown;

    private static string WaveText => Scene.Find("StageRefreshInfo").Get<Text>().Shown;

    [Fact]
    public void TheNextWaveComesWhenItsCountdownEnds()
    {
        StageController stage = Enter(TwoWaveRoom);
        // Read after entering, when the static configuration belongs to this room.
        int seconds = StageController._dataStageConfig.refreshCD;
        Host.StepSeconds(0.5f);
        Assert.Equal(Texts.Get("^Stage_UI_NextWaveMonster", 1, 2, seconds), WaveText);
        Host.StepUntil(() => stage._refreshTimesIndex == 2, seconds + 2);
        // The second wave is due one second later than the countdown's length, so the countdown
        // starts about a second into the stage; the wait above allows one second more.
        Assert.Equal(seconds + 1, stage._stageTime, tolerance: 0.1);
        Host.StepSeconds(2);
        Assert.Equal(Texts.Get("^Stage_UI_LastWaveMonster"), WaveText);
    }

    [Fact]
    public void ABossIsNamedAsItComesAndItsBarFollowsItUntilItFalls()
    {
        Enter(LastRoom);
        var bar = Scene.Find<BossBar>();
        Assert.False(HudPlay.IsShown("BossBar/Bar"));
        // The bar is in the scene from the start but has no boss until one arrives, hence the wait
        // before boss is read.
        Host.StepUntil(() => bar.Boss is not null, 5);
        EnemyController boss = bar.Boss!;
        Assert.Equal(MonsterType.Boss, boss._monsterType);
        Assert.True(HudPlay.IsShown("BossBar/Banner"));
        Assert.Equal(Texts.Get(BossBar.NameKey(boss.Monster.monsterName)), Scene.Find("BossBar/Banner").Get<Text>("Ribbon/Text_Name").Shown);

        Host.Run(() => boss._hpOwn = boss._hpMax / 4);
        Host.Step(2);
        Assert.Equal(0.25f, Scene.Find("BossBar/Bar").Get<Image>("Frame/Health/Track/Fill").Fill, 0.001f);
        // Health reads as plain decimals, on the boss's bar and over its head alike: whole numbers without a point and to their last
        // digit, a fraction as it is to seven digits, no dust of single-precision sums, and never an exponent.
        float bonus = 1.07f;
        // 1234567.5 has a fraction and is rounded to seven digits, 1234568, while 12345678 is
        // whole and keeps all eight. 3e38 is printed as the exact integer that the nearest float
        // holds.
        foreach ((float health, string shown) in new[]
        {
            (4426.01f, "4426.01"), (342.4f, "342.4"), (0.2f, "0.2"), (100 * bonus, "107"), (1500f, "1500"), (12_345_678f, "12345678"),
            (1_234_567.5f, "1234568"), (3e38f, "300000000549775575777803994281145270272"), (1.5e-10f, "0.00000000015"),
        })
        {
            // The bar over the boss's head holds a health value of its own, so both are set; the
            // bar on the screen follows the boss.
            Host.Run(() => boss._hpOwn = boss.Object.GetInChildren<HealthBar>().hpOwn = health);
            Host.Step();
            Assert.Equal([shown, shown], [HealthShown(Scene.Find("BossBar/Bar")), HealthShown(boss.Object)]);
        }
        Host.StepSeconds(3);
        Assert.False(HudPlay.IsShown("BossBar/Banner"));

        Host.KillEnemies();
        Host.StepSeconds(2);
        Assert.False(HudPlay.IsShown("BossBar/Bar"));
    }

    [Fact]
    public void TheHerosHealthStaysInViewAndNoBannerCoversIt()
    {
        Enter(TwoWaveRoom);
        Host.Step();
        SceneObject banner = Scene.Find("Popup_Message/Img_Background");
        HealthBar health = StagePlay.Hero.GetInChildren<HealthBar>();
        Assert.True(banner.Active, "the room's number shows");
        Rect at = banner.Widget!.WorldRect;
        // The hero is put back and its speed cleared on each frame, or it would fall away before
        // the banner has reacted. Standing 1.9 below the banner's first centre brings its health
        // label up to the banner.
        for (int frame = 0; frame < 3; frame++)
        {
            Host.Run(() => (StagePlay.Hero.Position, StagePlay.Hero.Get<Body>().Velocity) = (at.Center - new Vector2(0, 1.9f), Vector2.Zero));
            Host.Step();
        }
        Assert.False(banner.Widget.WorldRect.Overlaps(health.WorldRect), "the room's number stands aside");
        // Stepping aside must not mean leaving the screen.
        Assert.True(Screen.WorldView.Contains(banner.Widget.WorldRect.Center));

        // At the very top of the view the label comes down rather than leave it.
        Host.Run(() => StagePlay.Hero.Position = new Vector2(StagePlay.Hero.Position.X, Screen.WorldView.Max.Y - 0.8f));
        Host.Step();
        Rect view = Screen.WorldView, label = health.WorldRect;
        // Cutting the label to the view changes nothing only if the whole label lies inside it.
        Assert.Equal(label, label.Intersect(view));
    }

    /// <summary>
    /// A boss's banner, too wide to step aside from a hero in the middle of the room and with no room over its health, goes under the
    /// hero's feet, not across its legs.
    /// </summary>
    [Theory]
    [InlineData(1366, 768)]
    [InlineData(2400, 1080)]
    public void ABossBannerThatCannotStepAsideGoesUnderTheHero(int width, int height)
    {
        // Set before entering, so that the room is laid out for this window from its first frame.
        Host.Loop.ScreenSize = new Vector2(width, height);
        Enter(LastRoom);
        var bar = Scene.Find<BossBar>();
        Host.StepUntil(() => bar.Boss is not null, 5);
        SceneObject banner = Scene.Find("BossBar/Banner");
        HealthBar health = StagePlay.Hero.GetInChildren<HealthBar>();
        Rect at = banner.Widget!.WorldRect;
        // How far the label hangs above the hero when nothing pushes it; used below to aim the
        // label at a chosen height.
        float resting = health.Object.Position.Y - StagePlay.Hero.Position.Y;
        // Centred in the view, with the label's resting place on the banner's top edge, the hero
        // leaves the banner no room at either side or above.
        for (int frame = 0; frame < 3; frame++)
        {
            Host.Run(() => (StagePlay.Hero.Position, StagePlay.Hero.Get<Body>().Velocity) =
                (new Vector2(Screen.WorldView.Center.X, at.Max.Y - resting), Vector2.Zero));
            Host.Step();
        }

        Rect shown = banner.Widget.WorldRect, hero = StagePlay.Hero.Get<PolygonCollider>().Bounds;
        Assert.True(HudPlay.IsShown("BossBar/Banner"));
        Assert.False(shown.Overlaps(health.WorldRect), "the banner covers the hero's health");
        Assert.True(shown.Max.Y <= hero.Min.Y, $"the banner {shown} is not under the hero {hero}");
        // Two opposite corners are enough to place an upright rectangle; the 0.01 absorbs
        // rounding.
        Assert.True(Screen.WorldView.Inflate(0.01f).Contains(shown.Min) && Screen.WorldView.Inflate(0.01f).Contains(shown.Max));
    }

    /// <summary>The reminder to drop through the long ledge of the TV room is too wide to step aside in a window of 16:9.</summary>
    [Theory]
    [InlineData(1152, 648, -5.5f)]
    [InlineData(1152, 648, -1)]
    [InlineData(1152, 648, 4)]
    [InlineData(1920, 1080, -3)]
    [InlineData(2400, 1080, -5.5f)]
    public void AHintThatCannotStepAsideFromTheHerosHealthStaysInTheWindow(int width, int height, float heroX)
    {
        Host.Loop.ScreenSize = new Vector2(width, height);
        Host.WithHarmlessHero().OpenLayout(DataConst.CONST_SCENE_NAME_STAGE_1005);
        SceneObject hint = Scene.Find("Popup_Message/Img_Background");
        HealthBar health = StagePlay.Hero.GetInChildren<HealthBar>();
        // Only the horizontal place changes, and the hero then has five seconds to settle on the
        // ledge and for the hint to appear.
        Host.Run(() => StagePlay.Hero.Position = new Vector2(heroX, StagePlay.Hero.Position.Y));
        Host.StepSeconds(5);
        // These two checks guard the setup: off the ledge, or with another message showing, the
        // layout checks below would prove nothing about this hint.
        Assert.True(StagePlay.Hero.Position.Y >= 1, "the hero is on the ledge");
        Assert.Equal(Texts.Get("^NewGuide_Info_4_2"), Scene.Find("Popup_Message/Text_Info1").Get<Text>().Shown);

        Rect view = Screen.WorldView, shown = hint.Widget!.WorldRect;
        Assert.True(view.Inflate(0.01f).Contains(shown.Min) && view.Inflate(0.01f).Contains(shown.Max), $"{shown} leaves {view}");
        Assert.False(shown.Overlaps(health.WorldRect));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHerosHealthStaysUnderTheWordsAlongTheTopAndRestsOverTheHeroElsewhere(bool isUnderTheWords)
    {
        Host.Loop.ScreenSize = new Vector2(1366, 768);
        StageController stage = Enter(TwoWaveRoom);
        // The condition itself kills the enemies whenever it is tested, so the waves follow one
        // another until the last has come.
        Host.StepUntil(() =>
        {
            Host.KillEnemies();
            return stage._refreshTimesIndex == stage._refreshTimesMax;
        });
        Host.Step(2);
        Text wave = Scene.Find("StageRefreshInfo").Get<Text>();
        Assert.Equal(Texts.Get("^Stage_UI_LastWaveMonster"), wave.Shown);
        HealthBar health = StagePlay.Hero.GetInChildren<HealthBar>();
        float resting = health.Object.Position.Y - StagePlay.Hero.Position.Y;
        Rect box = wave.Widget.WorldRect;
        // The text's extent is in the widget's units and is scaled to world units. If a widget 400
        // wide covers 4 units of the world, an extent of 150 becomes 1.5. The words end at the
        // right edge of the box, so only that part of it counts as covered.
        float words = wave.Extent.X * box.Width / wave.Widget.Width;
        // At the words' height, or well below them; the hero's health stands about two units over its feet.
        Vector2 place = new Vector2(box.Max.X - words / 2, box.Center.Y - (isUnderTheWords ? 1.2f : 4)) - Screen.WorldView.Center;
        for (int frame = 0; frame < 3; frame++)
        {
            // The place is kept relative to the view's centre and added again on each frame, so
            // the hero stays at the same spot of the screen if the view moves.
            Host.Run(() => (StagePlay.Hero.Position, StagePlay.Hero.Get<Body>().Velocity) = (Screen.WorldView.Center + place, Vector2.Zero));
            Host.Step();
        }
        // Read again, because the box moves through the world with the view.
        box = wave.Widget.WorldRect;
        Rect shown = Rect.Between(new Vector2(box.Max.X - words, box.Min.Y), box.Max);
        Assert.False(shown.Overlaps(health.WorldRect), "the health covers the wave's words");
        // Under the words the label must have left its resting height; elsewhere it must be at
        // that height to within 0.001.
        Assert.Equal(!isUnderTheWords, MathF.Abs(health.Object.Position.Y - StagePlay.Hero.Position.Y - resting) < 0.001f);
    }

    [Fact]
    public void AClearFieldBringsTheNextWaveAndDoesNotEndTheStage()
    {
        StageController stage = Enter(TwoWaveRoom);
        Host.StepSeconds(4);
        Host.KillEnemies();
        Host.Step(2);
        // An empty field with a wave still to come moves the index on to 2; only clearing the last
        // wave may end the stage.
        Assert.Equal((2, false), (stage._refreshTimesIndex, stage._stageIsOver));
        Host.ClearStage();
        Assert.Equal("", WaveText);
    }

    [Fact]
    public void AClearedStageIsSavedOnceAndResumesWithItsDoorOpen()
    {
        Progress.stageGeneral_Status.Clear();
        StageController stage = Enter(OneWaveRoom);
        stage.Add_RewardsListTemps(Item(DataConst.CONST_ITEM_Gold, 30));
        // A pickup among the rewards: it must not end up among the items the run owns.
        stage.Add_RewardsListTemps(Item("item70001", 1));
        Host.ClearStage();
        // Sums the entries, since one item can lie in several drops. The totals are taken before
        // resuming, while this stage is still the current one.
        int Dropped(string id) => stage._rewardsListTemps.Where(drop => drop.itemID == id).Sum(drop => drop.count);
        (int gold, int exp) = (Dropped(DataConst.CONST_ITEM_Gold), Dropped(DataConst.CONST_ITEM_SkillExp));
        Assert.Equal(3.5, stage._stageTime, tolerance: 0.1);

        Resume();
        Host.Step(5);

        Assert.True(Scene.Find<SceneDoor>().Object.Get<Collider>().Enabled);
        // No portals means that the resumed room does not start its waves over.
        Assert.Empty(Run.enemiePortals);
        Assert.Equal(exp, Run.exp);
        // The drops and the room's own reward must be there exactly once; paying again on resuming
        // would raise the count. Single also requires the gold to be one entry.
        Assert.Equal(gold + StageController._dataStageConfig.stageRewardCount2,
            Run.itemOwnInStage.Single(item => item.itemID == DataConst.CONST_ITEM_Gold).count);
        Assert.DoesNotContain(Run.itemOwnInStage, item => item.itemType == ItemType.Pickup);
        Assert.Empty(Progress.stageGeneral_Status);
    }

    [Fact]
    public void ABattleThatDropsNoExperienceStillOpensItsDoor()
    {
        Tables.data_Monster_Config_List.ForEach(monster => monster.dropID1 = "");
        Enter(OneWaveRoom);
        Host.ClearStage();
        Assert.Equal(0, Run.exp);
        // Leaving succeeds only through an open door, and the controller that comes back is the
        // next room's.
        Assert.Equal(OneWaveRoom + 1, Host.LeaveStage()._currentStageIndex);
    }

    [Fact]
    public void QuittingDuringTheDoorsFadeSkipsNoStage()
    {
        Enter(TvRoom);
        Host.Step(2);
        Host.EnterDoor();
        // The game is killed while the door's fade has only begun. Room 0 must lead to room 1,
        // neither skipped nor taken for cleared.
        StageController next = Resume();
        Assert.Equal((OneWaveRoom, false), (next._currentStageIndex, next._stageIsOver));
    }

    [Fact]
    public void TheLastStageWinsTheChapterAndItsDoorFiresOnce()
    {
        // The first target is claimed already, so the win must leave it alone and make only the
        // unclaimed third one claimable.
        Progress.stageGeneral_Status = [new() { chapterID = 1, stage_TargetStatus1 = ClaimStatus.Claimed }];
        Enter(LastRoom);
        Host.ClearStage();
        Data_StageGeneral_Status marks = Progress.stageGeneral_Status[0];
        Assert.Equal((1, 2, 0f), (Progress.highestWinChapter, Progress.showNewUnlockChapterInfo, Run.exp));
        Assert.Equal((ClaimStatus.Claimed, ClaimStatus.Claimable), (marks.stage_TargetStatus1, marks.stage_TargetStatus3));
        Assert.Equal(1, Run.dataTaskStatus_InStage.bossStageBattleTimes);

        Host.EnterDoor();
        // Steps out of the door and back in to trigger it again. The index must stop at the number
        // of rooms, one past the last; a second firing would push it further.
        StagePlay.Hero.Position -= new Vector2(4, 0);
        Host.Step(3);
        Host.EnterDoor();
        Assert.Equal(Run.stageSequence.Count, Run.stageIndex);
    }

    [Fact]
    public void AChapterWithoutAnEntryIsWonButKeepsNoMarksThatTheListWouldMisplace()
    {
        Progress.stageGeneral_Status = [new() { chapterID = 2 }];
        Enter(LastRoom);
        Host.ClearStage();

        Assert.Equal((1, 2), (Progress.highestWinChapter, Progress.showNewUnlockChapterInfo));
        // The only entry belongs to chapter 2. Marks for chapter 1 written by position would land
        // in it, so its best room has to stay 0.
        Assert.Equal((2, 0), (Assert.Single(Progress.stageGeneral_Status).chapterID, Progress.stageGeneral_Status[0].highestWinStageIndex));
    }

    [Fact]
    public void TheTutorialLeadsIntoTheFirstChaptersSecondRoomAndItsMarksAreKept()
    {
        (Progress.guieFinished, Progress.unFinishedStageStatus) = (false, false);
        Progress.stageGeneral_Status.Clear();
        Host.OpenLayout("Stage0005");
        Host.ClearStage();
        StageController next = Host.LeaveStage();
        Assert.Equal((ChapterType.Main, OneWaveRoom, false), (Run.chapterType, next._currentStageIndex, next._stageIsOver));
        Assert.True(Progress.guieFinished);

        // A new player comes here before the menu has ever listed the chapters.
        Host.ClearStage();
        // The win fills the emptied list with one entry per chapter row, in the table's order,
        // before marking the room, so that position and chapter agree.
        Assert.Equal(Tables.data_StageGeneral_Config_List.Select(row => row.chapterID), Progress.stageGeneral_Status.Select(status => status.chapterID));
        Assert.Equal(OneWaveRoom, Progress.stageGeneral_Status[0].highestWinStageIndex);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTutorialsEndAddsThePurseAndWeaponOnceInAPlayersLife(bool wasHandedOut)
    {
        (Owned.energyOwnCount, Owned.goldOwnCount, Owned.gemOwnCount) = (3, 27, 5);
        (Progress.guieFinished, Progress.newUserData_Given) = (false, wasHandedOut);
        int weapons = Player.userData_Item.itemOwn.Count(item => item.itemID == DataConst.CONST_ITEM_Weapon_1001);
        Host.OpenLayout("Stage0005");
        Host.ClearStage();
        Host.LeaveStage();

        // If the hand-out was made before, default gives zeros and the purse stays at 3, 27 and 5.
        // Otherwise the table's amounts are added to those figures, not put in their place, along
        // with one weapon.
        Data_Game_Config rules = Tables.data_Game_Config_List[0];
        (int energy, int gold, int gem, int weapon) handOut = wasHandedOut ? default : (rules.energy, rules.gold, rules.gem, 1);
        Assert.Equal((3 + handOut.energy, 27 + handOut.gold, 5 + handOut.gem, weapons + handOut.weapon),
            (Owned.energyOwnCount, Owned.goldOwnCount, Owned.gemOwnCount,
                Player.userData_Item.itemOwn.Count(item => item.itemID == DataConst.CONST_ITEM_Weapon_1001)));
        Assert.Equal((true, 1), (Progress.newUserData_Given, Progress.selectedChapterID_CurrentBattle));
    }

    [Fact]
    public void ALayoutThatCannotBeReadEndsTheRunInTheMenu()
    {
        Host.BuildRun();
        // Only the file name is broken, so the run looks sound until the stage scene tries to load
        // its layout.
        Run.stageSequence[0].stageFileName = "Gone";
        Host.OpenScene(DataConst.CONST_SCENE_NAME_Stage);
        Host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN);
        Assert.Equal((true, ""), (Progress.finished, Progress.unFinishedStageName));
    }

    [Fact]
    public void OnlyTheKingsArenaResumesWhereItWasLeft()
    {
        // The menu's selection says King but the run is an ordinary one, which shows that the
        // run's own type decides whether the fight is saved.
        Progress.selectedChapterType = SelectedChapterType.King;
        StageController stage = Enter(OneWaveRoom);
        Host.StepSeconds(2);
        Host.Run(stage.Save_StageRealTimeData);
        Assert.Empty(Run.stageRealTime_enemys);

        stage = Host.BuildRun(KingChapter, chapterType: ChapterType.King).WithHarmlessHero().EnterStage();
        Host.StepSeconds(0.5f);
        Host.Run(stage.Save_StageRealTimeData);
        // Half a second in, the enemies are still in their portals, and each portal is saved as
        // one enemy.
        Assert.Equal(Run.enemiePortals.Count, Run.stageRealTime_enemys.Count);
        Host.StepSeconds(0.7f);
        // The hero leaves its starting point so that a restored position can be told from a fresh
        // start, and the drop lies five units off so that it is not picked up.
        StagePlay.Hero.Position += new Vector2(1, 0);
        Drop("item70005", 4, StagePlay.Hero.Position + new Vector2(5, 0));
        (int enemies, float x) = (Run.enemies.Count, StagePlay.Hero.Position.X);
        Host.Run(stage.Save_StageRealTimeData);

        stage = Resume();
        // The enemies come back directly, without portals, and the wave index stays at 1 instead
        // of starting over.
        Assert.Equal((enemies, 1, 0), (Run.enemies.Count, stage._refreshTimesIndex, Run.enemiePortals.Count));
        Assert.Equal(x, StagePlay.Hero.Position.X, tolerance: 0.2);
        Assert.Equal(4, Assert.Single(Scene.FindAll<GridItemStageDropInfo>())._dataItemConfigTemp.count);

        // At its highest level the skill box opens no roulette to hold the waves up.
        Run.level = Run.skillRandomBoxExps[0].boxLevelMax;
        Host.ClearStage();
        Host.Run(stage.Save_StageRealTimeData);
        Resume();
        // Saving after the arena is cleared empties the record of the fight, so nothing of it
        // returns.
        Assert.Equal((0, 0, 0), (Run.stageRealTime_enemys.Count, Run.stageRealTime_Drops.Count, Run.stageRealTime_refreshTimesIndex));
    }

    [Fact]
    public void ClosingTheWindowSavesTheArenaAndReportsTheLeavingOnce()
    {
        Host.BuildRun(KingChapter, chapterType: ChapterType.King).WithHarmlessHero().EnterStage();
        Host.StepSeconds(3.1f);
        Host.Loop.ReportQuit();
        // Single fails on none as well as on two, so the leaving has to be reported exactly once.
        Assert.Single(Host.Reports("#PlayStageInfo"), report => report.Data["#p_stageProgress"].ToString() == StageProgress.SentToBackground.ToText());
        Host.Kill();
        Host.Prepare();
        // The test calls no save itself; the enemies found after the restart were written by the
        // running game.
        Assert.NotEmpty(Run.stageRealTime_enemys);
    }

    [Fact]
    public void APauseDuringTheDoorsFadeIsNotBlackedOut()
    {
        Enter(TvRoom);
        Host.StepSeconds(3.1f);
        Host.EnterDoor();
        Host.Loop.ReportFocus(false);
        Host.StepSeconds(2);
        Assert.True(UI_Stage_Controller._gameIsPaused);
        // Losing focus pauses the game in the middle of the fade, yet the dark overlay has to be
        // almost gone two seconds later.
        Assert.InRange(SceneFade.Current._alpha, 0, 0.1f);
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(-100, StageController.PausedTimeScale)]
    public void ADailyBattleMarksItsOneOffRewardsAndStopsOutsideItsWindow(int secondsLeft, float timeScale)
    {
        long now = CommonFunction.GetTimeStamp(true);
        // The table's window is open in both cases; only this status's end time differs, so it is
        // what stops the game.
        Data_StageDailyBattle_Status status = new() { chapterGroupID = 9, startTimeType = StartTimeType.Weekly, endTime = now + secondsLeft };
        Progress.stageDailyBattle_Status = [status];
        Tables.data_StageConfigDailyBattle_Config_List =
        [
            new()
            {
                // The run is at position 4, so the reward for 4 rooms becomes claimable and the
                // one for 7 stays out of reach.
                chapterGroupID = 9, chapterID = 602, difficulty = 2, chapterOpenStatus = true, endTime = now + 100, stageDifficultyRatioTypeID = 1,
                rewardListOneOff = [new() { stageCount = 4 }, new() { stageCount = 7 }],
            },
        ];
        Host.BuildRun(602, position: 4, ChapterType.DailyBattle, group: 9).EnterStage();
        Host.StepSeconds(1.1f);

        Assert.Equal(timeScale, Time.Scale);
        // Difficulties count from 1 and the list from 0, so difficulty 2 is at index 1.
        Data_StageStatusDailyBattleDifficulty_Temp marks = status.dataStageStatusDailyBattleDifficulties[1];
        Assert.Equal((ClaimStatus.Claimable, ClaimStatus.NotReached), (marks.targetStatus1, marks.targetStatus2));
        Assert.Same(status, Run.stageRewardsStatus_DailyBattle);
    }

    [Fact]
    public void TheTowerMarksEachRoomAndGoesUpALevelAtTheLast()
    {
        Data_StageEndless_Status status = new() { chapterGroupID = 9, endTime = long.MaxValue };
        (Progress.stageEndless_Status, Progress.selectedchapterGroupID_Endless) = ([status], 9);
        Tables.data_StageConfigEndless_Config_List = [new() { chapterGroupID = 9, chapterOpenStatus = true, stageDifficultyRatioTypeID = 1 }];
        Host.BuildRun(401, position: 1, ChapterType.Endless, group: 9).WithHarmlessHero().EnterStage();
        Host.ClearStage();
        Assert.Equal((0, 1), (status.chapterIndex, status.stageIndex));

        (Run.stageIndex, Progress.unFinishedStageStatus) = (Run.stageSequence.Count - 1, false);
        // Entered again at the last room, with the finished mark taken off so that it is played.
        // Clearing it raises the level from 0 to 1 and sets the room back to 0.
        Host.EnterStage();
        Host.ClearStage();
        Assert.Equal((1, 0), (status.chapterIndex, status.stageIndex));
    }

    [Fact]
    public void AStageLeavesNothingBehind()
    {
        WeakReference first = Play();
        int roots = Scene.Roots.Count;
        // The second play puts another stage in the first one's place; after that nothing should
        // hold the first, and the number of root objects must not have grown.
        Play();
        GC.Collect();
        Assert.False(first.IsAlive);
        Assert.Equal(roots, Scene.Roots.Count);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller still refers to the controller when the
    /// collector runs; only the weak reference gets out.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference Play()
    {
        StageController stage = Enter(TwoWaveRoom);
        Host.StepSeconds(2);
        Host.KillEnemies();
        Host.StepSeconds(0.5f);
        return new WeakReference(stage);
    }
}
