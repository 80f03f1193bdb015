/*
 * Follows the hero out of a room: which events an exit reports, how the door restores play, how a
 * pointer marks a door out of view, and what a broken next room does. Most tests enter a room,
 * clear it or open its door, and step the host until the door or scene has reacted. Event counts
 * come from the journals of the local services, which keep growing during a test, so repeated
 * exits are compared by totals.
 */
using Tavik.Services.Marketing;
using Tavik.Tests.Game.Online;
using static Tavik.Harness.HudPlay;

namespace Tavik.Tests.Game.Stages;

public class DoorTests : StageTest
{
    [Fact]
    public void OnlyTheFirstExitFromTheSecondChaptersStartIsAMilestone()
    {
        Assert.Equal((0, 0, 0, 0), LeaveStartingRoom(chapter: 1));
        Assert.Equal((1, 1, 1, 1), LeaveStartingRoom(chapter: 2));
        Assert.Equal(20, Host.Services.Journal.Read(LocalSocialService.Source).Last().Data["social_level"].GetInt32());

        Resume();
        // The totals stay at one after a resume and a second exit, so the milestone is remembered
        // beyond the running session.
        Assert.Equal((1, 1, 1, 1), LeaveStartingRoom(chapter: 2));
    }

    [Fact]
    public void ADoorThatLeadsNowhereReportsItAndEndsTheRunInTheMenu()
    {
        Enter(TvRoom);
        // The name is emptied once the hero is in the room before it, so that the failure happens
        // at the door and not on entering.
        Run.stageSequence[OneWaveRoom].stageSceneName = "";
        Host.Step(2);
        Host.EnterDoor();
        Host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN);

        Assert.Contains("IsNot_StageEnd-3", Assert.Single(Host.Reports("#ShowError")).Data.Values.Select(value => value.ToString()));
        // Killing and preparing again reads the progress back from the save: the run must be
        // stored as finished, with no stage left to resume.
        Host.Kill();
        Host.Prepare();
        Assert.Equal((true, ""), (Progress.finished, Progress.unFinishedStageName));
    }

    [Fact]
    public void OutsideTheSkillLessonTheOpeningDoorClosesTheBubblesAndGivesPlayBack()
    {
        Tables.data_Monster_Config_List.ForEach(monster => monster.dropID1 = "");
        StageController stage = Enter(OneWaveRoom);
        Host.ClearStage();
        SceneObject stick = Hud.Object.Find(DataConst.CONST_NAME_DEFAULTJOYSTICK).Find(DataConst.CONST_NAME_DEFAULTJOYSTICKIMAGE);
        // Sets the opposite of what the open door must leave behind: a bubble shown, jump button
        // and stick hidden, time at half speed. It has to happen between clearing the room and the
        // door's opening, or there would be nothing to restore.
        Host.Run(() =>
        {
            Hud.Dialog.Object.Find("Dialog_Left").Active = true;
            Hud.ShowJumpButton(false);
            stick.Active = false;
            Time.Scale = 0.5f;
        });
        Host.StepUntil(() => stage._doorIsOpen, seconds: 10);
        Host.StepSeconds(1);
        Assert.Equal((false, true, true, 1f), (IsShown("Dialog_Left"), IsShown("ButtonJump"), stick.Active, Time.Scale));
    }

    [Fact]
    public void AnOpenDoorOutOfViewIsPointedAtFromTheEdgeOfTheScreenUntilItComesIntoView()
    {
        const int TallRoom = 7;
        Enter(TallRoom);
        SceneObject pointer = Scene.Find("DoorPointer/Mark");
        Host.StepSeconds(1);
        Assert.False(pointer.Active);

        Rect door = Host.OpenDoor().Get<Collider>().Bounds;
        Host.Step();
        Rect view = Screen.WorldView;
        Assert.False(view.Contains(door.Center));
        Assert.True(pointer.Active);
        // Y grows upwards, so the mark must be inside the view and in its top quarter: more than a
        // quarter of the height above the centre.
        Assert.True(view.Contains(pointer.Position) && pointer.Position.Y > view.Center.Y + view.Height / 4, "at the top edge");

        StagePlay.Hero.Position = door.Center - new Vector2(2, 0);
        Host.StepUntil(() => Screen.WorldView.Contains(door.Center), what: "the camera shows the door");
        // One more frame lets the pointer react to the camera position that ended the wait.
        Host.Step();
        Assert.False(pointer.Active);
    }

    [Fact]
    public void ADoorThatOpensWhileThePausePageIsUpLeavesTheGamePaused()
    {
        Tables.data_Monster_Config_List.ForEach(monster => monster.dropID1 = "");
        StageController stage = Enter(OneWaveRoom);
        Host.ClearStage();
        // The flag is set before the door's collider is enabled. Pausing in between makes the rest
        // of the opening run under the pause page, where it must not restore the jump button or
        // normal time.
        Host.StepUntil(() => stage._doorIsOpen, seconds: 10);
        Host.Click("Button_Pause");
        // The door's short delay runs in the game's time, which the pause page has all but stopped.
        Host.StepUntil(() => Scene.Find<SceneDoor>().Object.Get<Collider>().Enabled, seconds: 300);
        Host.Step();

        Assert.Equal((true, false, StageController.PausedTimeScale), (IsShown("Page_PauseMenu"), IsShown("ButtonJump"), Time.Scale));
    }

    /// <returns>How often each of the milestone's four events has been received so far.</returns>
    private (int, int, int, int) LeaveStartingRoom(int chapter)
    {
        Host.BuildRun(chapter).WithHarmlessHero().EnterStage();
        Host.Step(2);
        Host.LeaveStage();
        Host.StepSeconds(3);
        return (Received(LocalAttributionService.Source, "firstKillBoss1020"), Received(LocalAttributionService.Source, "attr_level_achieved"),
            Received(LocalSocialService.Source, "social_mobile_level_achieved"), Received(LocalMarketingBackend.Source, "level_achieved"));
    }

    private int Received(string source, string name) => Host.Services.Journal.Read(source).Count(entry => entry.Name == name);
}
