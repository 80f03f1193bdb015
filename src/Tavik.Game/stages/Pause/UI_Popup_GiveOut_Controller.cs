namespace Tavik.Game.Stages;

/// <summary>Asks before the run, and all that it has found, is given up.</summary>
public sealed class UI_Popup_GiveOut_Controller : PauseQuestion
{
    public void Show_Popup_StageGiveOut() => Ask();

    public void OnClick_GiveOut()
    {
        ReportChapter(ChapterProgress.GaveUp);
        Hud.Report(StageProgress.GaveUp);
        Sounds._audioSource_Long.Pause();
        Run.itemOwnInStage.Clear();
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        Hud.OnGoToMainMenu();
    }
}
