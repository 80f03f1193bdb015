namespace Tavik.Game.Data;

/// <summary>The three daily tasks of one day.</summary>
public sealed class Data_TaskID_Day_Group_Temp
{
    public Data_TaskID_Day_Temp dailyTask1 = new();
    public Data_TaskID_Day_Temp dailyTask2 = new();
    public Data_TaskID_Day_Temp dailyTask3 = new();
}
