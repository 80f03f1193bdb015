namespace Tavik.Game.Progression;

/// <summary>What a piece's next level costs, against what the player holds now.</summary>
public readonly record struct PieceLevelCost(Data_LevelEquipment_Temp Row)
{
    private const string Reason = DataConst.CONST_BI_System_EquipLevelUp;

    /// <summary>The piece's own material and the one that stands in for it.</summary>
    public int MaterialsHeld => Belongings.Count(Row.costItemID) + Belongings.Count(Row.costItemID_AnyUse);

    public bool ItemIsEnough => MaterialsHeld >= Row.costItemCount;
    public bool GoldIsEnough => Purse.goldOwnCount >= Row.costGoldCount;
    public bool CanBePaid => GoldIsEnough && ItemIsEnough;

    private static UserData_Currency Purse => PlayerGameData.Instance.userData_Currency;

    /// <summary>Null when there is no next level.</summary>
    public static PieceLevelCost? Of(Data_ItemConfig_Temp piece) =>
        piece.itemLevel < piece.itemMaxLevel && piece.dataLevelEquipmentList.ElementAtOrDefault(piece.itemLevel - 1) is { } row ? new(row) : null;

    /// <summary>Spends the piece's own material first. The caller saves.</summary>
    public void Pay()
    {
        int own = Math.Min(Row.costItemCount, Belongings.Count(Row.costItemID));
        Spend(Row.costItemID, own);
        if (own < Row.costItemCount)
            Spend(Row.costItemID_AnyUse, Row.costItemCount - own);
        Purse.goldOwnCount -= Row.costGoldCount;
        Common_BI_Controller.BI_Use_Item(Reason, DataConst.CONST_ITEM_Gold, Row.costGoldCount, Purse.goldOwnCount);
    }

    private static void Spend(string itemID, int count)
    {
        Belongings.Stack(itemID)?.count -= count;
        Common_BI_Controller.BI_Use_Item(Reason, itemID, count, Belongings.Count(itemID));
    }
}
