namespace Tavik.Game.Progression;

/// <summary>What a piece's next level costs, against what the player holds now.</summary>
public readonly record struct PieceLevelCost(Data_LevelEquipment_Temp Row)
{
    private const string Reason = DataConst.CONST_BI_System_EquipLevelUp;

    /// <summary>The piece's own material and the one that stands in for it.</summary>
    public int levelupCostItemOwnCount => Price.Held(Row.costItemID) + Price.Held(Row.costItemID_AnyUse);

    public bool itemIsEnough => levelupCostItemOwnCount >= Row.costItemCount;
    public bool goldIsEnough => Gold.HasGold;
    public bool isCanLevelup => goldIsEnough && itemIsEnough;

    private Price Gold => new("", 0, Row.costGoldCount);

    /// <summary>Null when there is no next level.</summary>
    public static PieceLevelCost? Of(Data_ItemConfig_Temp piece) =>
        piece.itemLevel < piece.itemMaxLevel && piece.dataLevelEquipmentList.ElementAtOrDefault(piece.itemLevel - 1) is { } row ? new(row) : null;

    /// <summary>Spends the piece's own material first. The caller saves.</summary>
    public void Pay()
    {
        int own = Math.Min(Row.costItemCount, Price.Held(Row.costItemID));
        new Price(Row.costItemID, own, 0).PayItems(Reason);
        if (own < Row.costItemCount)
            new Price(Row.costItemID_AnyUse, Row.costItemCount - own, 0).PayItems(Reason);
        Gold.PayGold(Reason);
    }
}
