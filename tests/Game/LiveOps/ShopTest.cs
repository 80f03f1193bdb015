/*
 * Gives the shop tests a prepared late player, the IDs they share, short ways to read goods and
 * cells, and the steps that open the menu, the shop or the starter offer. Goods reads the
 * configuration tables, while DatedGoods and TextOf read the cells of the shop page and so need
 * that page to have been built.
 */
namespace Tavik.Tests.Game.LiveOps;

/// <summary>A late player whose menu has not been opened yet.</summary>
public abstract class ShopTest() : HostedTest(new GameHost().PrepareLatePlayer())
{
    protected const int FreeGems = 100501;
    protected const int FreeGold = 100801;
    protected const int GoldPack = 100111;
    protected const int StarterPack = Popup_ShopItem_Controller.StarterPack;

    protected static UserData_Shop Shop => Player.userData_Shop;

    /// <summary>
    /// Single makes the lookup throw when the ID is missing or occurs twice across the groups.
    /// </summary>
    protected static Data_ShopItem_Temp Goods(int shopItemID) =>
        Data_GameConfig.Instance.data_Shop_Config_List!.SelectMany(group => group.dataShopItemConfigs).Single(goods => goods.shopItemID == shopItemID);

    protected static int DatedGoods(int type) => ShopPlay.Cells
        .First(cell => cell._dataShopConfig.openType == ShopOpenType.Dated && cell._dataShopItemConfig.type == type)._dataShopItemConfig.shopItemID;

    protected static string TextOf(int shopItemID, string path) => ShopPlay.Cell(shopItemID).Get<Text>(path).Shown;

    /// <summary>
    /// An item may lie in several entries, so their counts are added; an item not held gives 0.
    /// </summary>
    protected static int Held(string itemID) => Player.userData_Item.itemOwn.Where(owned => owned.itemID == itemID).Sum(owned => owned.count);

    protected void OpenMenu()
    {
        // The menu alone is not enough for tests that ask for offers or goods at once, hence the
        // wait for the shop.
        Host.OpenMenu();
        Host.WaitForShop();
    }

    protected void OpenShop()
    {
        Host.OpenMenu();
        Host.OpenShop();
    }

    protected void OpenStarterOffer()
    {
        // A next popup time of 0 is already past, so the offer is due as soon as the menu opens.
        // It must be set before that.
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = 0;
        Host.OpenMenu();
        Host.StepUntil(() => Hub.IsShown(ShopPlay.OfferPopup));
    }

    protected void Wait(double seconds) => Host.Pass(TimeSpan.FromSeconds(seconds));
}
