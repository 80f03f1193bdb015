namespace Tavik.Game.Data;

/// <summary>A skill or buff that is active on a combatant.</summary>
public sealed class Data_SkillOwnActived_Status
{
    public string skill_ID = "";
    public int skillType;
    public string skillName = "";
    public string skillDes = "";

    /// <summary>The skill's level, from 1.</summary>
    public int skill_Value;

    public float skillParam1;
    public float skillParam2;
    public float skillParam3;
    public string skillParam4 = "";
    public string skillParam5 = "";

    public Data_SkillOwnActived_Status Copy() => (Data_SkillOwnActived_Status)MemberwiseClone();
}
