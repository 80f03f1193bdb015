namespace Tavik.Game.Data;

/// <summary>What a walking monster does at an edge or a wall.</summary>
public static class WallStrategy
{
    /// <summary>Turns round.</summary>
    public const int Patrol = 1;

    /// <summary>Jumps at both, and turns from a wall in the air.</summary>
    public const int Vault = 2;

    /// <summary>Turns round, and jumps every few seconds.</summary>
    public const int Hop = 3;

    /// <summary>Jumps every few seconds and walks off steps.</summary>
    public const int Plunge = 4;

    /// <summary>Turns and often jumps, the more often the lower it is.</summary>
    public const int Rampage = 1030;
}
