/*
 * Works out what a scrapped piece returns and, on request, hands it over. The constructor fixes
 * the returned materials and gold and changes nothing the player owns, so a popup can build one
 * merely as a preview. Pay draws the random materials and credits the lot, so it must be called
 * once per scrapped piece.
 */
namespace Tavik.Game.Progression;

/// <summary>What scrapping a piece gives: half of what its levels cost, and some materials at random.</summary>
public sealed class ScrapRefund
{
    private const float returnPercent = 0.5f;

    private readonly int _randomCount;

    public ScrapRefund(Data_ItemConfig_Temp piece)
    {
        var (materials, gold) = Get_EquipmentLevelupCost_ReturnCount(piece);
        // The first row names the material for the whole refund; a piece without level rows gets
        // an empty ID with a count of 0.
        string equipmentLevelupCostItemID = piece.dataLevelEquipmentList.FirstOrDefault()?.costItemID_AnyUse ?? "";
        equipmentLevelupCostItemTempInfo_2_1 = CommonFunction.Get_DataItemConfigTemp_From_ItemID(equipmentLevelupCostItemID, materials);
        equipmentLevelupCostItemTempInfo_2_2 = CommonFunction.Get_DataItemConfigTemp_From_ItemID(DataConst.CONST_ITEM_Gold, gold);
        _randomCount = piece.scrapGotItemCount;
    }

    /// <summary>The materials that come back.</summary>
    public Data_ItemConfig_Temp equipmentLevelupCostItemTempInfo_2_1 { get; }

    /// <summary>The gold that comes back.</summary>
    public Data_ItemConfig_Temp equipmentLevelupCostItemTempInfo_2_2 { get; }

    /// <summary>Draws the random materials and credits everything. The caller saves.</summary>
    public List<Data_ItemConfig_Temp> Pay()
    {
        // Spreading the lazy draw into a list runs it exactly once, so the items shown are the
        // items credited. The order is that of the results popup: gold, random, returned.
        List<Data_ItemConfig_Temp> equipmentMaterialResults =
            [equipmentLevelupCostItemTempInfo_2_2, .. DrawMaterials(), equipmentLevelupCostItemTempInfo_2_1];
        // Goes before the crediting, so that a piece never levelled leaves no empty entries in the
        // bag or the reports.
        equipmentMaterialResults.RemoveAll(result => result.count <= 0);
        Counts.Add(ref PlayerGameData.Instance.userData_Currency.goldOwnCount, equipmentLevelupCostItemTempInfo_2_2.count);
        equipmentMaterialResults.ForEach(AddToOwned);
        return equipmentMaterialResults;
    }

    private static (int Materials, int Gold) Get_EquipmentLevelupCost_ReturnCount(Data_ItemConfig_Temp piece)
    {
        // A piece at level 3 has paid rows 1 and 2. If these cost 5 and 7 materials, half of 12
        // gives 6; halving each row separately would round down to 5.
        List<Data_LevelEquipment_Temp> paid = piece.dataLevelEquipmentList.FindAll(row => row.level < piece.itemLevel);
        return ((int)(returnPercent * paid.Sum(row => row.costItemCount)), (int)(returnPercent * paid.Sum(row => row.costGoldCount)));
    }

    private static List<Data_Item_Config> Get_EquipmentMaterialList() =>
        Data_GameConfig.Instance.data_Item_Config_List.FindAll(row => row.itemType == ItemType.Material);

    private IEnumerable<Data_ItemConfig_Temp> DrawMaterials()
    {
        List<Data_Item_Config> equipmentMaterialsConfigs = Get_EquipmentMaterialList();
        // The same material may be drawn repeatedly, and each draw is a result of its own with
        // count 1. Without any material in the table nothing is drawn.
        for (int drawn = 0; drawn < _randomCount && equipmentMaterialsConfigs.Count > 0; drawn++)
            yield return CommonFunction.Get_DataItemConfigTemp_From_DataItemConfig(
                equipmentMaterialsConfigs[Dice.Range(0, equipmentMaterialsConfigs.Count)], 1);
    }

    // Gold gets an entry too, which only tallies what scrapping has returned; the bag never lists it.
    private static void AddToOwned(Data_ItemConfig_Temp result)
    {
        if (Belongings.Stack(result.itemID) is { } stack)
            Counts.Add(ref stack.count, result.count);
        else
            Belongings.All.Add(Belongings.EntryFor(result));
        // Reported after the credit, so the amount held already includes this result.
        Common_BI_Controller.BI_Get_Item(DataConst.CONST_BI_System_EquipScrap, result.itemID, result.count, Price.Held(result.itemID));
    }
}
