/*
 * Names the string ids by which code and the skill table refer to the same skill. RunSkills
 * compares them with the skill_ID of owned skills and table rows, and CharacterSkillController
 * switches on them, which requires them to be constants. A value that differs from the table
 * raises no error: lookups return null and the switches fall through. Change an id only together
 * with its table row.
 */
namespace Tavik.Game.Combat;

/// <summary>The ids of the player skill table.</summary>
public static class SkillId
{
    /// <summary>
    /// Of this group, only Multishot has a case in CharacterSkillController. A pick of any other is
    /// just recorded there and passed on to the hero.
    /// </summary>
    public const string FrontShot = "1001";
    public const string BackShot = "1002";
    public const string ObliqueShot = "1003";
    public const string SideShot = "1004";
    public const string Multishot = "1005";
    public const string Splinters = "1006";
    public const string Flurry = "1101";

    /// <summary>
    /// Bullet reads this row for its piercing shares whether or not the skill is owned, since
    /// Boomerang switches piercing on too.
    /// </summary>
    public const string Pierce = "2001";
    public const string Headshot = "2002";
    public const string Rebound = "2003";
    public const string Chain = "2004";
    public const string KnifeFighting = "2005";
    public const string Tracer = "2006";
    public const string Focus = "2007";
    public const string SightingDevice = "2015";
    public const string Boomerang = "2016";

    /// <summary>
    /// Burn, Poison and Shatter exclude one another, because each overwrites the run's single
    /// weapon end effect.
    /// </summary>
    public const string Burn = "3001";
    public const string Poison = "3002";
    public const string Shatter = "3003";
    public const string DeathBlast = "3006";
    public const string FireBlast = "3007";
    public const string PoisonBlast = "3009";
    public const string IceBlast = "3011";
    public const string Freeze = "3101";
    public const string ExplosiveShot = "3102";

    public const string Clever = "4001";
    public const string Attack = "4002";
    public const string AttackSpeed = "4003";
    public const string Critical = "4004";
    public const string CriticalAndAttack = "4005";
    public const string Anger = "4006";
    public const string Health = "4007";
    public const string Dodge = "4008";
    public const string DodgeByLostHealth = "4009";
    public const string HealthAndAttack = "4010";
    public const string MinorAttack = "4011";
    public const string MinorAttackSpeed = "4012";
    public const string MoveSpeed = "4013";
    public const string MinorCritical = "4014";
    public const string Stifle = "4015";
    public const string BulletSpeed = "4016";
    public const string MaxHealthOnly = "4017";
    public const string DamageAtFullHealth = "4018";
    public const string SpeedByLostHealth = "4019";

    public const string BloodSucking = "5001";
    public const string Heal = "5004";
    public const string HealAfterStage = "5006";

    public const string SlowEnemyBullets = "6003";
    public const string Shield = "6004";
    public const string ExtraJump = "6005";
    public const string HighJump = "6006";
    public const string Climb = "6007";
    public const string Jetpack = "6008";
    public const string TitanShield = "6009";
    public const string TitanArmor = "6010";
    public const string TitanHeart = "6011";
    public const string TitanMode = "6012";
    public const string Spitfire = "6013";
    public const string SaveRun = "6014";
    public const string Dwarf = "6017";
    public const string GoldMining = "6018";
    public const string LowGravity = "6019";
    public const string HeavyArmor = "6020";
    public const string BulletSwell = "6021";
    public const string FastGunner = "6022";
    public const string Parry = "6025";

    /// <summary>
    /// The four TV skills take their amount from skillParam_NPCTV, not from the numbered
    /// parameters.
    /// </summary>
    public const string TvDamage = "8001";
    public const string TvHealth = "8002";
    public const string TvDefense = "8003";
    public const string TvGems = "8004";
    /// <summary>
    /// Acts as a jetpack with its own gravity scale, so it shares the fuel fields with Jetpack.
    /// </summary>
    public const string Flight = "9501";
}
