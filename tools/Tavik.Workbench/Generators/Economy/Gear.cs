/*
 * Derives the equipment tables from one list of pieces and a few figures per quality. All pairs
 * each piece with each quality, and Items and Attributes turn every pair into a row, 96 in each
 * table. Costs is separate: it depends on the level alone, so all pieces share it. Ids and
 * KindName give Drops the item ids and the kind names from which it builds its own ids, so a new
 * piece enters the drops by itself.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>Sixteen pieces of equipment in six qualities, and what levelling them costs.</summary>
internal static class Gear
{
    public const int Qualities = 6;

    /// <summary>
    /// Sets both the highest level of an item and the length of the cost table, so that quality 6
    /// ends at level 60, the last row of Costs.
    /// </summary>
    private const int LevelsPerQuality = 10;
    private const int FirstQualityWithBonus = 3;

    // A weapon's skill is how it plays, so it always has it; other pieces earn theirs.
    private const int FirstQualityWithSkill = 4;

    // Per quality: the main attribute at level 1 and its growth per level, in attack points.
    private static readonly int[] s_base = [30, 45, 70, 105, 160, 240];
    private static readonly int[] s_growth = [4, 6, 9, 12, 15, 20];
    /// <summary>
    /// Like the two arrays above, read at quality - 1, so each needs one entry per quality.
    /// </summary>
    private static readonly int[] s_scrap = [2, 6, 18, 50, 120, 300];

    /// <summary>
    /// The order counts: it ranks pieces within a quality in the bag, and the first piece of a kind
    /// takes the rounding remainder in an evenly shared drop.
    /// </summary>
    private static readonly Piece[] s_pieces =
    [
        new(ItemType.Weapon, 0, "Blaster", Stat.Attack, 1, Stat.FireRate, 0.04m, ""),
        new(ItemType.Weapon, 1, "Scattergun", Stat.Attack, 1, Stat.VsMeleePercent, 0.06m, "1006"),
        new(ItemType.Weapon, 2, "Railgun", Stat.Attack, 1, Stat.CritDamage, 0.15m, "2001"),
        new(ItemType.Weapon, 3, "Launcher", Stat.Attack, 1, Stat.VsGroundPercent, 0.05m, "3102"),
        new(ItemType.Weapon, 4, "Disc", Stat.Attack, 1, Stat.VsFlyingPercent, 0.06m, "2016"),
        new(ItemType.Weapon, 5, "Knife", Stat.Attack, 1, Stat.Crit, 0.04m, "6025"),
        new(ItemType.Armor, 0, "Vest", Stat.Health, 5, Stat.BulletGuard, 0.04m, "5006"),
        new(ItemType.Armor, 1, "Plate", Stat.Health, 6, Stat.ContactGuard, 0.04m, "6020"),
        new(ItemType.Armor, 2, "Cloak", Stat.Health, 4, Stat.Dodge, 0.03m, "4008"),
        new(ItemType.Armor, 3, "Parka", Stat.Health, 5, Stat.Resistance, 0.02m, "6003"),
        new(ItemType.Armor, 4, "Exosuit", Stat.Health, 5, Stat.Damage, 0.02m, "6005"),
        new(ItemType.Accessory, 0, "Ring", Stat.VsMelee, 0.5m, Stat.Crit, 0.02m, "4014"),
        new(ItemType.Accessory, 1, "Amulet", Stat.VsRanged, 0.5m, Stat.BulletGuard, 0.02m, "5001"),
        new(ItemType.Accessory, 2, "Goggles", Stat.VsFlying, 0.5m, Stat.CritDamage, 0.1m, "2007"),
        new(ItemType.Accessory, 3, "Battery", Stat.VsGround, 0.5m, Stat.FireRate, 0.02m, "4012"),
        new(ItemType.Accessory, 4, "Charm", Stat.Health, 2, Stat.Dodge, 0.01m, "4001"),
    ];

    private static IEnumerable<(Piece Piece, int Quality)> All =>
        from piece in s_pieces from quality in Enumerable.Range(1, Qualities) select (piece, quality);

    /// <summary>
    /// These words are part of drop ids and icon names, and Boxes spells them out in its own text.
    /// A type that is neither weapon nor armor counts as an accessory.
    /// </summary>
    public static string KindName(int itemType) => itemType switch
    {
        ItemType.Weapon => "weapon",
        ItemType.Armor => "armor",
        _ => "accessory",
    };

    public static IEnumerable<string> Ids(int itemType, int quality) =>
        s_pieces.Where(piece => piece.Type == itemType).Select(piece => piece.Id(quality));

    public static IEnumerable<ItemRow> Items() => All.Select(each => Item(each.Piece, each.Quality));

    public static IEnumerable<object> Attributes() => All.Select(each => Attributes(each.Piece, each.Quality));

    /// <summary>
    /// Integer division works from left to right, which keeps the gold a multiple of five. Level 13
    /// costs 60 + 520 + 80 = 660, since 169 / 10 is cut to 16 before it is multiplied by 5; it also
    /// takes 5 items.
    /// </summary>
    public static IEnumerable<object> Costs() =>
        from level in Enumerable.Range(1, Qualities * LevelsPerQuality)
        select new { level, itemCount = 1 + level / 3, goldCount = 60 + 40 * level + level * level / 10 * 5 };

    /// <summary>
    /// The text keys come from the quality 1 id, so the six qualities share one name and
    /// description. The index runs from 1016 for the first piece at quality 1 down to 1001 for the
    /// last, and the thousands keep qualities apart. The top quality has nothing to fuse into.
    /// </summary>
    private static ItemRow Item(Piece piece, int quality) =>
        new(piece.Id(quality), piece.Type, piece.Type * 100 + piece.Number + 1, quality, piece.Icon, $"{piece.Name} {quality}")
        {
            itemTag = piece.Type,
            itemName = $"^Item{ItemRow.Number(piece.Id(1))}",
            itemDes = $"^ItemDes{ItemRow.Number(piece.Id(1))}",
            fusedItemID = quality < Qualities ? piece.Id(quality + 1) : "",
            scrapGotItemCount = s_scrap[quality - 1],
            // The bag lists the highest index first: by quality, then in the order above.
            itemIndex = quality * 1000 + s_pieces.Length - Array.IndexOf(s_pieces, piece),
            showInBagType = BagType.Unique,
            skill_ID1 = piece.Type == ItemType.Weapon || quality >= FirstQualityWithSkill ? piece.Skill : "",
            itemMaxLevel = quality * LevelsPerQuality,
            weaponType = piece.Type == ItemType.Weapon ? piece.Number + 1 : 0,
        };

    /// <summary>
    /// Only level 1 is written, together with the growth per level. Main values are cut to whole
    /// numbers, so a scale of 0.5 turns 45 into 22.
    /// </summary>
    private static object Attributes(Piece piece, int quality)
    {
        // None below quality 3, then one step more per quality: 1 at quality 3 and 4 at quality 6.
        // A Blaster of quality 6 thus gets 4 * 0.04 = 0.16, worked out in decimal and turned into
        // a double only at the end.
        int bonusSteps = Math.Max(0, quality - FirstQualityWithBonus + 1);
        return new
        {
            equipmentid = piece.Id(quality),
            level = 1,
            item = Goods.Scroll(piece.Type),
            item_AnyUse = Goods.AnyScroll,
            attributeID1 = piece.Main,
            attributeValue1 = (int)(s_base[quality - 1] * piece.MainScale),
            attributeGrowValue1 = (int)(s_growth[quality - 1] * piece.MainScale),
            attributeID2 = bonusSteps > 0 ? piece.Bonus : Stat.None,
            attributeValue2 = (double)(bonusSteps * piece.BonusPerQuality),
        };
    }

    /// <summary>
    /// MainScale turns the shared attack points into the piece's own attribute, and BonusPerQuality
    /// is what one bonus step adds.
    /// </summary>
    private sealed record Piece(
        int Type, int Number, string Name, Stat Main, decimal MainScale, Stat Bonus, decimal BonusPerQuality, string Skill)
    {
        public string Icon => $"{KindName(Type)}_{Name.ToLowerInvariant()}";

        /// <summary>
        /// Type 1, number 2, quality 3 gives item10203. Number and quality take one digit each, and
        /// the fixed chests in Boxes write such ids out by hand.
        /// </summary>
        public string Id(int quality) => $"item1{Type - 1}{Number}0{quality}";
    }
}
