namespace Tavik.Game.Menu;

/// <summary>Writes how long it is until, or since, a moment. Its owner refreshes it once a second.</summary>
public sealed class EndTime_UI_Controller : Component
{
    private static readonly TimeSpan s_fallback = new(9, 23, 59, 59);

    private TimeSpan _timeSpan;

    private enum Status { StartsIn = 1, EndsIn, FreeIn, Elapsed }

    /// <summary>Times are UTC seconds.</summary>
    /// <param name="pageType">A <see cref="CountdownType"/>.</param>
    public void Set_EndTime(long startTime, long endTime, int pageType)
    {
        long now = CommonFunction.GetTimeStamp(true);
        (Status status, _timeSpan) = pageType switch
        {
            CountdownType.Event when now < startTime => (Status.StartsIn, TimeSpan.FromSeconds(startTime - now)),
            CountdownType.Event when now < endTime => (Status.EndsIn, TimeSpan.FromSeconds(endTime - now)),
            CountdownType.FreeIn when now < startTime => (Status.FreeIn, TimeSpan.FromSeconds(startTime - now)),
            CountdownType.Elapsed when now >= startTime => (Status.Elapsed, TimeSpan.FromSeconds(now - startTime)),
            _ => (Status.StartsIn, Fallback(pageType)),
        };
        Set_StringInfoTemp(status, isClock: pageType == CountdownType.Elapsed);
    }

    /// <summary>A span by its two largest units, such as "1h 5m".</summary>
    /// <param name="isClock">Whether each number has two digits, as a clock's do.</param>
    public static string Describe(TimeSpan span, bool isClock = false) =>
        span.Days > 0 ? $"{Units(span.Days, "Day", isClock)} {Units(span.Hours, "Hour", isClock)}"
        : span.Hours > 0 ? $"{Units(span.Hours, "Hour", isClock)} {Units(span.Minutes, "Minute", isClock)}"
        : $"{Units(span.Minutes, "Minute", isClock)} {Units(span.Seconds, "Second", isClock)}";

    /// <summary>Like <see cref="Describe"/>, but the last minute counts in seconds alone.</summary>
    public static string DescribeWait(long seconds) =>
        seconds < TimeSpan.SecondsPerMinute ? Units((int)seconds, "Second") : Describe(TimeSpan.FromSeconds(seconds));

    // A clock's countdown keeps its two digits even in the words that it falls back on.
    private void Set_StringInfoTemp(Status status, bool isClock) => Object.Get<Text>("Text_EndTimeInfo").Value = status switch
    {
        Status.StartsIn => Texts.Get("^UI_Common_Time_StartsIn", Describe(_timeSpan, isClock)),
        Status.EndsIn => Texts.Get("^UI_Common_Time_EndsIn", Describe(_timeSpan, isClock)),
        Status.FreeIn => Texts.Get("^UI_Common_Time_FreeIn", Describe(_timeSpan, isClock)),
        _ => Clock(_timeSpan),
    };

    private static string Units(int count, string unit, bool isClock = false) =>
        (isClock ? count.ToText("00") : count.ToText()) + Texts.Get("^UI_Common_Time_" + unit);
    private static string Clock(TimeSpan span) => $"{span.Hours.ToText("00")}:{span.Minutes.ToText("00")}:{span.Seconds.ToText("00")}";

    private static TimeSpan Fallback(int pageType)
    {
        Log.Info($"A countdown of type {pageType} has nothing to count.");
        return s_fallback;
    }
}
