using static Tavik.Game.Combat.SkillId;

namespace Tavik.Workbench.Play;

/// <summary>How a player who skims the descriptions likes the skills: firepower first, a cure when hurt, and a good deal of whim.</summary>
internal static class SkillTaste
{
    private const float Whim = 1.5f;

    private static readonly string[] s_great =
        [FrontShot, Multishot, Flurry, Attack, AttackSpeed, Critical, CriticalAndAttack, HealthAndAttack, Burn, Poison, ExplosiveShot, Chain];

    private static readonly string[] s_dull =
        [BackShot, SideShot, ExtraJump, HighJump, Climb, Jetpack, Flight, LowGravity, MoveSpeed, GoldMining, TitanShield, Dwarf];

    public static float Of(string skillID, CharacterController hero, Random random) => Whim * random.NextSingle() + skillID switch
    {
        Heal => 6 * (1 - hero._hpOwn / hero._hpMax),
        _ when s_great.Contains(skillID) => 3,
        _ when s_dull.Contains(skillID) => 1,
        _ => 2,
    };
}
