/*
 * Refreshes the device record's four equipment views before the first scene is chosen, when
 * Loading_GoTo_Scene calls it. Each view starts from the item table's row and then takes the
 * slot's own state from the player record. Only the device record is changed and saved.
 */
namespace Tavik.Game.Core;

/// <summary>Rebuilds the device record's views of the worn pieces from the player record's slots and the item table.</summary>
public static class WornPieces
{
    public static void Loading_PlayerGameDataPretreatment()
    {
        Log.Trace("装备数据预处理");
        UserData_Item slots = PlayerGameData.Instance.userData_Item;
        PlayerGameDataLocal local = PlayerGameDataLocal.Instance;
        // Only this slot has a fallback item, so an unknown id here still yields a view of that
        // weapon. In the other three, a slot without a row keeps the view it had.
        local.equipmentLeft1 = Loading_GetEquipItemInfo(slots.equipmentLeft1, fallback: DataConst.CONST_ITEM_Weapon_1001) ?? local.equipmentLeft1;
        local.equipmentRight1 = Loading_GetEquipItemInfo(slots.equipmentRight1) ?? local.equipmentRight1;
        local.equipmentLeft2 = Loading_GetEquipItemInfo(slots.equipmentLeft2) ?? local.equipmentLeft2;
        local.equipmentRight2 = Loading_GetEquipItemInfo(slots.equipmentRight2) ?? local.equipmentRight2;
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    private static Data_ItemConfig_Temp? Loading_GetEquipItemInfo(Data_Equip_Status slot, string fallback = "")
    {
        // The slot's item is looked up first and the fallback only if it has no row; null tells
        // the caller to keep the old view.
        if ((CommonFunction.FindItem(slot.itemID) ?? CommonFunction.FindItem(fallback)) is not { } row)
            return null;
        Log.Trace("装备数据预处理, 找到对应数据: " + row.itemID);
        // The row knows only the item in general, so level, stars and fuse state are laid over it
        // from the slot.
        Data_ItemConfig_Temp view = CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(row, slot.count);
        (view.itemAssetsID, view.equipStatus, view.systemType) = (slot.itemAssetsID, slot.equipStatus, slot.systemType);
        (view.itemLevel, view.itemLevelExp, view.levelupStatus) = (slot.itemLevel, slot.itemLevelExp, slot.levelupStatus);
        (view.itemStar, view.itemStarExp) = (slot.itemStar, slot.itemStarExp);
        (view.fuseStatus, view.fuseStatusReadOnly) = (slot.fuseStatus, slot.fuseStatusReadOnly);
        (view.fuseSelectedStatus, view.fuseLockStatus) = (slot.fuseSelectedStatus, slot.fuseLockStatus);
        return view;
    }
}
