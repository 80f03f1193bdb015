namespace Tavik.Game.Data;

/// <summary>A one-off reward for reaching a number of stages.</summary>
public sealed class Data_ItemID_Count_StageCount_Temp
{
    public string itemID = "";
    public int count;
    public int stageCount;
}
