/*
 * Answers whether a placement may show an ad and records the plays that finished. GetUnit finds
 * the rule, GetState and IsActive judge it through Validate, and Record updates the shared
 * history. RuntimeLoad must run before the ads adapter relies on its rules, as it replaces the
 * adapter's Setting.
 */
namespace Tavik.Game.Sdk;

/// <summary>The ad units and the pacing rule of every placement. A remote flag named after a placement replaces its rule.</summary>
public sealed partial class AdsPlaySetting : LoadedSetting<AdsPlaySetting>
{
    public const string Tag = "AdsPlaySetting";

    public AdParameters AdsPlatform = new();
    public string adVideoId = "";
    public string adInsertId = "";
    public List<AdLogicUnit> logicUnits = [];

    private readonly Dictionary<string, AdLogicUnit> m_cacheUnits = [];

    /// <summary>Gives the ads adapter its own copy of the rules and reads the counters.</summary>
    public static void RuntimeLoad()
    {
        QKMobilePlugin.Ads.Setting = RuntimeLoad<AdsPlaySetting>() ?? new AdsPlaySetting();
        s_history.Value.playDatas = StoredValue.GetList<AdPlayData>(PlayDataKey);
        // The counters must be loaded first, or the reset would work on the old list.
        RefreshPerOpen();
        if (QKMobilePlugin.LoginSpace != 0)
            RefreshPerDay();
        // Starts the common interstitial cool-down at launch, as if an ad had just been shown.
        LastShowAdTime = SdkTime.Now;
    }

    public AdLogicUnit? GetUnit(string logicPoint) => GetRemoteUnit(logicPoint) ?? logicUnits.Find(unit => unit.logicPoint == logicPoint);

    public ShowResult GetState(string logicPoint) => GetUnit(logicPoint)?.Validate() ?? ShowResult.LogicPointNotFound;

    public bool IsActive(string logicPoint) => GetState(logicPoint) == ShowResult.Success;

    public bool IsActive(params string[] logicPoints) => logicPoints.Any(IsActive);

    /// <summary>Counts one finished play.</summary>
    public void Record(string logicPoint)
    {
        // Does not create a missing counter entry; without one, the play goes unrecorded.
        if (FindPlayData(logicPoint) is not { } played || GetUnit(logicPoint) is not { } unit)
            return;

        s_history.Value.m_lastAype = unit.type;
        LastShowAdTime = SdkTime.Now;
        PluginDebug.Log(Tag, FormattableString.Invariant($"record time = {(float)LastShowAdTime}"));
        // A counter moves only if the rule sets a limit for it.
        if (unit.perDayCount > 0)
            played.perDayPlayCount++;
        if (unit.perOpenCount > 0)
            played.perOpenPlayCount++;
        if (unit.perStageCount > 0)
            played.perStagePlayCount++;
        // With showSpace 2, the next two attempts are to be refused.
        if (unit.showSpace > 0)
            played.space = unit.showSpace;
        SavePlayData();
    }

    private AdLogicUnit? GetRemoteUnit(string logicPoint)
    {
        string text = CloudFlag.Instance.GetStringFlag(logicPoint);
        if (string.IsNullOrWhiteSpace(text))
            return null;
        // The first unit read is kept while the flag has text, so a later change of that text is
        // not parsed; a blank flag brings back the local rule.
        if (m_cacheUnits.TryGetValue(logicPoint, out AdLogicUnit? cached))
            return cached;
        return QKJson.ReadOrNull<AdLogicUnit>(text) is { logicPoint: not null } unit ? m_cacheUnits[logicPoint] = unit : null;
    }
}
