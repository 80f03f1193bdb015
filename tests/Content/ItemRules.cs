/*
 * Checks that items can be shown, levelled, fused and dropped, and that boxes turn up only where
 * they can be opened. A box is followed through its groups to its drops, while the slots of drops
 * and the rewards of levels and stages go through NoBox, so a drop cannot hand out another box.
 * Item looks up an ID and returns its row for further checks.
 */
namespace Tavik.Tests.Content;

public sealed class ItemRules : ContentCheck
{
    [Fact]
    public void EveryItemCanBeShownAndHeld()
    {
        Unique(Tables.data_Item_Config_List.Select(item => item.itemID), "items");
        foreach (Data_Item_Config item in Tables.data_Item_Config_List)
        {
            Key(item.itemName, item.itemID);
            Key(item.itemDes, item.itemID);
            Exists<Sprite>(DataConst.CONST_PATH_Icon_Item + item.itemIcon, item.itemID);
            Exists<Sprite>(DataConst.CONST_PATH_Icon_ItemFrame_equipment_frame_ + item.itemQuality.ToText(), item.itemID);
            // Items that stay out of the bag are exempt, except gold, which is checked whatever
            // its bag type.
            if (item.showInBagType != BagType.None || item.itemID == DataConst.CONST_ITEM_Gold)
                Require(item.itemPrefab == "Item", $"{item.itemID}: itemPrefab must be \"Item\"");
        }
    }

    [Fact]
    public void EveryItemThatTheCodeNamesExists()
    {
        // The constants are found by reflection, so a new CONST_ITEM_ string is covered without a
        // change here. GetValue takes null because constants are static, and values that are not
        // strings are passed over.
        foreach (System.Reflection.FieldInfo constant in typeof(DataConst).GetFields())
        {
            if (constant.Name.StartsWith("CONST_ITEM_", StringComparison.Ordinal) && constant.GetValue(null) is string id)
                Item(id, constant.Name);
        }
        Require(Item(DataConst.CONST_ITEM_Armor_1001, "first armour") is { itemType: ItemType.Armor, itemTag: 2 }, "The first armour is none");
    }

    [Fact]
    public void EveryPieceLevelsToItsMaximumAndFusesIntoItsNextQuality()
    {
        foreach (Data_Item_Config piece in Tables.data_Item_Config_List.Where(item => ItemType.IsEquipment(item.itemType)))
        {
            Require(piece.showInBagType == BagType.Unique, $"{piece.itemID}: a piece cannot be stacked");
            CountsUpTo(piece.itemMaxLevel, piece.dataLevelEquipmentList.Select(row => row.level), piece.itemID);
            // The two IDs must differ, so a row that leaves both empty fails as well.
            Require(piece.dataLevelEquipmentList.All(row => row.costItemID != row.costItemID_AnyUse), $"{piece.itemID}: one material counts twice");
            // A piece that names no fusion result has nothing more to check.
            if (piece.fusedItemID == "")
                continue;
            Data_Item_Config fused = Item(piece.fusedItemID, piece.itemID);
            // Fusing keeps itemType2 and raises the quality by exactly one: quality 2 must lead to
            // 3, and a jump to 4 fails.
            Require((fused.itemType2, fused.itemQuality) == (piece.itemType2, piece.itemQuality + 1), $"{piece.itemID} fuses into another piece");
        }
    }

    [Fact]
    public void EveryDropGivesSomethingOtherThanABox()
    {
        Unique(Tables.data_Drop_Config_List.Select(drop => drop.dropID), "drops");
        foreach (Data_Drop_Config drop in Tables.data_Drop_Config_List)
        {
            // Weights are parts of 10000, so 2500 is a chance of 25%. Changing one slot means
            // balancing the others.
            Require(drop.dataDropTemp.Sum(slot => slot.dropWeight) == 10000, $"{drop.dropID}: the weights do not sum to 10000");
            foreach (Data_Drop_Temp slot in drop.dataDropTemp)
            {
                NoBox(slot.itemID, drop.dropID);
                Require(slot.minDropCount <= slot.maxDropCount, $"{drop.dropID}: the counts of {slot.itemID} are swapped");
                // A forced roll takes the last slot.
                if (Item(slot.itemID, drop.dropID).itemType2 == ItemSubType.HpBox)
                    Require(slot == drop.dataDropTemp[^1], $"{drop.dropID}: the medkit must come last");
            }
        }
    }

    [Fact]
    public void EveryGroupOfABoxPicksADrop()
    {
        foreach (Data_Item_Config box in Tables.data_Item_Config_List.Where(item => item.itemType == ItemType.Box))
        {
            // Commas separate the groups. In each entry, field 0 is a drop ID and field 1 its
            // weight. The weights must reach 100 within each group, not over the whole box.
            foreach (string group in box.rewardsList.Split(','))
            {
                List<ListEntry> entries = ListEntry.ReadAll(group, entry => entry);
                Require(entries.Sum(entry => entry.Int(1)) == 100, $"{box.itemID}: the weights of '{group}' do not sum to 100");
                entries.ForEach(entry => Drop(entry.Text(0), box.itemID));
            }
        }
    }

    [Fact]
    public void NoLevelOrStageRewardIsABox()
    {
        foreach (Data_Level_Config row in Tables.data_Level_Config_List)
        {
            foreach (string id in new[] { row.rewardItemID1, row.rewardItemID2, row.rewardItemID3, row.rewardItemID4, row.rewardItemID5 })
                NoBox(id, $"level {row.level}");
        }
        // The path serves only to name the layout in the message.
        foreach (var (path, row) in Layouts)
        {
            foreach (string id in new[] { row.stageRewardItem1, row.stageRewardItem2, row.stageRewardItem3, row.stageRewardItem4, row.stageRewardItem5 })
                NoBox(id, path);
        }
    }

    /// <summary>
    /// An empty ID is an unused slot and passes before Item is called. Any other ID is looked up
    /// first, and its row tells whether it is a box.
    /// </summary>
    private void NoBox(string id, string where) =>
        Require(id == "" || Item(id, where).itemType != ItemType.Box, $"{where}: the box {id} would be shown and never granted");
}
