namespace Tavik.Game.Core;

/// <summary>What <see cref="CommonFunction.Get_Data_From_UTC"/> gives of a time. Any other number gives the year.</summary>
public static class DatePart
{
    public const int Month = 2;
    public const int Day = 3;
    public const int Hour = 4;
    public const int Minute = 5;
    public const int Second = 6;
    public const int MonthAndDay = 23;
}
