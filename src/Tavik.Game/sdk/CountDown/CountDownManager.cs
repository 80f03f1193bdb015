/*
 * Keeps named countdowns as stored end times, so they need no ticking while the game is closed.
 * Load must come first, as StartCountDown and Update do nothing useful before it. Each item sits
 * both in the saved list and in a map by composite key, and the two must change together. Update
 * refreshes the remaining times, runs the callbacks of those that ended, then removes them and
 * saves when due.
 */
using System.Globalization;

namespace Tavik.Game.Sdk;

/// <summary>Named countdowns that go on while the game is closed.</summary>
public sealed partial class CountDownManager
{
    public const string COUNT_DOWN_KKEY = "CountDownString";

    private const string NoTimeText = "00:00:00";
    private const double SaveInterval = 1;
    private const int MostDaysShownWithHours = 2;

    private static readonly PerGame<CountDownManager?> s_instance = new();

    private readonly Dictionary<string, CountDownItem> m_coundDownMaps = [];
    private readonly Dictionary<string, Action?> m_onCountDownCompleteMap = [];
    private readonly Queue<string> m_completeKeys = [];
    /// <summary>
    /// Keys to drop at the end of the next Update, whether they ended or were removed by request.
    /// </summary>
    private readonly HashSet<string> m_removeKeys = [];
    private JsonTemplate<CountDownItem> m_countDownDatas = new();
    private bool needInit = true;
    private int m_saveRequestCount;
    private double m_saveTime;

    /// <summary>
    /// A second manager for the same game throws instead of replacing the first.
    /// </summary>
    public CountDownManager() => s_instance.Value = Instance is null ? this : throw new InvalidOperationException("重复的单例!");

    public static CountDownManager? Instance => s_instance.Value;

    /// <summary>
    /// Ranges from 86400 at midnight down to 1, since the elapsed seconds are cut to whole ones.
    /// </summary>
    public static int TodayTimeRemainingSecond() => (int)TimeSpan.SecondsPerDay - (int)SdkTime.LocalNow.TimeOfDay.TotalSeconds;

    public void Load()
    {
        m_coundDownMaps.Clear();
        m_countDownDatas = StoredValue.GetList<CountDownItem>(COUNT_DOWN_KKEY);
        // Drops items without a key and, of those sharing a composite key, keeps the first, so
        // list and map hold the same items.
        m_countDownDatas.values.RemoveAll(item => item.key is null || !m_coundDownMaps.TryAdd(item.CompositeKey, item));
        needInit = false;
    }

    public void Save() => Preferences.Set(COUNT_DOWN_KKEY, QKJson.ToEngineJson(m_countDownDatas));

    /// <summary>Starts the countdown, or moves the end of the one that is running.</summary>
    public bool StartCountDown(string key, double intervalSecond, CountDownType type = CountDownType.Local)
    {
        if (key.Contains('_'))
            throw new ArgumentException("key can not use '_' !");
        // Load would discard anything started before it.
        if (needInit)
            return false;

        if (Find(key, type) is not { } item)
        {
            item = new CountDownItem { key = key, type = type };
            m_countDownDatas.values.Add(item);
            m_coundDownMaps.Add(item.CompositeKey, item);
        }

        // Set here so that the getters are right before the next Update; a negative interval ends
        // the countdown on that Update.
        item.timeSpan = TimeSpan.FromSeconds(intervalSecond);
        item.endTime = NowOn(type).Ticks + item.timeSpan.Ticks;

        // A countdown restarted by its own end callback must survive the removal that follows.
        m_removeKeys.Remove(item.CompositeKey);
        // Only asks for a save; Update writes it later.
        m_saveRequestCount++;
        return true;
    }

    public bool HasCountDown(string key, CountDownType type = CountDownType.Local) => Find(key, type) is not null;

    /// <summary>
    /// Gives the time left as of the last start or Update, and MinValue if there is no such
    /// countdown.
    /// </summary>
    public TimeSpan GetCountDownTimeSpan(string key, CountDownType type = CountDownType.Local) => Find(key, type)?.timeSpan ?? TimeSpan.MinValue;

    /// <summary>
    /// For example, 26 hours give "1d 2h", 90 minutes "1h 30m" and 65 seconds "01:05".
    /// </summary>
    public string GetCountDownStandardStr(string key, CountDownType type = CountDownType.Local) => Find(key, type)?.timeSpan switch
    {
        null => NoTimeText,
        { Days: > 0 } left => FormattableString.Invariant($"{left.Days}d {left.Hours}h"),
        { Hours: > 0 } left => FormattableString.Invariant($"{left.Hours}h {left.Minutes}m"),
        { } left => FormattableString.Invariant($"{left.Minutes:00}:{left.Seconds:00}"),
    };

    public string GetCountDownExtendStr(string key, CountDownType type = CountDownType.Local) =>
        GetCountDownTimeSpan(key, type) is { Days: > MostDaysShownWithHours } left
            ? left.Days.ToString(CultureInfo.InvariantCulture)
            : GetCountDownStandardStr(key, type);

    /// <summary>
    /// Replaces an earlier callback and stays registered after the end, so a restarted countdown
    /// uses it again. Callbacks are not stored and must be set anew in each session.
    /// </summary>
    public void OnComplete(string key, CountDownType type, Action? callback) =>
        m_onCountDownCompleteMap[StringCache<CountDownType>.Get(key, type)] = callback;

    /// <summary>
    /// The countdown can still be found until the next Update, which removes it without running its
    /// callback.
    /// </summary>
    public void RemoveCountDown(string key, CountDownType type = CountDownType.Local) => m_removeKeys.Add(StringCache<CountDownType>.Get(key, type));

    public void Update()
    {
        if (needInit)
            return;

        foreach (CountDownItem item in m_countDownDatas.values)
        {
            item.Refresh();
            // Add is false for a key already queued, so an end is announced once and a requested
            // removal stays silent.
            if (item.timeSpan < TimeSpan.Zero && m_removeKeys.Add(item.CompositeKey))
                m_completeKeys.Enqueue(item.CompositeKey);
        }

        // Runs after the loop above because a callback may start a countdown, and adding to the
        // list would break its enumeration. If one throws, the keys still queued are served on the
        // next Update.
        while (m_completeKeys.TryDequeue(out string? key))
            m_onCountDownCompleteMap.GetValueOrDefault(key)?.Invoke();
        RemoveQueued();
        SaveWhenDue();
    }

    private void RemoveQueued()
    {
        foreach (string key in m_removeKeys)
        {
            if (m_coundDownMaps.Remove(key, out CountDownItem? item))
                m_countDownDatas.values.Remove(item);
            m_saveRequestCount++;
        }

        m_removeKeys.Clear();
    }

    private void SaveWhenDue()
    {
        // Gathers many changes into one write, with more than SaveInterval between writes.
        if (m_saveRequestCount == 0 || SdkTime.Now - m_saveTime <= SaveInterval)
            return;
        m_saveTime = SdkTime.Now;
        m_saveRequestCount = 0;
        Save();
    }

    private CountDownItem? Find(string key, CountDownType type) => m_coundDownMaps.GetValueOrDefault(StringCache<CountDownType>.Get(key, type));

    private static DateTime NowOn(CountDownType type) => type switch
    {
        CountDownType.Local => SdkTime.LocalNow,
        CountDownType.LocalUTC => Time.Clock.GetUtcNow().UtcDateTime,
        _ => DateTime.MinValue,
    };
}
