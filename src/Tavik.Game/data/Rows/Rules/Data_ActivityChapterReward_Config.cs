namespace Tavik.Game.Data;

/// <summary>A paid track of chapter rewards.</summary>
public sealed class Data_ActivityChapterReward_Config
{
    public int rewardID;
    public bool status;

    /// <summary>The track's number, 1 to 4.</summary>
    public int type;

    public string name = "";
    public string des = "";

    /// <summary>The store's product key.</summary>
    public string price = "";

    public List<Data_ActivityChapterReward_Temp> rewardInfo = [];
}
