/*
 * Fixes the number of each attribute used in the generated rows, so members may change places but
 * not numbers.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>The attribute ids that the economy hands out.</summary>
internal enum Stat
{
    None = 0,
    Health = 1,
    Attack = 3,
    Crit = 5,
    CritDamage = 7,
    Dodge = 10,
    Medkit = 18,
    Damage = 19,
    Resistance = 20,
    VsFlying = 21,
    VsGround = 22,
    VsRanged = 23,
    VsMelee = 24,
    WeaponMastery = 32,
    Gold = 35,
    FireRate = 36,
    Healing = 41,
    HealthPercent = 101,
    /// <summary>
    /// The percent id is not the plain id plus 100: Attack is 3, yet this is 102.
    /// </summary>
    AttackPercent = 102,
    VsFlyingPercent = 121,
    VsGroundPercent = 122,
    VsRangedPercent = 123,
    VsMeleePercent = 124,
    BulletGuard = 129,
    ContactGuard = 130,
}
