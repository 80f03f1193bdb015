namespace Tavik.Game.Data;

/// <summary>A battle-pass season.</summary>
public sealed class Data_BattlePass_Config
{
    public int seasonID;
    public bool openStatus;
    public long startTimeUTC;
    public long endTimeUTC;
    public string seasonName = "";
    public string price1 = "";
    public string price2 = "";
    public List<Data_TaskID_Day_Group_Temp> dailyTaskGroup = [];
    public List<Data_TaskID_Day_Temp> seasonTaskGroup = [];

    /// <summary>The points needed for each level, cumulative.</summary>
    public List<int> seasonExp = [];

    public List<Data_ItemIDAndCount_Temp> rewardGroup1 = [];
    public List<Data_ItemIDAndCount_Temp> rewardGroup2 = [];
    public List<Data_ItemIDAndCount_Temp> rewardGroup3 = [];

    /// <summary>The season's current day, set when the season is looked up.</summary>
    [NoColumn] public int dayIndex;
}
