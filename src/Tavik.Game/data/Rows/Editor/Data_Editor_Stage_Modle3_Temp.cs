namespace Tavik.Game.Data;

/// <summary>An object that the stage editor can place.</summary>
public sealed class Data_Editor_Stage_Modle3_Temp
{
    public int prefabType;
    public string prefabName = "";
    public string prefabDes = "";
}
