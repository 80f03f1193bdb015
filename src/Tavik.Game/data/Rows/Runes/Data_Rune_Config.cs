namespace Tavik.Game.Data;

/// <summary>A row of the rune table, joined with the rune's levels.</summary>
public sealed class Data_Rune_Config
{
    public string runeID = "";
    public string runeName = "";
    public string runeIcon = "";
    [Column("showDes")] public bool isShowDes;
    public string runeDes = "";
    [Column("levelMin")] public int runeLevelMin;
    [Column("levelMax")] public int runeLevelMax;
    public List<Data_LevelRune_Config> dataLevelRuneConfigs = [];
}
