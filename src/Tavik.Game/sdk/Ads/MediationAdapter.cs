/*
 * Connects the ads adapter to an ad network. Init starts the network once, and its Initialized
 * event attaches the listeners and asks for the first ads. From then on the channel events drive
 * reloading and reporting. Retries are queued as timer actions, so they run only while the
 * adapter's Update is being called.
 */
using Tavik.Services.Videos;

namespace Tavik.Game.Sdk;

/// <summary>Drives the ad network: keeps one ad of each kind loaded, and pays a video once it was both rewarded and closed.</summary>
public sealed partial class MediationAdapter(IAdNetwork network) : AdsAdapter
{
    private const string LogTag = "Mediation";
    private const int MaxBackOffExponent = 6;

    private AdNetworkConfiguration? m_config;
    private bool _networkStarted;

    public override void Init()
    {
        base.Init();
        // A repeated Init still rereads the ad removal flag through the base, but must not
        // subscribe or initialize again.
        if (_networkStarted)
            return;
        _networkStarted = true;
        // Subscribed before Initialize, so the event cannot be missed even if it is raised during
        // that call.
        network.Initialized += OnNetworkInitialized;
        // The key is read now, so the settings must be in place before the first Init.
        network.Initialize(Setting.AdsPlatform.appKey);
    }

    public override void LoadAds()
    {
        network.Interstitials.Load(Setting.adInsertId);
        network.RewardedVideos.Load(Setting.adVideoId);
    }

    public override bool IsVedioLoaded(string adunitId) => IsReady(network.RewardedVideos, "IsVideoADReady", adunitId);

    public override bool IsInsertLoaded(string adunitId) => IsReady(network.Interstitials, "IsInsertADReady", adunitId);

    public void PopGdprWindow() => Trace(" PopGdprWindow");

    private void OnNetworkInitialized(AdNetworkConfiguration configuration)
    {
        PluginDebug.Log(LogTag, "Mediation SDK is initialized");
        m_config = configuration;
        // The listeners go on before LoadAds, so that the first load results are heard.
        ListenToInterstitials(network.Interstitials);
        ListenToVideos(network.RewardedVideos);
        LoadAds();
        if (QKMobilePlugin.DevelopMode)
            network.ShowDebugger();
    }

    /// <summary>
    /// The delay doubles with each failure in a row: 1 gives 2, 3 gives 8, and from 6 on it stays
    /// at 64.
    /// </summary>
    private void LoadAfterBackOff(IAdChannel channel, string unitId, int failures) =>
        AddTimerAction(new AdsTimeAction(SdkTime.Now + (1 << Math.Min(MaxBackOffExponent, failures)), () => channel.Load(unitId)));

    private static bool IsReady(IAdChannel channel, string question, string unitId)
    {
        bool ready = channel.IsReady(unitId);
        Trace($"{question}:{unitId}:{ready}");
        return ready;
    }

    private static void Report(string logLine, string designEvent)
    {
        Trace(logLine);
        QKMobilePlugin.Telemetry.LogEvent($"{LogTag}:{designEvent}");
    }

    /// <summary>
    /// The unit and error details go to the log only; telemetry gets the fixed event name.
    /// </summary>
    private static void ReportFailure(string logLine, string designEvent, string unitId, AdError error) =>
        Report($"{logLine}:{unitId}:{error.Code}:{error.Message}", designEvent);

    private static void Trace(string line) => PluginDebug.Log(LogTag, $"{LogTag}:{line}");
}
