namespace Tavik.Game.Data;

/// <summary>A monster that the stage editor can place.</summary>
public sealed class Data_Editor_Stage_Modle4_Temp
{
    public string prefabName = "";
    public string monsterID = "";
    public string prefabDes = "";
}
