namespace Tavik.Game.Combat;

/// <summary>What deals a hit, which decides how it is worked out.</summary>
public static class HitKind
{
    public const int Bullet = 0;
    public const int Melee = 1;
    public const int Blast = 2;
    public const int Buff = 3;
    public const int Splinter = 4;
    public const int Fire = 5;
}
