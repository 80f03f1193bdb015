/*
 * Works out from the player's record and the config tables whether the character pages have
 * something to act on. The methods keep no state of their own: each call reads the bag, the gold
 * and the hero lists as they stand and changes nothing, so a caller must ask again after a grant
 * or a purchase. Results come as counts, as 0 or 1 flags, or as booleans.
 */
namespace Tavik.Game.Core;

/// <summary>Counts what the player could do now on the character pages, for their badges.</summary>
public sealed class RedPoint_Controller : Component
{
    private const int PiecesToFuse = 3;

    private static PlayerGameData Player => PlayerGameData.Instance;
    private static List<Data_ItemOwn_Status> Bag => Player.userData_Item.itemOwn;
    private static List<Data_Hero_Config> HeroRows => Data_GameConfig.Instance.data_Hero_Config_List;
    private static int Gold => Player.userData_Currency.goldOwnCount;
    /// <summary>
    /// Evaluated lazily, so each use walks the bag anew and sees its present entries.
    /// </summary>
    private static IEnumerable<Data_ItemOwn_Status> Pieces => Bag.Where(owned => owned.itemAssetsID != "" && ItemType.IsEquipment(owned.itemType));

    /// <summary>How many kinds of piece the player holds three of.</summary>
    public static int Compute_Character_EquipmentFuse() =>
        Pieces.GroupBy(piece => piece.itemID).Count(kind => kind.Sum(piece => piece.count) >= PiecesToFuse);

    /// <summary>How many worn pieces have the materials for a level.</summary>
    public static int Compute_Character_Equipment_Level()
    {
        UserData_Item slots = Player.userData_Item;
        // Each slot adds 0 or 1, so the sum runs from 0 to 4. Every slot is judged against the
        // whole bag, as nothing is set aside for the others.
        return new[] { slots.equipmentLeft1, slots.equipmentLeft2, slots.equipmentRight1, slots.equipmentRight2 }.Sum(Get_Equipment_Status);
    }

    /// <summary>1 when the materials for the piece's next level are there, whatever the gold; otherwise 0.</summary>
    public static int Get_Equipment_Status(Data_Equip_Status? _p_data_Equip_Status)
    {
        // The cost of leaving level 1 sits at index 0, hence the minus one. An empty slot, an
        // unknown item or a level past the end of the list has no cost row and gives 0.
        if (_p_data_Equip_Status is not { } slot
            || CommonFunction.FindItem(slot.itemID)?.dataLevelEquipmentList.ElementAtOrDefault(slot.itemLevel - 1) is not { } cost)
        {
            return 0;
        }
        // The piece's own material and its any-use substitute are pooled: at a cost of 10, 6 of
        // one and 4 of the other are enough.
        int materials = Bag.Where(owned => owned.itemID == cost.costItemID || owned.itemID == cost.costItemID_AnyUse).Sum(owned => owned.count);
        Log.Trace($"itemID: {slot.itemID}, _f_itemOwnsTemp: {materials}");
        return materials >= cost.costItemCount ? 1 : 0;
    }

    /// <summary>Two flags, each 0 or 1: the selected hero can level up, and it can gain a star.</summary>
    public static int[] Compute_Character_Level_Star()
    {
        string heroID = PlayerGameDataLocal.Instance.heroIDSelected;
        if (Player.userData_Hero.heroOwn.Find(each => each.heroid == heroID) is not { } hero
            || HeroRows.Find(each => each.heroid == heroID) is not { } row)
        {
            return [0, 0];
        }
        // Levels start at 1 and read row 0 there, while stars start at 0 and use their number as
        // the index unchanged. Only the level costs gold.
        bool canLevel = hero.heroLevel < row.heroMaxLevel && row.dataLevelHeroConfigs.ElementAtOrDefault(hero.heroLevel - 1) is { } level
            && Held(level.item) >= level.itemCount && Gold >= level.goldCount;
        bool canStar = hero.heroStarLevel < row.heroMaxStar && row.dataStarHeroConfigs.ElementAtOrDefault(hero.heroStarLevel) is { } star
            && Held(star.item) >= star.itemCount;
        return [canLevel ? 1 : 0, canStar ? 1 : 0];
    }

    public static bool Compute_Character_Unlock() =>
        HeroRows.Exists(row => !Player.userData_Hero.heroOwn.Exists(hero => hero.heroid == row.heroid) && HeroUnlockStatusJudgement(row));

    /// <summary>
    /// Doesn't ask whether the hero is already owned; Compute_Character_Unlock rules that out
    /// first.
    /// </summary>
    public static bool HeroUnlockStatusJudgement(Data_Hero_Config _p_heroInfo) =>
        Gold >= _p_heroInfo.heroUnlockGoldCount && Held(_p_heroInfo.heroUnlockItemID) >= _p_heroInfo.heroUnlockItemCount;

    public static bool Compute_Character_EquipmentNew() => Pieces.Any(piece => ShowItemIsNewStatus(piece.itemAssetsID));

    public static bool ShowItemIsNewStatus(string _p_itemAssetsID) =>
        PlayerGameDataLocal.Instance.newGetItemList.Exists(unseen => unseen.itemAssetsID == _p_itemAssetsID);

    /// <summary>
    /// Reads the first entry only, which suffices for stacked items because grants add to that same
    /// entry. No entry counts as 0.
    /// </summary>
    private static int Held(string itemID) => Bag.Find(owned => owned.itemID == itemID)?.count ?? 0;
}
