/*
 * Runs the buy page for a season's two passes. Show_BuyPage has to come first, because it stores
 * the season from which prices, product ids and ownership are read. A press then takes one of two
 * paths, both guarded by AcceptsPress. BuyInStore places an order, and the result comes back
 * through the public FinishShopping_ShowReward; BuyForAdPoints takes the points, activates the
 * pass, grants its items and shows them in one go.
 */
using static Tavik.Game.Sdk.PurchaseManager;

namespace Tavik.Game.LiveOps;

/// <summary>Sells the season's pass and super pass, in the store or for ad points.</summary>
public sealed class BattlePass_Buy_Controller : MenuComponent, IBuyPage
{
    private const int _priceADPoint_BattlePass = 300;
    private const int _priceADPoint_SuperBattlePass = 1000;
    private const int PassBonusPercent = 10;
    private const int SuperBonusPercent = 20;
    private const string FallbackPrice = "USD$9.99";
    private const float MessageShift = -50;
    private const float TipDrop = 10;

    private Data_BattlePass_Config _dataBattlePass_Config = new();

    // The page may have been open since before the season ended.
    private bool IsOnSale => PassSeason.Live?.seasonID == _dataBattlePass_Config.seasonID;

    /// <param name="type">A <see cref="PassOffer"/>.</param>
    public void Show_BuyPage(Data_BattlePass_Config config, int type)
    {
        _dataBattlePass_Config = config;
        // Without a live season the id compared in IsOnSale is null and equals no season's id, so
        // the page stays closed.
        Object.Active = IsOnSale;
        if (!Object.Active)
            return;

        bool showAdPrice = type != PassOffer.Both;
        // Each panel is hidden only by the offer of the other one, so PassOffer.Both leaves the
        // two visible.
        PanelOf(PassLine.Pass).Active = type != PassOffer.SuperPass;
        PanelOf(PassLine.Super).Active = type != PassOffer.Pass;
        Show_BattlePass_1(showAdPrice);
        Show_BattlePass_2(showAdPrice);
        Object.Find("Point_AD").Active = showAdPrice;
        Object.Get<Text>("Point_AD/Text_Value").Value = Player.userData_Currency.ADPoint.ToText();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.PassPurchase, ReportedAction.Shown);
    }

    public void OnClick_Buy() => BuyInStore(PassLine.Pass, BuyPage.Pass);
    public void OnClick_Buy_Super() => BuyInStore(PassLine.Super, BuyPage.SuperPass);
    public void OnClick_Buy_By_ADPoint() => BuyForAdPoints(PassLine.Pass);
    public void OnClick_Buy_Super_By_ADPoint() => BuyForAdPoints(PassLine.Super);

    public void OnClick_ADPoint() => Hub.Open_Popup_TipsInfo_Down("^Item80012", "^ItemDes80012",
        Object.Find("Point_AD").Widget!.WorldRect.Center - new Vector2(0, TipDrop), Popup_TipsInfo_Down_Controller.AlignRight);

    public void OnClick_Close()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Object.Active = false;
    }

    /// <summary>
    /// Compares with the product of the season now stored, so an order for another product is not
    /// claimed by this page. A buy page other than BuyPage.Pass counts as the super pass.
    /// </summary>
    public bool Sells(PurchaseOrder order) => order.purchaseId == ProductOf(order.buyPage == BuyPage.Pass ? PassLine.Pass : PassLine.Super);

    public void FinishShopping_ShowReward(PurchaseOrder order) => FinishShopping_ShowReward(order.Rewards);

    private static int AdPriceOf(PassLine line) => line == PassLine.Pass ? _priceADPoint_BattlePass : _priceADPoint_SuperBattlePass;
    private string ProductOf(PassLine line) => line == PassLine.Pass ? _dataBattlePass_Config.price1 : _dataBattlePass_Config.price2;
    private SceneObject PanelOf(PassLine line) => Object.Find(line == PassLine.Pass ? "Popup/Popup1" : "Popup/Popup2");

    private void Show_BattlePass_1(bool showAdPrice) => ShowPanel(PassLine.Pass, showAdPrice,
        ("^Page_BattlePass_PageBuy_Info_1", _dataBattlePass_Config.seasonName),
        ("^Page_BattlePass_PageBuy_Info_2", PassDelivery.Energy),
        ("^Page_BattlePass_PageBuy_Info_3", PassBonusPercent),
        ("^Page_BattlePass_PageBuy_Info_4", PassBonusPercent),
        ("^Page_BattlePass_PageBuy_Info_5", PassBonusPercent),
        ("^Page_BattlePass_PageBuy_Info_6", ""),
        ("^Page_BattlePass_PageBuy_Info_7", ""));

    private void Show_BattlePass_2(bool showAdPrice) => ShowPanel(PassLine.Super, showAdPrice,
        ("^Page_BattlePass_PageBuy_Info_2_1", _dataBattlePass_Config.seasonName),
        ("^Page_BattlePass_PageBuy_Info_2_2", PassDelivery.SuperPoints),
        ("^Page_BattlePass_PageBuy_Info_3", SuperBonusPercent),
        ("^Page_BattlePass_PageBuy_Info_4", SuperBonusPercent),
        ("^Page_BattlePass_PageBuy_Info_5", SuperBonusPercent),
        ("^Page_BattlePass_PageBuy_Info_6", ""),
        ("^Page_BattlePass_PageBuy_Info_2_7", ""));

    /// <summary>
    /// Fills one panel. Benefits go by position into Reward1, Reward2 and so on, which
    /// PassBuyLayout builds from its icons, so a line added here needs an icon there at the same
    /// place.
    /// </summary>
    private void ShowPanel(PassLine line, bool showAdPrice, params (string Key, object Argument)[] benefits)
    {
        SceneObject panel = PanelOf(line), buy = panel.Find("Button_Group/Button_Buy"), adPoints = panel.Find("Button_Group/Button_Buy_ADPoint");
        foreach (var (index, (key, argument)) in benefits.Index())
            panel.Get<Text>($"ScrollRect/Page_Info_BG/Reward{(index + 1).ToText()}/RewardValue").Set(key, argument);

        // What the save owns may be left from an earlier season.
        bool isOwned = line.IsOwned && PassSeason.Saved.seasonID == _dataBattlePass_Config.seasonID;
        string price = MainScenes.instance.Purchase_GetPriceString(ProductOf(line));
        // An empty price text is replaced for display only; the order itself is placed by product
        // id.
        buy.Get<Text>("Text_Cost").Value = price == "" ? FallbackPrice : price;
        // The cost and the press go together: an owned pass shows Text_Bought in place of its
        // price and cannot be pressed.
        buy.Find("Text_Cost").Active = buy.Get<Button>().Interactable = !isOwned;
        buy.Find("Text_Bought").Active = isOwned;
        adPoints.Active = showAdPrice && !isOwned;
        // Negated so that it reads as a cost: 300 is shown as -300.
        adPoints.Get<Text>("Group_CostADPoint/Text_Cost").Value = (-AdPriceOf(line)).ToText();
    }

    private void BuyInStore(PassLine line, int buyPage)
    {
        if (!AcceptsPress())
            return;
        string title = "赛季" + Texts.Get(_dataBattlePass_Config.seasonName);
        // GoodsOf creates a new object on each call, so the name and picture set next belong to
        // this order alone. The season's id and times inside it are what PassDelivery.Activate
        // works from.
        OrderGoods goods = PassDelivery.GoodsOf(_dataBattlePass_Config);
        (goods.name, goods.picture) = line == PassLine.Pass
            ? ("^Page_BattlePass_BattlePass_Title", "Icon/Shop/ticket_pass")
            : ("^Page_BattlePass_SuperBattlePass_Title", "Icon/Shop/ticket_super");
        MainScenes.instance.Purchase_Buy(ProductOf(line), title, DataConst.CONST_BI_System_BattlePass, buyPage, Object,
            PassDelivery.Get_RewardsList_ForIAP(line), goods);
    }

    private void BuyForAdPoints(PassLine line)
    {
        if (!AcceptsPress())
            return;
        // The full price is enough: with a price of 300, 299 points are refused with a message at
        // the button and 300 go through.
        if (Player.userData_Currency.ADPoint < AdPriceOf(line))
        {
            FloatingMessage.At(PanelOf(line).Find("Button_Group/Button_Buy_ADPoint"), new Vector2(MessageShift, 0))
                .Set_Message(Texts.Get("^Popup_Message_0", Texts.Get("^Item80012")), FloatingMessage.FontSize, FloatingMessage.Yellow, 90, 0.75f);
            return;
        }
        Counts.Take(ref Player.userData_Currency.ADPoint, AdPriceOf(line));
        FinishShopping_SaveReward(line);
        FinishShopping_ShowReward(PassDelivery.Get_RewardsList_ForIAP(line));
    }

    /// <summary>
    /// Serves the ad-point path. The two calls cover different things: Activate sets the pass's
    /// status and lasting effects, including the super pass's 200 points, while the list holds the
    /// items, such as the pass's 10 energy and one key.
    /// </summary>
    private void FinishShopping_SaveReward(PassLine line)
    {
        PassDelivery.Activate(line, PassDelivery.GoodsOf(_dataBattlePass_Config));
        Hub.Grant(PassDelivery.Source, PassDelivery.Get_RewardsList_ForIAP(line), Object);
    }

    private bool AcceptsPress()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // Assigns and returns the same value, so a press after the season has ended closes the
        // page and the caller stops before any payment.
        return Object.Active = IsOnSale;
    }

    /// <summary>
    /// Both paths end here. For ad points the items have been granted by now, in
    /// FinishShopping_SaveReward.
    /// </summary>
    private void FinishShopping_ShowReward(IEnumerable<Data_ItemConfig_Temp> items)
    {
        Object.Active = false;
        // The pass page is opened before the rewards are shown, so it already reflects the new
        // pass when they appear.
        Hub.PassPage.Open_Page_BattlePass(true);
        Hub.ShowGranted(items, Object, showsList: true);
    }
}
