namespace Tavik.Game.LiveOps;

/// <summary>The logic behind a button that offers a reward for one placement's video.</summary>
public sealed class VideoOffer(string placement)
{
    /// <summary>The floating message for a press that finds no video.</summary>
    public const string NotReadyMessage = "^Popup_Message_9";

    private const int FreePress = 3;

    private int _selectBtn_ClickedTimes;

    /// <summary>Called when a video ends without its reward: it was closed early, or could not be shown.</summary>
    public Action? Forfeited { get; init; }

    /// <summary>Whether a video can be played now.</summary>
    public bool IsReady => QKMobilePlugin.Ads.IsActive(placement);

    /// <summary>Whether the super pass waives the video: it is owned and this ad-free time has not passed.</summary>
    public static bool IsWaived(long utcTime_WithoutAD) =>
        PassLine.Super.IsOwned && utcTime_WithoutAD >= CommonFunction.GetTimeStamp(true);

    /// <summary>Reports that the offer is on screen. A page that is drawn twice in one frame reports it once.</summary>
    public void Track()
    {
        if (!QKMobilePlugin.Ads.WasJustTracked(placement))
            QKMobilePlugin.Ads.TrackLogicPoint(placement);
    }

    public void ResetPresses() => _selectBtn_ClickedTimes = 0;

    /// <summary>A counted press. From the third on the reward is free, so that a player who gets no videos is not shut out.</summary>
    public VideoPress Press()
    {
        if (++_selectBtn_ClickedTimes < FreePress)
            return TryPlay() ? VideoPress.Playing : VideoPress.NotReady;
        Common_BI_Controller.BI_AD_WithoutPlay(placement);
        return VideoPress.Free;
    }

    /// <summary>Reports the click and plays the video, if one is ready. The dispatcher brings the reward in a later frame.</summary>
    public bool TryPlay()
    {
        if (!IsReady)
            return false;
        Common_BI_Controller.BI_AD_OnClick(placement);
        AD_VidoeScenes.Current.PlayVideo(placement, Forfeited);
        return true;
    }

    /// <summary>Reports that the reward was saved, which also earns an ad point.</summary>
    public void ReportSaved() => Common_BI_Controller.BI_AD_RewardCallback(placement);

    public void ReportShown() => Common_BI_Controller.BI_AD_CloseCallback(placement);
}
