namespace Tavik.Game.Data;

public static partial class JsonManager
{
    public const int MaxWaves = 10;

    /// <summary>Makes a packaged layout the current one.</summary>
    /// <exception cref="TableException">The layout is missing or malformed.</exception>
    public static void GET_JSONDATA_Data_StageConfig_Single(string stageTypeFolder, string stageIndex) =>
        LoadLayout($"{stageTypeFolder}/{stageIndex}", () => MY_COMMON_READ_JSONFILE_TO_JSONNODE_FORM_RS(stageTypeFolder, stageIndex));

    /// <summary>Makes the layout in a plain file on the device the current one. A relative path starts in the game's folder.</summary>
    /// <exception cref="TableException">The layout is missing or malformed.</exception>
    public static void GET_JSONDATA_Data_StageConfig_Single_For_DIYChapter(string path) =>
        LoadLayout(path, () => MY_COMMON_READ_JSONFILE_TO_JSONNODE_FORM_RS_For_DIYChapter(path));

    public static TableNode? MY_COMMON_READ_JSONFILE_TO_JSONNODE_FORM_RS(string stageTypeFolder, string jsonFileName) =>
        MY_COMMON_READ_JSONFILE_TO_JSONNODE_FORM_RS($"{stageTypeFolder}/{jsonFileName}");

    public static TableNode? MY_COMMON_READ_JSONFILE_TO_JSONNODE_FORM_RS_For_DIYChapter(string path) =>
        string.IsNullOrEmpty(path) ? null : RootOf(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, path)));

    public static List<Data_Stage_Config> MY_COMMON_Get_Data_Stage_Config_List(TableNode node) =>
        node.ReadRows<Data_Stage_Config>((stage, cells) =>
        {
            stage.monsterGroup_List =
                MY_COMMON_DataMonsterGroup_FROM_JSON(Enumerable.Range(1, MaxWaves).Select(n => cells[$"monsterGroup{n}"]));
            stage.monsterGroupBackup_List = MY_COMMON_DataMonsters_FROM_JSON(cells["monsterGroupBackup"]);
            stage.monsterGroup_HP_List = MY_COMMON_DataMonsters_FROM_JSON(cells["monsterGroup_HP"]);
            stage.stageBuilding = MY_COMMON_Data_StageBuild_Config_FROM_JSON(cells["stageBuilding"]);
        });

    public static List<Data_StageBuild_Temp> MY_COMMON_Data_StageBuild_Config_FROM_JSON(TableNode array) =>
        array.ReadRows<Data_StageBuild_Temp>();

    /// <summary>The waves of a layout; an empty one is left out and the later ones move up.</summary>
    public static List<Data_MonsterGroup_Temp> MY_COMMON_DataMonsterGroup_FROM_JSON(params IEnumerable<TableNode> waves)
    {
        List<Data_MonsterGroup_Temp> groups = [];
        foreach (TableNode wave in waves)
            Add_dataMonsterGroup(groups, wave);
        return groups;
    }

    public static void Add_dataMonsterGroup(List<Data_MonsterGroup_Temp> _p_dataMonsterGroups, TableNode _f_strArray)
    {
        if (_f_strArray.Count > 0)
            _p_dataMonsterGroups.Add(new Data_MonsterGroup_Temp { monsterList = MY_COMMON_DataMonsters_FROM_JSON(_f_strArray) });
    }

    /// <summary>Placements only: the rest of each monster is taken from the monster table when it is spawned.</summary>
    public static List<Data_Monster_Config> MY_COMMON_DataMonsters_FROM_JSON(TableNode _p_dataMonsterArray) =>
        _p_dataMonsterArray.Children.Select(cells => new Data_Monster_Config
        {
            monster_ID = cells["monster_ID"].Text,
            monsterGroupIndex = cells["monsterGroupIndex"].Int,
            x = cells["x"].Float,
            y = cells["y"].Float,
            npcAppearRatio = cells["npcAppearRatio"].Float,
            monsterFlipX = cells["monsterFlipX"].Flag,
            monsterActive = cells["monsterActive"].Flag,
        }).ToList();

    private static void LoadLayout(string name, Func<TableNode?> open) =>
        Store.data_StageBuild_Config_Single = ReadTable(name, open, MY_COMMON_Get_Data_Stage_Config_List)[0];
}
