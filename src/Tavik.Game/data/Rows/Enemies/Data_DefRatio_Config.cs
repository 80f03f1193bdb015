namespace Tavik.Game.Data;

/// <summary>The weight of defence at one level.</summary>
public sealed class Data_DefRatio_Config
{
    public int level;
    public float defRatio;
}
