/*
 * Shows a pass or super pass with its bought state and, on a press, opens the buying page for it.
 * It sells nothing itself: the purchase changes the pass line's BuyStatus, which is the
 * SharedState here, and the base class then redraws the cell.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Leads to the page that sells the pass or the super pass.</summary>
public sealed class Shop_BattlePass : ShopCell
{
    private const int SuperPassGoods = 100102;
    private const int OpenedFromShop = 5;

    protected override long SharedState => (IsSuper ? PassLine.Super : PassLine.Pass).BuyStatus;

    /// <summary>
    /// Any other goods ID counts as the ordinary pass.
    /// </summary>
    private bool IsSuper => Goods.shopItemID == SuperPassGoods;

    public override bool CanShow(int type) => type == ShopGoodsType.Pass;

    public override void OnClick_Buy()
    {
        PlayClick();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.PassPurchase, OpenedFromShop);
        // Without a live season there is nothing to sell, so the press asks for the pass
        // configuration again and shows the offline message. The press has been reported by then
        // in either case.
        if (PassSeason.Live is not { } season)
        {
            Hub._getGetDataFromOnline_Controller.LoadingConfigData_BattlePass();
            UI_Main_Controller.ShowOfflineMessage(Object);
            return;
        }
        Hub.Object.Get<BattlePass_Buy_Controller>(PassBuyLayout.Name).Show_BuyPage(season, IsSuper ? PassOffer.SuperPass : PassOffer.Pass);
    }

    public void Set_TitleInfo()
    {
        bool isBought = Object.Find("BuyStatus").Active = SharedState != PassBuyStatus.NotBought;
        Text title = TextAt("Button_Buy/Text");
        title.Color = isBought ? new Color(0, 1, 0) : Color.White;
        title.Value = isBought ? "^Page_BattlePass_Menu_Btn_Bought"
            : IsSuper ? "^Page_BattlePass_SuperBattlePass_Title" : "^Page_BattlePass_BattlePass_Title";
    }

    protected override void Draw(int fromPage)
    {
        ShopFrame.SetColorBG(Object, Goods.colorBG);
        ShowPicture();
        Set_TitleInfo();
    }
}
