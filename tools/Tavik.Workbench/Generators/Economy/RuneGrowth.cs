namespace Tavik.Workbench.Generators.Economy;

/// <summary>What the twelve runes give per level, and the price of each upgrade.</summary>
internal static class RuneGrowth
{
    private const int MaxLevel = 10;
    private const int UpgradesPerPlayerLevel = 3;
    private const string AnyRune = "0";

    // The first rune also brings a free skill to every run, so it comes first; after these the rune is drawn at random.
    private static readonly string[] s_firstUpgrades = ["rune1", "rune2", "rune6"];

    private static readonly (Stat Stat, decimal PerLevel)[] s_runes =
    [
        (Stat.Attack, 15), (Stat.Health, 120), (Stat.ContactGuard, 0.03m), (Stat.FireRate, 0.02m),
        (Stat.BulletGuard, 0.03m), (Stat.Medkit, 40), (Stat.Gold, 0.05m), (Stat.VsFlyingPercent, 0.03m),
        (Stat.VsGroundPercent, 0.03m), (Stat.VsRangedPercent, 0.03m), (Stat.VsMeleePercent, 0.03m), (Stat.WeaponMastery, 0.05m),
    ];

    public static IEnumerable<object> Levels() =>
        from rune in s_runes.Index()
        from level in Enumerable.Range(1, MaxLevel)
        select new { runeID = $"rune{rune.Index + 1}", level, attributeID1 = rune.Item.Stat, attributeValue1 = rune.Item.PerLevel * level };

    public static IEnumerable<object> Upgrades() =>
        from done in Enumerable.Range(0, s_runes.Length * MaxLevel)
        select new
        {
            times = done + 1,
            runeID = s_firstUpgrades.ElementAtOrDefault(done) ?? AnyRune,
            needPlayerLevel = 2 + done / UpgradesPerPlayerLevel,
            costGold = 200 + 40 * done + done * done / 10 * 10,
        };
}
