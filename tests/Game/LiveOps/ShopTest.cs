namespace Tavik.Tests.Game.LiveOps;

/// <summary>A late player whose menu has not been opened yet.</summary>
public abstract class ShopTest : IDisposable
{
    protected const int FreeGems = 100501;
    protected const int FreeGold = 100801;
    protected const int GoldPack = 100111;
    protected const int StarterPack = Popup_ShopItem_Controller.StarterPack;

    protected GameHost Host { get; } = new GameHost().PrepareLatePlayer();

    protected static UI_Main_Controller Hub => GameHost.Hub;
    protected static PlayerGameData Player => PlayerGameData.Instance;
    protected static UserData_Currency Owned => Player.userData_Currency;
    protected static UserData_Shop Shop => Player.userData_Shop;
    protected static long Now => CommonFunction.GetTimeStamp(true);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Data_ShopItem_Temp Goods(int shopItemID) =>
        Data_GameConfig.Instance.data_Shop_Config_List!.SelectMany(group => group.dataShopItemConfigs).Single(goods => goods.shopItemID == shopItemID);

    protected static int DatedGoods(int type) => ShopPlay.Cells
        .First(cell => cell._dataShopConfig.openType == ShopOpenType.Dated && cell._dataShopItemConfig.type == type)._dataShopItemConfig.shopItemID;

    protected static string TextOf(int shopItemID, string path) => ShopPlay.Cell(shopItemID).Get<Text>(path).Shown;

    protected static int Held(string itemID) => Player.userData_Item.itemOwn.Where(owned => owned.itemID == itemID).Sum(owned => owned.count);

    protected void OpenMenu()
    {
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
        PlayerGameDataLocal.Instance.nextShopPopupTimeUTC = 0;
        Host.OpenMenu();
        Host.StepUntil(() => Hub.IsShown(ShopPlay.OfferPopup));
    }

    /// <summary>Moves the clock on and lets the countdowns notice.</summary>
    protected void Wait(double seconds)
    {
        Host.AdvanceClock(TimeSpan.FromSeconds(seconds));
        Host.StepSeconds(1.1f);
    }
}
