/*
 * Builds the item rows for scrolls, hero shards, pickups, currencies and stage keys. Items puts
 * them in one list: Stack makes the rows that show in the bag, while Currency and the two direct
 * constructor calls keep ItemRow's bag defaults. Shard rows come from HeroGrowth.Heroes, so a hero
 * added there gets its item here without an edit.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>The items that are counted instead of worn: materials, pickups and currencies.</summary>
internal static class Goods
{
    public const string AnyScroll = "item16003";
    public const string HeroCore = "item21100";
    public const string HpBox = "item70001";
    public const string TouchOrb = "item70005";

    private const int HeroTab = 4;

    public static readonly int[] GearTypes = [ItemType.Weapon, ItemType.Armor, ItemType.Accessory];

    /// <summary>
    /// The last digit is the gear type less one, so type 1 gives item16000. Type 4 would give
    /// item16003, which is AnyScroll's id.
    /// </summary>
    public static string Scroll(int gearType) => $"item1600{gearType - 1}";

    /// <summary>
    /// The index keeps the rows of a tab apart: shards run from 100 down to 96 for heroes 0 to 4,
    /// with HeroCore above them at 101. The stage keys item80121 to item80125 take their quality
    /// from n but share the texts of the first, so the with expression replaces the names that
    /// ItemRow derives from each id.
    /// </summary>
    public static IEnumerable<ItemRow> Items() =>
    [
        .. GearTypes.Select(type => Stack(Scroll(type), ItemType.Material, 0, 2, $"scroll_{Gear.KindName(type)}", type, 200 - type)),
        Stack(AnyScroll, ItemType.Material, 0, 3, "scroll_any", 0, 200),
        .. HeroGrowth.Heroes.Select(hero =>
            Stack(hero.Shard, ItemType.HeroShard, hero.Element, 4, $"shard_{hero.Name.ToLowerInvariant()}", HeroTab, 100 - hero.Number)),
        Stack(HeroCore, ItemType.HeroShard, 1, 3, "hero_core", HeroTab, 101),
        new(HpBox, ItemType.Pickup, ItemSubType.HpBox, 2, "hp", "hp box"),
        new(TouchOrb, ItemType.Pickup, ItemSubType.TouchOrb, 2, "exp_orb", "touch orb"),
        Currency(DataConst.CONST_ITEM_Energy, ItemSubType.Energy, 3, "energy"),
        Currency(DataConst.CONST_ITEM_Gold, ItemSubType.Gold, 2, "gold"),
        Currency(DataConst.CONST_ITEM_Gem, ItemSubType.Gem, 4, "gem"),
        Currency(DataConst.CONST_ITEM_PlayerExp, ItemSubType.PlayerExp, 2, "exp"),
        Currency(DataConst.CONST_ITEM_SkillExp, ItemSubType.StageExp, 2, "exp_orb"),
        Currency(DataConst.CONST_ITEM_Revive, ItemSubType.Revive, 4, "revive"),
        Currency(DataConst.CONST_ITEM_BattlePassPoint, ItemSubType.BattlePassPoint, 3, "pass_point"),
        Currency(DataConst.CONST_ITEM_EndlessPoint, ItemSubType.EndlessPoint, 4, "endless_point"),
        Currency("item80012", ItemSubType.AdPoint, 3, "ad_point"),
        Currency(DataConst.CONST_ITEM_Key_Equip1, ItemSubType.EquipmentKey, 3, "key_1"),
        Currency(DataConst.CONST_ITEM_Key_Equip2, ItemSubType.EquipmentKey, 5, "key_2"),
        Currency(DataConst.CONST_ITEM_Key_Hero1, ItemSubType.HeroKey, 4, "key_3"),
        Currency(DataConst.CONST_ITEM_Key_Hero2, ItemSubType.HeroKey, 6, "key_4"),
        .. Enumerable.Range(1, 5).Select(n =>
            Currency($"item8012{n}", ItemSubType.StageKey, n, "key_1") with { itemName = "^Item80121", itemDes = "^ItemDes80121" }),
    ];

    /// <summary>
    /// The icon also gives the readable name: scroll_any becomes "scroll any".
    /// </summary>
    private static ItemRow Stack(string id, int type, int subType, int quality, string icon, int tab, int index) =>
        new(id, type, subType, quality, icon, icon.Replace('_', ' ')) { itemTag = tab, itemIndex = index, showInBagType = BagType.Stacked };

    private static ItemRow Currency(string id, int subType, int quality, string icon) =>
        new(id, ItemType.Currency, subType, quality, icon, icon.Replace('_', ' '));
}
