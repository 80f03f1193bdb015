namespace Tavik.Game.Combat;

/// <summary>What stuns the hero.</summary>
public static class StunType
{
    /// <summary>Reaches only a hero on the ground.</summary>
    public const int Quake = 1;

    public const int Bullet = 2;
}
