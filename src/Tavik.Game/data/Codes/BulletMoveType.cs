namespace Tavik.Game.Data;

/// <summary>How an enemy's bullet flies.</summary>
public static class BulletMoveType
{
    /// <summary>Straight; with a rotation angle it homes, or circles if its tracking delay is negative.</summary>
    public const int Steered = 1;

    public const int Thrown = 2;

    /// <summary>Bends towards the ground.</summary>
    public const int Curving = 3;
}
