namespace Tavik.Game.Menu;

/// <summary>Writes how long it is until, or since, a moment. Its owner refreshes it once a second.</summary>
public sealed class EndTime_UI_Controller : Component
{
    private const string StartsIn = "^UI_Common_Time_StartsIn";
    private const string EndsIn = "^UI_Common_Time_EndsIn";
    private const string FreeIn = "^UI_Common_Time_FreeIn";

    private static readonly TimeSpan s_fallback = new(9, 23, 59, 59);

    /// <summary>Times are UTC seconds.</summary>
    /// <param name="pageType">A <see cref="CountdownType"/>.</param>
    public void Set_EndTime(long startTime, long endTime, int pageType)
    {
        long now = CommonFunction.GetTimeStamp(true);
        Object.Get<Text>("Text_EndTimeInfo").Value = pageType switch
        {
            CountdownType.Event when now < startTime => Say(StartsIn, startTime - now),
            CountdownType.Event when now < endTime => Say(EndsIn, endTime - now),
            CountdownType.FreeIn when now < startTime => Say(FreeIn, startTime - now),
            CountdownType.Elapsed when now >= startTime => Clock(TimeSpan.FromSeconds(now - startTime)),
            _ => Fallback(pageType),
        };
    }

    /// <summary>A span by its two largest units, such as "1h 5m".</summary>
    public static string Describe(TimeSpan span) =>
        span.Days > 0 ? $"{Units(span.Days, "Day")} {Units(span.Hours, "Hour")}"
        : span.Hours > 0 ? $"{Units(span.Hours, "Hour")} {Units(span.Minutes, "Minute")}"
        : $"{Units(span.Minutes, "Minute")} {Units(span.Seconds, "Second")}";

    /// <summary>Like <see cref="Describe"/>, but the last minute counts in seconds alone.</summary>
    public static string DescribeWait(long seconds) =>
        seconds < TimeSpan.SecondsPerMinute ? Units((int)seconds, "Second") : Describe(TimeSpan.FromSeconds(seconds));

    private static string Units(int count, string unit) => count.ToText() + Texts.Get("^UI_Common_Time_" + unit);
    private static string Say(string key, long seconds) => Texts.Get(key, Describe(TimeSpan.FromSeconds(seconds)));
    private static string Clock(TimeSpan span) => $"{span.Hours.ToText("00")}:{span.Minutes.ToText("00")}:{span.Seconds.ToText("00")}";

    private static string Fallback(int pageType)
    {
        Log.Info($"A countdown of type {pageType} has nothing to count.");
        return Texts.Get(StartsIn, Describe(s_fallback));
    }
}
