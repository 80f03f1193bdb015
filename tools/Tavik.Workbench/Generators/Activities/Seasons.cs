/*
 * Builds one battle-pass row per season, with its tasks, level thresholds and three reward lines
 * packed into strings. Rows takes task ids from PassTask, so the task table must be made from the
 * same lists. Threshold gives the points for each level, and Line calls Free, Paid or Super for
 * levels 1 to 30 and joins what they return. The reward methods repeat every ten levels, with the
 * last level as a special case.
 */
using static Tavik.Game.Data.DataConst;

namespace Tavik.Workbench.Generators.Activities;

/// <summary>The seasons, which take turns. Each features one hero's shards; its tasks pay about a quarter more than its levels need.</summary>
internal static class Seasons
{
    private const int Days = 28;
    private const int Levels = 30;
    private const int FirstLevelPoints = 40;
    private const int MostLevelPoints = 80;

    private static readonly (string Name, string Shard)[] s_seasons =
        [("^Pass_Season_Neon", "item21001"), ("^Pass_Season_Ember", "item21002"), ("^Pass_Season_Frost", "item21003"), ("^Pass_Season_Star", "item21004")];

    /// <summary>
    /// Each day takes one task from each pool, and turn shifts the start so that seasons differ.
    /// For turn 1, day 0 gives 0#day_win|0#day_ranged|0#day_tv; the remainder wraps each pool at
    /// its own length.
    /// </summary>
    public static IEnumerable<object> Rows() => s_seasons.Select((season, turn) => new
    {
        rotation = turn,
        openStatus = true,
        seasonName = season.Name,
        price1 = "tavik_pack_4",
        price2 = "tavik_pack_9",
        dailyTaskGroup = string.Join(',', Enumerable.Range(0, Days).Select(day =>
            string.Join('|', PassTask.Daily.Select(pool => $"{day}#{pool[(day + turn) % pool.Length].Id}")))),
        seasonTaskGroup = string.Join('|', PassTask.Season.Select(entry => $"{entry.Day}#{entry.Task.Id}")),
        seasonExp = string.Join('#', Enumerable.Range(1, Levels).Select(Threshold)),
        rewardGroup1 = Line(level => Free(level, season.Shard)),
        rewardGroup2 = Line(level => Paid(level, season.Shard)),
        rewardGroup3 = Line(level => Super(level, season.Shard)),
    });

    /// <summary>
    /// The sum of all steps up to this level, not the step alone. Steps grow 40, 50, 60, 70, 80 and
    /// then stay at 80, so level 1 needs 40, level 5 needs 300 and level 30 needs 2300.
    /// </summary>
    private static int Threshold(int level) => Enumerable.Range(0, level).Sum(index => Math.Min(FirstLevelPoints + 10 * index, MostLevelPoints));

    /// <summary>
    /// Entries carry no level number: the first is for level 1, and position tells the rest.
    /// </summary>
    private static string Line(Func<int, (string Item, int Count)> rewardOf) =>
        string.Join('|', Enumerable.Range(1, Levels).Select(rewardOf).Select(reward => $"{reward.Item}#{reward.Count}"));

    /// <summary>
    /// Gold grows with the full level, not its last digit: 500 at level 1, 750 at level 6. The
    /// default case is a last digit of 9.
    /// </summary>
    private static (string, int) Free(int level, string shard) => (level % 10) switch
    {
        0 => (level == Levels ? CONST_ITEM_Key_Equip2 : CONST_ITEM_Key_Hero1, 1),
        1 or 6 => (CONST_ITEM_Gold, 450 + 50 * level),
        2 or 7 => (CONST_ITEM_Gem, 20),
        3 => ("item16003", 3),
        4 => (CONST_ITEM_Energy, 10),
        5 => (CONST_ITEM_Key_Equip1, 1),
        8 => ("item21100", 6),
        _ => (shard, 3),
    };

    private static (string, int) Paid(int level, string shard) => (level % 10) switch
    {
        0 => (level == Levels ? "item90134" : CONST_ITEM_Key_Equip2, 1),
        1 => ("item90133", 1),
        2 or 7 => (shard, 5),
        3 or 8 => (CONST_ITEM_Gem, 80),
        4 => (CONST_ITEM_Gold, 2600 + 100 * level),
        5 => (CONST_ITEM_Key_Hero1, 1),
        6 => ("item16003", 10),
        _ => (CONST_ITEM_Revive, 1),
    };

    /// <summary>
    /// Here the default case is a last digit of 7.
    /// </summary>
    private static (string, int) Super(int level, string shard) => (level % 10) switch
    {
        0 => (level == Levels ? "item90135" : "item90134", 1),
        1 => (CONST_ITEM_Key_Equip2, 1),
        2 => (CONST_ITEM_Gold, 5600 + 200 * level),
        3 or 8 => (shard, 10),
        4 or 9 => (CONST_ITEM_Gem, 160),
        5 => (CONST_ITEM_Key_Hero2, 1),
        6 => ("item21100", 25),
        _ => ("item16003", 20),
    };
}
