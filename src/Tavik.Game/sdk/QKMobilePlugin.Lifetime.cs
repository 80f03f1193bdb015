namespace Tavik.Game.Sdk;

public static partial class QKMobilePlugin
{
    private const string RegistrationKey = "RegDay";
    private const string LastLoginDayKey = "QKLastLoginDay";
    private const string DayFlagsKey = "EveryDayFlag";
    private const string ABUserKey = "ABUser";
    private const int DaysPerYear = 365;
    private const int LastLifetimeDay = 720;
    private const int OnlyABGroup = 0;

    public static int ABUser => s_state.Value.ABUser;

    /// <summary>The install's lifetime day at this start, from 1.</summary>
    public static int LT => GetLT(PlayMinutes);

    /// <summary>Whole minutes from the first start to this one.</summary>
    public static int PlayMinutes => s_state.Value.PlayMinutes;

    /// <summary>The day of the year of the previous start.</summary>
    public static int LastLoginDay => s_state.Value.LastLoginDay;

    /// <summary>Days since the previous start, modulo a year.</summary>
    public static int LoginSpace => (s_state.Value.StartDay - LastLoginDay + DaysPerYear) % DaysPerYear;

    /// <summary>Day 2 runs from one whole day to two, inclusive. Outside the counted days the answer is 1.</summary>
    public static int GetLT(int playMinutes)
    {
        double days = playMinutes / (double)TimeSpan.MinutesPerDay;
        return days is < 1 or > LastLifetimeDay ? 1 : Math.Max(2, (int)Math.Ceiling(days));
    }

    /// <summary>True once a day for each flag, and never in a run that has gone past midnight.</summary>
    public static bool StartPerDayLogic(string flag)
    {
        string[] used = Preferences.GetText(DayFlagsKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (SdkTime.LocalNow.DayOfYear != s_state.Value.StartDay || used.Contains(flag))
            return false;
        Preferences.Set(DayFlagsKey, string.Join('\n', used.Append(flag)));
        return true;
    }

    private static void RecordStart()
    {
        State state = s_state.Value;
        DateTime now = SdkTime.LocalNow;
        if (StoredValue.GetTime(RegistrationKey) is not { } registered)
            StoredValue.SetTime(RegistrationKey, registered = now);
        state.PlayMinutes = (int)(now - registered).TotalMinutes;

        state.StartDay = now.DayOfYear;
        state.LastLoginDay = Preferences.GetInt(LastLoginDayKey, state.StartDay);
        Preferences.Set(LastLoginDayKey, state.StartDay);
        if (LoginSpace != 0)
            Preferences.Remove(DayFlagsKey);
    }

    private static void ChooseABUser()
    {
        if (!Preferences.Has(ABUserKey))
            Preferences.Set(ABUserKey, OnlyABGroup);
        s_state.Value.ABUser = Preferences.GetInt(ABUserKey);
    }

    private sealed partial class State
    {
        public int ABUser;
        public int PlayMinutes;
        public int LastLoginDay;
        public int StartDay;
    }
}
