using System.Globalization;
using Tavik.Services;
using Tavik.Services.Marketing;

namespace Tavik.Game.Sdk;

/// <summary>The marketing back-end: events, user properties, push messages and the start of the remote flags.</summary>
public sealed partial class BackendDimension(IMarketingBackend service, IRemoteConfig remoteConfig)
{
    private const string Tag = "Backend";
    private const string RegistrationDateKey = "UserRegDate";
    private const string MessageTokenKey = "BackendMessageToken";

    private static readonly TimeSpan s_sessionTimeout = TimeSpan.FromMinutes(30);

    private BackendStatus state = BackendStatus.UnavailableOther;
    private bool m_syncRemoteConfig;
    private bool m_initMessaging;

    public event EventHandler<string>? OnMessageReceivedEvent;

    public bool Active => state == BackendStatus.Available;

    public string? backendInstanceToken { get; private set; }

    public static string GetBackendMessageToken() => Preferences.GetText(MessageTokenKey);

    public static bool HasBackendMessageToken() => !string.IsNullOrWhiteSpace(GetBackendMessageToken());

    public static void SetBackendMessageToken(string token) => Preferences.Set(MessageTokenKey, token);

    /// <summary><paramref name="onSuccess"/> runs once this run's remote flags are stored.</summary>
    public void Init(Action? onSuccess = null) => Connect(onSuccess).Forget();

    public void Update()
    {
        if (!Active)
            return;
        SendNextWhenDue();
        if (!m_syncRemoteConfig)
            SyncRemoteConfig();
        if (!m_initMessaging)
            InitMessaging();
    }

    public void SetUserProperty(string key, string value)
    {
        if (Active)
            service.SetUserProperty(key, value);
    }

    public void PrintInstanceID() =>
        Attempt("BackendInstallation", async () => backendInstanceToken = await service.RefreshInstallationToken()).Forget();

    private async Task Connect(Action? onSuccess)
    {
        PluginDebug.Log(Tag, "Start Init");
        BackendStatus status = await service.CheckDependencies();
        if (status != BackendStatus.Available)
        {
            Log.Error("Could not resolve all Backend dependencies: " + status);
            return;
        }

        service.StartCollecting(QKMobilePlugin.GetDeviceId(), s_sessionTimeout);
        PluginDebug.Log(Tag, "CrashCollectionEnable" + true);
        state = status;
        DescribeUser();
        CloudFlag.Instance.OnComplete(onSuccess);
        CloudFlag.Instance.LoadServerFlag();
        PrintInstanceID();
        PluginDebug.Log(Tag, "init success");
    }

    private void DescribeUser()
    {
        if (!Preferences.Has(RegistrationDateKey))
            Preferences.Set(RegistrationDateKey, SdkTime.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        SetUserProperty("UserLT", QKMobilePlugin.LT.ToString(CultureInfo.InvariantCulture));
        SetUserProperty(RegistrationDateKey, Preferences.GetText(RegistrationDateKey));
        SetUserProperty("PurchaseUser", QKMobilePlugin.purchase.TotalPurchase > 0 ? "1" : "0");
    }

    private void SyncRemoteConfig()
    {
        m_syncRemoteConfig = true;
        Attempt("BackendRemoteConfig", async () => PluginDebug.Log(Tag, "RemoteConfig:" + await remoteConfig.FetchAndActivate())).Forget();
    }

    private void InitMessaging()
    {
        m_initMessaging = true;
        service.TokenReceived += token =>
        {
            if (!string.IsNullOrWhiteSpace(token))
                SetBackendMessageToken(token);
        };
        service.MessageReceived += (sender, message) =>
        {
            PluginDebug.Log(Tag, message);
            OnMessageReceivedEvent?.Invoke(sender, message);
        };
        Attempt("BackendMessaging", service.RegisterForMessages).Forget();
    }

    private static async Task Attempt(string what, Func<Task> request)
    {
        try
        {
            await request();
        }
        catch (ServiceException error)
        {
            PluginDebug.Log(Tag, $"{what} Error:{error.Message}");
        }
    }
}
