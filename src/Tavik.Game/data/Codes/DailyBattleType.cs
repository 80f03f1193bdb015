namespace Tavik.Game.Data;

/// <summary>Whether a daily battle has a leaderboard.</summary>
public static class DailyBattleType
{
    public const int Unranked = 601;
    public const int Ranked = 602;
}
