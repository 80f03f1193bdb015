namespace Tavik.Game.Stages;

// The hero's death and the countdown of the revive page.
public sealed partial class UI_Stage_Controller
{
    private const float CountdownStart = 9.9f;
    private const float _addValue = 0.015f;

    private SceneObject _revivePage = null!;
    private Image _countdownRing = null!;
    private Text _countdownText = null!;
    private float _indexNumber;
    private int _shownCount;
    private bool _indexNumberIsStop;

    /// <summary>The page came back with its stage, and counts from when it can be seen.</summary>
    private bool _waitsForFadeIn;

    public void DeadedShowWhichPage()
    {
        // A trap can still fell a hero who has already won.
        if (RunIsSettled)
            return;
        Report(StageProgress.Fell);
        if (Run.revive <= 0)
        {
            LoseRun();
            return;
        }
        // Spent and marked in one save, with the room as the hero fell in it: a game closed on the page comes back to it, and to
        // that room, without spending another.
        using (JsonManager.SaveAsOne())
        {
            Run.revive--;
            (Run.isReviving, Run.liveTimeAtFall) = (true, _liveTime);
            _stage.Save_StageRealTimeData();
            JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        }
        ReviveMenuOpen();
    }

    public void stopReviveTime_WatchAD() => _indexNumberIsStop = true;

    public void ResumeReviveTime() => _indexNumberIsStop = false;

    public void OnCharacterRevive()
    {
        if (!_reviveMenuIsOpened)
            return;
        Sounds.AudioButtonClick();
        CloseRevivePage();
        _hero.CharacterRevive();
        ReturnToPlay();
        // Both, so that what was paid and the revived hero are never saved apart.
        SaveRunAndPlayer();
        Common_BI_Controller.BI_Stage_Revive(_stageID, ReviveOutcome.Revived);
    }

    public void OnClick_NoRevive()
    {
        Common_BI_Controller.BI_Stage_Revive(_stageID, ReviveOutcome.Declined);
        LoseRun();
    }

    private void BindRevivePage()
    {
        SceneObject clock = _revivePage.Find("Popup_Revive/Popup_Image_TimeController");
        _countdownRing = clock.Get<Image>("Ring");
        _countdownText = clock.Get<Text>("Popup_Image_TimeController_Text");
    }

    /// <summary>A game closed on the revive page starts its stage with the hero down and the page as it opened, its offer spent.</summary>
    private void ReopenRevivePage()
    {
        _hero.LieFallen();
        // The time survived before the fall is the daily battle's score, and the stage that comes back counts on from it, in its
        // corner as well.
        _stageTime = _liveTime = Run.liveTimeAtFall;
        if (ShowsLiveTime)
            ShowLiveTime();
        // A hero whose mode has closed meanwhile has lost the run, and the stage sends it home.
        if (_stage.IsExpired)
            return;
        ReviveMenuOpen();
        _waitsForFadeIn = true;
    }

    private void ReviveMenuOpen()
    {
        _revivePage.Get<Image>("Popup_Revive/Popup_Image_Character_HurtStatus").Show(FallenHeroPath);
        _revivePage.Active = _reviveMenuIsOpened = true;
        (_indexNumber, _indexNumberIsStop) = (CountdownStart, false);
        ShowCountdown();
        DelayPause();
        _stagePageStatus = StagePageStatus.ReviveMenu;
        _revivePage.GetInChildren<Button_Revive_Controller>().Show_ButtonInfo();
        ShowJumpButton(false);
    }

    private void ReviveMenuShow()
    {
        _waitsForFadeIn &= SceneFade.Current._alpha > 0;
        if (_indexNumber < 1)
        {
            Common_BI_Controller.BI_Stage_Revive(_stageID, ReviveOutcome.TimedOut);
            LoseRun();
        }
        else if (!_indexNumberIsStop && !_waitsForFadeIn)
        {
            _indexNumber -= _addValue;
            ShowCountdown();
        }
    }

    private void ShowCountdown()
    {
        const int Urgent = 3;
        _countdownRing.Fill = (_indexNumber - 1) / (CountdownStart - 1);
        int count = Math.Max(1, (int)_indexNumber);
        if (count == _shownCount)
            return;
        _shownCount = count;
        _countdownText.Value = count.ToText();
        _countdownRing.Color = count <= Urgent ? Palette.Red : Palette.Gold;
        _countdownText.Object.PunchScale(new Vector2(0.3f), 0.3f, swings: 1).Unscaled();
        Sounds.AudioCountdown();
    }

    /// <summary>The saves that follow, of the revived hero or of the result, write the page as closed.</summary>
    private void CloseRevivePage() => _revivePage.Active = _reviveMenuIsOpened = Run.isReviving = false;

    private void LoseRun()
    {
        Report(StageProgress.Died);
        OnGoToGameOverPage(RunOutcome.Lost);
    }
}
