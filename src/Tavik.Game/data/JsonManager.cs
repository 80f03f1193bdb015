/*
 * Turns JSON files into rows, and reports a packaged table that fails under its own name.
 * LoadTable hands ReadTable two steps: one finds the resource and parses it, the other turns the
 * parsed node into typed rows. Missing and empty files both arrive as null, which ReadTable makes
 * a TableException. LoadProgress hears of a table after its rows are complete, so a failed one is
 * not counted.
 */
using System.Text.Json;

namespace Tavik.Game.Data;

/// <summary>Reads the packaged tables and stage layouts into <see cref="Data_GameConfig"/>, and reads and writes the save files.</summary>
public static partial class JsonManager
{
    /// <summary>
    /// Ends in a slash because the file name is appended directly, without Path.Combine.
    /// </summary>
    public const string TableFolder = "JsonDataConfig/";

    /// <summary>
    /// Asks for the instance at each use and keeps no reference of its own.
    /// </summary>
    private static Data_GameConfig Store => Data_GameConfig.Instance;

    /// <summary>Reads every packaged table. A table that joins others comes after them.</summary>
    /// <exception cref="TableException">A table is missing or malformed; those after it are not read.</exception>
    public static void ReadAllTables()
    {
        // The calls run one after another, and a joining table needs the rows it refers to already
        // in place, so put a new table after those it uses. LoadProgress._jsonFileCount is a fixed
        // 37 and does not follow this list; adjust it when a table is added or removed.
        GET_JSONDATA_DataLevelEquipmentCostConfig_FOR_RS();
        GET_JSONDATA_Data_SkillEnemy_Config_FOR_RS();
        GET_JSONDATA_Data_SkillPlayer_Config_FOR_RS();
        GET_JSONDATA_Data_SkillGroupPlayer_Config_FOR_RS();
        GET_JSONDATA_DataLevel_FOR_RS();
        GET_JSONDATA_Data_DefRatio_Config_FOR_RS();
        GET_JSONDATA_Data_StageDifficultyRatio_Config_FOR_RS();
        GET_JSONDATA_Data_Chapter_Config_FOR_RS();
        GET_JSONDATA_Data_Attribute_Config_FOR_RS();
        GET_JSONDATA_DataLevelHeroConfig_FOR_RS();
        GET_JSONDATA_DataLevelEquipmentConfig_FOR_RS();
        GET_JSONDATA_Data_Item_Config_FOR_RS();
        GET_JSONDATA_Data_StarHero_Config_FOR_RS();
        GET_JSONDATA_Data_Hero_Config_FOR_RS();
        GET_JSONDATA_DataLevelRuneConfig_FOR_RS();
        GET_JSONDATA_DataRuneConfig_FOR_RS();
        GET_JSONDATA_DataRuneUpgradeConfig_FOR_RS();
        GET_JSONDATA_Data_WeaponAttack_Config_FOR_RS();
        GET_JSONDATA_Data_StageGeneral_Config_FOR_RS();
        GET_JSONDATA_DataDropConfig_FOR_RS();
        GET_JSONDATA_Data_StageRandomBoxExp_Config_FOR_RS();
        GET_JSONDATA_Data_SkillEnemyGroup_Config_FOR_RS();
        GET_JSONDATA_Data_Game_Config_FOR_RS();
        // This reader takes its file name as an argument, where the others here take none.
        GET_JSONDATA_DataMonster_FOR_RS(DataConst.CONST_JSON_Monster_sub1);
        GET_JSONDATA_Data_Task_Config_FOR_RS();
        GET_JSONDATA_StageTVSkillConfig_FOR_RS();
        GET_JSONDATA_Data_Editor_Stage_Modle1_RS();
        GET_JSONDATA_Data_Editor_Stage_Modle2_RS();
        GET_JSONDATA_Data_Editor_Stage_Modle3_RS();
        GET_JSONDATA_Data_Editor_Stage_Modle4_RS();
        GET_JSONDATA_Data_StageDifficultyRatio_Endless_Config_FOR_RS();
        GET_JSONDATA_Data_RankingConfig_FOR_RS();
        GET_JSONDATA_Data_PatrolConfig_FOR_RS();
        GET_JSONDATA_Data_ActivityChapterReward_Config_FOR_RS();
    }

    /// <summary>The rows of a packaged table; null when it is missing or has none.</summary>
    public static TableNode? MY_COMMON_READ_JSONFILE_TO_JSONNODE_FORM_RS(string _p_jsonFileName) =>
        Resources.Find<TextResource>(TableFolder + _p_jsonFileName) is { } table ? RootOf(table.Text) : null;

    /// <summary>The rows of a plain JSON file; null when it is missing or has none.</summary>
    public static TableNode? MY_COMMON_READ_JSONFILE_TO_JSONNODE_FOR_IOS(string _p_jsonFolderPath, string _p_jsonFileName)
    {
        // Path.Combine drops the folder when the file name is itself an absolute path.
        string path = Path.Combine(_p_jsonFolderPath, _p_jsonFileName);
        if (File.Exists(path))
            return RootOf(File.ReadAllText(path));
        // A missing file is traced and given as null, but a read or parse fault goes to the caller
        // as an exception, since no TableException is made on this route.
        Log.Trace("NOT FOUND JSON FILE: " + path);
        return null;
    }

    /// <summary>
    /// Treats a document without rows like a missing one, so callers have a single null to test and
    /// never get an empty node.
    /// </summary>
    private static TableNode? RootOf(string json)
    {
        TableNode root = TableNode.Parse(json);
        if (root.Count > 0)
            return root;
        Log.Trace("jsonNode = null");
        return null;
    }

    /// <summary>
    /// The optional complete step is passed on to ReadRows with the row and its node. It runs
    /// inside ReadTable's try, so a FormatException from it also names the table.
    /// </summary>
    private static List<T> LoadTable<T>(string fileName, Action<T, TableNode>? complete = null) where T : class, new()
    {
        List<T> rows = ReadTable(fileName, () => MY_COMMON_READ_JSONFILE_TO_JSONNODE_FORM_RS(fileName), root => root.ReadRows(complete));
        // Reached only when the read succeeded; an exception above skips it, and the loading
        // screen's count stays where it was.
        LoadProgress.Instance.Finish(fileName);
        return rows;
    }

    /// <summary>
    /// Runs open and then read under one handler, so finding, parsing and converting fail alike.
    /// The read step must do its work before it returns: a lazy sequence would throw later, outside
    /// the try.
    /// </summary>
    private static T ReadTable<T>(string name, Func<TableNode?> open, Func<TableNode, T> read)
    {
        try
        {
            return read(open() ?? throw new TableException(name, "the file is missing or has no rows"));
        }
        catch (Exception fault) when (fault is JsonException or FormatException || fault.IsFileError())
        {
            // Adds the table's name, which the caught fault may lack, and keeps that fault as the
            // inner exception. Faults that the filter does not list pass through unchanged.
            throw new TableException(name, fault.Message, fault);
        }
    }
}
