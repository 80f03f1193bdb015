namespace Tavik.Game.Data;

/// <summary>The play time at which a stage was first reached or left.</summary>
public sealed class Data_GameDurationTime_Stage_Temp
{
    public int chapterID;
    public string stageID = "";
    public int type;
    public long gdurationTime;
}
