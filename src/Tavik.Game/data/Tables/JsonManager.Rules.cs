/*
 * Loads the game, task, ranking, patrol and chapter reward tables into Store and parses the list
 * cells among them. Each loader gives LoadTable a row type and a table constant and, where a field
 * needs special reading, a callback that fills it. The callbacks split cell text through
 * ListEntry, which throws on a missing field or a bad number, while the TableNode getters fall
 * back to defaults.
 */
namespace Tavik.Game.Data;

public static partial class JsonManager
{
    public static void GET_JSONDATA_Data_Game_Config_FOR_RS() =>
        Store.data_Game_Config_List = LoadTable<Data_Game_Config>(DataConst.CONST_JSON_GameConfig_sub1);

    public static void GET_JSONDATA_Data_Task_Config_FOR_RS() =>
        Store.data_Task_Config_List = LoadTable<Data_Task_Config>(DataConst.CONST_JSON_TaskConfig_sub1, (row, cells) =>
        {
            row.taskInfo = Get_TaskInfo(cells["taskInfo"].Text);
            // A missing cell reads as the text "null". taskInfo then holds that one word, but here
            // the integer parse throws a FormatException.
            row.chapterID = Get_IntValue(cells["chapterID"].Text, '#');
        });

    public static void GET_JSONDATA_Data_RankingConfig_FOR_RS() =>
        Store.data_RankingConfigs = LoadTable<Data_RankingConfig>(DataConst.CONST_JSON_RankConfig_sub1, (row, cells) =>
            row.rewards = Get_RewardListLoop(cells["rewards"].Text));

    public static void GET_JSONDATA_Data_PatrolConfig_FOR_RS() =>
        Store.data_PatrolConfigs = LoadTable<Data_Patrol_Config>(DataConst.CONST_JSON_PatrolConfig_sub1, (row, cells) =>
        {
            row.gold = cells["gold"].Int;
            row.exp = cells["exp"].Int;
        });

    /// <summary>
    /// Commas part the chapters, bars their fields, and # an item from its count. A chapter with
    /// fewer than five rewards throws, and a sixth is ignored.
    /// </summary>
    public static void GET_JSONDATA_Data_ActivityChapterReward_Config_FOR_RS() =>
        Store.data_ActivityChapterReward_Config_List =
            LoadTable<Data_ActivityChapterReward_Config>(DataConst.CONST_JSON_ActivityChapterReward_sub1, (row, cells) =>
                row.rewardInfo = Get_ActivityChapterRewardsList(cells["rewardInfo"].Text));

    /// <summary>Reads "itemID#count|...", dropping entries with any other number of fields.</summary>
    public static List<Data_ItemIDAndCount_Temp> Get_RewardListLoop(string text) =>
        [.. ListEntry.ReadAll(text, entry => entry).Where(entry => entry.Count == 2).Select(ItemAndCount)];

    public static List<string> Get_TaskInfo(string text) => [.. ListEntry.Split(text, '#')];

    /// <summary>
    /// Empty parts are dropped before parsing, so "3##7" split at '#' gives 3 and 7, and empty text
    /// gives an empty list.
    /// </summary>
    public static List<int> Get_IntValue(string text, char separator) =>
        [.. ListEntry.Split(text, separator).Select(part => new ListEntry(part, separator).Int(0))];

    /// <summary>Reads "chapterID|itemID#count|...,..." with five rewards per chapter.</summary>
    public static List<Data_ActivityChapterReward_Temp> Get_ActivityChapterRewardsList(string text) =>
        ListEntry.ReadGroups(text, group => new Data_ActivityChapterReward_Temp
        {
            chapterID = group.Int(0),
            rewardList = [.. Enumerable.Range(1, 5).Select(field => ItemAndCount(group.Entry(field)))],
        });

    private static Data_ItemIDAndCount_Temp ItemAndCount(ListEntry entry) => new() { itemID = entry.Text(0), count = entry.Int(1) };
}
