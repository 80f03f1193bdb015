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
}
