namespace Tavik.Game.Data;

/// <summary>How a daily battle's window is given. Any other value means an absolute time.</summary>
public static class StartTimeType
{
    public const int Weekly = 1;
    public const int Fixed = 2;
    public const int WeeklyEightHoursEarlier = 3;
}
