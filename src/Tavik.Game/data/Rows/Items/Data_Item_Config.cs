namespace Tavik.Game.Data;

/// <summary>A row of the item table.</summary>
public sealed class Data_Item_Config
{
    public string itemID = "";

    /// <summary>An <see cref="ItemType"/>.</summary>
    public int itemType;

    /// <summary>An <see cref="ItemSubType"/>; for equipment the kind of piece, for shards the element.</summary>
    public int itemType2;

    public int showType;

    /// <summary>The bag tab that lists it.</summary>
    public int itemTag;

    public string itemName = "";
    public string itemIcon = "";
    public string itemDes = "";
    public int itemQuality;

    /// <summary>What fusing this piece gives; empty when it cannot be fused.</summary>
    public string fusedItemID = "";

    public int scrapGotItemCount;
    public int itemIndex;

    /// <summary>A <see cref="BagType"/>.</summary>
    public int showInBagType;

    public string itemPrefab = "";
    public string attributeDes = "";
    public string skill_ID1 = "";
    public string skill_ID2 = "";
    public string skill_ID3 = "";
    public int itemMaxLevel;

    /// <summary>For a weapon, the id of its attack row.</summary>
    public int weaponType;

    /// <summary>For a box: groups split by ',', each of dropID#percent entries split by '|'.</summary>
    public string rewardsList = "";

    public string itemName_GM = "";

    /// <summary>One entry per level for equipment, otherwise empty.</summary>
    public List<Data_LevelEquipment_Temp> dataLevelEquipmentList = [];
}
