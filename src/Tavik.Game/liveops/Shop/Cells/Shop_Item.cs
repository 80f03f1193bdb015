/*
 * Sells goods for the tower's coins. A press checks the balance, takes the price, grants the
 * rewards and shows them. The balance is also the SharedState, so a purchase in one cell makes the
 * base class redraw the others, and their prices change colour as soon as they can no longer be
 * paid.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Goods for the tower's coins.</summary>
public sealed class Shop_Item : ShopCell
{
    private const string Price = "Button_Group/Button_CostItem/Price/";

    private static readonly Color s_tooDear = new(0.75f, 0.1f, 0.1f);

    protected override long SharedState => Coins;

    /// <summary>
    /// A reference to the saved field, so that Counts.Take changes the wallet itself.
    /// </summary>
    private static ref int Coins => ref Player.userData_Currency.endlessPoint;

    public override bool CanShow(int type) => type == ShopGoodsType.Endless;

    public override void OnClick_Buy()
    {
        PlayClick();
        Hub.CloseTipsInfoPopup();
        // Goods priced in any other item are not sold here: the press only clicks and closes the
        // tip.
        if (Goods.costItemID == DataConst.CONST_ITEM_EndlessPoint)
            Buy_Endless_Item();
    }

    public void Buy_Endless_Item()
    {
        if (Coins < Goods.costItemCount)
        {
            Hub.Open_resourceIsNotEnough_Controller(Texts.Get("^Popup_Message_0", Texts.Get("^Item80008")), Texts.Get("^Popup_Message_Endless_1"));
            return;
        }
        Counts.Take(ref Coins, Goods.costItemCount);
        Common_BI_Controller.BI_Use_Item(Source + "_Endless" + Goods.shopItemID.ToText(), Goods.costItemID, Goods.costItemCount, Coins);
        Hub.Refresh_Currency_All();
        // One list serves both steps, so the rewards shown are the ones granted.
        List<Data_ItemConfig_Temp> rewards = Get_RewardsList_ForIAP();
        FinishShopping_SaveReward(rewards);
        FinishShopping_ShowReward(rewards);
    }

    public void FinishShopping_SaveReward(List<Data_ItemConfig_Temp> rewards) => Hub.Grant(Goods.title, rewards, Object);

    public void FinishShopping_ShowReward(List<Data_ItemConfig_Temp> rewards) => Hub.ShowGranted(rewards, Object, showsList: true);

    public List<Data_ItemConfig_Temp> Get_RewardsList_ForIAP() => CommonFunction.Get_RewardList_SplitBox(Goods.ShownRewards());

    protected override void Draw(int fromPage)
    {
        ShopFrame.SetColorBG(Object, Goods.colorBG);
        Set_ShopItemValue();
        // Only the first reward is drawn. The icon leaves out its count in the endless shop, and
        // RewardCount writes it below instead.
        if (Goods.ShownRewards() is [var first, ..])
        {
            SceneObject icon = Object.Find("Reward/RewardsItemIconOnUI_Shop");
            icon.Get<GridItemRewardInfo_ShopOnUI>().ShowItemInfo(icon, first, CellClick.Tip, _dataShopConfig.shopType);
            TextAt("Reward/RewardCount").Value = "x " + first.count.ToText();
        }
        Set_ButtonStatus();
    }

    private void Set_ButtonStatus()
    {
        // For an unknown price item the icon and cost stay as they were.
        if (CommonFunction.FindItem(Goods.costItemID) is not { } coin)
            return;
        Object.Get<Image>(Price + "Icon").Show(DataConst.CONST_PATH_Icon_Item + coin.itemIcon);
        // Uses the same comparison as the purchase: with a price of 50, 49 coins give the warning
        // colour and 50 give white.
        Text cost = TextAt(Price + "Text_Cost");
        (cost.Value, cost.Color) = (Goods.costItemCount.ToText(), Coins < Goods.costItemCount ? s_tooDear : Color.White);
    }
}
