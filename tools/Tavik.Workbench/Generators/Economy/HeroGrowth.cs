/*
 * Turns the Heroes array into two tables, one with a row per hero and level, one with a row per
 * hero and star. Goods reads the same array to make the shard items, and the ids in all of them
 * come from Hero.Number, so a changed number renames them together. Levels asks Extra for each
 * row's perk, which is a None entry except at every tenth level.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>The heroes' levels and stars.</summary>
internal static class HeroGrowth
{
    /// <summary>
    /// Levels from 70 up would get no perk, since Extra has cases for 1 to 6 only.
    /// </summary>
    private const int MaxLevel = 60;
    private const int LevelsPerPerk = 10;
    /// <summary>
    /// Growth is linear, so level 26 is the first with twice the health of level 1.
    /// </summary>
    private const int LevelsToDouble = 25;

    /// <summary>
    /// Entry 0 is the price of star 1, and the length decides how many star rows each hero gets.
    /// </summary>
    private static readonly int[] s_starShards = [10, 20, 40, 60, 100];

    public static readonly Hero[] Heroes =
    [
        new(0, "Tavik", HeroElement.Metal, 1000, 100, 20, new(Stat.FireRate, 0.08), new(Stat.Health, 150)),
        new(1, "Vesper", HeroElement.Poison, 950, 110, 20, new(Stat.Healing, 0.2), new(Stat.VsGround, 15)),
        new(2, "Cinder", HeroElement.Fire, 900, 125, 30, new(Stat.CritDamage, 0.3), new(Stat.Attack, 15)),
        new(3, "Nivi", HeroElement.Ice, 1250, 100, 30, new(Stat.Resistance, 0.06), new(Stat.Resistance, 0.02)),
        new(4, "Orin", HeroElement.Magic, 1000, 125, 40, new(Stat.Dodge, 0.06), new(Stat.Crit, 0.02)),
    ];

    /// <summary>
    /// The divisions are on integers and drop the remainder. hp multiplies before it divides, as
    /// (level - 1) / 25 alone would stay 0 up to level 25; a base of 1000 gives 1000 + 59000 / 25 =
    /// 3360 at level 60. goldCount rounds the square down to a ten, so level 7 has 100 + 350 + 40 =
    /// 490.
    /// </summary>
    public static IEnumerable<object> Levels() =>
        from hero in Heroes
        from level in Enumerable.Range(1, MaxLevel)
        let extra = Extra(hero, level)
        select new
        {
            heroid = hero.Id,
            level,
            item = Goods.HeroCore,
            itemCount = 1 + level / 3,
            goldCount = 100 + 50 * level + level * level / 10 * 10,
            hp = hero.Health + hero.Health * (level - 1) / LevelsToDouble,
            atk = hero.Attack + hero.Attack * (level - 1) / LevelsToDouble,
            crit = 0.05,
            critAtk = 1,
            hit = 1,
            dodge = 0.04,
            atkSpeed = 1,
            moveSpeed = 5.5,
            bulletSpeed = 1,
            attributeTarget = extra.Target,
            attributeID = extra.Perk.Stat,
            attributeValue = extra.Perk.Value,
        };

    public static IEnumerable<object> Stars() =>
        from hero in Heroes
        from starLevel in Enumerable.Range(1, s_starShards.Length)
        select new
        {
            heroid = hero.Id,
            starLevel,
            item = hero.Shard,
            itemCount = s_starShards[starLevel - 1],
            hpPercent = 0.1,
            atkPercent = 0.1,
        };

    // Of several percent bonuses with one id only the last counts, so a hero has each once and shares none.
    private static (int Target, Perk Perk) Extra(Hero hero, int level) => (level % LevelsPerPerk == 0 ? level / LevelsPerPerk : 0) switch
    {
        1 => (AttributeTarget.ThisHero, hero.Own),
        2 or 6 => (AttributeTarget.AllHeroes, hero.Shared),
        3 => (AttributeTarget.ThisHero, new Perk(Stat.HealthPercent, 0.1)),
        4 => (AttributeTarget.ThisHero, new Perk(Stat.AttackPercent, 0.1)),
        5 => (AttributeTarget.ThisHero, new Perk(Stat.Crit, 0.05)),
        _ => (AttributeTarget.None, new Perk(Stat.None, 0)),
    };

    public sealed record Perk(Stat Stat, double Value);

    public sealed record Hero(int Number, string Name, int Element, int Health, int Attack, int ShardsToHire, Perk Own, Perk Shared)
    {
        public string Id => $"hero{1001 + Number}";

        /// <summary>
        /// Number has to stay clear of 100, which would give item21100, the id of Goods.HeroCore.
        /// </summary>
        public string Shard => $"item{21000 + Number}";
    }
}
