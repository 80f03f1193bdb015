/*
 * Opens the shop page, the triggered offer and the pop-ups for missing energy, gems, gold or other
 * resources. The shop needs a config table that is loaded online, and OpenShopPage requests it and
 * gives up for that call when it is not ready. An offer that comes at a bad moment is parked by
 * its type in Local.isShowPopupAfterBack.
 */
namespace Tavik.Game.Menu;

public sealed partial class UI_Main_Controller
{
    public const int EnergyFromBegin = 1;
    public const int EnergyFromCounter = 2;

    public void OnClick_OpenShopPage()
    {
        ShowFullTopBar();
        OpenShopPage(ShopEntry.MainShop, ShopEntry.FirstGroup, true);
    }

    /// <summary>Fills a shop at one of its groups (see <see cref="ShopEntry"/>), and opens the page if asked.</summary>
    public void OpenShopPage(int shopType, int shopGroupID, bool isOpenPage)
    {
        ReportOpening(ReportedSystem.Shop);
        if (isOpenPage)
        {
            HideAllPage();
            PlayPageSound();
        }
        // A table that is null or has no rows counts as not ready. This method does not retry
        // after the load, so it takes another call to fill the shop.
        if (!IsOnlinePageReady(Tables.data_Shop_Config_List is { Count: > 0 }))
        {
            _getGetDataFromOnline_Controller.LoadingConfigData_Shop();
            // A refresh behind the scenes has no button to complain at.
            if (isOpenPage)
                ShowOfflineMessage(Object.Find(ShopButton), MessageShift, Popup_MainPageMessageController.AlignLeft);
            return;
        }
        Object.Get<UI_Page_Shop_Controller>(DataConst.CONST_Page_Shopping).Open_Page_Shop(shopType, shopGroupID, isOpenPage);
    }

    public void Refresh_Button_ShopIcon() => Object.Get<Icon_Shop_Controller>(ShopButton).Show_ShopButton_UpgradeCount();

    /// <summary>Tries the triggered offer. When it cannot be shown now, the next return to the main page tries again.</summary>
    /// <param name="type">An <see cref="OfferMoment"/>.</param>
    public void Shop_Popup(int type)
    {
        UserData_Basic basic = Player.userData_Basic;
        if (!basic.unlockShop)
            return;
        // Cleared before the checks below, so a parked type is used up by this attempt. If an
        // offer is already showing, the request is dropped; if a condition fails, it is parked
        // again. A locked shop returns earlier and leaves the stored value alone.
        Local.isShowPopupAfterBack = OfferMoment.None;
        if (IsShown(GiftLayout.Offer))
            return;
        if (!basic.unlockCharacter || basic.playLevel < Rules.unLockShopPopup || Now < Local.nextShopPopupTimeUTC || Guide.Object.Active)
        {
            Local.isShowPopupAfterBack = type;
            return;
        }
        Object.Get<Popup_ShopItem_Controller>(GiftLayout.Offer).Show_Popup_ShopTrigger(type);
        CloseTipsInfoPopup();
    }

    /// <summary>
    /// StageBeginCheck comes here with EnergyFromBegin when the energy owned is below the cost;
    /// owning exactly the cost is enough to start.
    /// </summary>
    public void Open_energyCollect_Controller(int type)
    {
        Set_GroupHero_Character(false);
        OpenShortage(ShortageLayout.Energy, type);
    }

    public void Open_gemCollect_Controller(int type) => OpenShortage(ShortageLayout.Gems, type);

    public void Open_goldCollect_Controller(int type) => OpenShortage(ShortageLayout.Gold, type);

    public void Open_resourceIsNotEnough_Controller(string title, string description)
    {
        Object.Get<Popup_ResourceIsNotEnough_Controller>(ShortageLayout.Resource).Show_Page(title, description);
        PlayPageSound();
    }

    /// <summary>
    /// The path must lead to an object that holds a VideoShortagePopup, which is what lets energy,
    /// gems and gold share this method.
    /// </summary>
    private void OpenShortage(string popup, int type)
    {
        Object.Get<VideoShortagePopup>(popup).Show_Page(type, ShownBy.Player);
        PlayPageSound();
    }
}
