/*
 * Starts the marketing and crash services and passes events on to them. InitMarketSdk switches on
 * social, attribution, tracker, back-end and ads in turn, after InitPlugins has made the objects
 * behind them. LogMarketEvent then sends an event to each service that is both named in the flags
 * and active. Telemetry starts separately, from OnLoadAttributionInstallData, because its first
 * dimension is the network that brought the install.
 */
using Tavik.Services;
using Tavik.Services.Marketing;

namespace Tavik.Game.Sdk;

public static partial class QKMobilePlugin
{
    private const string Organic = "Organic";
    private const string OtherSource = "Other";

    /// <summary>Words of a media source and the network they stand for. The first that occurs wins.</summary>
    private static readonly (string Word, string Network)[] s_networks =
    [
        ("search", "Search"),
        ("social", "Social"),
        ("friend", "Social"),
        ("video", "Video"),
        ("stream", "Streams"),
        ("store", "Storefront"),
        ("forum", "Forums"),
        ("press", "Press"),
        ("mail", "Newsletter"),
    ];

    /// <summary>
    /// The values are single bits, so Backend | Tracker is 12. None has a bit too, but
    /// LogMarketEvent tests just Backend, Attribution and Tracker.
    /// </summary>
    [Flags]
    public enum AnalyticsPlatform
    {
        None = 1,
        Telemetry = 2,
        Backend = 4,
        Tracker = 8,
        Attribution = 16,
        Social = 32,
    }

    public static ISocialService Social => TavikGame.Services.Social;

    /// <summary>Sends an event without parameters to the back-end and the attribution services that are named.</summary>
    public static void LogMarketEvent(string eventName, AnalyticsPlatform platform)
    {
        if (platform.HasFlag(AnalyticsPlatform.Backend) && Backend.Active)
        {
            GameDebug.Log("MarketEvent-Backend", eventName);
            Backend.LogEvent(eventName);
        }

        if (platform.HasFlag(AnalyticsPlatform.Attribution) && Attribution.Active)
        {
            GameDebug.Log("MarketEvent-Attribution", eventName);
            Attribution.LogEvent(eventName);
        }

        // The token is looked up after the two cheaper tests pass. An event whose token is blank
        // is skipped for the tracker, while the services above still get it.
        if (platform.HasFlag(AnalyticsPlatform.Tracker) && Tracker.Active
            && QKTracker.GetValidateToken(eventName) is var token && !string.IsNullOrWhiteSpace(token))
        {
            GameDebug.Log("MarketEvent-Tracker", eventName);
            Tracker.LogEvent(eventName, new TrackerEvent(token));
        }
    }

    public static void CrashReportInit()
    {
        PluginDebug.Log(TAG, "CrashReportInit");
        ICrashReporter reporter = TavikGame.Services.CrashReporter;
        reporter.Start(QKMobilePluginSetting.GetCrashReportId(), GetDeviceId(), DevelopMode);

        // An error that recurs on every frame would push all else out of the report.
        string? lastError = null;
        // Just the latest error is remembered: A, A, B, A gives three reports, A, B, A. Each call
        // of this method would add another handler.
        GameLoop.Current.Logged += (level, message) =>
        {
            if (level >= LogLevel.Error && message != lastError)
                reporter.Log(ReportSeverity.Error, lastError = message);
        };
    }

    public static void InitMarketSdk()
    {
        // Social starts without being awaited, so the services below do not wait for its answer.
        SocialInit().Forget();
        InitAttribution();
        InitTracker();
        Backend.Init();
        InitAdsAdapter();
    }

    public static async Task SocialInit()
    {
        PluginDebug.Log(TAG, "SocialInit");
        try
        {
            if (!Social.IsInitialized)
                await Social.Initialize();
            Social.ActivateApp();
        }
        catch (ServiceException error)
        {
            // A ServiceException ends here in the log, and the game goes on without the
            // activation.
            PluginDebug.LogError(TAG, error.Message);
        }
    }

    public static void InitAttribution()
    {
        Attribution.Init();
        Attribution.Active = true;
    }

    public static void InitTracker()
    {
        Tracker.Init();
        Tracker.Active = true;
    }

    public static void OnLoadAttributionInstallData(string conversionData)
    {
        // Telemetry starts once, with the first install data that is not blank; later calls find
        // it active and return.
        if (Telemetry.Active || string.IsNullOrWhiteSpace(conversionData))
            return;

        IReadOnlyDictionary<string, string?>? data = TavikGame.Services.Attribution.ParseInstallData(conversionData);
        if (data is null)
            Log.Error("OnLoadAttributionInstallData:" + conversionData);
        // After a failed parse, data is null and both values fall back to Organic, so telemetry
        // starts all the same.
        InitTelemetry(ValueOf("attr_status"), ValueOf("media_source").Trim().ToLowerInvariant());

        string ValueOf(string key) => data?.GetValueOrDefault(key) is { Length: > 0 } value ? value : Organic;
    }

    public static void InitTelemetry(string attributionState, string mediaSource)
    {
        Telemetry.Init();
        // The source must already be in lower case, as Contains is case-sensitive. For a state of
        // "Non-organic", "video_search" gives Search, because that word stands earlier in the
        // table than "video". With no match, FirstOrDefault returns an empty pair whose Network is
        // null, which gives Other.
        Telemetry.Dimension1(attributionState.Equals(Organic, StringComparison.OrdinalIgnoreCase)
            ? Organic
            : s_networks.FirstOrDefault(entry => mediaSource.Contains(entry.Word)).Network ?? OtherSource);
        Telemetry.Active = true;
    }
}
