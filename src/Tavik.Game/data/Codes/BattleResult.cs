namespace Tavik.Game.Data;

/// <summary>How a run ended.</summary>
public static class BattleResult
{
    public const int Running = 0;
    public const int Lost = 1;
    public const int Won = 2;
}
