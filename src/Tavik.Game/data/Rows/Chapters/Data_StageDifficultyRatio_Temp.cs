namespace Tavik.Game.Data;

/// <summary>The multipliers of enemy health and attack in one stage.</summary>
public sealed class Data_StageDifficultyRatio_Temp
{
    public float stageRatioHp;
    public float stageRatioAtk;
}
