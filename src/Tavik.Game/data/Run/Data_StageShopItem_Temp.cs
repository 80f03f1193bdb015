namespace Tavik.Game.Data;

/// <summary>One of the shop NPC's goods.</summary>
public sealed class Data_StageShopItem_Temp
{
    public int itemType;
    public string itemID = "";
}
