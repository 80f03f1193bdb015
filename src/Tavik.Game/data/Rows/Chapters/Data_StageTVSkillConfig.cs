namespace Tavik.Game.Data;

/// <summary>The value of a skill from the in-stage TV in one chapter.</summary>
public sealed class Data_StageTVSkillConfig
{
    public int chapterID;
    public string skillID = "";
    public float skillValue;
}
