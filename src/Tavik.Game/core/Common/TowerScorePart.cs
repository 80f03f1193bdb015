namespace Tavik.Game.Core;

/// <summary>The two numbers that a score of the endless tower holds.</summary>
public static class TowerScorePart
{
    /// <summary>Its thousands.</summary>
    public const int Floor = 1;

    public const int Room = 2;
}
