using System.Globalization;

namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    /// <summary>Today's UTC midnight plus whole days: in seconds when the flag is set, else milliseconds.</summary>
    public static long Get_Reset_TimeStamp(bool _p_bflag, int _p_diffDays)
    {
        long seconds = (Time.Clock.GetUtcNow().ToUnixTimeSeconds() / SecondsPerDay + _p_diffDays) * SecondsPerDay;
        return _p_bflag ? seconds : seconds * 1000;
    }

    public static DateTime GetUnixDateTimeSeconds(long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    public static DateTime GetUnixDateTimeMilliseconds(long timestamp) => DateTime.UnixEpoch.AddMilliseconds(timestamp);

    /// <summary>Today's UTC weekday, from 1 (Monday) to 7.</summary>
    public static int GetWeekByToday() => WeekdayOf(Time.Clock.GetUtcNow().UtcDateTime);

    /// <summary>A time's weekday in the device's zone, from 1 (Monday) to 7. The zone's offset of 1970 holds all year.</summary>
    public static int GetWeekByUTCTime(long _p_todayZeroHour)
    {
        DateTime local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Time.Clock.LocalTimeZone).AddSeconds(_p_todayZeroHour);
        Log.Trace($"Local date {local.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} at {_p_todayZeroHour}");
        return WeekdayOf(local);
    }

    /// <summary>One <see cref="DatePart"/> of a UTC time.</summary>
    public static string Get_Data_From_UTC(double _p_UTCTime, int _p_type) => FormatUtc(_p_UTCTime, _p_type switch
    {
        DatePart.Month => "MM",
        DatePart.Day => "dd",
        DatePart.Hour => "HH",
        DatePart.Minute => "mm",
        DatePart.Second => "ss",
        DatePart.MonthAndDay => "MM-dd",
        _ => "yyyy",
    });

    public static string Get_LocalDate_From_UTC(double _p_UTCTime, int _p_TimeZone) =>
        FormatUtc(_p_UTCTime + _p_TimeZone * SecondsPerHour, "yyyy-MM-dd HH:mm:ss");

    /// <summary>The time left until a moment, in its two largest units.</summary>
    public static string Get_TargetTime(long _p_targetTime)
    {
        TimeSpan left = GetUnixDateTimeSeconds(_p_targetTime) - Time.Clock.GetUtcNow().UtcDateTime;
        return string.Format(CultureInfo.InvariantCulture, Set_StringInfoTemp(left), left.Days, left.Hours, left.Minutes, left.Seconds);
    }

    public static void GetDayeTest()
    {
        static int DaysSince(int hoursAgo) => Get_Days_Offset(GetTimeStamp(true) - hoursAgo * SecondsPerHour);
        Log.Trace($"T24: {DaysSince(24)}, T6: {DaysSince(6)}, T2: {DaysSince(2)}");
    }

    /// <summary>How long after UTC midnight the daily battles' windows begin.</summary>
    public static long Get_DelayTime_1() => 0;

    public static long Get_DelayTime_2() => 0;

    private static string Set_StringInfoTemp(TimeSpan left)
    {
        string days = "{0}" + Texts.Get("^UI_Common_Time_Day"), hours = "{1}" + Texts.Get("^UI_Common_Time_Hour");
        string minutes = "{2}" + Texts.Get("^UI_Common_Time_Minute"), seconds = "{3}" + Texts.Get("^UI_Common_Time_Second");
        return left.Days != 0 ? $"{days} {hours}" : left.Hours != 0 ? $"{hours} {minutes}" : $"{minutes} {seconds}";
    }

    private static int WeekdayOf(DateTime date) => date.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)date.DayOfWeek;

    private static string FormatUtc(double seconds, string pattern) =>
        DateTime.UnixEpoch.AddSeconds(seconds).ToString(pattern, CultureInfo.InvariantCulture);
}
