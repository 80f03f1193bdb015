namespace Tavik.Game.LiveOps;

/// <summary>The cell of one of the shop's goods.</summary>
public abstract class ShopCell : TickingComponent
{
    protected const string Source = "Sys_Shop";

    private const int ShortOfPrice = 1;

    private long? _shownState;

    public Data_Shop_Config _dataShopConfig { get; private set; } = new();
    public Data_ShopItem_Temp _dataShopItemConfig { get; private set; } = new();

    protected Data_ShopItem_Temp Goods => _dataShopItemConfig;

    /// <summary>A saved number that the cell shows and that other cells or pop-ups change. The cell is redrawn when it does.</summary>
    protected virtual long SharedState => 0;

    /// <param name="type">A <see cref="ShopGoodsType"/>.</param>
    public abstract bool CanShow(int type);

    public abstract void OnClick_Buy();

    /// <param name="_p_fromPage">A <see cref="ShownBy"/>.</param>
    public void Show_ShopItemInfo(Data_Shop_Config _p_dataShopConfig, Data_ShopItem_Temp _p_dataShopItemConfig, int _p_fromPage = ShownBy.Player)
    {
        (_dataShopConfig, _dataShopItemConfig) = (_p_dataShopConfig, _p_dataShopItemConfig);
        Redraw(_p_fromPage);
    }

    public override void Refresh_TimeController() => Redraw(ShownBy.Timer);

    protected abstract void Draw(int fromPage);

    protected void Redraw(int fromPage)
    {
        Draw(fromPage);
        _shownState = SharedState;
    }

    protected override void OnLateUpdate()
    {
        if (_shownState is { } shown && shown != SharedState)
            Redraw(ShownBy.Timer);
    }

    protected static void PlayClick() => SoundManager_Controller.instance.AudioButtonClick();

    protected Text TextAt(string path) => Object.Get<Text>(path);

    /// <summary>Takes the price in gems, or offers the missing gems for a video.</summary>
    protected bool PayGems()
    {
        UserData_Currency wallet = Player.userData_Currency;
        if (wallet.gemOwnCount < Goods.costGems)
        {
            Hub.Open_gemCollect_Controller(ShortOfPrice);
            return false;
        }
        Counts.Take(ref wallet.gemOwnCount, Goods.costGems);
        Common_BI_Controller.BI_Use_Item(Source + Goods.shopItemID.ToText(), DataConst.CONST_ITEM_Gem, Goods.costGems, wallet.gemOwnCount);
        Hub.Refresh_Currency_All();
        return true;
    }

    /// <param name="picture">The goods' picture, for the store's dialog.</param>
    protected OrderGoods ToOrder(string picture) => new()
    {
        groupID = _dataShopConfig.shopGroupID,
        itemID = Goods.shopItemID,
        startTimeUTC = (long)_dataShopConfig.startTimeUTC,
        endTimeUTC = (long)_dataShopConfig.endTimeUTC,
        name = Goods.title,
        picture = picture,
    };

    /// <summary>Shows the goods' picture, where the table names one.</summary>
    protected void ShowPicture()
    {
        if (Goods.showRewardIcon != "")
            Object.Get<Image>("Reward/RewardIcon").Show(DataConst.CONST_PATH_Icon_Shop + Goods.showRewardIcon);
    }

    protected void Set_ShopItemValue()
    {
        Object.Find("Button_PriceInfo").Active = Goods.shopItemValue != "";
        TextAt("Button_PriceInfo/Info1").Value = Goods.shopItemValue;
    }
}
