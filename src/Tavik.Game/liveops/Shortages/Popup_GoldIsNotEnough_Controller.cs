namespace Tavik.Game.LiveOps;

/// <summary>Sells the shop's free gold, on the same count, and points to the shop once the day's videos are used.</summary>
public sealed class Popup_GoldIsNotEnough_Controller() : VideoShortagePopup(Placements.ShortOfGold, DailyCounter.Gold,
    "^Popup_GoldIsNotEnough_RemainingCollectTimes", "^Popup_GoldIsNotEnough_TimeController")
{
    public void OnClick_GotoShop()
    {
        OnClick_ClosePage();
        Hub.ShowMainPage();
        Hub.OpenShopPage(ShopEntry.MainShop, ShopEntry.Gold, true);
    }

    public override void FinishShopping_ShowReward(bool isBI)
    {
        base.FinishShopping_ShowReward(isBI);
        Refresh_Gold_ButtonStatus();
    }

    /// <summary>Redraws the prices on the pages that may lie underneath.</summary>
    public void Refresh_Gold_ButtonStatus()
    {
        Hub.Refresh_RunePage();
        Hub.Refresh_PopupEquipmentInfo();
        Hub.Refresh_Page_ShowHeroLevelup();
    }

    protected override Data_ShopItem_Temp? FindOffer() => FirstGoodsOf(ShopEntry.FreeGold);

    protected override void ShowPanel(Data_ShopItem_Temp offer, int fromPage)
    {
        SceneObject toShop = Object.Find("Popup2");
        toShop.Active = Counter.Remaining(offer.ADTimes) == 0 && Player.userData_Basic.unlockShop;
        toShop.Get<Text>("Text_Info").Set("^Popup_GoldIsNotEnough_Info2", "^Item80002");
        if (toShop.Active)
            VideoPanel.Active = false;
        else
            Show_AD_Gold(fromPage);
    }

    private void Show_AD_Gold(int fromPage)
    {
        VideoPanel.Active = true;
        ShowOffer(fromPage);
    }
}
