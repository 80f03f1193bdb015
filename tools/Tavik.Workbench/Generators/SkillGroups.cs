/*
 * Builds the table of skills on offer from one master list, s_offers. Group goes through the
 * weapons 1 to 6 for each of the groups S1 and S5, and keeps the offers that Suits allows and the
 * group does not leave out. One more row, for the developer panel, takes the list unfiltered,
 * which makes thirteen rows. Row turns the offers into the table's columns, and TableText writes
 * them as JSON. Nothing here changes at run time, so a change of content is a change to the lists.
 */
using Tavik.Game.DevTools;
using static Tavik.Game.Combat.SkillId;

namespace Tavik.Workbench.Generators;

/// <summary>Which skills a run can be offered, for each group and weapon: every skill that does something there.</summary>
public sealed class SkillGroups : IContentGenerator
{
    /// <summary>
    /// Weapons are numbered from 1 to this, so it must not fall below Knife. A number added beyond
    /// it would be treated by Suits as a weapon that fires bullets.
    /// </summary>
    private const int Weapons = 6;
    private const int Disc = 5;
    private const int Knife = 6;
    /// <summary>
    /// Written to skillTimes as the plain number 99, like any other count.
    /// </summary>
    private const int Unlimited = 99;

    // Priorities, by which a skill box can narrow its reels. No reel reaches the last.
    private const int Volley = 10;
    private const int Power = 30;
    private const int Guard = 50;
    private const int Utility = 70;
    /// <summary>
    /// Nothing here filters by priority: these offers are still written to every row, and this
    /// number alone sets them apart.
    /// </summary>
    private const int TvOnly = 101;

    /// <summary>
    /// The fourth positional value is Times, as in the offers that pass Unlimited. A skill added
    /// here reaches every group and weapon unless it is also named in one of the lists below.
    /// Duplicates are not checked, so a skill entered twice would appear twice in each row that
    /// takes it.
    /// </summary>
    private static readonly Offer[] s_offers =
    [
        new(FrontShot, Volley, 130, Times: 3, HasLevels: true), new(Multishot, Volley, 130, Times: 2, HasLevels: true),
        new(ObliqueShot, Volley, 100, Times: 4, HasLevels: true), new(Splinters, Volley, 100, Times: 2, HasLevels: true),
        new(Flurry, Volley, 150, Times: 2, HasLevels: true), new(BackShot, Volley, 60), new(SideShot, Volley, 60),
        new(Pierce, Volley, 90), new(Rebound, Volley, 70), new(Chain, Volley, 90), new(Spitfire, Volley, 80),
        new(Tracer, Volley, 80, Times: 2, HasLevels: true, Chapter: 2), new(ExplosiveShot, Volley, 70, Chapter: 2),
        new(Boomerang, Volley, 50, Chapter: 3),

        new(Burn, Power, 90, Times: 3, HasLevels: true), new(Poison, Power, 90, Times: 3, HasLevels: true),
        new(Shatter, Power, 80, Times: 3, HasLevels: true), new(Freeze, Power, 50, Times: 3, HasLevels: true, Chapter: 4),
        new(FireBlast, Power, 60), new(PoisonBlast, Power, 60, Chapter: 2), new(DeathBlast, Power, 60, Chapter: 3),
        new(IceBlast, Power, 60, Chapter: 4), new(Attack, Power, 110, Times: 3), new(AttackSpeed, Power, 110, Times: 3),
        new(Critical, Power, 80, Times: 2), new(MinorAttack, Power, 50, Unlimited), new(MinorAttackSpeed, Power, 50, Unlimited),
        new(MinorCritical, Power, 40, Times: 4), new(BulletSpeed, Power, 50, Times: 2),
        new(CriticalAndAttack, Power, 60, Times: 2, Chapter: 2), new(Anger, Power, 60), new(Focus, Power, 60),
        new(Headshot, Power, 50, Chapter: 2), new(Stifle, Power, 60, Chapter: 2), new(FastGunner, Power, 60, Chapter: 2),
        new(SightingDevice, Power, 50, Chapter: 3), new(DamageAtFullHealth, Power, 50, Chapter: 3),
        new(BulletSwell, Power, 60, Chapter: 3), new(SpeedByLostHealth, Power, 50, Chapter: 4),

        new(Health, Guard, 90, Unlimited), new(Heal, Guard, 70, Unlimited), new(BloodSucking, Guard, 70),
        new(HealAfterStage, Guard, 60), new(Shield, Guard, 70), new(HeavyArmor, Guard, 70, Times: 3, HasLevels: true),
        new(Parry, Guard, 90), new(HealthAndAttack, Guard, 60, Times: 2, Chapter: 2), new(Dodge, Guard, 50, Times: 2, Chapter: 2),
        new(SlowEnemyBullets, Guard, 50, Chapter: 2), new(TitanArmor, Guard, 40, Chapter: 2), new(MaxHealthOnly, Guard, 40, Chapter: 3),
        new(TitanShield, Guard, 30, Chapter: 3), new(TitanHeart, Guard, 40, Chapter: 4), new(DodgeByLostHealth, Guard, 30, Chapter: 5),

        new(ExtraJump, Utility, 50), new(Jetpack, Utility, 50), new(MoveSpeed, Utility, 40, Times: 2), new(Clever, Utility, 50),
        new(Climb, Utility, 30, Chapter: 2), new(HighJump, Utility, 30, Chapter: 2), new(GoldMining, Utility, 40, Chapter: 2),
        new(Dwarf, Utility, 30, Chapter: 3), new(LowGravity, Utility, 25, Chapter: 4), new(Flight, Utility, 30, Chapter: 5),

        new(TvDamage, TvOnly, 120, Unlimited), new(TvHealth, TvOnly, 120, Unlimited), new(TvDefense, TvOnly, 100, Unlimited),
        new(TvGems, TvOnly, 40, Unlimited),
    ];

    /// <summary>
    /// Withheld from the knife only. A skill in neither this list nor s_forBlades passes for all
    /// weapons, apart from Pierce on the disc.
    /// </summary>
    private static readonly string[] s_forBullets =
        [FrontShot, Splinters, Pierce, Rebound, Chain, Tracer, Boomerang, ExplosiveShot, BulletSpeed, BulletSwell];
    /// <summary>
    /// Withheld from every weapon but the knife, the disc included.
    /// </summary>
    private static readonly string[] s_forBlades = [Flurry, Parry];

    /// <summary>The arena is one long fight, so nothing comes after it.</summary>
    private static readonly string[] s_notInArena = [HealAfterStage];

    /// <summary>
    /// S1 leaves nothing out, so its rows differ from those of S5 only by HealAfterStage.
    /// </summary>
    public Dictionary<string, string> Files() => new()
    {
        ["tables/SkillPlayer_sub1.json"] = TableText.Of([.. Group("S1", leftOut: []), .. Group("S5", s_notInArena), TestPreset()]),
    };

    /// <summary>
    /// The filter runs late, when TableText serializes the row, which does no harm as the lists
    /// stay the same. In S1, weapons 1 to 4 lose Flurry and Parry, the disc loses Pierce as well,
    /// and the knife loses the ten bullet skills.
    /// </summary>
    private static IEnumerable<object> Group(string id, string[] leftOut) => Enumerable.Range(1, Weapons)
        .Select(weapon => Row(id, weapon, s_offers.Where(offer => Suits(offer.Id, weapon) && !leftOut.Contains(offer.Id))));

    /// <summary>The developer panel offers every skill, whatever the weapon.</summary>
    private static object TestPreset() => Row(Popup_GM_Skill_Controller.SkillGroup, Popup_GM_Skill_Controller.WeaponAttackType, s_offers);

    /// <summary>
    /// The property names become the JSON keys as they stand, so renaming one renames a column of
    /// the table. Zeros and false are written too, unlike in the enemy tables.
    /// </summary>
    private static object Row(string id, int weapon, IEnumerable<Offer> offers) => new
    {
        skillGroupID = id,
        weaponAttackType = weapon,
        skillData = offers.Select(offer => new
        {
            skill_ID = offer.Id,
            skillUnlock = offer.Chapter,
            skillPriorityLevel = offer.Priority,
            skillWeight = offer.Weight,
            skillTimes = offer.Times,
            skillManyIcon = offer.HasLevels,
            skillIconIndex = 1,
        }),
    };

    /// <summary>
    /// The disc's arm catches Pierce alone; its other skills fall through to the last arm. So
    /// Pierce on weapon 5 gives false, FrontShot on 5 gives true, and Flurry gives true only on 6.
    /// </summary>
    private static bool Suits(string skill, int weapon) => weapon switch
    {
        Knife => !s_forBullets.Contains(skill),
        Disc when skill == Pierce => false,
        _ => !s_forBlades.Contains(skill),
    };

    /// <summary>
    /// The defaults keep the list short: BackShot, given only a priority and a weight of 60, is
    /// offered once, without levels, from chapter 1. HasLevels does not follow from Times: Attack
    /// has three times and no levels.
    /// </summary>
    private sealed record Offer(string Id, int Priority, int Weight, int Times = 1, bool HasLevels = false, int Chapter = 1);
}
