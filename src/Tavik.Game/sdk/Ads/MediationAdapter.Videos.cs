/*
 * Runs one rewarded video at a time from request to outcome. ShowVideo stores both callbacks,
 * RewardReceived only notes that the reward was earned, and the closing of the video leads to
 * EndVideo, which picks one callback. A video that is not ready or cannot be displayed goes to
 * EndVideo as well.
 */
using Tavik.Services.Videos;

namespace Tavik.Game.Sdk;

public sealed partial class MediationAdapter
{
    private Action? videoReward;
    private Action? _videoForfeit;
    private string? rewardId;
    private bool shouldSendReward;
    private int videoRetryAttempt;

    public override void ShowVideo(string id, Action callBack, Action? onForfeit = null)
    {
        videoReward = callBack;
        _videoForfeit = onForfeit;
        rewardId = id;
        Trace("ShowVideo:" + id);
        if (network.RewardedVideos.IsReady(id))
            network.RewardedVideos.Show(id);
        else
            EndVideo();
    }

    private void ListenToVideos(IAdChannel videos)
    {
        videos.Loaded += _ =>
        {
            videoRetryAttempt = 0;
            Report("OnRewardedAdLoadedEvent", "Video:Loaded");
        };
        videos.LoadFailed += (unitId, error) =>
        {
            LoadAfterBackOff(videos, unitId, ++videoRetryAttempt);
            ReportFailure("Rewarded_OnAdLoadFailedEvent", "Video:LoadFailed", unitId, error);
        };
        videos.DisplayFailed += (unitId, error) =>
        {
            videos.Load(unitId);
            ReportFailure("OnRewardedAdFailedToDisplayEvent", "Video:FailedToDisplay", unitId, error);
            EndVideo();
        };
        videos.Displayed += _ => Report("OnRewardedAdDisplayedEvent", "Video:Displayed");
        videos.Clicked += _ => Report("OnRewardedAdClickedEvent", "Video:Clicked");
        videos.RewardReceived += unitId =>
        {
            // Only the requested unit counts, and the |= keeps a reward already noted when another
            // unit's event arrives.
            shouldSendReward |= unitId == rewardId;
            Report("OnRewardedAdReceivedRewardEvent", "Video:ReceivedReward");
        };
        videos.Hidden += OnVideoHidden;
        videos.RevenuePaid += ReportRevenue;
    }

    // The next video is asked for first: a completion that throws must not leave every video button dead.
    private void OnVideoHidden(string unitId)
    {
        network.RewardedVideos.Load(unitId);
        // Restarts the common interstitial cool-down even if the video was closed without a
        // reward.
        AdsPlaySetting.LastShowAdTime = SdkTime.Now;
        Report("OnRewardedAdDismissedEvent", "Video:Dismissed");
        EndVideo();
    }

    private void EndVideo()
    {
        // Chosen before the fields are cleared below.
        Action? outcome = shouldSendReward ? videoReward : _videoForfeit;
        if (shouldSendReward)
            Trace("SendReward");
        // Cleared before the call, because the callback may start another video, whose own
        // callbacks would otherwise be wiped.
        videoReward = _videoForfeit = null;
        shouldSendReward = false;
        outcome?.Invoke();
    }
}
