namespace Tavik.Game.Core;

/// <summary>Starts the SDK once and keeps it running through every scene.</summary>
public sealed partial class MainScenes : Resident<MainScenes>
{
    /// <summary>The objects that the first scene brings and every later one relies on.</summary>
    public static IEnumerable<SceneObject> BuildResidents() =>
        [
            Node(nameof(MainScenes)).With<MainScenes>(), SoundManager_Controller.Build(), SoundManager_BGM_Controller.Build(),
            SaveTroubleLayout.Build(),
        ];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsResident && !QKMobilePlugin.IsStarted)
            initSDK();
    }

    protected override void OnUpdate()
    {
        if (IsResident)
            QKMobilePlugin.Update();
    }

    private void initSDK()
    {
        QKMobilePlugin.DevelopMode = false;
        QKMobilePlugin.InitPlugins();
        QKMobilePlugin.m_aliveComponent = this;
        // An order from an earlier session waits until there is a menu to hand it over.
        QKMobilePlugin.purchase.m_supplementCondition = () => _reward_Controller.IsAlive();
        QKMobilePlugin.purchase.IsCreditSaved = () => JsonManager.IsAllSaved;
        QKMobilePlugin.purchase.OnSupplement += Purchase_OnSupplement;
        QKMobilePlugin.purchase.OnBuyComplete += Purchase_OnBuyComplete;
        QKMobilePlugin.Ads.Init();
        StartRoutine(QKMobilePlugin.Ip.GetUserIpInformation(onComplete: null));
        ScreenWatcher.Start();
    }
}
