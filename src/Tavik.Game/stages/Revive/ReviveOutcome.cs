namespace Tavik.Game.Stages;

/// <summary>How the revive page ended, for analytics.</summary>
public static class ReviveOutcome
{
    public const int Revived = 1;
    public const int Declined = 2;
    public const int TimedOut = 3;
}
