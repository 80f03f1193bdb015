/*
 * Follows the one-off shop offers from the popup that shows them to the purchase, the refusal or
 * the end of their time. An offer is queued by a trigger, such as an unlocked hero, and comes up
 * at a moment such as leaving a page, but not before the pause since the last popup is over. The
 * tests drive this through the host of ShopTest and read the popup's own config to tell which
 * offer is in view.
 */
using Tavik.Tests.Game.LiveOps;

namespace Tavik.Tests.Journeys;

[Trait("Speed", "Slow")]
public sealed class OfferJourneys : ShopTest
{
    private const string HeroFigure = "Page_Character/Page_Character_GroupHero/Page_Character_GroupHero_CharacterBackground";

    /// <summary>
    /// Looked up anew at each use, so it reads whatever offer the popup holds at that moment.
    /// </summary>
    private static Shop_Popup Offer => Scene.Find(ShopPlay.OfferPopup).GetInChildren<Shop_Popup>();

    [Fact]
    public void TheStarterOfferIsBoughtAndAnUnlockedHeroBringsTheOfferOfItsElementAfterThePause()
    {
        OpenStarterOffer();
        Assert.Equal(StarterPack, Offer._dataShopConfig.shopGroupID);
        Host.ClickWhenReady(ShopPlay.OfferButton);
        Host.PayPurchase();
        Host.CollectRewards();
        Assert.Equal((1, OfferStatus.Bought), (Held("item10103"), GiftLogs.OnceLog(StarterPack)!.shopStatus));
        Assert.True(Scene.Find(HeroFigure).Active);

        Host.OpenCharacterPage().ViewHero(1).OpenHeroUpgrades().Click("Button_Unlock");
        Host.ClickWhenReady("Popup_HeroUnlock_AnimatorUI/Button_Close");
        Host.ClickWhenReady("Button_Back2");
        Host.ClickWhenReady("Button_Back1");
        Assert.False(Hub.IsShown(ShopPlay.OfferPopup));

        // The unlock has already queued its offer, but the pause held it back on leaving the
        // character page. Once it is over, closing the shop with Escape is enough to bring it up.
        Wait(Popup_ShopItem_Controller._popupCD);
        Host.OpenShop();
        Host.Tap(Key.Escape);
        Assert.True(Hub.IsShown(ShopPlay.OfferPopup));
        Assert.Equal(CommonFunction.Match_ShopGroupID(HeroElement.Poison), Offer._dataShopConfig.shopGroupID);

        // Turned down, it stays in the shop for its window.
        Host.ClickWhenReady(ShopPlay.OfferCloseButton);
        Host.StepUntil(() => !Hub.IsShown(ShopPlay.OfferPopup));
        Host.OpenShop();
        Assert.Same(Offer._dataShopItemConfig, ShopPlay.Cells[0]._dataShopItemConfig);
    }

    [Fact]
    public void AnOfferWhoseTableArrivesLateWaitsForTheOpenPageToClose()
    {
        OpenStarterOffer();
        Host.ClickWhenReady(ShopPlay.OfferCloseButton);
        Host.StepUntil(() => !Hub.IsShown(ShopPlay.OfferPopup));
        Wait(Popup_ShopItem_Controller._popupCD);
        CommonFunction.ShopPopupList_Add(new() { value1 = OfferTrigger.HeroUnlocked, value2 = HeroElement.Fire });
        Host.Run(Hub.OpenSettingPage);

        // Stands for the table's arrival while the settings page is open: the offer has to stay
        // queued until that page closes.
        Host.Run(Hub._getGetDataFromOnline_Controller.Shop_Popup_Ready);
        Assert.False(Hub.IsShown(ShopPlay.OfferPopup));

        Host.ClickWhenReady(DataConst.CONST_Page_Setting + "/Button_Close");
        Assert.True(Hub.IsShown(ShopPlay.OfferPopup));
    }

    [Fact]
    public void AnOfferThatEndsInViewCanBeClosedAndTheNextIsWhole()
    {
        OpenStarterOffer();
        // Once its time has run out, the offer is marked as over in the log while its popup is
        // still open, so the close button must go on working.
        Wait(Offer._dataShopConfig.onceGiftTime);
        Assert.Equal((false, OfferStatus.Over), (Offer.Object.Active, GiftLogs.OnceLog(StarterPack)!.shopStatus));
        Host.ClickWhenReady(ShopPlay.OfferCloseButton);
        Host.StepUntil(() => !Hub.IsShown(ShopPlay.OfferPopup));

        CommonFunction.ShopPopupList_Add(new() { value1 = OfferTrigger.HeroUnlocked, value2 = HeroElement.Fire });
        Host.Run(() => Hub.Shop_Popup(OfferMoment.LeftCharacterPage));
        Host.ClickWhenReady(ShopPlay.OfferButton);
        Host.PayPurchase();

        // Both showings are counted, and the second offer could be bought in the same popup that
        // the first had ended in.
        Assert.Equal(2, Shop.shopItem_PopupTimes);
    }
}
