namespace Tavik.Game.Data;

/// <summary>What it costs to raise any piece from one level to the next.</summary>
public sealed class Data_LevelEquipmentCost_Config
{
    public int level;
    public int itemCount;
    public int goldCount;
}
