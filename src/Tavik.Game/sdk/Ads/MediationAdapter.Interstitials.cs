/*
 * Shows interstitials and keeps the next one loading. ShowInsert stores the callback, and the
 * channel's Displayed event runs it, so completion does not wait for the ad to be closed. Failed
 * loads are retried with growing delays, while a failed display asks for a new ad at once.
 */
using Tavik.Services.Videos;

namespace Tavik.Game.Sdk;

public sealed partial class MediationAdapter
{
    private Action? insertCallback;
    private int insterRetryAttempt;

    public override void ShowInsert(string adUnitId, Action callback)
    {
        Trace("ShowInsertAD:" + adUnitId);
        // Leaves before the callback is stored, so an ad that is not ready triggers nothing.
        if (!network.Interstitials.IsReady(adUnitId))
            return;
        insertCallback = callback;
        network.Interstitials.Show(adUnitId);
    }

    private void ListenToInterstitials(IAdChannel interstitials)
    {
        interstitials.Loaded += _ =>
        {
            // A successful load brings the next retry delay back to its shortest.
            insterRetryAttempt = 0;
            Report("OnInterstitialLoadedEvent", "Insert:Loaded");
        };
        interstitials.LoadFailed += (unitId, error) =>
        {
            LoadAfterBackOff(interstitials, unitId, ++insterRetryAttempt);
            ReportFailure("OnInterstitialFailedEvent", "Insert:LoadFailed", unitId, error);
        };
        interstitials.DisplayFailed += (unitId, error) =>
        {
            interstitials.Load(unitId);
            ReportFailure("InterstitialFailedToDisplayEvent", "Insert:FailedToDisplay", unitId, error);
        };
        interstitials.Displayed += unitId =>
        {
            SafeCall.Call(ref insertCallback);
            interstitials.Load(unitId);
            // Restarts the common cool-down after the callback has run.
            AdsPlaySetting.LastShowAdTime = SdkTime.Now;
            Report("OnInterstitialDismissedEvent", "Insert:Dismissed");
        };
        interstitials.RevenuePaid += ReportRevenue;
    }
}
