namespace Tavik.Game.Data;

/// <summary>The skills that a group offers to one type of weapon.</summary>
public sealed class Data_SkillGroupPlayer_Config
{
    public string skillGroupID = "";
    public int weaponAttackType;
    public List<Data_SkillPlayerInfo_Temp> skillPlayerInfo = [];
}
