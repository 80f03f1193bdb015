/*
 * Passes on what each ad earned, for interstitials and videos alike, since both channels raise
 * ReportRevenue. Every impression is reported, but only positive revenue goes on to the running
 * sums and the event tracker. The unreported sum is kept in the preferences, so small amounts
 * carry over from ad to ad.
 */
using Tavik.Services.Videos;

namespace Tavik.Game.Sdk;

public sealed partial class MediationAdapter
{
    private const string TotalRevenueKey = "MediationRevenueTotal";
    private const string UnreportedRevenueKey = "MediationRevenue";
    private const float SmallestReportedRevenue = 0.1f;

    // Caught here because the video's reward is still to come.
    private void ReportRevenue(AdInfo ad)
    {
        try
        {
            PluginDebug.Log(LogTag, "Revenue:" + ad);
            ReportImpression(ad);
            // The impression has been reported by now; zero or negative revenue must not reach the
            // sums.
            if (ad.Revenue <= 0)
                return;
            Accumulate((float)ad.Revenue);
            TavikGame.Services.EventTracker.TrackAdRevenue("mediation_sdk", QKMobilePlugin.ReportCurrency, ad);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    private void ReportImpression(AdInfo ad)
    {
        QKMobilePlugin.Backend.LogEvent(
            BackendDimension.QKAd_Revenue,
            new("Revenue", ad.Revenue),
            new("Country", m_config?.CountryCode ?? ""),
            new("Network", ad.Network),
            new("UnitId", ad.UnitId),
            new("Format", ad.Format.ToString()),
            new("Placement", ad.Placement),
            new("CreativeId", ad.CreativeId));
        QKMobilePlugin.Backend.LogEvent(
            "ad_impression",
            new("ad_platform", "Mediation"),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.UnitId),
            new("ad_format", ad.Format.ToString()),
            new(BackendDimension.Value, ad.Revenue),
            new(BackendDimension.Currency, QKMobilePlugin.ReportCurrency));
    }

    /// <summary>Small sums wait until they add up to something worth reporting as a purchase.</summary>
    private static void Accumulate(float revenue)
    {
        // The total is never reset here, unlike the unreported sum.
        Preferences.Set(TotalRevenueKey, Preferences.GetFloat(TotalRevenueKey) + revenue);
        float unreported = Preferences.GetFloat(UnreportedRevenueKey) + revenue;
        // With 0.06 waiting, an ad worth 0.05 makes about 0.11, which is reported whole and leaves
        // 0; with 0.02 waiting, the 0.07 is only stored.
        if (unreported >= SmallestReportedRevenue)
        {
            QKMobilePlugin.Backend.LogPurchase(unreported, "AdsRevenue");
            QKMobilePlugin.Attribution.LogPurchase("ads", "attr_price", unreported);
            unreported = 0;
        }

        Preferences.Set(UnreportedRevenueKey, unreported);
    }
}
