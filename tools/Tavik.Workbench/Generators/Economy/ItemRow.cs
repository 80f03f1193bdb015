/*
 * Holds one item row: callers give six values and override the other defaults with an initializer
 * or a with expression. itemName and itemDes are derived from itemID once, at construction, so a
 * with that changes itemID leaves them as they were.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>A row of the item table with the usual values filled in. The property names are the table's keys.</summary>
internal sealed record ItemRow(string itemID, int itemType, int itemType2, int itemQuality, string itemIcon, string itemName_GM)
{
    public int showType { get; init; } = 1;
    public int itemTag { get; init; }
    public string itemName { get; init; } = $"^Item{Number(itemID)}";
    public string itemDes { get; init; } = $"^ItemDes{Number(itemID)}";
    public string fusedItemID { get; init; } = "";
    public int scrapGotItemCount { get; init; }
    public int itemIndex { get; init; }
    public int showInBagType { get; init; } = BagType.None;
    public string itemPrefab { get; init; } = "Item";
    public string attributeDes { get; init; } = "";
    public string skill_ID1 { get; init; } = "";
    public string skill_ID2 { get; init; } = "";
    public string skill_ID3 { get; init; } = "";
    public int itemMaxLevel { get; init; }
    public int weaponType { get; init; }
    public string rewardsList { get; init; } = "";

    /// <summary>
    /// Cuts four characters without checking that they spell "item": item70001 gives 70001, and an
    /// id shorter than four characters throws.
    /// </summary>
    public static string Number(string itemID) => itemID["item".Length..];
}
