namespace Tavik.Game.Data;

/// <summary>One level of a skill-box scheme: what fills it, and the skill priorities that each reel shows.</summary>
public sealed class Data_StageRandomBoxExp_Config
{
    public int boxType;
    public int boxLevel;
    public int boxLevelMax;
    public string costItemID = "";
    public int costItemCount;
    public int skillPriorityLevelMin1;
    public int skillPriorityLevelMax1;
    public int skillPriorityLevelMin2;
    public int skillPriorityLevelMax2;
    public int skillPriorityLevelMin3;
    public int skillPriorityLevelMax3;
    public List<Data_StageRandomSkillChangeType_Temp> skillChangeType = [];

    public Data_StageRandomBoxExp_Config Copy() => (Data_StageRandomBoxExp_Config)MemberwiseClone();
}
