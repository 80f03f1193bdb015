/*
 * Loads the player skills and the skill groups, and joins group entries to the skills they name.
 * JoinSkill looks ids up in Store.data_SkillPlayer_Config_List, so the skill table has to be
 * loaded before the group table, and before a single skill is asked for. Both public join methods
 * go through it, one with a JSON array of entries and one with a lone id.
 */
namespace Tavik.Game.Data;

public static partial class JsonManager
{
    public static void GET_JSONDATA_Data_SkillPlayer_Config_FOR_RS() =>
        Store.data_SkillPlayer_Config_List = LoadTable<Data_SkillPlayer_Config>(DataConst.CONST_JSON_SkillPlayerConfig_sub1, (row, cells) =>
        {
            row.skillName = Get_SkillList(cells["skillName"].Text);
            row.skillDes = Get_SkillList(cells["skillDes"].Text);
        });

    public static void GET_JSONDATA_Data_SkillGroupPlayer_Config_FOR_RS() =>
        Store.data_SkillGroupPlayer_Config_List =
            LoadTable<Data_SkillGroupPlayer_Config>(DataConst.CONST_JSON_SkillPlayer_sub1, (row, cells) =>
                row.skillPlayerInfo = MY_COMMON_Data_SkillPlayerInfo_Temp_FROM_JSON(cells["skillData"]));

    public static List<string> Get_SkillList(string _p_skillInfo) => [.. ListEntry.Split(_p_skillInfo, '|')];

    public static List<Data_SkillPlayerInfo_Temp> MY_COMMON_Data_SkillPlayerInfo_Temp_FROM_JSON(TableNode _p_dataSkillPlayerInfoArray) =>
        _p_dataSkillPlayerInfoArray.ReadRows<Data_SkillPlayerInfo_Temp>((entry, _) => JoinSkill(entry, entry.skill_ID));

    /// <summary>A list of exactly one entry, which has no id when the skill is unknown.</summary>
    public static List<Data_SkillPlayerInfo_Temp> MY_COMMON_DataSkillHeroInfo_FROM_JSON(string _p_skillID)
    {
        var entry = new Data_SkillPlayerInfo_Temp();
        JoinSkill(entry, _p_skillID);
        return [entry];
    }

    private static void JoinSkill(Data_SkillPlayerInfo_Temp entry, string skillID)
    {
        // The first row with the id wins. Without a match the entry stays as it came, so one read
        // from a table keeps the values of its own cells.
        if (Store.data_SkillPlayer_Config_List.Find(row => row.skill_ID == skillID) is not { } skill)
            return;

        entry.skill_ID = skill.skill_ID;
        entry.skillType = skill.skillType;
        // The list built at load is assigned, not copied, so changing it through an entry changes
        // the skill row as well.
        entry.skillName = skill.skillName;
        entry.skillIcon = skill.skillIcon;
        entry.skillDes = skill.skillDes;
        entry.skillParam1 = skill.skillParam1;
        entry.skillParam2 = skill.skillParam2;
        entry.skillParam3 = skill.skillParam3;
        entry.skillParam4 = skill.skillParam4;
        entry.skillParam5 = skill.skillParam5;
    }
}
