namespace Tavik.Workbench.Monkey;

/// <summary>
/// How much of an item the player holds, in the terms in which a reward lists it: a currency's balance, a stack's count, the number
/// of pieces. It reads the record on its own rather than through the game's crediting, so that a fault there cannot hide here.
/// </summary>
internal static class Holdings
{
    public static Dictionary<string, long> Of(IEnumerable<Reward> rewards) => rewards.Select(reward => reward.Item).Distinct().ToDictionary(item => item, Of);

    /// <exception cref="Failure">The item is one whose holding cannot be read, so its payment could not be checked.</exception>
    public static long Of(string itemID)
    {
        Data_Item_Config row = CommonFunction.FindItem(itemID) ?? throw Unweighable(itemID, "no item row has it");
        List<Data_ItemOwn_Status> bag = Player.userData_Item.itemOwn;
        return row.showInBagType switch
        {
            BagType.Stacked => bag.Where(owned => owned.itemID == itemID).Sum(owned => (long)owned.count),
            BagType.Unique => bag.Count(owned => owned.itemID == itemID),
            _ => Balance(row, Player.userData_Currency) ?? throw Unweighable(itemID, $"it is of the kind {row.itemType}/{row.itemType2}"),
        };
    }

    private static int? Balance(Data_Item_Config row, UserData_Currency wallet) => (row.itemType2, row.itemID) switch
    {
        (ItemSubType.Energy, _) => wallet.energyOwnCount,
        (ItemSubType.Gold, _) => wallet.goldOwnCount,
        (ItemSubType.Gem, _) => wallet.gemOwnCount,
        (_, DataConst.CONST_ITEM_Key_Equip1) => wallet.key_Equip1,
        (_, DataConst.CONST_ITEM_Key_Equip2) => wallet.key_Equip2,
        (_, DataConst.CONST_ITEM_Key_Hero1) => wallet.key_Hero1,
        (_, DataConst.CONST_ITEM_Key_Hero2) => wallet.key_Hero2,
        (_, DataConst.CONST_ITEM_Key_Stage1) => wallet.key_Stage1,
        (_, DataConst.CONST_ITEM_Key_Stage2) => wallet.key_Stage2,
        (_, DataConst.CONST_ITEM_Key_Stage3) => wallet.key_Stage3,
        (_, DataConst.CONST_ITEM_Key_Stage4) => wallet.key_Stage4,
        (_, DataConst.CONST_ITEM_Key_Stage5) => wallet.key_Stage5,
        (ItemSubType.Revive, _) => wallet.revivalTimes,
        (ItemSubType.BattlePassPoint, _) => wallet.battlePassPoint,
        (ItemSubType.EndlessPoint, _) => wallet.endlessPoint,
        (ItemSubType.AdPoint, _) => wallet.ADPoint,
        _ => null,
    };

    private static Failure Unweighable(string itemID, string why) =>
        new(FailureKind.Error, $"A result listed {itemID}, whose payment the monkey cannot check: {why}");
}
