namespace Tavik.Game.Data;

/// <summary>The saved form of an owned piece or stack.</summary>
public sealed class Data_ItemOwn_Status
{
    public string itemAssetsID = "";
    public bool equipStatus;
    public int count;
    public int itemLevel;
    public int itemLevelExp;
    public int itemStar;
    public int itemStarExp;
    public string itemID = "";
    public int itemType;
}
