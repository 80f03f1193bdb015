/*
 * Sells a gem pack through the store. Draw fetches the price, a press hands the order to
 * MainScenes, and MainScenes credits a completed order before it calls FinishShopping_ShowReward,
 * which therefore only presents it.
 */
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.LiveOps;

/// <summary>A gem pack from the store, doubled the first time.</summary>
public sealed class Shop_Gem : ShopCell, IBuyPage
{
    private string _price = "";

    // A late order can use up the double while the page is open.
    protected override long SharedState => Packs;

    private bool _isFinishFirstBuy => !GemPacks.IsDoubled(Goods.shopItemID);
    private int Packs => _isFinishFirstBuy ? 1 : 2;

    public override bool CanShow(int type) => type == ShopGoodsType.GemPack;

    public override void OnClick_Buy()
    {
        PlayClick();
        // An empty price means that the product or its price was not available at the last draw.
        // The press then asks again instead of starting an order.
        if (_price == "")
            Redraw(ShownBy.Timer);
        else
            MainScenes.instance.Purchase_Buy(Goods.cost, Goods.title, Source, BuyPage.GemPack, Object, Get_RewardsList_ForIAP(),
                ToOrder(DataConst.CONST_PATH_Icon_Shop + Goods.showRewardIcon));
    }

    /// <summary>A doubled pack is listed twice.</summary>
    public List<Data_ItemConfig_Temp> Get_RewardsList_ForIAP() => [.. Enumerable.Range(0, Packs).Select(_ => Goods.Reward())];

    /// <summary>
    /// Goods.cost holds the store's product ID, not an amount. MainScenes asks this before it lets
    /// the cell present an order.
    /// </summary>
    public bool Sells(PurchaseOrder order) => order.purchaseId == Goods.cost;

    public void FinishShopping_ShowReward(PurchaseOrder order)
    {
        // Shows what the order holds instead of building the list again, because crediting has
        // already updated the double status.
        Hub.ShowGranted(order.Rewards, Object.Find("Text_Gem"), showsList: true);
        Redraw(ShownBy.Reward);
    }

    protected override void Draw(int fromPage)
    {
        ShowPicture();
        TextAt("Text_Gem").Value = Goods.rewardItemCount.ToText();
        SetDoubleStatus();
        _price = MainScenes.instance.Purchase_GetPriceString(Goods.cost);
        TextAt("Button_Cost/Text_Cost").Value = _price == "" ? ShopTexts.Loading : _price;
    }

    private void SetDoubleStatus() => Object.Find("Label").Active = !_isFinishFirstBuy;
}
