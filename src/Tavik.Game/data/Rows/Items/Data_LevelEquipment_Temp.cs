namespace Tavik.Game.Data;

/// <summary>A piece's attributes at one level, and the cost of the next.</summary>
public sealed class Data_LevelEquipment_Temp
{
    public string equipmentid = "";
    public int level;
    public string costItemID = "";
    public string costItemID_AnyUse = "";
    public int costItemCount;
    public int costGoldCount;
    public int attributeID1;
    public float attributeValue1;
    public int attributeID2;
    public float attributeValue2;
    public int attributeID3;
    public float attributeValue3;
    public int attributeID4;
    public float attributeValue4;
}
