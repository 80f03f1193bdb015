namespace Tavik.Tests.Journeys;

/// <summary>The steps of a run that is started and settled through input. Only the fighting and walking are cut short.</summary>
internal static class JourneySteps
{
    private static readonly string[] s_collectButtons = ["Page_GameOver/Button_Collect_1", "Page_GameOver/Button_Collect_1_2"];

    public static bool IsRunOver => HudPlay.IsShown("Page_GameOver");

    public static void Begin(this GameHost host, SceneObject? button = null)
    {
        button ??= Scene.Find("Button_Begin");
        host.StepUntil(() => GameHost.CanClick(button));
        host.Click(button);
        host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_Stage);
        host.Step();
    }

    /// <summary>Plays up to a room, holds out there for a moment, falls, and declines the revive.</summary>
    public static void FallInRoom(this GameHost host, int room)
    {
        host.PlayUntil(() => StageController.Find()._currentStageIndex == room);
        host.StepSeconds(2);
        host.KillHero();
        host.StepUntil(() => !host.TryClick(HudPlay.NoRevive) && IsRunOver);
    }

    /// <summary>Collects the results and waits for the menu's scene.</summary>
    public static void Collect(this GameHost host)
    {
        host.StepUntil(() => s_collectButtons.Any(host.TryClick));
        host.StepUntil(() => Scene.Name == DataConst.CONST_SCENE_NAME_MAIN);
        host.Step();
    }

    /// <summary>Closes whatever the menu shows after a run, until it takes input.</summary>
    public static void Settle(this GameHost host)
    {
        string[] waysOn = ["Page_Ranking/Button_Close", "Popup_PlayerLevelUp/Button_Close", "Popup_UnlockNewChapter/Button_Close"];
        host.StepUntil(() => !waysOn.Any(host.TryClick) && Hub.IsReady, seconds: 40);
        host.WaitForMenu();
    }
}
