namespace Tavik.Game.Data;

/// <summary>An item as screens and reward lists hold it: a count or an owned piece, joined with a copy of its table row.</summary>
public sealed class Data_ItemConfig_Temp : PurchaseSetting.IReward
{
    /// <summary>The item id; for a unique piece followed by a millisecond stamp.</summary>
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
    public bool itemIsNew;
    public int systemType;
    public string itemID = "";
    public int itemType;
    public int itemType2;
    public int showType;
    public int itemTag;
    public string itemName = "";
    public string itemIcon = "";
    public string itemDes = "";
    public int itemQuality;
    public string fusedItemID = "";
    public int scrapGotItemCount;
    public int itemIndex;
    public int showInBagType;
    public string itemPrefab = "";
    public string attributeDes = "";
    public string skill_ID1 = "";
    public string skill_ID2 = "";
    public string skill_ID3 = "";
    public int itemMaxLevel;
    public int weaponType;
    public string rewardsList = "";
    public string itemName_GM = "";

    /// <summary>Shared with the table row.</summary>
    public List<Data_LevelEquipment_Temp> dataLevelEquipmentList = [];

    public Data_ItemConfig_Temp Copy() => (Data_ItemConfig_Temp)MemberwiseClone();

    void PurchaseSetting.IReward.Accept(string sources)
    {
        // An order only carries the record; the game credits it through its reward controller.
    }
}
