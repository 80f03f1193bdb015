namespace Tavik.Game.Data;

/// <summary>The battle pass of the current season; a new season replaces the whole section.</summary>
public sealed class UserData_Task
{
    /// <summary>0 when no season is active.</summary>
    public int seasonID;

    public long startTimeUTC_BattlePass;
    public long endTimeUTC_BattlePass;

    /// <summary>1 when bought this season.</summary>
    public int battlePass_BuyStatus;

    public int superBattlePass_BuyStatus;
    public int battlePass_CurrentProgress;
    public List<Data_BattlePass_Reward_Status> battlePass_Reward_Status_List = [];
    public Data_BattlePass_Task_Status dataBattlePass_DailyTaskStatus_1 = new();
    public Data_BattlePass_Task_Status dataBattlePass_DailyTaskStatus_2 = new();
    public Data_BattlePass_Task_Status dataBattlePass_DailyTaskStatus_3 = new();
    public List<Data_BattlePass_Task_Status> dataBattlePass_SeasonTaskStatus_List = [];

    // The season's name and rewards as the table last gave them: its result is paid at the next start, which may come after the
    // table has dropped the season. Saves from before they were kept have none, and their result reads the table.
    public string seasonName_BattlePass = "";
    public List<Data_ItemIDAndCount_Temp> rewardGroup1_BattlePass = [];
    public List<Data_ItemIDAndCount_Temp> rewardGroup2_BattlePass = [];
    public List<Data_ItemIDAndCount_Temp> rewardGroup3_BattlePass = [];

    /// <summary>The seasons that this state has left, paid or replaced (<see cref="SettledSeasons"/>); a new season keeps them.</summary>
    public List<int> settledSeasonIDs_BattlePass = [];

    /// <summary>
    /// Seasons left for one that the clock found live because it stood before them: a clock set back, or one set ahead and then put
    /// right. Each comes back whole when the clock stands in it; a new season keeps them.
    /// </summary>
    public List<Data_PassSeasonAhead_Temp> seasonsAhead_BattlePass = [];
}
