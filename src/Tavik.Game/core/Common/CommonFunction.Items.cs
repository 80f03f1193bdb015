namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    /// <summary>An item's table row; null for an unknown id.</summary>
    public static Data_Item_Config? FindItem(string itemID) => Tables.data_Item_Config_List.Find(row => row.itemID == itemID);

    public static Data_Hero_Config? FindHero(string heroID) => Tables.data_Hero_Config_List.Find(row => row.heroid == heroID);

    /// <summary>An id for a new piece: the item id and the time in milliseconds, raised until no owned piece has it.</summary>
    public static string NewItemAssetsID(string itemID) => new ItemAssetsIDs(Player.userData_Item.itemOwn).New(itemID);

    /// <summary>An amount of an item joined with its row. An unknown id gives a record without an id.</summary>
    public static Data_ItemConfig_Temp Get_DataItemConfigTemp_From_ItemID(string _p_itemID, int _p_itemCount, bool _p_isGetItemAssetsID = false)
    {
        if (FindItem(_p_itemID) is not { } row)
            return new Data_ItemConfig_Temp();
        Data_ItemConfig_Temp item = Get_DataItemConfigTemp_From_DataItemConfig(row, _p_itemCount);
        if (_p_isGetItemAssetsID)
            item.itemAssetsID = NewItemAssetsID(_p_itemID);
        return item;
    }

    public static Data_ItemConfig_Temp Get_DataItemConfigTemp_From_DataItemConfig(Data_Item_Config _p_dataItemConfig, int _p_itemCount) => new()
    {
        itemAssetsID = _p_dataItemConfig.itemID,
        count = _p_itemCount,
        itemLevel = 1,
        itemID = _p_dataItemConfig.itemID,
        itemType = _p_dataItemConfig.itemType,
        itemType2 = _p_dataItemConfig.itemType2,
        showType = _p_dataItemConfig.showType,
        itemTag = _p_dataItemConfig.itemTag,
        itemName = _p_dataItemConfig.itemName,
        itemIcon = _p_dataItemConfig.itemIcon,
        itemDes = _p_dataItemConfig.itemDes,
        itemQuality = _p_dataItemConfig.itemQuality,
        fusedItemID = _p_dataItemConfig.fusedItemID,
        scrapGotItemCount = _p_dataItemConfig.scrapGotItemCount,
        itemIndex = _p_dataItemConfig.itemIndex,
        showInBagType = _p_dataItemConfig.showInBagType,
        itemPrefab = _p_dataItemConfig.itemPrefab,
        attributeDes = _p_dataItemConfig.attributeDes,
        skill_ID1 = _p_dataItemConfig.skill_ID1,
        skill_ID2 = _p_dataItemConfig.skill_ID2,
        skill_ID3 = _p_dataItemConfig.skill_ID3,
        itemMaxLevel = _p_dataItemConfig.itemMaxLevel,
        weaponType = _p_dataItemConfig.weaponType,
        rewardsList = _p_dataItemConfig.rewardsList,
        itemName_GM = _p_dataItemConfig.itemName_GM,
        dataLevelEquipmentList = _p_dataItemConfig.dataLevelEquipmentList,
    };

    /// <summary>A list of rewards as one line of names and counts.</summary>
    public static string Get_Des1_By_Reward(IEnumerable<Data_ItemConfig_Temp> _showRewardsList) =>
        string.Join(Texts.Get("、"), _showRewardsList.Select(reward => $"{Texts.Get(reward.itemName)} x {reward.count.ToText()}"));
}
