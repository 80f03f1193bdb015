/*
 * Loads the chapter, stage, difficulty, drop and random box tables into the store, and turns their
 * compound cells into typed lists. LoadTable builds the rows, and a callback then sets the fields
 * that need more than a plain cell. Compound cells come in two forms, nested arrays read through
 * TableNode and packed text read through ListEntry, so a helper has to match the form its column
 * has in the table.
 */
namespace Tavik.Game.Data;

public static partial class JsonManager
{
    /// <summary>
    /// The drop table numbers its columns from 1 to this value, as in itemID1 to itemID10. A slot
    /// beyond it is not read until this is raised.
    /// </summary>
    public const int DropSlots = 10;

    /// <summary>
    /// The three library columns are nested arrays with the same row shape, so one helper reads
    /// them all.
    /// </summary>
    public static void GET_JSONDATA_Data_Chapter_Config_FOR_RS() =>
        Store.data_Chapter_Config_List = LoadTable<Data_Chapter_Config>(DataConst.CONST_JSON_ChapterConfig_sub1, (row, cells) =>
        {
            row.stageLibrary = MY_COMMON_DataChapterConfigStageLibrary_FROM_JSON(cells["stageLibrary"]);
            row.stageSceneLibrary = MY_COMMON_DataChapterConfigStageLibrary_FROM_JSON(cells["stageSceneLibrary"]);
            row.stageConfigFileName = MY_COMMON_DataChapterConfigStageLibrary_FROM_JSON(cells["stageConfigFileName"]);
        });

    public static void GET_JSONDATA_Data_StageGeneral_Config_FOR_RS() =>
        Store.data_StageGeneral_Config_List =
            LoadTable<Data_StageGeneral_Config>(DataConst.CONST_JSON_StageConfig_General_sub1, (row, cells) =>
                row.stageIndex_BornHpMonster = Get_StageIndex_BornHpMonster(cells["stageIndex_BornHpMonster"]));

    public static void GET_JSONDATA_Data_StageDifficultyRatio_Config_FOR_RS() =>
        Store.data_StageDifficultyRatio_Config_List =
            LoadTable<Data_StageDifficultyRatio_Config>(DataConst.CONST_JSON_StageDifficultyRatio_sub1, (row, cells) =>
                row.stageDiffRatio = Get_StageDiffRatio(cells["stageDiffRatio"].Text));

    public static void GET_JSONDATA_Data_StageDifficultyRatio_Endless_Config_FOR_RS() =>
        Store.data_StageDifficultyRatio_Endless_Config_List =
            LoadTable<Data_StageDifficultyRatio_Endless_Config>(DataConst.CONST_JSON_StageDifficultyRatio_Endless_sub1);

    /// <summary>
    /// Slots without an item id are left out, so a position in the list is not a slot number: with
    /// only slots 1 and 3 filled, the list has two entries and slot 3 is at index 1.
    /// </summary>
    public static void GET_JSONDATA_DataDropConfig_FOR_RS() =>
        Store.data_Drop_Config_List = LoadTable<Data_Drop_Config>(DataConst.CONST_JSON_Drop_sub1, (row, cells) =>
            row.dataDropTemp = [.. Enumerable.Range(1, DropSlots).Select(n => DropSlot(cells, n)).Where(slot => slot.itemID != "")]);

    public static void GET_JSONDATA_Data_StageRandomBoxExp_Config_FOR_RS() =>
        Store.data_StageRandomBoxExp_Config_List =
            LoadTable<Data_StageRandomBoxExp_Config>(DataConst.CONST_JSON_StageRandomBoxExp_sub1, (row, cells) =>
                row.skillChangeType = MY_COMMON_DataStageRandomSkillChangeType_FROM_JSON(cells["skillChangeType"].Text));

    public static void GET_JSONDATA_StageTVSkillConfig_FOR_RS() =>
        Store.data_StageTVSkillConfig_List = LoadTable<Data_StageTVSkillConfig>(DataConst.CONST_JSON_StageTVSkillConfig_sub1);

    public static List<Data_ChapterConfig_StageLibrary_Temp> MY_COMMON_DataChapterConfigStageLibrary_FROM_JSON(TableNode array) =>
        array.ReadRows<Data_ChapterConfig_StageLibrary_Temp>();

    /// <summary>
    /// Takes a real array of numbers, not packed text; the order of the elements is kept.
    /// </summary>
    public static List<int> Get_StageIndex_BornHpMonster(TableNode array) => [.. array.Children.Select(index => index.Int)];

    /// <summary>
    /// Reads "hpRatio#atkRatio|...": "1.5#2|3#4" gives two rows, the first with 1.5 for health and
    /// 2 for attack.
    /// </summary>
    public static List<Data_StageDifficultyRatio_Temp> Get_StageDiffRatio(string text) =>
        ListEntry.ReadAll(text, entry =>
            new Data_StageDifficultyRatio_Temp { stageRatioHp = entry.Float(0), stageRatioAtk = entry.Float(1) });

    /// <summary>
    /// Reads "changeType#changeWeight|...", both whole numbers; the weight is stored as it stands
    /// and is not normalised here.
    /// </summary>
    public static List<Data_StageRandomSkillChangeType_Temp> MY_COMMON_DataStageRandomSkillChangeType_FROM_JSON(string text) =>
        ListEntry.ReadAll(text, entry =>
            new Data_StageRandomSkillChangeType_Temp { changeType = entry.Int(0), changeWeight = entry.Int(1) });

    public static List<string> Get_StageInitializeSkill(string text) => Get_SkillList(text);

    /// <summary>
    /// Entries are separated by '|' alone, with no '#' parts inside them.
    /// </summary>
    public static List<int> Get_ChapterList(string text) => Get_IntValue(text, '|');

    /// <summary>
    /// Gathers one slot's four columns by adding its number to their names, so slot 2 reads
    /// itemID2, minCount2, maxCount2 and weight2. An unused slot still yields an object, with an
    /// empty id, which the caller filters out.
    /// </summary>
    private static Data_Drop_Temp DropSlot(TableNode cells, int slot) => new()
    {
        itemID = cells[$"itemID{slot}"].Text,
        minDropCount = cells[$"minCount{slot}"].Int,
        maxDropCount = cells[$"maxCount{slot}"].Int,
        dropWeight = cells[$"weight{slot}"].Int,
    };
}
