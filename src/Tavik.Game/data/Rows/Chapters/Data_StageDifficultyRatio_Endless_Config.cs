namespace Tavik.Game.Data;

/// <summary>Further multipliers of enemy strength on one level of the endless tower.</summary>
public sealed class Data_StageDifficultyRatio_Endless_Config
{
    public int level;
    public float ratioHP;
    public float ratioAtk;
}
