/*
 * Keeps an equipment slot in step across the saved record, the device's record with its table
 * data, and the cell on the panel. SetEquipmentInfo pushes one item outward into these and then
 * renews the hero's attributes. ShowEquipmentInfo works the other way: it starts from the device's
 * records, renews their level tables, judges whether a level can be paid, and redraws cells and
 * badges. The two Set_DataItemConfigTemp methods do the copying, field by field into objects that
 * already exist, so the records themselves are not replaced.
 */
namespace Tavik.Game.Progression;

public sealed partial class GroupHero_Controller
{
    /// <summary>Whether a piece is below its highest level, and the next one can be paid.</summary>
    public static bool EquipmentLevelupStatusJudgement(Data_ItemConfig_Temp item) => PieceLevelCost.Of(item) is { isCanLevelup: true };

    /// <summary>
    /// Carries just the fields that the saved record has; names, icons and level rows stay out of
    /// it. A new field of Data_Equip_Status has to be added here too, or an equipped piece would
    /// not bring it along.
    /// </summary>
    public static void Set_DataItemConfigTemp_To_PlayerGameData(Data_Equip_Status slot, Data_ItemConfig_Temp item)
    {
        (slot.itemAssetsID, slot.itemID, slot.itemType, slot.itemType2) = (item.itemAssetsID, item.itemID, item.itemType, item.itemType2);
        (slot.itemLevel, slot.itemLevelExp, slot.itemStar, slot.itemStarExp) = (item.itemLevel, item.itemLevelExp, item.itemStar, item.itemStarExp);
        (slot.count, slot.equipStatus, slot.levelupStatus, slot.systemType) = (item.count, item.equipStatus, item.levelupStatus, item.systemType);
        (slot.fuseStatus, slot.fuseSelectedStatus, slot.fuseLockStatus) = (item.fuseStatus, item.fuseSelectedStatus, item.fuseLockStatus);
    }

    /// <summary>
    /// Takes the same fields as the saved record's copy and adds the table columns, so that the
    /// panel can draw a worn piece without another look-up.
    /// </summary>
    public static void Set_DataItemConfigTemp_To_PlayerGameDataLocal(Data_ItemConfig_Temp slot, Data_ItemConfig_Temp item)
    {
        (slot.itemAssetsID, slot.itemID, slot.itemType, slot.itemType2) = (item.itemAssetsID, item.itemID, item.itemType, item.itemType2);
        (slot.itemLevel, slot.itemLevelExp, slot.itemStar, slot.itemStarExp) = (item.itemLevel, item.itemLevelExp, item.itemStar, item.itemStarExp);
        (slot.count, slot.equipStatus, slot.levelupStatus, slot.systemType) = (item.count, item.equipStatus, item.levelupStatus, item.systemType);
        (slot.fuseStatus, slot.fuseSelectedStatus, slot.fuseLockStatus) = (item.fuseStatus, item.fuseSelectedStatus, item.fuseLockStatus);
        (slot.itemTag, slot.itemName, slot.itemIcon, slot.itemDes) = (item.itemTag, item.itemName, item.itemIcon, item.itemDes);
        (slot.itemQuality, slot.fusedItemID, slot.scrapGotItemCount) = (item.itemQuality, item.fusedItemID, item.scrapGotItemCount);
        (slot.itemIndex, slot.showInBagType, slot.itemPrefab) = (item.itemIndex, item.showInBagType, item.itemPrefab);
        (slot.attributeDes, slot.skill_ID1, slot.skill_ID2, slot.skill_ID3) = (item.attributeDes, item.skill_ID1, item.skill_ID2, item.skill_ID3);
        (slot.itemMaxLevel, slot.weaponType, slot.rewardsList) = (item.itemMaxLevel, item.weaponType, item.rewardsList);
        // This hands over the reference, so slot and item share one list afterwards. ShowSlot puts
        // another list in its place instead of editing the shared one.
        slot.dataLevelEquipmentList = item.dataLevelEquipmentList;
    }

    /// <summary>The cell of an <see cref="EquipmentSlot"/>. It is hidden while the slot is empty.</summary>
    public GridItemBagInfo SlotCell(int slot) => Object.GetAllInChildren<GridItemBagInfo>().First(cell => cell.Object.Name == HeroPanelLayout.CellName(slot));

    /// <summary>Redraws the four slots from the device's record, and judges anew which of the pieces can be levelled.</summary>
    public void ShowEquipmentInfo()
    {
        // The slots go first, because ShowSlot writes the level-up flag into both records and the
        // saves below have to include it.
        foreach (int slot in EquipmentSlot.All)
            ShowSlot(slot);
        // What changed the pieces has often changed the gold or the bag too.
        Set_RedPointInfo_Hero();
        Set_RedPointInfo_Fuse();
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
        JsonManager.SAVE_PLAYERGAMEDATA();
    }

    /// <summary>The one writer of both records of a slot. An empty item empties it.</summary>
    /// <param name="equipmentType">An <see cref="EquipmentSlot"/>; any other number only recomputes the attributes.</param>
    public void SetEquipmentInfo(Data_ItemConfig_Temp item, int equipmentType, bool show)
    {
        using IDisposable saves = JsonManager.SaveAsOne();
        // Pick would index outside its four values for other numbers: None is 0 and would give
        // index -1. Such a call therefore skips the records and goes straight to the attributes.
        if (EquipmentSlot.All.Contains(equipmentType))
        {
            // The cell is found by its name, and First throws when the panel has none with that
            // name.
            GridItemBagInfo cell = SlotCell(equipmentType);
            cell.ShowItemInfo(cell.Object, item);
            // Visibility follows the caller's flag here, not the contents of the item, so emptying
            // a slot takes show as false as well as an empty item.
            cell.Object.Active = show;
            Set_DataItemConfigTemp_To_PlayerGameData(EquipmentSlot.Saved(equipmentType), item);
            JsonManager.SAVE_PLAYERGAMEDATA();
            Set_DataItemConfigTemp_To_PlayerGameDataLocal(EquipmentSlot.Worn(equipmentType), item);
        }
        // The recomputation comes after both records are written and before the refresh, which
        // merely prints the sheet as it stands.
        GetDataAttributePlayer.PlayerAttributeSystemInstantiate(Local.heroIDSelectedTemp);
        Refresh_CharacterAttribute();
        JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
    }

    private void ShowSlot(int slot)
    {
        GridItemBagInfo cell = SlotCell(slot);
        cell.Object.Active = !EquipmentSlot.IsEmpty(slot);
        if (!cell.Object.Active)
            return;
        Data_ItemConfig_Temp worn = EquipmentSlot.Worn(slot);
        // PieceLevelCost.Of reads its row from this list, so the list is renewed before the
        // judgement. A piece of level 3 needs the row at index 2. An item that the table does not
        // know gets an empty list, which gives no cost and so no level-up.
        worn.dataLevelEquipmentList = CommonFunction.FindItem(worn.itemID)?.dataLevelEquipmentList ?? [];
        // One judgement goes into both records, so the saved flag and the device's flag agree.
        EquipmentSlot.Saved(slot).levelupStatus = worn.levelupStatus = EquipmentLevelupStatusJudgement(worn);
        cell.ShowItemInfo(cell.Object, worn);
        cell.SetItemCanLevelupStatus(worn.levelupStatus);
    }
}
