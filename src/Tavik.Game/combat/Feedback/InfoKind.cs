namespace Tavik.Game.Combat;

/// <summary>The kinds of floating text.</summary>
public static class InfoKind
{
    public const int HeroHurt = 0;
    public const int HeroHealed = 1;
    public const int HeroMaxRaised = 2;
    public const int Miss = 3;

    /// <summary>An enemy's kinds are this plus the hit's <see cref="DamageStatus"/>.</summary>
    public const int EnemyHurt = 100;

    public const int EnemyCritical = EnemyHurt + DamageStatus.Critical;
    public const int EnemyMinor = EnemyHurt + DamageStatus.Minor;
    public const int EnemySplinter = EnemyHurt + DamageStatus.Splinter;
}
