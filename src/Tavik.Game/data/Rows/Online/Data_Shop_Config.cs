namespace Tavik.Game.Data;

/// <summary>A group of goods in the shop.</summary>
public sealed class Data_Shop_Config
{
    public int shopGroupID;
    public int shopType;
    public int shopGroupType;
    public string shopGroupName = "";
    public int shopGroupNameBGType;
    public int shopGroupShowType;
    public bool openStatus;
    public int openType;
    public int openByLevel;
    public int openByChapter;

    /// <summary>Seconds that a triggered offer stays on sale.</summary>
    public int onceGiftTime;

    public double startTimeUTC;
    public double endTimeUTC;
    public float shopGroupWidth;

    /// <summary>Higher comes first.</summary>
    public int sort;

    public List<Data_ShopItem_Temp> dataShopItemConfigs = [];
}
