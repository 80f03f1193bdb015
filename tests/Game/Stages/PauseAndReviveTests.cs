/*
 * Plays a stage through the test host and checks what stops play and what lets it go on: the pause
 * menu and its questions, a lost focus, a mode that has closed, and the revive page with its
 * countdown. A test builds or enters a run, sets the data it needs, then clicks, taps and steps
 * time before it compares. Page visibility and Time.Scale are often compared in one tuple, so a
 * page that closes while the clock stays held fails as well.
 */
using static Tavik.Harness.HudPlay;

namespace Tavik.Tests.Game.Stages;

public class PauseAndReviveTests : StageTest
{
    private const string VideoButton = ReviveButtons + "Button_Revive_AD";

    private static string Countdown => Scene.Find("Popup_Image_TimeController_Text").Get<Text>().Shown;

    /// <summary>
    /// The ring moves in finer steps than the whole number in Countdown, so ten steps of the loop
    /// are enough to tell whether time is running.
    /// </summary>
    private static float CountdownFill => Scene.Find("Page_Revive/Popup_Revive/Popup_Image_TimeController/Ring").Get<Image>().Fill;

    [Fact]
    public void EscapeStepsBackOnePageAtATimeAndGivingUpForfeitsTheFinds()
    {
        Enter(OneWaveRoom);
        Run.chapterBattleTimes = 1;
        Host.Find(DataConst.CONST_ITEM_Gold, 50);
        Host.ClickWhenReady("Button_Pause");
        Host.ClickWhenReady("Page_PauseMenu/Button_GiveUp");
        Host.Tap(Key.Escape);
        // Escape on the question goes back to the menu, with the own skills in view and the clock
        // still held; the next Escape closes the menu and sets the scale back to 1.
        Assert.Equal((true, true, StageController.PausedTimeScale), (IsShown("Page_PauseMenu"), Hud.OwnSkills.IsShown, Time.Scale));
        Host.Tap(Key.Escape);
        Assert.Equal((false, true, 1f), (Hud.IsPageOpen, IsShown("ButtonJump"), Time.Scale));

        // Read after the 50 gold was found in the run, so an unchanged count back in the menu
        // means that the find was not credited.
        int gold = Owned.goldOwnCount;
        Host.Tap(Key.Escape);
        Host.Click("Page_PauseMenu/Button_GiveUp");
        Host.Click("Popup_GiveUp/Popup/Buttons/Button_GiveUp");
        Host.WaitForMenu();
        Assert.Equal((gold, true), (Owned.goldOwnCount, Progress.finished));
    }

    [Fact]
    public void QuittingTheGameAsksFirst()
    {
        Enter(OneWaveRoom);
        Host.ClickWhenReady("Button_Pause");
        Host.Click("Page_PauseMenu/Button_Quit");
        Assert.Equal((false, true, false), (Host.Platform.WasAskedToQuit, IsShown("Popup_Quit"), IsShown("Page_PauseMenu")));
        Assert.Equal(StageController.PausedTimeScale, Time.Scale);

        Host.Tap(Key.Escape);
        Assert.Equal((false, true, true), (Host.Platform.WasAskedToQuit, IsShown("Page_PauseMenu"), Hud.OwnSkills.IsShown));

        // Losing the focus with the question open leaves it open, and the game paused.
        Host.StepSeconds(3.1f);
        Host.Click("Page_PauseMenu/Button_Quit");
        // The 3.1 seconds stepped above put the stage past its opening spell, in which a lost
        // focus does not pause.
        Host.Loop.ReportFocus(false);
        Host.Step(2);
        Assert.True(IsShown("Popup_Quit") && UI_Stage_Controller._gameIsPaused);

        Host.Click("Popup_Quit/Popup/Buttons/Button_Quit");
        Assert.True(Host.Platform.WasAskedToQuit);
    }

    [Fact]
    public void LosingFocusPausesOnlyAfterTheFirstSecondsAndNeverUnpauses()
    {
        Enter(OneWaveRoom);
        Assert.False(ChangeFocus(false));
        Host.StepSeconds(3.1f);
        // The result is the paused state after the report, not the focus passed in: gaining the
        // focus leaves the game paused here, and so does losing it again.
        Assert.True(ChangeFocus(true));
        Assert.True(ChangeFocus(false));
        Assert.False(IsShown("Page_PauseMenu/Button_GiveUp"));

        bool ChangeFocus(bool hasFocus)
        {
            // The flag is read two steps after the report, so the loop has had time to act on it.
            Host.Loop.ReportFocus(hasFocus);
            Host.Step(2);
            return UI_Stage_Controller._gameIsPaused;
        }
    }

    [Fact]
    public void AnExpiredStageGivesBackItsEnergyAndNothingElse()
    {
        // Built without entering, because the chapter type and the energy cost must be in the run
        // before the stage opens and finds its mode closed.
        Host.BuildRun().Find(DataConst.CONST_ITEM_Gold, 50);
        (Run.chapterType, Run.costEnerge) = (ChapterType.DailyBattle, 5);
        Host.EnterStage();
        Host.ClickWhenReady("Page_StageIsExpired/Popup/Button_Leave");
        // The list must hold this one entry: the 5 energy paid to enter is back, and the 50 gold
        // found before is gone.
        Assert.Equal([(DataConst.CONST_ITEM_Energy, 5)], Run.itemOwnInStage.Select(item => (item.itemID, item.count)));
        Assert.Equal((false, true, 1f), (Run.stageRewardsStatus, Progress.finished, Time.Scale));
    }

    /// <summary>
    /// The first revive takes one token, 5 to 4, and leaves the 500 gems alone. With one revive
    /// behind it, the second row pays two gem prices and keeps both tokens.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Item", 4, 0)]
    [InlineData(1, 2, "Gems", 2, 2)]
    public void APaidReviveIsSavedTogetherWithTheRevivedHero(int earlierRevives, int tokens, string button, int tokensLeft, int gemPrices)
    {
        Enter(OneWaveRoom);
        (Run.revivedTimes, Owned.revivalTimes, Owned.gemOwnCount) = (earlierRevives, tokens, 500);
        Host.KillHero();
        Host.Click(ReviveButtons + "Button_Revive_" + button);

        // The restart follows the click directly, so a payment saved without the revived hero, or
        // the hero without the payment, would show in the two comparisons below.
        Host.Restart();
        Assert.Equal((tokensLeft, 500 - gemPrices * Tables.data_Game_Config_List[0].revivedCostGem), (Owned.revivalTimes, Owned.gemOwnCount));
        Assert.Equal((DataConst.CONST_SCENE_NAME_Stage, Run.attributeCurrent.hpMax, 0), (Scene.Name, Run.attributeCurrent.hpOwn, Run.revive));
    }

    [Fact]
    public void TheCountdownWaitsForAVideoAndRunsOutWhenItIsCancelled()
    {
        Enter(OneWaveRoom);
        Host.KillHero();
        Host.Click(VideoButton);
        Host.StepSeconds(3);
        Assert.Equal("9", Countdown);
        Host.SkipVideo();
        // Counting goes on once the video is cancelled: after 9.5 seconds the page is still open
        // at 1, and the next half second makes ten and loses the run.
        Host.StepSeconds(9.5f);
        Assert.Equal(("1", true), (Countdown, IsShown("Page_Revive")));
        Host.StepSeconds(0.5f);
        Assert.Equal((true, BattleResult.Lost), (IsShown("Page_GameOver"), Run.battleResult));
    }

    /// <summary>Where a stage entered with its hero down and its revive page open leads, and where one whose mode has closed does.</summary>
    [Theory]
    [InlineData(ChapterType.Main, true, "Page_Revive")]
    [InlineData(ChapterType.DailyBattle, true, DataConst.CONST_SCENE_NAME_MAIN)]
    [InlineData(ChapterType.DailyBattle, false, "Page_StageIsExpired")]
    public void AStageEnteredOnTheRevivePageOpensItAndOneWhoseModeHasClosedCreditsTheFinds(int chapterType, bool isReviving, string leadsTo)
    {
        Host.BuildRun(position: OneWaveRoom).Find(DataConst.CONST_ITEM_Gold, 50);
        (Run.chapterType, Run.isReviving, Run.revive) = (chapterType, isReviving, 0);
        Run.attributeCurrent.hpOwn = isReviving ? 0 : Run.attributeCurrent.hpMax;
        // Read before the scene opens, since a closed mode credits the finds on the way to the
        // menu.
        int gold = Owned.goldOwnCount;
        Host.OpenScene(DataConst.CONST_SCENE_NAME_Stage);
        // Stops at whichever of the three destinations comes first, so a wrong one fails in the
        // comparison below instead of in the wait.
        Host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN || IsShown("Page_Revive") || IsShown("Page_StageIsExpired"));
        if (leadsTo != DataConst.CONST_SCENE_NAME_MAIN)
        {
            Assert.True(IsShown(leadsTo));
            Assert.Equal((isReviving, 0), (StagePlay.Hero.Get<CharacterController>()._isDead, Run.revive));
            return;
        }
        Host.WaitForMenu();
        Assert.Equal((gold + 50, true, false), (Owned.goldOwnCount, Progress.finished, Run.isReviving));
    }

    /// <summary>The countdown of a page that comes back with its stage waits for the stage to be seen; a fall early in a stage does not.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAPageThatCameBackWithItsStageWaitsForItToFadeIn(bool cameBack)
    {
        Host.BuildRun(position: OneWaveRoom).WithHarmlessHero();
        if (cameBack)
            (Run.isReviving, Run.revive, Run.attributeCurrent.hpOwn) = (true, 0, 0);
        Host.EnterStage();
        if (cameBack)
            Host.StepUntil(() => IsShown("Page_Revive"));
        else
            Host.KillHero();
        // Guards the test itself: if the fade were already over, the ten steps below would say
        // nothing about waiting for it.
        Assert.True(SceneFade.Current._alpha > 0);
        float start = CountdownFill;
        Host.Step(10);
        // Exact equality is meant: a waiting countdown leaves the fill untouched, while a running
        // one has lowered it within ten steps.
        Assert.Equal(cameBack, CountdownFill == start);
        Host.StepUntil(() => SceneFade.Current._alpha == 0);
        start = CountdownFill;
        Host.Step(10);
        Assert.True(CountdownFill < start);
    }

    [Fact]
    public void TheSuperPassRevivesWithoutAVideo()
    {
        Enter(OneWaveRoom);
        (Player.userData_Task.superBattlePass_BuyStatus, Player.userData_Shop.utcTime_WithoutAD_Stage_Revival) = (1, long.MaxValue);
        Host.KillHero();
        Host.Click(VideoButton);
        // No video is watched after the click, yet the page is closed and the clock runs. The
        // count of revives stays at 0.
        Assert.Equal((false, 1f, 0), (Hud.IsPageOpen, Time.Scale, Run.revivedTimes));
    }
}
