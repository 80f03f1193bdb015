/*
 * Numbers the attack patterns of an enemy as plain int constants from 1 to 10, so 0 matches none
 * of them.
 */
namespace Tavik.Game.Data;

/// <summary>The ten attack patterns.</summary>
public static class EnemySkillType
{
    public const int Bullet = 1;
    public const int Laser = 2;
    public const int Rush = 3;
    public const int AimedShot = 4;
    public const int DelayedBullet = 5;
    public const int InstantBullet = 6;
    public const int RushAndBullet = 7;
    public const int Teleport = 8;
    public const int Summon = 9;
    public const int Earthquake = 10;
}
