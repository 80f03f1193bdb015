namespace Tavik.Game.Data;

/// <summary>One of the shop's goods.</summary>
public sealed class Data_ShopItem_Temp
{
    public int shopItemID;
    public string title = "";
    public string des = "";
    public string des2 = "";

    /// <summary>Videos or free collections allowed per day.</summary>
    public int ADTimes;

    /// <summary>0 means no limit.</summary>
    public int saleTimes;

    public int type;
    public string prefab = "";
    public int colorBG;
    public int costGems;

    /// <summary>The store's product key.</summary>
    public string cost = "";

    public float cost_Float;

    /// <summary>The product key of the struck-through former price.</summary>
    public string cost_Del = "";

    public string costItemID = "";
    public int costItemCount;

    /// <summary>Seconds until the next free collection.</summary>
    public int costFreeCD;

    /// <summary>Hours that a video takes off that wait.</summary>
    public int freeCDIsSpeedUp;

    public string rewardItemID = "";
    public int rewardItemCount;

    /// <summary>After this many of the first reward comes the second.</summary>
    public int rewardByTimes;

    public string rewardItemID2 = "";
    public int rewardItemCount2;
    public List<Data_ItemIDAndCount_Temp> showReward = [];
    public string showRewardIcon = "";
    public string shopItemValue = "";
}
