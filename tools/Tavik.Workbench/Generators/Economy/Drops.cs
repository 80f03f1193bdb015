/*
 * Builds the drop table: each row is an id with weighted slots, each holding an item and a count
 * range. Sure, OneOf and Chance work out the slots and Row lays them out as numbered columns. In
 * every row the weights add up to Certain. Boxes refers to many of these ids by text, so renaming
 * one means changing it there too.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>What enemies leave behind and what boxes hold.</summary>
internal static class Drops
{
    public const int Chapters = 5;

    private const int Certain = 10000;
    private const string Gold = DataConst.CONST_ITEM_Gold;

    /// <summary>
    /// The same amount serves twice: as SkillExp in the exp_ rows and as touch orbs in the orb_
    /// rows.
    /// </summary>
    private static readonly (string Rank, int Experience)[] s_ranks = [("small", 4), ("normal", 10), ("elite", 80), ("boss", 160)];

    private static IEnumerable<string> Scrolls => Goods.GearTypes.Select(Goods.Scroll);

    private static IEnumerable<string> Shards => HeroGrowth.Heroes.Select(hero => hero.Shard);

    public static IEnumerable<object> Rows() =>
    [
        .. s_ranks.Select(rank => Sure($"exp_{rank.Rank}", DataConst.CONST_ITEM_SkillExp, rank.Experience)),
        .. s_ranks.Select(rank => Sure($"orb_{rank.Rank}", Goods.TouchOrb, rank.Experience)),
        // A forced roll takes the last slot, so the box comes last.
        Row("hp_chance", [new(Gold, 0, 0, 8800), new(Goods.HpBox, 1, 1, 1200)]),
        Sure("hp_sure", Goods.HpBox, 1),
        .. Enumerable.Range(1, Chapters).SelectMany(OfChapter),
        .. from type in Goods.GearTypes
           from quality in Enumerable.Range(1, Gear.Qualities)
           select OneOf($"{Gear.KindName(type)}_q{quality}", Gear.Ids(type, quality), 1, 1),
        .. Boxes.FixedPieces.Select(piece => Sure(piece, piece, 1)),
        OneOf("scroll", Scrolls, 1, 1),
        OneOf("scrolls_few", Scrolls, 2, 4),
        OneOf("scrolls_many", Scrolls, 8, 12),
        OneOf("shard", Shards, 1, 1),
        OneOf("shards_few", Shards, 3, 6),
        OneOf("shards_many", Shards, 8, 12),
        OneOf("cores_few", [Goods.HeroCore], 3, 5),
        OneOf("cores_many", [Goods.HeroCore], 12, 18),
        Sure("shards_Vesper", HeroGrowth.Heroes[1].Shard, 10),
        .. HeroGrowth.Heroes.Select(hero => Sure($"hire_{hero.Name}", hero.Shard, hero.ShardsToHire)),
    ];

    /// <summary>
    /// Chapter 3, for example, has 14 coins and quality 2: gold_c3 gives 11 to 17, and its boss 280
    /// to 420.
    /// </summary>
    private static IEnumerable<object> OfChapter(int chapter)
    {
        int coins = 2 + 4 * chapter;
        // Rounds up, so chapters 1 to 5 give 1, 1, 2, 2, 3. Ordinary gear below is one quality
        // lower, but not under 1.
        int quality = (chapter + 1) / 2;
        yield return OneOf($"gold_c{chapter}", [Gold], coins - chapter, coins + chapter);
        yield return OneOf($"gold_boss_c{chapter}", [Gold], 20 * coins, 30 * coins);
        yield return Chance($"loot_c{chapter}", [.. Scrolls, Goods.HeroCore], 150 + 50 * chapter, 1, quality);
        yield return OneOf($"loot_boss_c{chapter}", [.. Scrolls, Goods.HeroCore], 1 + chapter, 2 + 2 * chapter);
        yield return OneOf($"shard_boss_c{chapter}", Shards, 1, quality + 1);
        foreach (int type in Goods.GearTypes)
        {
            // In chapter 3 each piece weighs 20; the six weapons take 120 together and leave 9880
            // for nothing.
            yield return Chance($"{Gear.KindName(type)}_c{chapter}", Gear.Ids(type, Math.Max(1, quality - 1)), 8 + 4 * chapter, 1, 1);
            yield return Chance($"{Gear.KindName(type)}_boss_c{chapter}", Gear.Ids(type, quality), 500, 1, 1);
        }
    }

    private static object Sure(string id, string item, int count) => OneOf(id, [item], count, count);

    /// <summary>
    /// Equal weights, with the remainder added to the first item so that the total stays 10000: six
    /// items get 1670 and then 1666 each.
    /// </summary>
    private static object OneOf(string id, IEnumerable<string> items, int min, int max)
    {
        string[] all = [.. items];
        return Row(id, [.. all.Select((item, n) => new Slot(item, min, max, Certain / all.Length + (n == 0 ? Certain % all.Length : 0)))]);
    }

    // The rest of the weight goes to no gold: that drops nothing, and gold is the slot from which the loot bonus takes its weight.
    private static object Chance(string id, IEnumerable<string> items, int weightEach, int min, int max)
    {
        Slot[] finds = [.. items.Select(item => new Slot(item, min, max, weightEach))];
        // The finds together must weigh no more than Certain, or the gold slot would turn
        // negative.
        return Row(id, [new(Gold, 0, 0, Certain - weightEach * finds.Length), .. finds]);
    }

    /// <summary>
    /// Writes every column number up to DropSlots. An unused one gets an empty item and no counts
    /// or weight. Slots beyond that number are not written, so a list must fit: a weapon row from
    /// Chance needs seven.
    /// </summary>
    private static Dictionary<string, object> Row(string id, Slot[] slots)
    {
        Dictionary<string, object> row = new() { ["dropID"] = id };
        for (int n = 1; n <= JsonManager.DropSlots; n++)
        {
            Slot? slot = slots.ElementAtOrDefault(n - 1);
            row[$"itemID{n}"] = slot?.Item ?? "";
            if (slot is not null)
                (row[$"minCount{n}"], row[$"maxCount{n}"], row[$"weight{n}"]) = (slot.Min, slot.Max, slot.Weight);
        }
        return row;
    }

    private sealed record Slot(string Item, int Min, int Max, int Weight);
}
