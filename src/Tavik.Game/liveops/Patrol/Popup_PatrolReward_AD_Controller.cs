/*
 * Pays a fixed length of patrol for a watched video, then makes the player wait. OnClick_Collect
 * starts the video, AdPlayClosed_ToDo grants the rewards and sets the wait, and Show_Page switches
 * between the collect button and the countdown. Refresh_TimeController returns to Show_Page when
 * the wait is over.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The quick patrol: eight hours' rewards for one video, once in eight hours.</summary>
public sealed class Popup_PatrolReward_AD_Controller : PatrolPopup, IVideoAction
{
    /// <summary>
    /// Sets how much is paid, while _collectMinCDTime sets the wait; the two are equal but
    /// independent.
    /// </summary>
    private const int _collectMinDurationTime = 28800;
    public const int _collectMinCDTime = 28800;
    private const int ReportedShown = 4;
    private const int ReportedPressed = 5;

    private readonly VideoOffer _video = new(Placements.QuickPatrol);

    protected override List<Data_ItemConfig_Temp> Rewards => PatrolIncome.For(_collectMinDurationTime, leastCount: 1);

    /// <summary>
    /// The saved time is the end of the wait, not the moment of collecting, so zero or less means
    /// ready.
    /// </summary>
    private static long SecondsLeft => Basic.patrol_LastCollectReward_UTCTime - Now;

    /// <param name="fromPage">A <see cref="ShownBy"/>.</param>
    public void Show_Page(int fromPage)
    {
        Open(ReportedShown);
        _timeSwitch = Object.Find("Popup/Button_Cooldown").Active = SecondsLeft > 0;
        Object.Find("Popup/Button_Collect").Active = !_timeSwitch;
        if (_timeSwitch)
            Refresh_TimeController();
        else if (fromPage == ShownBy.Player)
            _video.Track();
        Show_Rewards();
    }

    public void OnClick_Collect()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Hub.CloseTipsInfoPopup();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Patrol, ReportedPressed);
        if (!_video.TryPlay())
            FloatingMessage.Show(VideoOffer.NotReadyMessage, Object.Find("Popup/Button_Collect"), FloatingMessage.Yellow, height: 95);
    }

    public void AdPlayClosed_ToDo()
    {
        // The new wait is set inside the callback so that the grant's first save includes it. With
        // nothing to pay, no wait starts and nothing is reported.
        if (!CollectRewards(() => Basic.patrol_LastCollectReward_UTCTime = Now + _collectMinCDTime))
            return;
        _video.ReportSaved();
        _video.ReportShown();
        JsonManager.SAVE_PLAYERGAMEDATA();
        // Brings up the countdown; as ShownBy.Timer it is not tracked as a visit by the player.
        Show_Page(ShownBy.Timer);
    }

    public override void Refresh_TimeController()
    {
        if (SecondsLeft <= 0)
            Show_Page(ShownBy.Timer);
        else
            Object.Get<Text>("Popup/Button_Cooldown/Text").Set("^Popup_GoldIsNotEnough_TimeController", EndTime_UI_Controller.DescribeWait(SecondsLeft));
    }
}
