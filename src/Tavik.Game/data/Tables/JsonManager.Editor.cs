/*
 * Loads the four stage editor tables into the store. The first needs no parsing of its own; the
 * others have columns of packed text, which the helpers below split into entries at '|' and into
 * parts at '#'. The parts are taken by position, so their order in the table must match the
 * indexes used here.
 */
namespace Tavik.Game.Data;

public static partial class JsonManager
{
    public static void GET_JSONDATA_Data_Editor_Stage_Modle1_RS() =>
        Store.data_Editor_Stage_Modle1_Config_List =
            LoadTable<Data_Editor_Stage_Modle1_Config>(DataConst.CONST_JSON_Editor_Stage_Modle1_sub1);

    public static void GET_JSONDATA_Data_Editor_Stage_Modle2_RS() =>
        Store.data_Editor_Stage_Modle2_Config_List =
            LoadTable<Data_Editor_Stage_Modle2_Config>(DataConst.CONST_JSON_Editor_Stage_Modle2_sub1, (row, cells) =>
            {
                // Each entry is a number with a text, whereas the rewards in the next column have
                // a reader of their own.
                row.difficultyList = Get_StringInt(cells["difficultyList"].Text);
                row.rewardList = Get_RewardListLoop(cells["rewardList"].Text);
            });

    public static void GET_JSONDATA_Data_Editor_Stage_Modle3_RS() =>
        Store.data_Editor_Stage_Modle3_Config_List =
            LoadTable<Data_Editor_Stage_Modle3_Config>(DataConst.CONST_JSON_Editor_Stage_Modle3_sub1, (row, cells) =>
                row.prefabInfo = Get_Editor_Stage_Modle3_Temp(cells["prefabInfo"].Text));

    public static void GET_JSONDATA_Data_Editor_Stage_Modle4_RS() =>
        Store.data_Editor_Stage_Modle4_Config_List =
            LoadTable<Data_Editor_Stage_Modle4_Config>(DataConst.CONST_JSON_Editor_Stage_Modle4_sub1, (row, cells) =>
                row.prefabInfo = Get_Editor_Stage_Modle4_Temp(cells["prefabInfo"].Text));

    /// <summary>
    /// The number comes first in the text although it is the value of the pair: "3#abc" gives value
    /// 3 and key "abc".
    /// </summary>
    public static List<Data_StringInt_Temp> Get_StringInt(string text) =>
        ListEntry.ReadAll(text, entry => new Data_StringInt_Temp { value = entry.Int(0), key = entry.Text(1) });

    /// <summary>
    /// Reads "prefabType#prefabName#prefabDes|...".
    /// </summary>
    public static List<Data_Editor_Stage_Modle3_Temp> Get_Editor_Stage_Modle3_Temp(string text) =>
        ListEntry.ReadAll(text, entry =>
            new Data_Editor_Stage_Modle3_Temp { prefabType = entry.Int(0), prefabName = entry.Text(1), prefabDes = entry.Text(2) });

    /// <summary>
    /// Reads "prefabName#monsterID#prefabDes|...". It also has three parts, but starts with the
    /// name instead of a numeric type, so the two prefabInfo formats cannot be swapped.
    /// </summary>
    public static List<Data_Editor_Stage_Modle4_Temp> Get_Editor_Stage_Modle4_Temp(string text) =>
        ListEntry.ReadAll(text, entry =>
            new Data_Editor_Stage_Modle4_Temp { prefabName = entry.Text(0), monsterID = entry.Text(1), prefabDes = entry.Text(2) });
}
