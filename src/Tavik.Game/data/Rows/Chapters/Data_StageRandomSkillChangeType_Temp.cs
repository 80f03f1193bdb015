namespace Tavik.Game.Data;

/// <summary>How a reroll is paid for, and how often.</summary>
public sealed class Data_StageRandomSkillChangeType_Temp
{
    /// <summary>A <see cref="RerollType"/>.</summary>
    public int changeType;

    /// <summary>In percent.</summary>
    public int changeWeight;
}
