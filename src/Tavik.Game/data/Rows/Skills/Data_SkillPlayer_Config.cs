namespace Tavik.Game.Data;

/// <summary>A skill of the hero. The meaning of its parameters depends on the skill.</summary>
public sealed class Data_SkillPlayer_Config
{
    public string skill_ID = "";
    public int skillType;
    public List<string> skillName = [];
    public string skillIcon = "";
    public List<string> skillDes = [];
    public float skillParam1;
    public float skillParam2;
    public float skillParam3;
    public string skillParam4 = "";
    public string skillParam5 = "";
}
