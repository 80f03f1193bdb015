namespace Tavik.Game.Combat;

/// <summary>The ways in which the hero's hit points change.</summary>
public static class HpChange
{
    public const int Damage = 0;
    public const int Heal = 1;

    /// <summary>Raises the hit points and their maximum.</summary>
    public const int Grow = 2;

    /// <summary>Restores a fallen hero.</summary>
    public const int Refill = 3;

    public const int GrowMaxOnly = 4;
}
