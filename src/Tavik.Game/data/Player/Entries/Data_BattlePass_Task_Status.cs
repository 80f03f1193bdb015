namespace Tavik.Game.Data;

/// <summary>Progress in a daily or season task.</summary>
public sealed class Data_BattlePass_Task_Status
{
    public string task_ID = "";
    public long task_CreateTime;

    /// <summary>A <see cref="ClaimStatus"/>.</summary>
    public int task_Status;

    public int task_CurrentValue;
}
