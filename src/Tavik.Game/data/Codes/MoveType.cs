namespace Tavik.Game.Data;

/// <summary>How a monster gets about.</summary>
public static class MoveType
{
    public const int Ground = 1;
    public const int Flying = 2;
}
