namespace Tavik.Game.Progression;

/// <summary>What an upgrade costs: so many of one material, and gold.</summary>
public readonly record struct Price(string ItemID, int ItemCount, int Gold)
{
    public int ItemsHeld => Held(ItemID);
    public bool HasItems => ItemsHeld >= ItemCount;
    public bool HasGold => Purse.goldOwnCount >= Gold;
    public bool IsCovered => HasItems && HasGold;

    private static UserData_Currency Purse => PlayerGameData.Instance.userData_Currency;

    public static int Held(string itemID) => Belongings.Stack(itemID)?.count ?? 0;

    /// <summary>Takes the material and reports it. The caller saves, so that a price and what it buys reach the disk together.</summary>
    public void PayItems(string reason)
    {
        if (Belongings.Stack(ItemID) is { } stack)
            Counts.Take(ref stack.count, ItemCount);
        Common_BI_Controller.BI_Use_Item(reason, ItemID, ItemCount, ItemsHeld);
    }

    /// <summary>Takes the gold and reports it. The caller saves.</summary>
    public void PayGold(string reason)
    {
        Counts.Take(ref Purse.goldOwnCount, Gold);
        Common_BI_Controller.BI_Use_Item(reason, DataConst.CONST_ITEM_Gold, Gold, Purse.goldOwnCount);
    }
}
