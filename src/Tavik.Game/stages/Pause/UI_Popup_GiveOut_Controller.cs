namespace Tavik.Game.Stages;

/// <summary>Asks before the run, and all that it has found, is given up.</summary>
public sealed class UI_Popup_GiveOut_Controller : HudComponent
{
    public void Show_Popup_StageGiveOut() => TakePlaceOfPausePage(true);

    public void OnClick_Cancel() => TakePlaceOfPausePage(false);

    public void OnClick_GiveOut()
    {
        ReportChapter(ChapterProgress.GaveUp);
        Hud.Report(StageProgress.GaveUp);
        Sounds._audioSource_Long.Pause();
        Run.itemOwnInStage.Clear();
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        Hud.OnGoToMainMenu();
    }

    private void TakePlaceOfPausePage(bool isShown)
    {
        Object.Active = isShown;
        Hud.Object.Find(DataConst.CONST_Stage_Page_PauseMenu).Active = Hud.OwnSkills.IsShown = !isShown;
        Sounds.AudioButtonClick();
    }
}
