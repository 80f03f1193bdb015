/*
 * Runs the buttons of the results page: the offer to double the finds, and the ways to leave.
 * Set_BtnCollect_Status decides whether doubling is offered, and ShowVideoOffer sets the price
 * that a press on it reads. A free press and a closed video both lead to AdPlayClosed_ToDo, which
 * drops the stamp; when it lands, DoubleRewards raises the counts, saves and brings up the last
 * collect button.
 */
namespace Tavik.Game.Stages;

// The buttons: doubling the finds, and leaving with them.
public sealed partial class UI_Page_GameOver_Controller : IVideoAction
{
    private const float DoubleButtonDelay = 1;
    private const float CollectButtonDelay = 2;
    private const float StampSeconds = 0.35f;

    private readonly VideoOffer _video = new(Placements.DoubleRewards);
    private VideoPrice _btnStatue;

    private SceneObject DoubleButton => Object.Find("Button_DoubleRewards");
    private SceneObject CollectButton => Object.Find("Button_Collect_1");

    public void OnClick_Collect_1() => Collect(ReportedSystem.ResultsCollected);

    /// <summary>
    /// The counts were already doubled and saved by DoubleRewards, so only the reported code
    /// differs.
    /// </summary>
    public void OnClick_Collect_Double() => Collect(ReportedSystem.ResultsDoubled);

    public void OnClick_DoubleRewards()
    {
        Sounds.AudioButtonClick();
        // The page may be showing another view, and the stamp is about to land on the list of
        // finds.
        ShowListInfo(ResultsView.Rewards);
        Hud.CloseTipsInfoPopup();
        // A waived price never reaches the video offer. Any result not handled below does nothing
        // here; the reward then waits for the IVideoAction call.
        VideoPress press = _btnStatue == VideoPrice.Free ? VideoPress.Free : _video.Press();
        if (press == VideoPress.Free)
            AdPlayClosed_ToDo(false);
        else if (press == VideoPress.NotReady)
            FloatingMessage.ShowAndLock(VideoOffer.NotReadyMessage, DoubleButton.Get<Button>(), height: 75);
    }

    public void AdPlayClosed_ToDo(bool _p_isBI_AD)
    {
        // The doubling button appears after 1 second and this collect button after 2. A press in
        // between would otherwise let the timer bring the button back after it is hidden below.
        CancelTimers(Show_Btn_Collect_1);
        CollectButton.Active = DoubleButton.Active = false;
        SceneObject stamp = _rewardListOB.Find("RewardBuff_Double");
        stamp.Active = true;
        stamp.TweenLocalPosition(ResultsLayout.StampPlace(_rewardListOB.Widget!.Height), StampSeconds).Unscaled();
        stamp.TweenScale(1, StampSeconds).Unscaled().Then(DoubleRewards);
        if (!_p_isBI_AD)
            return;
        _video.ReportSaved();
        _video.ReportShown();
    }

    void IVideoAction.AdPlayClosed_ToDo() => AdPlayClosed_ToDo(true);

    private void ShowVideoOffer()
    {
        _btnStatue = VideoOffer.IsWaived(Player.userData_Shop.utcTime_WithoutAD_Stage_Double) ? VideoPrice.Free : VideoPrice.Video;
        DoubleButton.Find("AD_Double/Line_Del").Active = _btnStatue == VideoPrice.Free;
        if (_btnStatue == VideoPrice.Video)
            _video.Track();
    }

    private void Set_BtnCollect_Status()
    {
        // The "or" joins the two chapter types inside the pattern, so the unlocked characters and
        // the finds are required for both.
        bool canDouble = Run.chapterType is ChapterType.Main or ChapterType.Endless && Player.userData_Basic.unlockCharacter
            && Run.itemOwnInStage.Count > 0;
        int left = canDouble ? DoublingsLeftToday() : 0;
        // Below zero is possible too, when the count used exceeds the maximum.
        if (left <= 0)
        {
            After(CollectButtonDelay, Show_Btn_Collect_1_2);
            return;
        }
        DoubleButton.Get<Text>("DoubleTimes").Set("^Shop_SurplusBuy_Times", left);
        After(DoubleButtonDelay, Show_CloseDoubleBtn);
        After(CollectButtonDelay, Show_Btn_Collect_1);
    }

    /// <summary>
    /// The first call at or after the reset time starts a new count and sets the next reset. With a
    /// maximum of 3 and 1 used, 2 are left.
    /// </summary>
    private int DoublingsLeftToday()
    {
        if (Local.doubleReward_NextResetUTCTime <= _nowUTC)
        {
            Local.doubleRewardCollectTimes = 0;
            Local.doubleReward_NextResetUTCTime = CommonFunction.Get_Reset_TimeStamp(true, 1);
        }
        return (int)(Local.doubleRewardCollectTimesMax - Local.doubleRewardCollectTimes);
    }

    private void Show_CloseDoubleBtn() => DoubleButton.Active = true;

    private void Show_Btn_Collect_1() => CollectButton.Active = true;

    private void Show_Btn_Collect_1_2() => Object.Find("Button_Collect_1_2").Active = true;

    private void Show_Btn_Collect_2() => Object.Find("Button_Collect_2").Active = true;

    /// <summary>
    /// Showing the list as doubled is what raises the run's counts, so it must come before the run
    /// is saved. The scope spans both saves: the doubled finds and the doubling used up.
    /// </summary>
    private void DoubleRewards()
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        _rewardList.Show_RewardListInfo(Run.itemOwnInStage, isDoubled: true);
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
        Local.doubleRewardCollectTimes++;
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();

        After(CollectButtonDelay, Show_Btn_Collect_2);
        _rewardListOB.PunchScale(new Vector2(0.04f), StampSeconds).Unscaled();
        _rewardListOB.Get<ParticleEmitter>("Coins").Play();
        Sounds.AudioFinished();
    }

    /// <summary>
    /// The buttons go dead first, so a second press can neither leave twice nor start a doubling on
    /// the way out.
    /// </summary>
    private void Collect(int reportedSystem)
    {
        foreach (Button button in Object.GetAllInChildren<Button>())
            button.Interactable = false;
        Hud.OnGoToMainMenu();
        Hud.CloseTipsInfoPopup();
        Common_BI_Controller.BI_SystemInfo(reportedSystem, ReportedAction.Requested);
    }
}
