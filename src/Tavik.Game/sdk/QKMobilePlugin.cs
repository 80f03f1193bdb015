/*
 * Builds the SDK's objects once, in a fixed order, and then drives them from Update. InitPlugins
 * loads the settings, records this start, creates the services, and then starts crash reporting,
 * marketing and purchases. Everything made is kept in one State per game, which the other parts of
 * this class share. The properties throw until their object exists, while Update passes over the
 * missing ones. Routines can be queued at any time and start from Update once a host component is
 * set.
 */
namespace Tavik.Game.Sdk;

/// <summary>The facade of the SDK layer: it makes the ads, purchase and marketing objects, holds them and pumps them.</summary>
public static partial class QKMobilePlugin
{
    public const string TAG = "QKMobilePlugin";

    /// <summary>The currency of the catalogue's prices and of every report.</summary>
    public const string ReportCurrency = "USD";

    private static readonly PerGame<State> s_state = new(() => new State());

    /// <summary>Switches on the SDK's own log and the services' debug modes, and keeps purchases out of the statistics.</summary>
    public static bool DevelopMode
    {
        get => s_state.Value.DevelopMode;
        set => s_state.Value.DevelopMode = value;
    }

    /// <summary>A component that outlives scenes; the SDK runs its routines on it.</summary>
    public static Component? m_aliveComponent
    {
        get => s_state.Value.AliveComponent;
        set => s_state.Value.AliveComponent = value;
    }

    /// <summary>Whether <see cref="InitPlugins"/> has made the objects below. It must not run twice.</summary>
    public static bool IsStarted => s_state.Value.Purchase is not null;

    public static Telemetry Telemetry => Started(s_state.Value.Telemetry);

    public static BackendDimension Backend => Started(s_state.Value.Backend);

    public static Attribution Attribution => Started(s_state.Value.Attribution);

    public static QKTracker Tracker => Started(s_state.Value.Tracker);

    public static AdsAdapter Ads => Started(s_state.Value.Ads);

    public static IpDetector Ip => Started(s_state.Value.Ip);

    public static PurchaseManager purchase => Started(s_state.Value.Purchase);

    public static void InitPlugins()
    {
        PluginDebug.Log(TAG, "Start InitSDK");
        // The settings come first, since the crash reporter and the ads adapter below take their
        // ids from them.
        QKMobilePluginSetting.AndroidSetting.Load();
        AdsPlaySetting.Load();
        PurchaseSetting.Load();
        // This sets StartDay, which StartPerDayLogic compares with the current day.
        RecordStart();
        new CountDownManager().Load();

        State state = s_state.Value;
        GameServices services = TavikGame.Services;
        state.Ip = new IpDetector();
        ChooseABUser();
        CloudFlag.Instance = new BackendFlag(services.RemoteConfig);
        state.Telemetry ??= new Telemetry(services.DesignAnalytics);
        state.Backend ??= new BackendDimension(services.MarketingBackend, services.RemoteConfig);
        state.Attribution ??= new Attribution(services.Attribution);
        state.Tracker ??= new QKTracker(services.EventTracker);
        // From this assignment on IsStarted is true, although the start-up calls below have yet to
        // run.
        state.Purchase ??= new PurchaseManager(services.Store);

        // Crash reporting goes ahead of the other services, so errors they log while starting
        // already reach the reporter.
        CrashReportInit();
        // This uses the Telemetry, Backend, Attribution and Tracker properties or their events, so
        // the objects above must exist by now.
        InitMarketSdk();
        purchase.Load();
    }

    public static void Update()
    {
        State state = s_state.Value;
        CountDownManager.Instance?.Update();
        CloudFlag.Instance.Update();
        state.Telemetry?.Update();
        state.Backend?.Update();
        state.Attribution?.Update();
        state.Tracker?.Update();
        state.Ip?.Update();
        state.Purchase?.Update();
        // Ads is made by InitAdsAdapter and not with the objects above, so it can be missing on
        // its own.
        state.Ads?.Update();
        StartQueuedRoutines(state.m_coroutineWorks);
    }

    public static void SetDonotDestoryComponent(Component aliveComponent) => m_aliveComponent = aliveComponent;

    /// <summary>Queues a routine for the next <see cref="Update"/>.</summary>
    public static void StartCoroutineWork(IEnumerator<Wait> work) => s_state.Value.m_coroutineWorks.Enqueue(work);

    public static string GetDeviceId() => Device.Id;

    /// <summary>The level that ad rules can be limited to.</summary>
    public static int GetLevel() => s_state.Value.m_level;

    public static void SetLevel(int level)
    {
        // The old level is still stored here, so setting the same level again refreshes nothing.
        // RefreshPerStage runs before GetLevel returns the new value.
        if (level != GetLevel() && s_state.Value.Ads is not null)
            AdsPlaySetting.RefreshPerStage();
        s_state.Value.m_level = level;
    }

    public static void InitAdsAdapter()
    {
        // The adapter is made once; a further call leaves it and its settings as they are.
        if (s_state.Value.Ads is not null)
            return;

        // The field must be set before Ads.Setting is read below, because the Ads property throws
        // while it is null.
        s_state.Value.Ads = new MediationAdapter(TavikGame.Services.AdNetwork);
        AdsPlaySetting.RuntimeLoad();
        AdsPlaySetting setting = Ads.Setting;
        // The key and the unit ids have to be in the setting before Ads.Init runs at the end.
        setting.AdsPlatform = new AdParameters { appKey = QKMobilePluginSetting.GetMediationKey() };
        setting.adInsertId = QKMobilePluginSetting.GetInsertId();
        setting.adVideoId = QKMobilePluginSetting.GetVideoId();
        PluginDebug.Log(TAG, $"Create Ads Adapter:{Ads.GetType().Name} insert unit id = {setting.adInsertId}  video unit id = {setting.adVideoId}");
        Ads.Init();
    }

    private static void StartQueuedRoutines(Queue<IEnumerator<Wait>> works)
    {
        // Leaving early on an empty queue also keeps the message below out of the log when no host
        // is needed.
        if (works.Count == 0)
            return;
        if (m_aliveComponent is not { } host)
        {
            // Nothing is taken from the queue here. The work waits, and this line is logged on
            // each Update, until SetDonotDestoryComponent has supplied a host.
            PluginDebug.Log(TAG, "请调用 QKMobilePlugin.SetDootDestoryComponent 设置一个不会被销毁的Component!");
            return;
        }

        // The queue is looked at afresh on each pass, so work that is added during the loop starts
        // in the same Update.
        while (works.TryDequeue(out IEnumerator<Wait>? work))
            host.StartRoutine(work);
    }

    /// <summary>
    /// Turns a use that comes too early into a readable error in place of a null reference, for
    /// example "There is no Telemetry before QKMobilePlugin.InitPlugins."
    /// </summary>
    private static T Started<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException($"There is no {typeof(T).Name} before {TAG}.{nameof(InitPlugins)}.");

    private sealed partial class State
    {
        /// <summary>
        /// The queue exists as soon as State does, so StartCoroutineWork can be called before
        /// InitPlugins.
        /// </summary>
        public readonly Queue<IEnumerator<Wait>> m_coroutineWorks = [];
        public bool DevelopMode;
        public int m_level;
        public Component? AliveComponent;
        public Telemetry? Telemetry;
        public BackendDimension? Backend;
        public Attribution? Attribution;
        public QKTracker? Tracker;
        public AdsAdapter? Ads;
        public IpDetector? Ip;
        public PurchaseManager? Purchase;
    }
}
