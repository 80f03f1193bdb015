namespace Tavik.Game.Data;

/// <summary>A skill as it travels through the game: its table row and the rules under which a group offers it.</summary>
public sealed class Data_SkillPlayerInfo_Temp
{
    public string skill_ID = "";
    [NoColumn] public int skillType;
    public List<string> skillName = [];
    [NoColumn] public string skillIcon = "";
    public List<string> skillDes = [];

    /// <summary>The chapter from which it is offered.</summary>
    public int skillUnlock;

    public int skillPriorityLevel;
    public float skillWeight;

    /// <summary>How often it can be taken in one run.</summary>
    public int skillTimes;

    public bool skillManyIcon;

    /// <summary>From 1; picks the name and description of a skill with several icons.</summary>
    public int skillIconIndex;

    [NoColumn] public float skillParam1;
    [NoColumn] public float skillParam2;
    [NoColumn] public float skillParam3;
    [NoColumn] public string skillParam4 = "";
    [NoColumn] public string skillParam5 = "";

    /// <summary>The value that the in-stage TV gave it.</summary>
    [NoColumn] public float skillParam_NPCTV;

    public Data_SkillPlayerInfo_Temp Copy() => (Data_SkillPlayerInfo_Temp)MemberwiseClone();
}
