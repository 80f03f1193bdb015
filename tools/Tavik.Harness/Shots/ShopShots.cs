/*
 * Opens the shop pages, the offer and the shortage pop-ups, each in a state written into the
 * player's data beforehand. A fixture prepares the player, sets keys, points or waiting times, and
 * then opens the page through the host or the hub. Where a menu is already open, the data is
 * changed first and the page opened or refreshed after it, so that it draws the new values. Some
 * take pictures on the way, and all leave their last screen open.
 */
namespace Tavik.Harness.Shots;

/// <summary>The two shops, the offer and the shortage pop-ups.</summary>
public static class ShopShots
{
    [Shot("shop-main")]
    public static void MainShop(GameHost host)
    {
        host.PrepareLatePlayer();
        (Player.userData_Currency.key_Equip2, Player.userData_Currency.key_Hero1, Player.userData_Task.battlePass_BuyStatus) = (0, 0, 1);
        // Counted from the host's clock, which the fixtures can move, so the free reward is four
        // minutes away on every run.
        Player.userData_Shop.utcTime_NextFreeReward_ADGold = host.Clock.GetUtcNow().AddMinutes(4).ToUnixTimeSeconds();
        host.OpenMenu();
        host.OpenShop();
        Browse(host);
    }

    [Shot("shop-tower")]
    public static void TowerShop(GameHost host)
    {
        host.OpenLateMenu();
        host.WaitForShop();
        Player.userData_Currency.endlessPoint = 120;
        // The points were written straight into the data, so the hub is told to read the
        // currencies again before the page opens.
        Hub.Refresh_Currency_All();
        Hub.OpenShopPage(ShopEntry.EndlessShop, ShopEntry.FirstGroup, true);
        host.Step(2);
        host.Snap();
        host.Press(102102, "Button_CostItem");
        host.StepSeconds(0.4f);
    }

    [Shot("shop-sold-out")]
    public static void SoldOut(GameHost host)
    {
        host.OpenLateMenu();
        host.OpenShop();
        host.Press(Popup_ShopItem_Controller.StarterPack, "Button_Cost");
        host.PayPurchase();
        host.CollectRewards();
        host.StepSeconds(3);
    }

    [Shot("shop-waived")]
    public static void WaivedVideos(GameHost host)
    {
        host.OpenMenuInSeason();
        (Player.userData_Currency.key_Equip1, Player.userData_Currency.key_Hero1) = (0, 0);
        PassDelivery.Start(PassLine.Super);
        host.OpenShop();
        host.ScrollTo(ShopPlay.Cell(Chest.Hero));
    }

    [Shot("shop-offer")]
    public static void Offers(GameHost host)
    {
        host.PrepareLatePlayer();
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = 0;
        host.OpenMenu();
        host.StepUntil(() => Hub.IsShown(ShopPlay.OfferPopup));
        host.StepSeconds(0.5f);
        host.Snap();
        host.Click(ShopPlay.OfferCloseButton);
        // A quarter of a second after the click catches the offer on its way out; the next half
        // second lets it finish.
        host.StepSeconds(0.25f);
        host.Snap();
        host.StepSeconds(0.5f);
        host.AdvanceClock(TimeSpan.FromHours(1));
        CommonFunction.ShopPopupList_Add(new() { value1 = OfferTrigger.HeroUnlocked, value2 = HeroElement.Ice });
        Hub.Shop_Popup(OfferMoment.LeftCharacterPage);
        host.StepSeconds(0.5f);
    }

    [Shot("shop-shortage")]
    public static void Shortages(GameHost host)
    {
        UI_Main_Controller hub = host.OpenLateMenu();
        host.WaitForShop();
        Player.userData_Shop.utcTime_NextFreeReward_AD = host.Clock.GetUtcNow().AddMinutes(4).ToUnixTimeSeconds();
        // Each pop-up is closed with Escape before the next opens, so no picture shows two.
        foreach (Action<int> open in new[] { hub.Open_energyCollect_Controller, hub.Open_gemCollect_Controller, hub.Open_goldCollect_Controller })
        {
            open(1);
            host.StepSeconds(0.4f);
            host.Snap();
            host.Tap(Key.Escape);
        }
        // The largest count puts today's videos for gold past any daily limit, so the gold pop-up
        // is opened a second time to show that state.
        Player.userData_Shop.boughtTimes_Today_ADGold = int.MaxValue;
        hub.Open_goldCollect_Controller(ShownBy.Player);
        host.StepSeconds(0.4f);
    }

    /// <summary>
    /// Pictures the strip from its start, moving 95% of a view at a time so that neighbours
    /// overlap. With a range of 2000 and a view of 1000 it snaps at 0, 950 and 1900; the next move
    /// ends the loop with the strip's end left in view, unpictured. A strip with nothing to scroll
    /// gets no picture here.
    /// </summary>
    private static void Browse(GameHost host)
    {
        ScrollView strip = Scene.Find(ShopPlay.Page).GetInChildren<ScrollView>();
        while (strip.Position < strip.Range - 1)
        {
            host.Snap();
            strip.Position += strip.Viewport.Width * 0.95f;
            host.Step(2);
        }
    }
}
