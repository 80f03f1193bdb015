using Tavik.Services.Marketing;
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.Sdk;

/// <summary>The smallest product that uses the SDK layer: how to start it, pump it, offer ads and deliver purchases.</summary>
public sealed class DemoApp : Component
{
    public const string SceneName = "SdkDemo";

    private const string Tag = "DemoApp";
    private const string VideoPlacement = "VideoTest";
    private const string InsertPlacement = "InsertTest";
    private const string ProductId = "xxxxx";
    private const int ProductCode = 14;
    private const int Level = 100;

    private bool m_mockFlow;

    /// <summary>The first press offers the video and the second plays it, as a page and its button would.</summary>
    public void MockVideoFlow()
    {
        bool isActive = QKMobilePlugin.Ads.IsActive(VideoPlacement);
        if (isActive && m_mockFlow)
            QKMobilePlugin.Ads.ShowAds(VideoPlacement, onComplete: null);
        else if (isActive)
            QKMobilePlugin.Ads.TrackLogicPoint(VideoPlacement);
        m_mockFlow = isActive && !m_mockFlow;
    }

    public void ShowVideoError() => TrackAndShow(VideoPlacement);

    public void ShowInsert() => TrackAndShow(InsertPlacement);

    public void SocialLogin() => LogInToSocial().Forget();

    public void PurchaseItem() =>
        QKMobilePlugin.purchase.Buy(ProductCode, "BattlePass").OnComplete(order => GameDebug.Log(Tag, "购买成功回调。" + order.title)).Start();

    public void ExitGame() => Device.Quit();

    protected override void OnStart()
    {
        QKMobilePlugin.DevelopMode = true;
        QKMobilePlugin.InitPlugins();
        QKMobilePlugin.SetDonotDestoryComponent(this);
        StartRoutine(QKMobilePlugin.Ip.GetUserIpInformation(_ => { }));
        QKMobilePlugin.SetLevel(Level);
        QKMobilePlugin.purchase.OnBuyComplete += Deliver;
        QKMobilePlugin.purchase.OnSupplement += DeliverLate;
        QKMobilePlugin.purchase.SetSupplementCondition(() => true);
    }

    protected override void OnUpdate() => QKMobilePlugin.Update();

    private static void TrackAndShow(string placement)
    {
        QKMobilePlugin.Ads.TrackLogicPoint(placement);
        QKMobilePlugin.Ads.ShowAds(placement, () => GameDebug.Log(Tag, "看完广告的回调!"));
    }

    private static async Task LogInToSocial()
    {
        SocialLogin login = await QKMobilePlugin.Social.LogIn("public_profile");
        if (login.Cancelled)
            return;
        if (login.Error is null)
            PluginDebug.Log("Social", login.UserId);
        else
            PluginDebug.LogError("Social", login.Error);
    }

    private static void DeliverLate(PurchaseOrder order)
    {
        GameDebug.Log(Tag, "正在处理掉单逻辑!");
        Deliver(order);
    }

    private static void Deliver(PurchaseOrder order)
    {
        if (order is { state: OrderState.Complete, purchaseId: ProductId })
            order.gives.ForEach(reward => reward.Accept(order.purchaseSource));
    }
}
