namespace Tavik.Game.LiveOps;

/// <summary>The page that holds both the main shop and the tower's.</summary>
public sealed class UI_Page_Shop_Controller : MenuComponent
{
    /// <summary>Builds a shop at one of its groups (see <see cref="ShopEntry"/>). An unseen build starts the gifts' and chests' clocks.</summary>
    public void Open_Page_Shop(int _p_shopType, int _p_shopGroupID, bool _p_isOpenPage)
    {
        // The table's arrival must not close a shop that the player has opened meanwhile.
        if (!_p_isOpenPage && Object.Active)
            return;
        Object.Active = _p_isOpenPage;
        bool isEndless = _p_shopType == ShopEntry.EndlessShop;
        if (isEndless)
            Hub.Set_PageMainTopInfo(false, true, true, false, true);
        Object.Get<Text>("Text_Title").Value = isEndless ? "^Shop_Title_Endless" : "^Menu_Shop";
        Object.Get<ShopGroupList_Controller>("ScrollRect/ShopGroupList").Refresh_ShopGroupList(_p_shopType, _p_shopGroupID);
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Shop, ReportedAction.Shown);
    }

    public void Close_Page_Shop()
    {
        ClosePopupTips();
        Hub.ShowMainPage();
        Hub.Refresh_ActiveIcon_ShowList();
    }

    public void On_ChangeScrollRect() => ClosePopupTips();

    public void On_ClickScrollRect() => ClosePopupTips();

    public void ClosePopupTips() => Hub.CloseTipsInfoPopup();
}
