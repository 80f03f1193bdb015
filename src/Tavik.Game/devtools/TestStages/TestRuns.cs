namespace Tavik.Game.DevTools;

internal static class TestRuns
{
    private const string NoTime = "0";

    /// <summary>Starts a free run at a stage, outside any season.</summary>
    public static void BeginTestRun(this UI_Main_Controller hub, int chapterID, int chapterType, string stageID) =>
        hub.StageBeginCheck(NoTime, NoTime, difficulty: 0, energyCost: 0, chapterGroupID: 0, chapterID, chapterType, ReturnPage.Main, stageID);
}
