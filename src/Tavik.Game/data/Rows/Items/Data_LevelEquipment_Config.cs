namespace Tavik.Game.Data;

/// <summary>A piece's material, and its two attributes at level 1 with their growth per level.</summary>
public sealed class Data_LevelEquipment_Config
{
    public string equipmentid = "";
    public int level;
    [Column("item")] public string costItemID = "";
    [Column("item_AnyUse")] public string costItemID_AnyUse = "";
    public int attributeID1;
    public float attributeValue1;
    public float attributeGrowValue1;
    public int attributeID2;
    public float attributeValue2;
    public float attributeGrowValue2;
}
