namespace Tavik.Game.Data;

/// <summary>The saved form of an equipment slot, copied from the <see cref="Data_ItemConfig_Temp"/> of the piece in it.</summary>
public sealed class Data_Equip_Status
{
    public string itemAssetsID = "";
    public int count;
    public int itemLevel;
    public int itemLevelExp;
    public int itemStar;
    public int itemStarExp;
    public bool equipStatus;
    public bool levelupStatus;
    public bool fuseStatusReadOnly;
    public bool fuseStatus;
    public bool fuseSelectedStatus;
    public bool fuseLockStatus;
    public int systemType;
    public string itemID = "";
    public int itemType;
    public int itemType2;
}
