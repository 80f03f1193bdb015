namespace Tavik.Game.Stages;

/// <summary>A cell of the list of owned skills.</summary>
public sealed class GridItemSkillInfo : Component
{
    public Data_SkillPlayerInfo_Temp _dataSkillPlayerInfo = new();
}
