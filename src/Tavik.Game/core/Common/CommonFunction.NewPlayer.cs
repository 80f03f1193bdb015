namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    private const int TestGroups = 12;

    /// <summary>Draws the A/B group and notes the time, once in a player's life. The caller saves.</summary>
    public static void Check_UserGroup()
    {
        UserData_Basic basic = Player.userData_Basic;
        if (basic.groupAB != 0)
            return;
        basic.groupAB = Dice.Range(1, TestGroups + 1);
        basic.registerTime_UTC = GetTimeStamp(true);
    }

    /// <summary>Sets the starting currencies and hands over the first weapon. The caller saves.</summary>
    public static void Init_NewUserData()
    {
        Data_Game_Config rules = Tables.data_Game_Config_List[0];
        UserData_Currency currency = Player.userData_Currency;
        (currency.energyOwnCount, currency.goldOwnCount, currency.gemOwnCount) = (rules.energy, rules.gold, rules.gem);

        Data_ItemConfig_Temp weapon = Get_DataItemConfigTemp_From_ItemID(DataConst.CONST_ITEM_Weapon_1001, 1, _p_isGetItemAssetsID: true);
        weapon.equipStatus = true;
        Player.userData_Item.itemOwn.Add(Get_ITEM_Weapon1001(weapon));
        Set_DataItemConfigTemp_To_PlayerGameData(Player.userData_Item.equipmentLeft1, weapon);
        Set_DataItemConfigTemp_To_PlayerGameDataLocal(PlayerGameDataLocal.Instance.equipmentLeft1, weapon);
        Common_BI_Controller.BI_Get_Item("用户数据初始化", weapon.itemID, 1, 1);
    }

    /// <summary>The owned entry of a new piece.</summary>
    public static Data_ItemOwn_Status Get_ITEM_Weapon1001(Data_ItemConfig_Temp piece) => new()
    {
        itemAssetsID = piece.itemAssetsID,
        itemID = piece.itemID,
        itemType = piece.itemType,
        equipStatus = piece.equipStatus,
        count = 1,
        itemLevel = 1,
    };

    /// <summary>Puts a piece into a slot of the player record.</summary>
    public static void Set_DataItemConfigTemp_To_PlayerGameData(Data_Equip_Status slot, Data_ItemConfig_Temp piece)
    {
        (slot.itemAssetsID, slot.count, slot.equipStatus, slot.systemType) = (piece.itemAssetsID, piece.count, true, ItemSystemType.Bag);
        (slot.itemID, slot.itemType, slot.itemType2) = (piece.itemID, piece.itemType, piece.itemType2);
        (slot.itemLevel, slot.itemLevelExp, slot.levelupStatus) = (piece.itemLevel, piece.itemLevelExp, piece.levelupStatus);
        (slot.itemStar, slot.itemStarExp) = (piece.itemStar, piece.itemStarExp);
        (slot.fuseStatus, slot.fuseSelectedStatus, slot.fuseLockStatus) = (piece.fuseStatus, piece.fuseSelectedStatus, piece.fuseLockStatus);
    }

    /// <summary>Puts a piece, with its table row, into a slot of the device record.</summary>
    public static void Set_DataItemConfigTemp_To_PlayerGameDataLocal(Data_ItemConfig_Temp slot, Data_ItemConfig_Temp piece)
    {
        slot.itemAssetsID = piece.itemAssetsID;
        slot.count = piece.count;
        slot.itemLevel = piece.itemLevel;
        slot.itemLevelExp = piece.itemLevelExp;
        slot.itemStar = piece.itemStar;
        slot.itemStarExp = piece.itemStarExp;
        slot.equipStatus = true;
        slot.levelupStatus = piece.levelupStatus;
        slot.fuseStatus = piece.fuseStatus;
        slot.fuseSelectedStatus = piece.fuseSelectedStatus;
        slot.fuseLockStatus = piece.fuseLockStatus;
        slot.systemType = ItemSystemType.Bag;
        slot.itemID = piece.itemID;
        slot.itemType = piece.itemType;
        slot.itemType2 = piece.itemType2;
        slot.itemTag = piece.itemTag;
        slot.itemName = piece.itemName;
        slot.itemIcon = piece.itemIcon;
        slot.itemDes = piece.itemDes;
        slot.itemQuality = piece.itemQuality;
        slot.fusedItemID = piece.fusedItemID;
        slot.scrapGotItemCount = piece.scrapGotItemCount;
        slot.itemIndex = piece.itemIndex;
        slot.showInBagType = piece.showInBagType;
        slot.itemPrefab = piece.itemPrefab;
        slot.attributeDes = piece.attributeDes;
        slot.skill_ID1 = piece.skill_ID1;
        slot.skill_ID2 = piece.skill_ID2;
        slot.skill_ID3 = piece.skill_ID3;
        slot.itemMaxLevel = piece.itemMaxLevel;
        slot.weaponType = piece.weaponType;
        slot.rewardsList = piece.rewardsList;
        slot.dataLevelEquipmentList = piece.dataLevelEquipmentList;
    }
}
