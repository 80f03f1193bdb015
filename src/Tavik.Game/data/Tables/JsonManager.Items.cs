/*
 * Loads the item table and the two equipment tables into the store, and gives each equipment item
 * a computed list of levels. That list combines the piece's base and growth values with the shared
 * cost table, so both equipment tables have to be loaded before the items.
 */
namespace Tavik.Game.Data;

public static partial class JsonManager
{
    public static void GET_JSONDATA_DataLevelEquipmentCostConfig_FOR_RS() =>
        Store.data_LevelEquipmentCost_Config_List = LoadTable<Data_LevelEquipmentCost_Config>(DataConst.CONST_JSON_LevelEquipmentCost_sub1);

    public static void GET_JSONDATA_DataLevelEquipmentConfig_FOR_RS() =>
        Store.data_LevelEquipment_Config_List = LoadTable<Data_LevelEquipment_Config>(DataConst.CONST_JSON_LevelEquipment_sub1);

    public static void GET_JSONDATA_Data_Item_Config_FOR_RS() =>
        Store.data_Item_Config_List = LoadTable<Data_Item_Config>(DataConst.CONST_JSON_Item_sub1, (row, _) =>
        {
            // The table writes "0" for no attribute text; it is emptied here so that the zero is
            // not taken for a description.
            if (row.attributeDes == "0")
                row.attributeDes = "";
            // Other kinds of item skip the join and keep the list that their row was created with.
            if (ItemType.IsEquipment(row.itemType))
                row.dataLevelEquipmentList = MY_COMMON_DataLevelEquipmentInfo_FROM_JSON(row.itemID);
        });

    /// <summary>A piece's level rows: one per row of the cost table, whatever the piece's own highest level.</summary>
    public static List<Data_LevelEquipment_Temp> MY_COMMON_DataLevelEquipmentInfo_FROM_JSON(string _p_equipmentID)
    {
        // A piece without a row in the equipment table gets no levels, and no error is raised.
        if (Store.data_LevelEquipment_Config_List.Find(row => row.equipmentid == _p_equipmentID) is not { } piece)
            return [];

        // Growth is counted from the zero-based position of the cost row, while the level shown is
        // the one in that row. With a base of 100 and a growth of 10, the first row gives 100 and
        // the third 120. Reordering the cost rows would thus change the attributes of every piece.
        return Store.data_LevelEquipmentCost_Config_List.Select((cost, position) => new Data_LevelEquipment_Temp
        {
            equipmentid = piece.equipmentid,
            level = cost.level,
            costItemID = piece.costItemID,
            costItemID_AnyUse = piece.costItemID_AnyUse,
            costItemCount = cost.itemCount,
            costGoldCount = cost.goldCount,
            attributeID1 = piece.attributeID1,
            attributeValue1 = piece.attributeValue1 + piece.attributeGrowValue1 * position,
            attributeID2 = piece.attributeID2,
            attributeValue2 = piece.attributeValue2 + piece.attributeGrowValue2 * position,
        }).ToList();
    }
}
