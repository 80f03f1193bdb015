namespace Tavik.Game.Combat;

/// <summary>How a hit that has landed is shown.</summary>
public static class DamageStatus
{
    public const int Normal = 0;
    public const int Critical = 1;
    public const int Minor = 2;
    public const int Splinter = 3;
}
