/*
 * Pauses and resumes the run through a request that OnUpdate serves. The button and a focus change
 * set _stagePageStatus to PauseMenu; the next update then calls Resume if _gameIsPaused is set,
 * and Pause if it is not. Both put the status back to None, so that one request is served once.
 */
namespace Tavik.Game.Stages;

// Pausing, by the button or because the window's focus changed.
public sealed partial class UI_Stage_Controller : IApplicationListener
{
    private const float FocusGraceSeconds = 3;

    private UI_Page_PauseMenu_Controller _pausePage = null!;

    /// <summary>
    /// While this is false a focus change does nothing at all: it is not reported, saves nothing
    /// and asks for no pause.
    /// </summary>
    private bool HeedsFocus => _stageTime > FocusGraceSeconds && StageController._dataStageConfig.chapterType != ChapterType.Tutorial;

    public static void OnPauseBtn() => _stagePageStatus = StagePageStatus.PauseMenu;

    public void Show_Button_Pause() => PauseButton.Interactable = true;

    public void Hide_Button_Pause() => PauseButton.Interactable = false;

    public void Pause()
    {
        _pausePage.Show_PauseMenu(StageController._dataStageConfig.chapterID);
        DelayPause();
        _gameIsPaused = true;
        _stagePageStatus = StagePageStatus.None;
        ShowJumpButton(false);
        Message.HidePopup();
        OwnSkills.Show(SkillListPlacement.Pause);
        Sounds._audioSource_Long.Pause();
        Sounds.AudioPageOpen();
    }

    public void Resume()
    {
        _pausePage.Object.Active = false;
        ReturnToPlay();
        Sounds.AudioButtonClick();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!HeedsFocus)
            return;
        if (hasFocus)
            Game_Comeback();
        else
            Game_Leave();
    }

    private void Game_Comeback() => Interrupt(StageProgress.CameBack);

    private void Game_Leave()
    {
        Interrupt(StageProgress.SentToBackground);
        _stage.Save_StageRealTimeData();
    }

    private void Interrupt(int progress)
    {
        Report(progress);
        // A request toggles, so without this check a focus change on an open pause page would
        // resume the run.
        if (!IsPageOpen)
            OnPauseBtn();
    }

    private void ReturnToPlay()
    {
        Time.Scale = 1;
        _gameIsPaused = false;
        _stagePageStatus = StagePageStatus.None;
        OwnSkills.IsShown = false;
        ShowJumpButton(true);
    }
}
