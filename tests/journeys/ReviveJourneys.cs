using System.Text;
using System.Text.Json.Nodes;
using static Tavik.Harness.HudPlay;
using static Tavik.Tests.Journeys.JourneySteps;

namespace Tavik.Tests.Journeys;

/// <summary>The window closed while the revive page counts down: the game comes back to the same choice, and pays for it once.</summary>
[Trait("Speed", "Slow")]
public sealed class ReviveJourneys : IDisposable
{
    private const string Countdown = "Page_Revive/Popup_Revive/Popup_Image_TimeController/Popup_Image_TimeController_Text";

    private readonly GameHost _host = new GameHost().PrepareLatePlayer();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, int, float, Answer> Closes => new()
    {
        { "Endless", 8, 1, Answer.Revive },
        { "Endless", 8, 8, Answer.Decline },
        { "General", 3, 1, Answer.Wait },
        { "General", 3, 8, Answer.Revive },
        { "King", 0, 4, Answer.Decline },
    };

    public enum Answer
    {
        Revive,
        Decline,
        Wait,
    }

    /// <summary>Where the window was closed, whether by the build before, which kept no open revive page, and whether the room comes back.</summary>
    public static TheoryData<Moment, bool, bool> OtherSides => new()
    {
        { Moment.MidFight, false, true },
        { Moment.MidFight, true, true },
        // Saved by whatever saves during the fall, before the page spends the offer: nothing was offered, so nothing comes back.
        { Moment.InTheFall, false, false },
        { Moment.OnThePage, true, false },
    };

    public enum SeasonClock
    {
        PastItsEnd,
        BeforeItsStart,
        WithinIt,
    }

    public enum Moment
    {
        MidFight,
        InTheFall,
        OnThePage,
    }

    /// <summary>What the stage's canvas shows behind the revive page.</summary>
    private static string[] Behind => [.. Scene.FindByTag(Tags.CanvasStage).GetAllInChildren<Text>()
        .Where(text => text.Object.IsActiveInTree && text.Shown != "" && !text.Object.Path.Contains(DataConst.CONST_Stage_Page_Revive))
        .Select(text => text.Object.Name + " " + text.Shown)];

    /// <summary>The room's waves sent, the enemies on the field and the finds lying in it.</summary>
    private static (int Waves, int Enemies, int Lying) Room
    {
        get
        {
            StageController stage = StageController.Find();
            return (stage._refreshTimesIndex, Run.enemies.Count + Run.enemiePortals.Count, PickupGroups.All.Sum(group => stage.Lying(group).Count));
        }
    }

    private static int Gold => Owned.goldOwnCount;
    private static int GoldFound => Run.itemOwnInStage.Where(item => item.itemID == DataConst.CONST_ITEM_Gold).Sum(item => item.count);

    /// <summary>How high the hero's gun is above its feet: low, once it lies fallen.</summary>
    private static float HeroMuzzle => StagePlay.Hero.GetInChildren<Figure>().PointOf("muzzle").Y - StagePlay.Hero.Position.Y;

    /// <summary>What the page offers, as it reads, leaving out the countdown.</summary>
    private static string[] Offers => [.. Scene.Find(DataConst.CONST_Stage_Page_Revive).GetAllInChildren<Text>()
        .Where(text => text.Object.IsActiveInTree && text.Object.Name != "Popup_Image_TimeController_Text")
        .Select(text => text.Object.Name + " " + text.Shown)];

    [Theory]
    [MemberData(nameof(Closes))]
    public void AWindowClosedOnTheRevivePageComesBackToItsChoice(string mode, int room, float secondsOnPage, Answer answer)
    {
        StartRun(mode);
        _host.PlayUntil(() => StageController.Find()._currentStageIndex == room);
        _host.StepSeconds(2);
        _host.KillHero();
        _host.StepSeconds(secondsOnPage);
        (string[] offers, int items, int gems, int found) = (Offers, Owned.revivalTimes, Owned.gemOwnCount, GoldFound);
        float fallen = HeroMuzzle;
        Assert.Equal((2, 0), (items, Run.revive));
        Assert.NotEqual("9", TextAt(Countdown));

        CloseWindow();
        Assert.Equal((DataConst.CONST_SCENE_NAME_Stage, room, true), (Scene.Name, Run.stageIndex, IsShown(DataConst.CONST_Stage_Page_Revive)));
        Assert.Equal(offers, Offers);
        Assert.True(StagePlay.Hero.Get<CharacterController>()._isDead);
        Assert.Equal(fallen, HeroMuzzle, tolerance: 0.05);
        Assert.Equal(("9", items, gems, 0, found), (TextAt(Countdown), Owned.revivalTimes, Owned.gemOwnCount, Run.revive, GoldFound));

        int goldBefore = Gold;
        switch (answer)
        {
            case Answer.Revive:
                _host.Click(ReviveButtons + "Button_Revive_Item");
                Assert.Equal((false, items - 1, 1), (IsShown(DataConst.CONST_Stage_Page_Revive), Owned.revivalTimes, Run.revivedTimes));
                // Taken, it stays taken and paid once across another close, and the next fall has no offer left.
                CloseWindow();
                Assert.Equal((false, items - 1, room), (IsShown(DataConst.CONST_Stage_Page_Revive), Owned.revivalTimes, Run.stageIndex));
                _host.KillHero();
                break;
            case Answer.Decline:
                _host.ClickWhenReady(NoRevive);
                break;
            case Answer.Wait:
                _host.StepUntil(() => IsRunOver, seconds: 12);
                break;
        }
        Assert.Equal((true, BattleResult.Lost), (IsRunOver, Run.battleResult));
        int credited = goldBefore + GoldFound;
        _host.Collect();
        _host.Settle();
        Assert.Equal(credited, Gold);
        _host.Restart();
        _host.Settle();
        Assert.Equal(credited, Gold);
    }

    [Theory]
    [MemberData(nameof(OtherSides))]
    public void AFightClosedComesBackToItsRoomAndAFallWithNoPageEndsTheRunOnce(Moment moment, bool byBuildBefore, bool resumes)
    {
        const int Room = 3;
        StartRun("General");
        _host.PlayUntil(() => StageController.Find()._currentStageIndex == Room);
        _host.StepSeconds(2);
        (int gold, int items) = (Gold, Owned.revivalTimes);
        if (moment == Moment.OnThePage)
            _host.KillHero();
        else if (moment == Moment.InTheFall)
            Fall();
        int found = GoldFound;

        _host.Run(_host.Loop.ReportQuit);
        _host.Kill();
        if (byBuildBefore)
            SaveAsTheBuildBefore();
        _host.Start();
        if (resumes)
        {
            CharacterController hero = StagePlay.Hero.Get<CharacterController>();
            Assert.Equal((DataConst.CONST_SCENE_NAME_Stage, Room, 1), (Scene.Name, Run.stageIndex, Run.revive));
            Assert.Equal((false, false), (IsShown(DataConst.CONST_Stage_Page_Revive), hero._isDead));
            return;
        }
        _host.Settle();
        Assert.Equal((gold + found, items, false), (Gold, Owned.revivalTimes, IsShown(DataConst.CONST_Stage_Page_Revive)));
        _host.Restart();
        _host.Settle();
        Assert.Equal(gold + found, Gold);
    }

    /// <summary>
    /// Where the hero falls, and what stands behind the page: a chapter's room with a wave to come or on its last, a ranked daily
    /// battle with its time survived, the tower's boss.
    /// </summary>
    public static TheoryData<string, int, bool, string> Falls => new()
    {
        { "General", 3, false, "StageRefreshInfo Wave 1 / 2  ·  next in " },
        { "General", 3, true, "StageRefreshInfo Last wave" },
        { "Daily", 0, false, "Text_Info 1" },
        { "Endless", 5, false, "Text_Name " },
    };

    /// <summary>The page and the room behind it come back as they were at the fall, and a revive then goes on from there.</summary>
    [Theory]
    [MemberData(nameof(Falls))]
    public void ARevivePageClosedComesBackWithItsRoomAsItWasAtTheFall(string mode, int room, bool onTheLastWave, string shown)
    {
        if (mode == "Daily")
        {
            _host.OpenMenu();
            _host.OpenDailyBattles();
            _host.Begin(ModePlay.DailyCard(DataConst.CONST_RankingType_DailyBattle_4010).Find(ModePlay.RankedPlayButton));
            _host.PlayUntil(() => UI_Stage_Controller.Find()._liveTime > 10);
        }
        else
        {
            StartRun(mode);
            _host.PlayUntil(() => StageController.Find()._currentStageIndex == room);
            StageController stage = StageController.Find();
            _host.StepUntil(() => onTheLastWave ? stage._refreshTimesIndex == stage._refreshTimesMax : stage._refreshTimesIndex == 1);
            // After the room's banner, which a room that comes back does not show again.
            _host.StepSeconds(3.2f);
        }
        _host.KillHero();
        _host.StepSeconds(1);
        (string[] hud, string[] offers, (int, int, int) field) = (Behind, Offers, Room);
        Assert.Contains(hud, text => text.StartsWith(shown, StringComparison.Ordinal));

        CloseWindow();
        Assert.Equal(hud, Behind);
        Assert.Equal(offers, Offers);
        Assert.Equal(field, Room);

        _host.Click(ReviveButtons + "Button_Revive_Item");
        _host.StepSeconds(1);
        Assert.Equal((false, field), (StageController.Find()._stageIsOver, Room));
    }

    /// <summary>The other side: a page saved by the build before, which kept no room, comes back with its offers and its room anew.</summary>
    [Fact]
    public void ARevivePageThatKeptNoRoomComesBackWithItsOffersAndItsRoomFromItsFirstWave()
    {
        StartRun("General");
        _host.PlayUntil(() => StageController.Find()._currentStageIndex == 3);
        StageController stage = StageController.Find();
        _host.StepUntil(() => stage._refreshTimesIndex == stage._refreshTimesMax);
        _host.KillHero();
        string[] offers = Offers;

        _host.Run(_host.Loop.ReportQuit);
        _host.Kill();
        SaveAsTheBuildThatKeptNoRoom();
        _host.Start();
        _host.StepUntil(() => SceneFade.Current._alpha == 0);
        Assert.Equal(offers, Offers);
        Assert.Equal((true, 1), (IsShown(DataConst.CONST_Stage_Page_Revive), StageController.Find()._refreshTimesIndex));
        Assert.True(StagePlay.Hero.Get<CharacterController>()._isDead);
    }

    [Fact]
    public void ARankedDailyBattleClosedOnTheRevivePageKeepsTheTimeItSurvived()
    {
        const int Group = DataConst.CONST_RankingType_DailyBattle_4010;
        _host.OpenMenu();
        _host.OpenDailyBattles();
        _host.Begin(ModePlay.DailyCard(Group).Find(ModePlay.RankedPlayButton));
        _host.PlayUntil(() => UI_Stage_Controller.Find()._liveTime > 5);
        _host.KillHero();
        int survived = (int)UI_Stage_Controller.Find()._liveTime;

        CloseWindow();
        Assert.True(IsShown(DataConst.CONST_Stage_Page_Revive));
        Assert.Equal(survived, (int)UI_Stage_Controller.Find()._liveTime);
        _host.ClickWhenReady(NoRevive);
        Assert.Equal((int)ModePlay.DailyStatus(Group).rankingScore_Total, survived);
    }

    /// <summary>The daily battles' side: a fallen hero whose window ended while the game was closed ends with its finds, once.</summary>
    [Theory]
    [InlineData(ModePlay.WednesdayBattle, ModePlay.PlayButton)]
    [InlineData(DataConst.CONST_RankingType_DailyBattle_4010, ModePlay.RankedPlayButton)]
    public void ADailyBattleClosedOnTheRevivePageEndsWithItsFindsOnceItsWindowHasEnded(int group, string play)
    {
        _host.OpenMenu();
        _host.OpenDailyBattles();
        if (play == ModePlay.PlayButton)
            _host.Click(ModePlay.DailyCard(group).Find(ModePlay.DifficultyButton));
        _host.Begin(ModePlay.DailyCard(group).Find(play));
        _host.PlayUntil(() => GoldFound > 0 && StageController.Find()._currentStageIndex > 0);
        _host.StepSeconds(2);
        _host.KillHero();
        (int gold, int found, int items) = (Gold, GoldFound, Owned.revivalTimes);

        _host.Run(_host.Loop.ReportQuit);
        _host.Kill(TimeSpan.FromSeconds(ModePlay.DailyStatus(group).endTime + 3600 - Now));
        _host.Start();
        _host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN || IsShown(DataConst.CONST_Stage_Page_StageIsExpired)
            || IsShown(DataConst.CONST_Stage_Page_Revive));
        _host.Settle();
        Assert.Equal((DataConst.CONST_SCENE_NAME_MAIN, gold + found, items), (Scene.Name, Gold, Owned.revivalTimes));
        _host.Restart();
        _host.Settle();
        Assert.Equal((DataConst.CONST_SCENE_NAME_MAIN, gold + found), (Scene.Name, Gold));
    }

    [Fact]
    public void AVideoPlayingWhenTheWindowClosedLeavesThePageCountingAndItsVideoToWatchAgain()
    {
        StartRun("General");
        _host.PlayUntil(() => StageController.Find()._currentStageIndex == 2);
        _host.StepSeconds(2);
        _host.KillHero();
        _host.Click(ReviveButtons + "Button_Revive_AD");

        CloseWindow();
        _host.StepSeconds(3);
        Assert.Equal((true, "7", 0, 0), (IsShown(DataConst.CONST_Stage_Page_Revive), TextAt(Countdown), Run.revive, Run.revivedTimes));
        _host.Click(ReviveButtons + "Button_Revive_AD");
        _host.WatchVideo();
        Assert.Equal((false, false, 0), (IsShown(DataConst.CONST_Stage_Page_Revive), StagePlay.Hero.Get<CharacterController>()._isDead, Run.revivedTimes));
    }

    /// <summary>
    /// A fallen hero whose season ended while the game was closed, or whose clock went back before the season's start, has lost
    /// the run: its finds are credited, not swapped, once, also when the game is killed as it fades to the menu.
    /// </summary>
    [Theory]
    [InlineData(SeasonClock.PastItsEnd, false)]
    [InlineData(SeasonClock.PastItsEnd, true)]
    [InlineData(SeasonClock.BeforeItsStart, false)]
    [InlineData(SeasonClock.WithinIt, false)]
    public void ATowerRunClosedOnTheRevivePageEndsWithItsFindsOnceItsSeasonHasEnded(SeasonClock clock, bool killedInTheFade)
    {
        StartRun("Endless");
        _host.PlayUntil(() => StageController.Find()._currentStageIndex == 5);
        _host.StepSeconds(2);
        _host.KillHero();
        (int items, int gems, int gold, int found) = (Owned.revivalTimes, Owned.gemOwnCount, Gold, GoldFound);
        Assert.True(found > 0);

        _host.Run(_host.Loop.ReportQuit);
        Data_StageEndless_Status season = Progress.stageEndless_Status[0];
        bool seasonEnds = clock != SeasonClock.WithinIt;
        // The calendar runs forward only: a clock put back before the season's start is a season that the save puts after it.
        if (clock == SeasonClock.BeforeItsStart)
        {
            season.startTime = Now + 3600;
            JsonManager.SAVE_PLAYERGAMEDATA();
        }
        _host.Kill(TimeSpan.FromSeconds(clock == SeasonClock.PastItsEnd ? season.endTime + 3600 - Now : 60));
        _host.Start();
        if (killedInTheFade)
        {
            // Lost and saved as the stage fades to the menu, which has yet to credit the finds.
            _host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage && !Run.isReviving);
            Assert.Equal(gold, Gold);
            _host.Kill();
            _host.Start();
        }
        _host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN || IsShown(DataConst.CONST_Stage_Page_StageIsExpired)
            || IsShown(DataConst.CONST_Stage_Page_Revive));
        if (!seasonEnds)
        {
            Assert.Equal((DataConst.CONST_SCENE_NAME_Stage, true), (Scene.Name, IsShown(DataConst.CONST_Stage_Page_Revive)));
            Assert.Equal((found, 0), (GoldFound, Run.revive));
            return;
        }
        _host.Settle();
        Assert.Equal((DataConst.CONST_SCENE_NAME_MAIN, gold + found, items, gems), (Scene.Name, Gold, Owned.revivalTimes, Owned.gemOwnCount));

        _host.Restart();
        _host.Settle();
        Assert.Equal((DataConst.CONST_SCENE_NAME_MAIN, gold + found, items), (Scene.Name, Gold, Owned.revivalTimes));
    }

    private void StartRun(string mode)
    {
        _host.OpenMenu();
        if (mode != "General")
            _host.ChooseMode(mode);
        _host.Begin();
    }

    /// <summary>Strikes the hero down and saves the run while it falls, before the revive page opens.</summary>
    private void Fall()
    {
        CharacterController hero = StagePlay.Hero.Get<CharacterController>();
        _host.StepUntil(() =>
        {
            _host.Run(() => hero.OnHurt(hero._hpMax, AttackType.Melee, DamageStatus.Normal, 0, hero));
            return hero._isDead;
        });
        _host.Run(JsonManager.SAVE_PLAYERGAMEDATA_TEMP);
        Assert.Equal((false, false), (IsShown(DataConst.CONST_Stage_Page_Revive), Run.attributeCurrent.hpOwn > 0));
    }

    /// <summary>Takes out of the saved run what the build before did not write.</summary>
    private void SaveAsTheBuildBefore() => EditSavedRun(run => Assert.True(run.Remove(nameof(PlayerGameDataTemp.isReviving))));

    /// <summary>Writes the saved run as the build that kept the revive page, but not the room behind it, wrote it.</summary>
    private void SaveAsTheBuildThatKeptNoRoom() => EditSavedRun(run =>
    {
        Assert.True(run.Remove(nameof(PlayerGameDataTemp.stageRealTime_refreshTime)));
        run[nameof(PlayerGameDataTemp.stageRealTime_refreshTimesIndex)] = 0;
        run[nameof(PlayerGameDataTemp.stageRealTime_enemys)] = new JsonArray();
        run[nameof(PlayerGameDataTemp.stageRealTime_Drops)] = new JsonArray();
        JsonObject place = run[nameof(PlayerGameDataTemp.stageRealTime_characterPosition)]!.AsObject();
        foreach (string axis in place.Select(each => each.Key).ToList())
            place[axis] = 0;
    });

    private void EditSavedRun(Action<JsonObject> edit)
    {
        string path = Path.Combine(_host.DataFolder, "PlayerGameDataTemp.json");
        (byte[] key, byte[] vector) = (Encoding.ASCII.GetBytes(TavikGame.Settings.SaveKey), Encoding.ASCII.GetBytes(TavikGame.Settings.SaveVector));
        JsonObject run = JsonNode.Parse(JsonManager_Sub.AesDecrypt(File.ReadAllBytes(path), key, vector)!)!.AsObject();
        edit(run);
        File.WriteAllBytes(path, JsonManager_Sub.AesEncryption(run.ToJsonString(), key, vector)!);
    }

    /// <summary>Closes the window, as its close button does, and starts the game again on what it saved.</summary>
    private void CloseWindow()
    {
        _host.Run(_host.Loop.ReportQuit);
        _host.Restart();
        _host.StepUntil(() => SceneFade.Current._alpha == 0);
    }
}
