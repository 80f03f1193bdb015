namespace Tavik.Game.Data;

/// <summary>A background in the stage editor's palette.</summary>
public sealed class Data_Editor_Stage_Modle1_Config
{
    public int bgID;
    public string bgName = "";
    public string bgDes = "";
    public string prefab_List = "";
    public string path = "";
    public string prefab = "";
    public string prefab_TileMap = "";
}
