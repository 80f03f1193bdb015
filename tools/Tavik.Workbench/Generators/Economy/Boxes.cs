/*
 * Makes the item rows for chests and boxes, whose contents are written as references to drop ids.
 * In a rewardsList, commas part the groups, bars part the drops within a group, and # comes before
 * a drop's percentage. Items lists the boxes; Silver, Gold and HeroChest add a shared look through
 * Chest, which builds on Box. Drops must have a row for each id used here, and it reads
 * FixedPieces to make those of the fixed chests.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>The items that open into rewards. Each group of a box gives one reward, from one of the group's drops.</summary>
internal static class Boxes
{
    private const int Framed = 1;
    private const int Unframed = 2;

    // A new player's first silver chests are fixed: they complete a first fuse and show other weapons.
    private static readonly (int Number, string Drop)[] s_firstSilverChests =
    [
        (90116, "item10001"), (90121, "item10001"), (90122, "item11001"), (90123, "item12001"), (90124, "item11001"),
        (90125, "item10201"), (90126, "item12201"), (90127, "item10401"), (90128, "item10501"),
    ];

    /// <summary>
    /// Items picks these by index, for 90117 and then 90119.
    /// </summary>
    private static readonly string[] s_firstGoldChests = ["item11002", "item10003"];

    /// <summary>The pieces that a fixed chest gives; each needs a drop of its own name.</summary>
    public static IEnumerable<string> FixedPieces => s_firstSilverChests.Select(chest => chest.Drop).Concat(s_firstGoldChests).Distinct();

    /// <summary>
    /// The percentages within a group add up to 100, as in 80 + 20 for the common silver chest.
    /// </summary>
    public static IEnumerable<ItemRow> Items() =>
    [
        Silver(90101, $"{AnyGear(1, 80)}|{AnyGear(2, 20)}"),
        .. s_firstSilverChests.Select(chest => Silver(chest.Number, $"{chest.Drop}#100")),
        Gold(90102, $"{AnyGear(2, 55)}|{AnyGear(3, 40)}|{AnyGear(4, 5)}"),
        Gold(90103, AnyGear(4, 100)),
        Gold(90117, $"{s_firstGoldChests[0]}#100"),
        Gold(90119, $"{s_firstGoldChests[1]}#100"),
        .. Enumerable.Range(1, Gear.Qualities).Select(quality => Box(90130 + quality, quality, $"box_{quality}", AnyGear(quality, 100))),
        Box(90201, 2, "box_2", "scroll#100"),
        Box(90202, 4, "shard_any", "shard#100"),
        HeroChest(90301, "shards_few#100,cores_few#100"),
        Chest(90302, 90302, 6, "box_6", "shards_many#100,shards_many#100,cores_many#100"),
        HeroChest(90310, "shards_Vesper#100,cores_few#100"),
        HeroChest(90313, "shards_Vesper#100,cores_many#100"),
        .. HeroGrowth.Heroes.Select(hero =>
            Box(90321 + hero.Number, 5, $"hero_{hero.Name.ToLowerInvariant()}", $"hire_{hero.Name}#100")),
    ];

    /// <summary>
    /// Shares a percentage among the three kinds of gear; the weapon takes what rounding leaves. So
    /// 80 becomes 28, 26 and 26, and 5 becomes 3, 1 and 1, which keeps the group's total exact.
    /// </summary>
    private static string AnyGear(int quality, int percent)
    {
        int each = percent / 3;
        return $"weapon_q{quality}#{percent - 2 * each}|armor_q{quality}#{each}|accessory_q{quality}#{each}";
    }

    private static ItemRow Silver(int number, string gear) => Chest(number, 90101, 3, "box_3", $"{gear},scrolls_few#100");

    private static ItemRow Gold(int number, string gear) => Chest(number, 90102, 5, "box_5", $"{gear},scrolls_many#100");

    private static ItemRow HeroChest(int number, string groups) => Chest(number, 90301, 4, "box_4", groups);

    /// <summary>
    /// Takes its name and description keys from namedAs, so that chests with different contents
    /// read alike: 90116 shows the texts of 90101.
    /// </summary>
    private static ItemRow Chest(int number, int namedAs, int quality, string icon, string groups) =>
        Box(number, quality, icon, groups) with { showType = Unframed, itemName = $"^Item{namedAs}", itemDes = $"^ItemDes{namedAs}" };

    private static ItemRow Box(int number, int quality, string icon, string groups) =>
        new($"item{number}", ItemType.Box, Framed, quality, icon, $"box {number}") { rewardsList = groups };
}
