/*
 * Brings a stage run to each HUD page and leaves it there to be pictured. Most shots go through
 * Enter, which builds a run, applies the shot's changes to the run and player data, and only then
 * enters the stage. Lesson opens a tutorial layout directly, while the daily and tower revive
 * shots start from the menu through Begin. The reopened shots end in CloseAndComeBack, so their
 * last view is rebuilt from what was saved. Lose and FindLoot supply the loot that the results
 * pages list.
 */
using static Tavik.Harness.HudPlay;

namespace Tavik.Harness.Shots;

/// <summary>The stage's HUD and each of its pages.</summary>
public static class HudShots
{
    [Shot("hud-fight")]
    public static void Fight(GameHost host)
    {
        Enter(host, arrange: () => (Run.level, Run.exp, Run.chapterGroupID) = (4, 40, DataConst.CONST_RankingType_DailyBattle_4010));
        host.StepSeconds(1.2f);
    }

    [Shot("hud-pause")]
    public static void Pause(GameHost host)
    {
        Enter(host, skills: 12);
        // Waits for the button to accept a press, as the stage may still be settling after Enter.
        host.ClickWhenReady("Button_Pause");
        host.Step(20);
        host.Click("Page_PauseMenu/Button_Music");
        host.Click(Hud.OwnSkills.Object.Children[2]);
        host.Step(10);
    }

    [Shot("hud-give-up")]
    public static void GiveUp(GameHost host)
    {
        Enter(host);
        host.ClickWhenReady("Button_Pause");
        host.ClickWhenReady("Page_PauseMenu/Button_GiveUp");
        host.Step(20);
    }

    [Shot("hud-quit")]
    public static void Quit(GameHost host)
    {
        Enter(host);
        host.ClickWhenReady("Button_Pause");
        host.ClickWhenReady("Page_PauseMenu/Button_Quit");
        host.Step(20);
    }

    [Shot("hud-expired")]
    public static void Expired(GameHost host)
    {
        Enter(host, arrange: () => (Run.chapterType, Run.costEnerge) = (ChapterType.DailyBattle, 5));
        host.Step(20);
    }

    [Shot("hud-roulette")]
    public static void Roulette(GameHost host)
    {
        Enter(host, skills: 5);
        host.FillSkillBox();
        host.Run(() => Scene.Find<Button_ChangeSkill_SkillRandom>().Set_ButtonStatus(RerollType.Gems));
        // Rests the pointer on a reel without pressing, so the steps that follow run with the reel
        // hovered.
        host.SetPointer(GameHost.PixelOf(Scene.Find(ReelPath(2))), isDown: false);
        host.Step(50);
        host.Snap();
        host.Click(DataConst.CONST_PATH_BUTTON_OWNSKILL);
        host.Step(20);
        host.Snap();
        // The same button closes the list that it opened above, which returns to the cards before
        // the reroll.
        host.Click(DataConst.CONST_PATH_BUTTON_OWNSKILL);
        // Calls the reroll handler directly, without going through a press of the change button.
        host.Run(Hud.OnSkillRandomByChangeButton);
        host.Step(55);
        host.Snap();
        host.PickSkill(3);
        host.Step(40);
    }

    /// <summary>The level-up's own skills over its cards, which Back or Esc leaves.</summary>
    [Shot("hud-roulette-own")]
    public static void RouletteOwnSkills(GameHost host)
    {
        Enter(host, skills: 5);
        host.FillSkillBox();
        // The own-skills button is pressed only once the reels are ready; the shot then ends with
        // the list still open.
        host.WaitForReels();
        host.Click(DataConst.CONST_PATH_BUTTON_OWNSKILL);
        host.Step(20);
    }

    [Shot("hud-revive")]
    public static void Revive(GameHost host)
    {
        Enter(host);
        host.KillHero();
        host.StepSeconds(2.5f);
    }

    [Shot("hud-revive-token")]
    public static void ReviveByToken(GameHost host)
    {
        // Gives the player revival tokens before the stage is entered, and the longer wait below
        // lets the page run on well past the point that the plain revive shot shows.
        Enter(host, arrange: () => Player.userData_Currency.revivalTimes = 4);
        host.KillHero();
        host.StepSeconds(7.5f);
    }

    /// <summary>The window closed a second into the countdown, and the game started again: the page comes back as it opened.</summary>
    [Shot("hud-revive-reopened-1s")]
    public static void ReviveReopenedEarly(GameHost host) => ReopenRevive(host, 1);

    /// <summary>
    /// Eight seconds pass on the page before the game closes, against one in the early shot, so
    /// much more of the countdown is spent.
    /// </summary>
    [Shot("hud-revive-reopened-8s")]
    public static void ReviveReopenedLate(GameHost host) => ReopenRevive(host, 8);

    /// <summary>A hero fallen on a room's last wave, snapped before the window closed and after it came back.</summary>
    [Shot("hud-revive-reopened-wave")]
    public static void ReviveReopenedOnTheLastWave(GameHost host) => ReopenRevive(host, 1, position: 3, onTheLastWave: true);

    /// <summary>The same in a ranked daily battle, whose corner keeps the time survived.</summary>
    [Shot("hud-revive-reopened-daily")]
    public static void ReviveReopenedInADailyBattle(GameHost host)
    {
        host.OpenLateMenu();
        host.OpenDailyBattles();
        Begin(host, ModePlay.DailyCard(DataConst.CONST_RankingType_DailyBattle_4010).Find(ModePlay.RankedPlayButton));
        // Lets more than ten seconds build up, so the survived time is clearly above zero when it
        // is compared across the restart.
        host.PlayUntil(() => Hud._liveTime > 10);
        host.KillHero();
        host.StepSeconds(1);
        CloseAndComeBack(host);
    }

    /// <summary>The same before the tower's first boss, whose bar keeps the health it had.</summary>
    [Shot("hud-revive-reopened-tower")]
    public static void ReviveReopenedInTheTower(GameHost host)
    {
        host.OpenLateMenu();
        host.ChooseMode("Endless");
        Begin(host, Scene.Find("Button_Begin"));
        // Plays on until the stage index reaches 5, then waits out the banner before the hero
        // falls, as ReopenRevive does.
        host.PlayUntil(() => StageController.Find()._currentStageIndex == 5);
        host.StepSeconds(3.2f);
        host.KillHero();
        host.StepSeconds(1);
        CloseAndComeBack(host);
    }

    /// <summary>
    /// Waits at both ends: a press before the button is clickable would be lost, and the press only
    /// starts the change of scene, so callers can rely on the stage being there on return.
    /// </summary>
    private static void Begin(GameHost host, SceneObject button)
    {
        host.StepUntil(() => GameHost.CanClick(button));
        host.Click(button);
        host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage);
    }

    [Shot("hud-results-won")]
    public static void Won(GameHost host)
    {
        Enter(host, position: 20, skills: 16,
            arrange: () => (Player.userData_Basic.unlockCharacter, Run.attributeCurrent.coinMaster, Run.attributeCurrent.weaponID) = (true, 0.25f, 4));
        // Loot is added inside the running stage, before the results page opens and reads it.
        FindLoot(host);
        Run.stageIndex++;
        // Opens the results directly with a win, so the room does not have to be fought to its
        // end.
        host.Run(() => Hud.OnGoToGameOverPage(RunOutcome.Won));
        host.StepSeconds(2.4f);
        host.Snap();
        host.Click("Page_GameOver/Button_DoubleRewards");
        // The doubled rewards are shown only after the video has been watched, so the second
        // picture has to wait for it.
        host.WatchVideo();
        host.StepSeconds(0.8f);
        host.Snap();
        host.ClickWhenReady("Page_GameOver/Page_GameOver_Button_ChangeList");
        host.StepSeconds(2);
    }

    [Shot("hud-results-lost")]
    public static void Lost(GameHost host)
    {
        Lose(host, ChapterType.Main, rankingType: 0);
        host.Click(Scene.Find<ItemList_RewardStageSettlement_Controller>().Object.Children[1]);
        host.Step(10);
    }

    [Shot("hud-results-tasks")]
    public static void FinishedTasks(GameHost host)
    {
        // With no revival left, the hero's death leads on to the results instead of the revive
        // page.
        Enter(host, arrange: () => Run.revive = 0);
        // Sets the current value equal to the target count, which makes the first two tasks of the
        // table complete.
        Player.userData_Task.dataBattlePass_SeasonTaskStatus_List.AddRange(Data_GameConfig.Instance.data_Task_Config_List.Take(2)
            .Select(task => new Data_BattlePass_Task_Status { task_ID = task.taskID, task_CurrentValue = task.targetCount }));
        host.KillHero();
        host.StepSeconds(1.5f);
    }

    [Shot("hud-results-tower")]
    public static void Tower(GameHost host) => Lose(host, ChapterType.Endless, DataConst.CONST_RankingType_Endless);

    [Shot("hud-results-ranked")]
    public static void Ranked(GameHost host) => Lose(host, ChapterType.DailyBattle, DataConst.CONST_RankingType_DailyBattle_4030);

    [Shot("hud-tutorial-walk")]
    public static void WalkLesson(GameHost host) => Lesson(host, DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_1);

    [Shot("hud-tutorial-jump")]
    public static void JumpLesson(GameHost host) => Lesson(host, DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_2);

    [Shot("hud-tutorial-ledges")]
    public static void LedgeLesson(GameHost host) => Lesson(host, DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_4);

    [Shot("hud-dialogue")]
    public static void Dialogue(GameHost host)
    {
        Lesson(host, DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_6);
        host.Snap();
        // Two presses of Space, each followed by two seconds, move the dialogue on from the view
        // already snapped.
        for (int line = 0; line < 2; line++)
        {
            host.Tap(Key.Space);
            host.StepSeconds(2);
        }
    }

    private static void Lesson(GameHost host, string stageID)
    {
        host.Prepare().OpenLayout(stageID);
        // A fixed wait that all the lessons share; changing it moves the moment that each of them
        // shows.
        host.StepSeconds(6.45f);
    }

    /// <summary>
    /// Stage data goes in before EnterStage, and arrange runs last of these steps, so it can
    /// override what the run was built with.
    /// </summary>
    private static void Enter(GameHost host, int position = 7, int skills = 0, Action? arrange = null)
    {
        host.Prepare().BuildRun(position: position);
        Run.chapterBattleTimes = 1;
        // Takes every second skill by index, so skills = 5 picks entries 0, 2, 4, 6 and 8. If
        // fewer qualify, Take returns those there are without failing.
        Run.skillOwn.AddRange(Run.skillPlayerInfo.Where((_, index) => index % 2 == 0).Take(skills));
        arrange?.Invoke();
        host.EnterStage();
        host.StepSeconds(1.1f);
    }

    /// <summary>
    /// Drops the hero after a chosen wait, closes the game after secondsOnPage and reopens it.
    /// Without onTheLastWave the StepUntil condition holds from the start; with it, the run plays
    /// on until the wave index equals the room's maximum.
    /// </summary>
    private static void ReopenRevive(GameHost host, float secondsOnPage, int position = 7, bool onTheLastWave = false)
    {
        Enter(host, position, arrange: () => Player.userData_Currency.revivalTimes = 2);
        StageController stage = StageController.Find();
        // Past the room's banner, which a room that comes back does not show again.
        host.StepUntil(() => !onTheLastWave || stage._refreshTimesIndex == stage._refreshTimesMax);
        host.StepSeconds(3.2f);
        host.KillHero();
        host.StepSeconds(secondsOnPage);
        CloseAndComeBack(host);
    }

    /// <summary>Snaps the page before the window closes, closes it, and starts the game again on what it saved.</summary>
    private static void CloseAndComeBack(GameHost host)
    {
        host.Snap();
        // The quit must be reported before Restart, because that is when the running game gets to
        // save the state that the new start loads.
        host.Run(host.Loop.ReportQuit);
        host.Restart();
        // The restart fades the scene in, so the picture waits until the fade is fully gone.
        host.StepUntil(() => SceneFade.Current._alpha == 0);
        host.Step(10);
    }

    /// <summary>
    /// Revivals and ranking type are set before the stage loads, but chapterType only after Enter.
    /// The room therefore loads as the kind of run that BuildRun made, and the results page is the
    /// one that sees the given type, with 73 seconds survived.
    /// </summary>
    private static void Lose(GameHost host, int chapterType, int rankingType)
    {
        Enter(host, arrange: () => (Run.revive, Run.rankingType) = (0, rankingType));
        // Added whatever the chapter type is, so the tower results find a season entry to read.
        Player.userData_Stage.stageEndless_Status.Add(new Data_StageEndless_Status { chapterIndex = 2 });
        (Run.chapterType, Hud._liveTime) = (chapterType, 73);
        host.Find(DataConst.CONST_ITEM_Gold, 312);
        host.Find(DataConst.CONST_ITEM_PlayerExp, 36);
        host.Find("item16000", 2);
        host.KillHero();
        host.StepSeconds(2.4f);
    }

    /// <summary>
    /// Gives nine kinds of loot, gold and experience in quantity and seven items once each, enough
    /// to fill the results list.
    /// </summary>
    private static void FindLoot(GameHost host)
    {
        host.Find(DataConst.CONST_ITEM_Gold, 1040);
        host.Find(DataConst.CONST_ITEM_PlayerExp, 120);
        foreach (string itemID in new[] { "item10102", "item11001", "item12303", "item16000", "item16001", "item21001", "item21100" })
            host.Find(itemID, 1);
    }
}
