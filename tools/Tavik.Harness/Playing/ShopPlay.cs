namespace Tavik.Harness;

/// <summary>Finds and presses the shop's cells as a player would.</summary>
public static class ShopPlay
{
    public const string Page = DataConst.CONST_Page_Shopping;
    public const string OfferPopup = "Popup_ShopItem";
    public const string OfferButton = OfferPopup + "/Popup/Shop_Popup_1/Button_Group/Button_Cost";
    public const string OfferCloseButton = OfferPopup + "/Popup/Button_Close";

    public static List<ShopCell> Cells => Scene.Find(Page).GetAllInChildren<ShopCell>();

    public static SceneObject Cell(int shopItemID) => Cells.Single(cell => cell._dataShopItemConfig.shopItemID == shopItemID).Object;

    /// <summary>Steps until the shop's table has arrived and has been laid out unseen, which starts the gifts' and chests' clocks.</summary>
    public static void WaitForShop(this GameHost host) => host.StepUntil(() => Cells.Count > 0);

    public static void OpenShop(this GameHost host)
    {
        host.WaitForShop();
        host.ClickWhenReady("Page_Main/BottomLeft/Button_Shop");
        host.Step();
    }

    /// <summary>Scrolls to a cell and presses one of its buttons.</summary>
    public static void Press(this GameHost host, int shopItemID, string button)
    {
        SceneObject control = Cell(shopItemID).GetAllInChildren<Button>().Single(each => each.Object.Name == button).Object;
        host.StepUntil(() => !Hub.IsShown("Popup_RewardSettlement"));
        host.ScrollTo(control);
        host.Click(control);
    }

    /// <summary>Clicks through an opened box and the list of rewards.</summary>
    public static void CollectRewards(this GameHost host)
    {
        while (Hub.IsShown("Popup_RewardOpenBox"))
            host.ClickAt(GameHost.PixelOf(Hub.Object) / 2);
        host.StepSeconds(0.5f);
        host.Tap(Key.Escape);
    }
}
