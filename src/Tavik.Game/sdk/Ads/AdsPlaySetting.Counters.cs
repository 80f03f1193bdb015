/*
 * Holds the play history that the pacing rules are measured against: counters per placement, plus
 * the type and time of the last ad. The state is static but kept per game, so it outlives any one
 * settings object. RuntimeLoad fills the counters from the preferences, Record raises them, and
 * the Refresh methods clear them when a day, a session or a stage begins anew.
 */
namespace Tavik.Game.Sdk;

public sealed partial class AdsPlaySetting
{
    private const string PlayDataKey = "LocalAdsPlayDatas";

    private static readonly PerGame<History> s_history = new(() => new History());

    /// <summary>When the common cool-down of interstitials last began.</summary>
    public static double LastShowAdTime
    {
        get => s_history.Value.m_lastAdTime;
        set => s_history.Value.m_lastAdTime = value;
    }

    private static List<AdPlayData> Counters => s_history.Value.playDatas.values;

    public static AdType GetLastShowAdType() => s_history.Value.m_lastAype;

    public static void ExtendInsertAdPlayTime() => LastShowAdTime = SdkTime.Now;

    public static AdPlayData GetAdPlayData(string logicPoint)
    {
        AdPlayData? played = Counters.Find(entry => entry.logicPoint == logicPoint);
        // The new entry exists in memory only until something calls SavePlayData.
        if (played is null)
            Counters.Add(played = new AdPlayData { logicPoint = logicPoint });
        return played;
    }

    /// <summary>Takes one refused attempt off the placement's spacing.</summary>
    public static void SpaceReduce(string logicPoint)
    {
        if (FindPlayData(logicPoint) is not { } played)
            return;
        // Stops at zero, so further attempts cannot drive the spacing negative.
        if (played.space > 0)
            played.space--;
        SavePlayData();
    }

    public static void RefreshPerOpen() =>
        Reset(played => played.perOpenPlayCount > 0 || played.space > 0, played => played.perOpenPlayCount = played.space = 0);

    public static void RefreshPerDay() => Reset(played => played.perDayPlayCount > 0, played => played.perDayPlayCount = 0);

    /// <summary>
    /// Does not save by itself; the zeros reach the preferences with the next SavePlayData.
    /// </summary>
    public static void RefreshPerStage() => Counters.ForEach(played => played.perStagePlayCount = 0);

    public static void SavePlayData() => Preferences.Set(PlayDataKey, QKJson.ToEngineJson(s_history.Value.playDatas));

    private static AdPlayData? FindPlayData(string logicPoint) =>
        string.IsNullOrWhiteSpace(logicPoint) ? null : Counters.Find(played => played.logicPoint == logicPoint);

    private static void Reset(Predicate<AdPlayData> isCounting, Action<AdPlayData> reset)
    {
        // Must be asked before the reset, which would make the answer false and skip the save.
        bool changes = Counters.Exists(isCounting);
        Counters.ForEach(reset);
        if (changes)
            SavePlayData();
    }

    private sealed class History
    {
        public JsonTemplate<AdPlayData> playDatas = new();
        /// <summary>
        /// Native stands for no ad yet.
        /// </summary>
        public AdType m_lastAype = AdType.Native;
        public double m_lastAdTime;
    }
}
