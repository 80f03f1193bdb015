namespace Tavik.Game.Data;

/// <summary>A group of objects in the stage editor's palette.</summary>
public sealed class Data_Editor_Stage_Modle3_Config
{
    public int groupID;
    public string groupName = "";
    public string path = "";
    public List<Data_Editor_Stage_Modle3_Temp> prefabInfo = [];
}
