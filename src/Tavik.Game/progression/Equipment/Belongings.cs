/*
 * Searches the player's owned list by piece or by item kind, giving the first match or null, and
 * builds new entries for it.
 */
namespace Tavik.Game.Progression;

/// <summary>Look-ups in the player's owned list.</summary>
public static class Belongings
{
    public static List<Data_ItemOwn_Status> All => PlayerGameData.Instance.userData_Item.itemOwn;

    public static Data_ItemOwn_Status? Piece(string itemAssetsID) => All.Find(entry => entry.itemAssetsID == itemAssetsID);
    public static Data_ItemOwn_Status? Stack(string itemID) => All.Find(entry => entry.itemID == itemID);

    /// <summary>The saved form of an item that is not owned yet.</summary>
    public static Data_ItemOwn_Status EntryFor(Data_ItemConfig_Temp item) => EntryFor(item, item.count, item.itemLevel);

    /// <summary>
    /// Count and level come separately, so an entry may differ from its item. Adding it to the list
    /// is left to the caller.
    /// </summary>
    public static Data_ItemOwn_Status EntryFor(Data_ItemConfig_Temp item, int count, int level) => new()
    {
        itemAssetsID = item.itemAssetsID,
        itemID = item.itemID,
        itemType = item.itemType,
        equipStatus = item.equipStatus,
        count = count,
        itemLevel = level,
    };
}
