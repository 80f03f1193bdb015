/*
 * Checks when the ads adapter lets an ad be shown: under remote limits, after failed loads, near
 * other ads and for paying players. Flags are set before the SDK starts, because the start fetches
 * them. Watch then plays one video at the Revive placement, and State tells whether that same
 * placement would allow another.
 */
using Tavik.Services.Marketing;

namespace Tavik.Tests.Game.Sdk;

public sealed class AdPacingTests : SdkTest
{
    private const string Placement = Placements.Revive;

    private static ShowResult State => QKMobilePlugin.Ads.Setting.GetState(Placement);

    [Fact]
    public void EveryPlacementIsReadyFromTheStart()
    {
        Host.StartSdk();
        Assert.All(typeof(Placements).GetFields(), field => Assert.True(QKMobilePlugin.Ads.IsActive((string)field.GetValue(null)!), field.Name));
    }

    /// <summary>
    /// Each case plays one video under a limit of 1, or 600 for watchCD, and asks again at once,
    /// after a restart and a day later. The open count and the spacing start afresh with a restart,
    /// the day count and the cooldown outlast it, and the stage count is not cleared by either.
    /// </summary>
    [Theory]
    [InlineData("perDayCount", ShowResult.CountErr, ShowResult.CountErr, ShowResult.Success)]
    [InlineData("perOpenCount", ShowResult.CountErr, ShowResult.Success, ShowResult.Success)]
    [InlineData("perStageCount", ShowResult.CountErr, ShowResult.CountErr, ShowResult.CountErr)]
    [InlineData("showSpace", ShowResult.SpaceErr, ShowResult.Success, ShowResult.Success)]
    [InlineData("watchCD", ShowResult.CDErr, ShowResult.CDErr, ShowResult.Success, 600)]
    public void ARemoteRuleLimitsItsPlacement(string limit, ShowResult afterPlay, ShowResult afterRestart, ShowResult nextDay, int value = 1)
    {
        Flags[Placement] = $$"""{"type":2,"logicPoint":"{{Placement}}","{{limit}}":{{value}}}""";
        Host.StartSdk();
        Assert.True(Watch());
        Assert.Equal(afterPlay, State);
        Restart();
        Assert.Equal(afterRestart, State);
        Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(nextDay, State);
    }

    [Fact]
    public void InterstitialsKeepTheirDistanceFromTheStartAndFromVideosAndSparePayingPlayers()
    {
        Flags["ADS_I_GCD"] = "3";
        Host.StartSdk();
        AdsAdapter ads = QKMobilePlugin.Ads;
        Assert.Equal(ShowResult.CDErr, ads.Setting.GetState("InsertTest"));
        Host.StepSeconds(3);
        Assert.True(ads.IsActive("InsertTest"));
        Watch();
        Assert.Equal(ShowResult.CDErr, ads.Setting.GetState("InsertTest"));

        Host.StepSeconds(3);
        // A purchase stops the interstitial, though its logic point is still tracked, while
        // rewarded videos go on paying out.
        ads.TagPurchase();
        Assert.True(ads.TrackLogicPoint("InsertTest"));
        Assert.False(ads.ShowAds("InsertTest", onComplete: null));
        Assert.True(Watch());
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterAGrowingWait()
    {
        Host.Services.AdConditions.IsFailing = true;
        Host.StartSdk();
        Host.StepSeconds(3);
        Host.Services.AdConditions.IsFailing = false;
        // The service works again from 3 s, yet the ad is missing at 5.5 s and there at 6.5 s, so
        // the successful retry falls between.
        Host.StepSeconds(2.5f);
        Assert.Equal(ShowResult.AdsNotFill, State);
        Host.StepSeconds(1);
        Assert.Equal(ShowResult.Success, State);
    }

    [Fact]
    public void SmallRevenuesAreReportedOnceTheyAddUp()
    {
        Host.StartSdk();
        Watch();
        Watch();
        Assert.DoesNotContain("attr_purchase", Received(LocalAttributionService.Source));
        Watch();
        Assert.Single(Received(LocalAttributionService.Source), "attr_purchase");
        Assert.Equal(0, Preferences.GetFloat("MediationRevenue"));
    }

    /// <summary>
    /// Gives true only if the completion callback ran, so a refused or unfinished video counts as
    /// false.
    /// </summary>
    private bool Watch()
    {
        bool paid = false;
        Host.Run(() =>
        {
            QKMobilePlugin.Ads.TrackLogicPoint(Placement);
            QKMobilePlugin.Ads.ShowAds(Placement, () => paid = true);
        });
        Host.WatchVideo();
        return paid;
    }
}
