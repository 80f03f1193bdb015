namespace Tavik.Game.Stages;

/// <summary>Whose reel it is.</summary>
public static class ReelType
{
    public const int Roulette = 1;
    public const int Doctor = 2;

    /// <summary>It only shows the offer; a press does nothing.</summary>
    public const int Tv = 3;
}
