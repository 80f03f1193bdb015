namespace Tavik.Game.Data;

/// <summary>How a monster fights.</summary>
public static class AttackType
{
    public const int Ranged = 1;
    public const int Melee = 2;
}
