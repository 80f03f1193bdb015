namespace Tavik.Game.Online;

/// <summary>What a leaderboard operation answers.</summary>
public static class RankingOutcome
{
    /// <summary>The service could not be asked.</summary>
    public const int Failed = 0;

    public const int Done = 1;

    /// <summary>The service answered, but has no result of the player's to show.</summary>
    public const int Empty = 2;
}
