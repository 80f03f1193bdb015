namespace Tavik.Game.Combat;

/// <summary>Looks skills up by id, without allocating: shots and hits ask many times a second.</summary>
public static class RunSkills
{
    public static Data_SkillOwnActived_Status? Owned(string id) => Find(PlayerGameDataTemp.Instance.skillOwnActived, id);

    public static Data_SkillOwnActived_Status? Find(List<Data_SkillOwnActived_Status> skills, string id)
    {
        foreach (Data_SkillOwnActived_Status skill in skills)
        {
            if (skill.skill_ID == id)
                return skill;
        }
        return null;
    }

    /// <summary>0 when the skill is not owned. Picks beyond the highest level that has a meaning act as that level.</summary>
    public static int Level(this Data_SkillOwnActived_Status? skill, int highest) => Math.Clamp(skill?.skill_Value ?? 0, 0, highest);

    public static Data_SkillPlayer_Config? Row(string id)
    {
        foreach (Data_SkillPlayer_Config row in Data_GameConfig.Instance.data_SkillPlayer_Config_List)
        {
            if (row.skill_ID == id)
                return row;
        }
        return null;
    }

    /// <summary>A table row as a skill that can be picked, with every parameter.</summary>
    public static Data_SkillPlayerInfo_Temp ToPick(this Data_SkillPlayer_Config row) => new()
    {
        skill_ID = row.skill_ID,
        skillType = row.skillType,
        skillName = row.skillName,
        skillIcon = row.skillIcon,
        skillDes = row.skillDes,
        skillIconIndex = 1,
        skillParam1 = row.skillParam1,
        skillParam2 = row.skillParam2,
        skillParam3 = row.skillParam3,
        skillParam4 = row.skillParam4,
        skillParam5 = row.skillParam5,
    };

    /// <summary>A skill as it is owned after its first pick.</summary>
    public static Data_SkillOwnActived_Status ToOwned(this Data_SkillPlayerInfo_Temp skill) => new()
    {
        skill_ID = skill.skill_ID,
        skillType = skill.skillType,
        skillName = skill.skillName.FirstOrDefault(""),
        skillDes = skill.skillDes.FirstOrDefault(""),
        skill_Value = 1,
        skillParam1 = skill.skillParam1,
        skillParam2 = skill.skillParam2,
        skillParam3 = skill.skillParam3,
        skillParam4 = skill.skillParam4,
        skillParam5 = skill.skillParam5,
    };

    /// <summary>Counts a pick against the run's pool, which from then on offers the skill's next level.</summary>
    public static void UseUpPick(string id)
    {
        foreach (Data_SkillPlayerInfo_Temp entry in PlayerGameDataTemp.Instance.skillPlayerInfo)
        {
            if (entry.skill_ID == id && --entry.skillTimes > 0 && entry.skillManyIcon)
                entry.skillIconIndex++;
        }
    }
}
