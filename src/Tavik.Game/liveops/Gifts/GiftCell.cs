/*
 * Sells a pack for store money or gems until its window ends or its purchases run out. Draw builds
 * _order from the goods, and the purchase count, the end check and the store purchase all read it.
 * OnClick_Buy pays in gems and finishes at once, or hands order and rewards to the store, whose
 * result comes in through the IBuyPage methods. In both cases the purchase is logged and granted
 * before the card is redrawn. Subclasses change rewards, colours, limits and what happens at the
 * end.
 */
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.LiveOps;

/// <summary>A pack that can be bought some times within a window, from the store or for gems.</summary>
public abstract class GiftCell(int buyPage, string source) : ShopCell, IBuyPage
{
    private OrderGoods _order = new();
    private string _price = "";

    protected virtual bool IsUnlimited => false;

    /// <summary>Whether its purchase and its end are noted in its group's <see cref="OfferStatus"/>.</summary>
    protected virtual bool KeepsStatus => true;

    protected override long SharedState => GiftLogs.BoughtTimes(_order);

    /// <summary>
    /// The first purchase is open even if saleTimes is 0. With saleTimes at 2, counts 0 and 1 can
    /// buy and 2 cannot.
    /// </summary>
    private bool _isCanBuy => IsUnlimited || SharedState == 0 || SharedState < Goods.saleTimes;
    private string _price_Del => Goods.cost_Del == "" ? "" : MainScenes.instance.Purchase_GetPriceString(Goods.cost_Del);
    private bool _isEnd => Now >= _order.endTimeUTC;

    public override void OnClick_Buy()
    {
        Hub.CloseTipsInfoPopup();
        // Checked again on the click, because the sold-out button also leads here and the window
        // may have ended since the last draw.
        if (_isEnd || !_isCanBuy)
            return;
        PlayClick();
        if (!Goods.IsStoreItem())
            BuyForGems();
        else if (_price == "")
            Redraw(ShownBy.Timer);
        else
            MainScenes.instance.Purchase_Buy(Goods.cost, Goods.title, source, buyPage, Object, Get_RewardsList_ForIAP(), _order);
    }

    /// <summary>What a purchase gives. Boxes are rolled now, so that a late order holds the same as a live one.</summary>
    public virtual List<Data_ItemConfig_Temp> Get_RewardsList_ForIAP() => CommonFunction.Get_RewardList_SplitBox(ShownRewards());

    public bool Sells(PurchaseOrder order) => order.purchaseId == Goods.cost;

    public void FinishShopping_ShowReward(PurchaseOrder order) => FinishShopping_ShowReward([.. order.Rewards]);

    /// <summary>
    /// Logging must precede the redraw in FinishShopping_ShowReward, which reads the purchase count
    /// to choose the button and the number left.
    /// </summary>
    public void FinishShopping_SaveReward(List<Data_ItemConfig_Temp> rewards)
    {
        if (KeepsStatus)
            GiftLogs.MarkBought(_order);
        else
            GiftLogs.SaveBoughtLog(_order);
        Hub.Grant(Goods.title, rewards, Object);
    }

    public virtual void FinishShopping_ShowReward(List<Data_ItemConfig_Temp> rewards)
    {
        Redraw(ShownBy.Reward);
        Hub.ShowGranted(rewards, Object, showsList: buyPage != BuyPage.HeroGift);
    }

    /// <summary>
    /// Runs from Draw as well as from the timer. Once the end time is reached it switches the timer
    /// off, covers the card and, for packs that keep a status, calls OnEnded.
    /// </summary>
    public override void Refresh_TimeController()
    {
        if (!_isEnd)
        {
            Object.Get<EndTime_UI_Controller>("Icon_EndTime").Set_EndTime(_order.startTimeUTC, _order.endTimeUTC, CountdownType.Event);
            return;
        }
        _timeSwitch = Object.Find("Icon_EndTime").Active = false;
        Cover();
        // Replaces the sold-out text that Set_ButtonStatus put on the same cover.
        TextAt("IsEnd/Text_IsEnd").Set("^Shop_ShopHasEnded", Goods.title);
        if (KeepsStatus)
            OnEnded();
    }

    protected virtual List<Data_ItemConfig_Temp> ShownRewards() => Goods.ShownRewards();

    protected virtual void SetColorBG() => ShopFrame.SetColorBG(Object, Goods.colorBG);

    protected virtual void OnEnded()
    {
        GiftLogs.SetStatus(_order.groupID, OfferStatus.Over);
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    protected virtual void BuyForGems()
    {
        if (!PayGems())
            return;
        // Taken once and used for both steps, as boxes are rolled in this call and a second one
        // could give other items.
        List<Data_ItemConfig_Temp> rewards = Get_RewardsList_ForIAP();
        FinishShopping_SaveReward(rewards);
        FinishShopping_ShowReward(rewards);
    }

    protected override void Draw(int fromPage)
    {
        // Must come first: the purchase count and the end time below are both read from _order.
        _order = ToOrder(Goods.GiftPicture());
        List<Data_ItemConfig_Temp> rewards = ShownRewards();
        SetColorBG();
        Object.Get<Image>("Reward/RewardIcon").Show(Goods.GiftPicture());
        Object.Get<ItemList_Shop_ShowReward_Controller>("RewardItemList").Show_RewardListInfo(rewards, _dataShopConfig.shopType);
        TextAt("Reward_Title").Value = Goods.title;
        TextAt("Reward_Title/Reward_Info1").Value = Goods.des == "" ? CommonFunction.Get_Des1_By_Reward(rewards) : Goods.des;
        TextAt("Reward_Info2").Value = Goods.des2;
        Set_ShopItemValue();
        Set_ButtonStatus();
        _timeSwitch = Object.Find("Icon_EndTime").Active = true;
        // Stays last, so that an ended pack can undo the countdown switched on just above and
        // cover what Set_ButtonStatus has drawn.
        Refresh_TimeController();
    }

    // The value tag juts out from under the cover.
    private void Cover() => (Object.Find("IsEnd").Active, Object.Find("Button_PriceInfo").Active) = (true, false);

    private void Set_ButtonStatus()
    {
        SceneObject byGems = Object.Find("Button_Group/Button_CostGem"), byStore = Object.Find("Button_Group/Button_Cost");
        // The cover is cleared first and put back only if the pack is sold out, since the cell may
        // be redrawn after either state.
        Object.Find("IsEnd").Active = false;
        Object.Find("Button_Group/Button_Bought").Active = !_isCanBuy;
        if (!_isCanBuy)
            Cover();
        TextAt("IsEnd/Text_IsEnd").Value = ShopTexts.SoldOut;
        // With saleTimes at 3 and one purchase made, 2 are left; the number does not go below 0.
        TextAt("Text_CollectTimes").Set(IsUnlimited ? "" : "^Shop_SurplusBuy_Times", Math.Max(0, Goods.saleTimes - SharedState));
        byStore.Active = _isCanBuy && Goods.IsStoreItem();
        byGems.Active = _isCanBuy && !Goods.IsStoreItem();
        byGems.Get<Text>("Price/Text_Cost").Value = Goods.costGems.ToText();
        if (!byStore.Active)
            return;
        // Kept in the field because OnClick_Buy takes an empty price as a sign that the store
        // cannot sell yet.
        _price = MainScenes.instance.Purchase_GetPriceString(Goods.cost);
        byStore.Get<Text>("Price/Text_Cost").Value = _price == "" ? ShopTexts.Loading : _price;
        Text former = byStore.Get<Text>("Price/Text_Cost_Del");
        former.Value = _price_Del;
        // Goods without a former price hide the label, and with it the line struck through it.
        former.Object.Active = former.Value != "";
    }
}
