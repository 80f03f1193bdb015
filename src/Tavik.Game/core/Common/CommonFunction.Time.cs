namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    /// <summary>Unix time now, rounded to the nearest: seconds when the flag is set, else milliseconds.</summary>
    public static long GetTimeStamp(bool _p_bflag)
    {
        TimeSpan sinceEpoch = Time.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch;
        return (long)Math.Round(_p_bflag ? sinceEpoch.TotalSeconds : sinceEpoch.TotalMilliseconds);
    }

    /// <summary>The UTC calendar days from a time in Unix seconds to today.</summary>
    public static int Get_Days_Offset(long _p_targetUTCTime)
    {
        int days = (Time.Clock.GetUtcNow().UtcDateTime.Date - DateTimeOffset.FromUnixTimeSeconds(_p_targetUTCTime).UtcDateTime.Date).Days;
        Log.Trace($"_f_PlayGameDays: {days}");
        return days;
    }

    /// <summary>The days since the player registered. The first call registers them, in memory only.</summary>
    public static int Get_PlayGameDays()
    {
        UserData_Basic basic = PlayerGameData.Instance.userData_Basic;
        if (basic.registerTime_UTC != 0)
            return Get_Days_Offset(basic.registerTime_UTC);
        basic.registerTime_UTC = GetTimeStamp(true);
        return 0;
    }
}
