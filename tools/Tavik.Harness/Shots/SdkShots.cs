/*
 * Brings a host to the video, demo and store screens of the outside services and stops there. A
 * fixture sets up its own player, SDK or scene, since it starts from a fresh host.
 */
namespace Tavik.Harness.Shots;

/// <summary>The screens of the outside services.</summary>
public static class SdkShots
{
    private const int Stills = 6;

    [Shot("sdk-video")]
    public static void Video(GameHost host)
    {
        host.StartSdk();
        host.Run(() =>
        {
            QKMobilePlugin.Ads.TrackLogicPoint(Placements.Revive);
            QKMobilePlugin.Ads.ShowAds(Placements.Revive, onComplete: null);
        });
        // Stills fall 0.85 s apart, the last at 5.1 s; the wait after the loop leaves the host at
        // 5.8 s.
        for (int still = 0; still < Stills; still++)
        {
            host.StepSeconds(0.85f);
            host.Snap();
        }

        host.StepSeconds(0.7f);
    }

    [Shot("sdk-demo")]
    public static void Demo(GameHost host)
    {
        host.Run(() => Scene.Load(DemoApp.SceneName));
        host.StepSeconds(1);
    }

    /// <summary>The store asked for an offer of several goods.</summary>
    [Shot("sdk-store-offer")]
    public static void StoreForOffer(GameHost host)
    {
        host.PrepareLatePlayer();
        // Zero is a time long past, so no waiting time holds the offer back.
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = 0;
        host.OpenMenu();
        host.ClickWhenReady(ShopPlay.OfferButton);
        host.StepSeconds(0.5f);
    }

    [Shot("sdk-store")]
    public static void Store(GameHost host)
    {
        host.OpenLateMenu();
        host.OpenShop();
        host.Press(GemPacks.First + 2, "Button_Cost");
        host.StepSeconds(0.5f);
    }
}
