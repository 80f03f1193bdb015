namespace Tavik.Game.Data;

/// <summary>A kind of chapter in the stage editor's palette.</summary>
public sealed class Data_Editor_Stage_Modle2_Config
{
    public int chapterGroupID;
    public int chapterType;
    public string chapterName = "";
    public List<Data_StringInt_Temp> difficultyList = [];
    public List<Data_ItemIDAndCount_Temp> rewardList = [];
}
