namespace Tavik.Game.Data;

/// <summary>The state of a battle-pass reward. Paid lines start as not bought, the free line as not reached.</summary>
public static class PassRewardStatus
{
    public const int NotBought = 0;
    public const int NotReached = 1;
    public const int Claimable = 2;
    public const int Claimed = 3;
}
