/*
 * Works out one row for each player level from the level number, with Key choosing the fifth
 * reward by the level that comes next.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>The player's levels: experience, energy and level-up rewards.</summary>
internal static class PlayerGrowth
{
    private const int MaxLevel = 50;

    /// <summary>
    /// exp is 40 at level 1, 105 at level 2 and 14985 at level 50.
    /// </summary>
    public static IEnumerable<object> Levels() =>
        from level in Enumerable.Range(1, MaxLevel)
        let passed = level - 1
        select new
        {
            level,
            exp = 40 + 60 * passed + 5 * passed * passed,
            energeMax = 30 + level / 2,
            rewardItem1 = DataConst.CONST_ITEM_Gem,
            rewardItemCount1 = 30,
            rewardItem2 = DataConst.CONST_ITEM_Gold,
            rewardItemCount2 = 200 + 100 * level,
            rewardItem3 = DataConst.CONST_ITEM_Energy,
            rewardItemCount3 = 10,
            rewardItem4 = Goods.HeroCore,
            rewardItemCount4 = 2 + level / 2,
            rewardItem5 = Key(reached: level + 1),
            rewardItemCount5 = 1,
        };

    /// <summary>
    /// Row 4 reaches 5 and gives Equip2, row 2 reaches 3 and gives Hero1; the last row, 50, counts
    /// as 51 and gives Equip1.
    /// </summary>
    private static string Key(int reached) => (reached % 5) switch
    {
        0 => DataConst.CONST_ITEM_Key_Equip2,
        3 => DataConst.CONST_ITEM_Key_Hero1,
        _ => DataConst.CONST_ITEM_Key_Equip1,
    };
}
