/*
 * Plays the tutorial from an empty data folder in a hosted game, pressing only keys and buttons,
 * and checks what it leaves behind. PlayTheLessons runs one method per room in a fixed order,
 * since each lesson starts where the previous RunToTheDoor ended, in the next room. Movement goes
 * through HoldUntil, which steps frames until a condition on the hero or the room holds. The
 * second test first loses or abandons a run, then restarts and plays the same lessons again.
 */
using static Tavik.Harness.HudPlay;

namespace Tavik.Tests.Journeys;

/// <summary>A new player, from an empty data folder to the first chapter, with nothing but the keys that the hints name.</summary>
[Trait("Speed", "Slow")]
public sealed class TutorialJourney : IDisposable
{
    private const int FullJumpFrames = 22;

    private readonly GameHost _host = new();

    /// <summary>
    /// Looked up on each read, so it follows the change of rooms; keep a copy to watch one room go.
    /// </summary>
    private static StageController Stage => StageController.Find();
    private static string Hint => Scene.Find("Popup_Message/Text_Info1").Get<Text>() is { IsRunning: true } line ? line.Value : "";
    private static HintMove Demonstration => Scene.Find<NewGuide_Stage_Animator>().Shown;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheLessonsLeadIntoTheFirstChapter()
    {
        _host.Start();
        PlayTheLessons();

        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        Assert.Equal((ChapterType.Main, 1, 2f), (run.chapterType, run.stageIndex, run.attributeCurrent.jumpTimes));
        // The skill must not be owned once the chapter's run has begun.
        Assert.Null(RunSkills.Owned(SkillId.Multishot));
        // Also a check: it throws unless the button, hidden during the lessons, becomes clickable
        // within 20 seconds.
        _host.ClickWhenReady("Button_Pause");
    }

    /// <summary>
    /// A tutorial lost or given up ends in the menu, whose begin button starts the selected chapter as for anyone; the next start
    /// plays the tutorial again, with the replay bonus of its first run, and its end hands out the purse and weapon once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATutorialLostOrGivenUpIsPlayedAgainAndHandsOutOnce(bool givesUp)
    {
        _host.Start();
        // Read while the first run still exists, to be compared with the replay's value after the
        // restart.
        float replayBonus = Run.attributeCurrent.dropGoldRatio;
        if (givesUp)
            GiveUp();
        else
            Die();
        _host.WaitForMenu();
        Assert.Equal((false, 0, 0), (Progress.guieFinished, Weapons, Progress.selectedChapterID_CurrentBattle));

        _host.ClickWhenReady("Page_Main/Button_Begin");
        // The click must end at the energy popup with the menu still loaded, so no chapter has
        // begun.
        Assert.Equal((true, DataConst.CONST_SCENE_NAME_MAIN), (Hub.IsShown("Popup_EnergyIsNotEnough"), Scene.Name));

        _host.Restart();
        Assert.Equal((DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_1, 0.5f, 0.5f),
            (Stage._currentStageID, replayBonus, Run.attributeCurrent.dropGoldRatio));
        PlayTheLessons();

        Data_Game_Config rules = Tables.data_Game_Config_List[0];
        // Exact amounts, not minimums: a second handout would double the currencies or leave two
        // weapons.
        Assert.Equal((rules.energy, rules.gold, rules.gem, 1), (Owned.energyOwnCount, Owned.goldOwnCount, Owned.gemOwnCount, Weapons));
        AssertTheFirstChapterIsSelected();
    }

    private static int Weapons => Player.userData_Item.itemOwn.Count(item => item.itemID == DataConst.CONST_ITEM_Weapon_1001);

    private static void AssertTheFirstChapterIsSelected() =>
        Assert.Equal((SelectedChapterType.Main, 1, 1, 1),
            (Progress.selectedChapterType, Progress.selectedChapterID, Progress.selectedChapterID_0, Progress.selectedChapterID_CurrentBattle));

    private void Die()
    {
        _host.KillHero();
        _host.Click(NoRevive);
        _host.ClickWhenReady("Page_GameOver/Button_Collect_1_2");
    }

    private void GiveUp()
    {
        // The lessons hide the pause button; the page still opens when the HUD is asked for it.
        _host.Run(UI_Stage_Controller.OnPauseBtn);
        _host.ClickWhenReady("Page_PauseMenu/Button_GiveUp");
        _host.Click("Popup_GiveUp/Popup/Buttons/Button_GiveUp");
    }

    private void PlayTheLessons()
    {
        LearnToWalk();
        LearnToJump();
        LearnToFight();
        LearnLedges();
        TryTheSkills();
        PassTheFinale();
    }

    private void LearnToWalk()
    {
        // The text comes before the demonstration: at 3.5 seconds only the hint shows, at 4.5 the
        // move is shown too.
        _host.StepSeconds(3.5f);
        Assert.Equal(("^NewGuide_Info_1_1", HintMove.None, false), (Hint, Demonstration, IsShown("ButtonJump")));
        _host.StepSeconds(1);
        Assert.Equal(HintMove.Move, Demonstration);
        RunToTheDoor();
    }

    private void LearnToJump()
    {
        Assert.Equal("^NewGuide_Info_2_1", Hint);
        // D stays down through all three presses below and is let go only at the end of HoldUntil.
        _host.Hold(Key.D);
        Jump();
        _host.StepSeconds(1.5f);
        Assert.Equal("^NewGuide_Info_5_1", Hint);
        Jump(times: 2);
        RunToTheDoor();
    }

    private void LearnToFight()
    {
        // No key is pressed after this walk; the hero stays near -3 until the door opens.
        WalkTo(-3);
        WaitForTheDoor();
        Assert.Equal("^NewGuide_Info_3_1", Hint);
        RunToTheDoor();
    }

    private void LearnLedges()
    {
        WalkTo(-4.5f);
        // Two calls, not one with two times, so that 0.8 seconds pass before the next press.
        Jump();
        Jump();
        _host.Hold(Key.Space);
        WalkTo(-6);
        _host.Release(Key.Space);
        _host.StepSeconds(1);
        Jump();
        WalkTo(0);
        DropToTheDoor();
    }

    private void TryTheSkills()
    {
        // Counted before the talk, because the check below is on the six skills added, not on a
        // total.
        int own = PlayerGameDataTemp.Instance.skillOwn.Count;
        Converse(lines: 4);
        _host.StepSeconds(2);
        Assert.Equal((own + 6, false), (PlayerGameDataTemp.Instance.skillOwn.Count, IsShown("Button_Pause")));
        WaitForTheDoor();
        Converse(lines: 4);
        RunToTheDoor();
    }

    private void PassTheFinale()
    {
        WalkTo(-4);
        Jump(times: 2);
        _host.Hold(Key.D);
        Jump(times: 2, landingSeconds: 0.3f);
        _host.Release(Key.D);
        DropToTheDoor();
    }

    private void Converse(int lines)
    {
        _host.StepUntil(() => Time.Scale < 1);
        for (int line = 0; line < lines; line++)
        {
            // Shows that the early taps are ignored. If they counted, four lines would be over
            // after two passes, and this would fail on the third.
            Assert.True(Time.Scale < 1);
            // Too soon to count.
            _host.Tap(Key.Space);
            _host.StepSeconds(1.6f);
            _host.Tap(Key.Space);
        }
        Assert.Equal(1, Time.Scale);
    }

    private void DropToTheDoor()
    {
        WaitForTheDoor();
        WalkTo(4);
        Assert.Equal("^NewGuide_Info_4_2", Hint);
        _host.Tap(Key.S, frames: 10);
        RunToTheDoor();
    }

    /// <summary>
    /// Allows 90 seconds instead of the usual 20, as a room may take long to open its door.
    /// </summary>
    private void WaitForTheDoor() => _host.StepUntil(() => Stage._doorIsOpen, seconds: 90);

    /// <summary>
    /// Presses follow each other 23 frames apart, 22 held and one released, so two times make a
    /// double jump. The landing time is waited once, after the last press.
    /// </summary>
    private void Jump(int times = 1, float landingSeconds = 0.8f)
    {
        for (int jump = 0; jump < times; jump++)
            _host.Tap(Key.Space, FullJumpFrames);
        _host.StepSeconds(landingSeconds);
    }

    private void WalkTo(float x)
    {
        // The sign lets one test serve both ways: from 0 to -4 it is -1, A is held, and the walk
        // ends once the position is -4 or less. Overshoot is not corrected.
        int direction = MathF.Sign(x - StagePlay.Hero.Position.X);
        HoldUntil(direction > 0 ? Key.D : Key.A, () => direction * (StagePlay.Hero.Position.X - x) >= 0);
    }

    private void RunToTheDoor()
    {
        // Kept from before the run, because Stage would find the next room's controller and the
        // end of this one would go unseen.
        StageController left = Stage;
        HoldUntil(Key.Right, () => !left.IsAlive());
    }

    private void HoldUntil(Key key, Func<bool> isThere)
    {
        _host.Hold(key);
        // The text is built before the first step, so a failure names the room in which the walk
        // began.
        _host.StepUntil(isThere, what: $"the hero gets there in {Stage._currentStageID}");
        _host.Release(key);
        // LearnToJump arrives here with D still down while Right is the key being held; without
        // this the hero would run on into the next room.
        _host.Release(Key.D);
        _host.Step(3);
    }
}
