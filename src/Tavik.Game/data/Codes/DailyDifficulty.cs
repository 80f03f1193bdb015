namespace Tavik.Game.Data;

/// <summary>The difficulties of a daily battle. The easiest one's row stands for its group.</summary>
public static class DailyDifficulty
{
    public const int Easy = 1;
    public const int Medium = 2;
    public const int Hard = 3;
    public const int Nightmare = 4;
}
