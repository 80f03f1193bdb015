namespace Tavik.Game.Data;

/// <summary>Whether the pass or the super pass has been bought for the saved season.</summary>
public static class PassBuyStatus
{
    public const int NotBought = 0;
    public const int Bought = 1;

    /// <summary>Delivered when the saved season was over. It counts for the next one that the player enters.</summary>
    public const int Owed = 2;
}
