namespace Tavik.Game.Data;

/// <summary>The state of a milestone, task or one-off reward.</summary>
public static class ClaimStatus
{
    public const int NotReached = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;
}
