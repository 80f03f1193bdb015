namespace Tavik.Game.Data;

/// <summary>A task and the day of the season on which it opens.</summary>
public sealed class Data_TaskID_Day_Temp
{
    public int day;
    public string taskID = "";
}
