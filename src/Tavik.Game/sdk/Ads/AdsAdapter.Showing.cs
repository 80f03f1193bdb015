/*
 * Takes a placement from the game's request to a counted play. ShowAds lets the unit's Validate
 * decide: a permitted ad goes on to PlayInsert or PlayVideo, while a refusal may ask for a load or
 * use up spacing. Both play methods consume the mark left by TrackLogicPoint or EnsureTracked, so
 * each show needs a fresh one. The subclass then shows the ad, and its callback leads to Complete.
 */
namespace Tavik.Game.Sdk;

public abstract partial class AdsAdapter
{
    private const string VideoEvent = "ADS_V";
    private const string InsertEvent = "ADS_I";
    private const int VideoMilestone = 10;
    private const int GameWinVideoMilestone = 15;

    /// <summary>
    /// Plays the placement's ad; false if none is shown. <paramref name="onComplete"/> follows an ad used to its end,
    /// <paramref name="onForfeit"/> a video that was closed early or could not be displayed.
    /// </summary>
    public bool ShowAds(string logicPoint, Action? onComplete, Action? onForfeit = null)
    {
        if (!m_hasInit || Setting.GetUnit(logicPoint) is not { } unit)
            return false;

        switch (unit.Validate())
        {
            case ShowResult.Success:
                PluginDebug.DebugTrace(Tag, "Try Show ADS:" + logicPoint);
                OnBeforeShowAds?.Invoke();
                // Every type other than Insert takes the video path.
                return unit.type == AdType.Insert
                    ? PlayInsert(logicPoint, unit, onComplete)
                    : PlayVideo(logicPoint, unit, onComplete, onForfeit);
            case ShowResult.AdsNotFill:
                if (EventPrefix(unit) is { } prefix)
                    QKMobilePlugin.Telemetry.LogEvent($"{prefix}_Show:NoFill:{logicPoint}");
                // This attempt still fails; the load can only serve a later one.
                LoadAds();
                return false;
            case ShowResult.SpaceErr:
                // The refusal itself uses up the spacing: with space at 2, this attempt leaves 1
                // and shows nothing.
                AdsPlaySetting.SpaceReduce(logicPoint);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Plays the first of the placements that can show an ad.</summary>
    public bool ShowAds(Action? onComplete, params string[] logicPoints) => logicPoints.Any(logicPoint => ShowAds(logicPoint, onComplete));

    private bool PlayInsert(string logicPoint, AdLogicUnit unit, Action? onComplete)
    {
        // Tested before the tracking mark is consumed, so a paying player's mark stays in place.
        if (m_hasRemoveAd)
        {
            PluginDebug.Log(Tag, "付费用户不弹出插屏!");
            return false;
        }

        if (!TrackLogicPointComplete(logicPoint))
            return false;
        ShowInsert(unit.GetAdUnitId(), () =>
        {
            // Reported from the callback, whereas PlayVideo reports before it asks for the ad.
            ReportPlay(InsertEvent, logicPoint);
            Complete(logicPoint, unit, onComplete);
        });
        return true;
    }

    private bool PlayVideo(string logicPoint, AdLogicUnit unit, Action? onComplete, Action? onForfeit)
    {
        if (!TrackLogicPointComplete(logicPoint))
            return false;
        ReportPlay(VideoEvent, logicPoint);
        ShowVideo(unit.GetAdUnitId(), OnPaid, onForfeit);
        return true;

        void OnPaid()
        {
            // A win video counts towards both milestones.
            if (logicPoint.Contains("GameWin"))
                CountVideo("ADS_V_COUNT_GAMEWIN", GameWinVideoMilestone);
            CountVideo("ADS_V_COUNT", VideoMilestone);
            Complete(logicPoint, unit, onComplete);
        }
    }

    private void Complete(string logicPoint, AdLogicUnit unit, Action? onComplete)
    {
        // The cool-down and the counters come before the game's callback, so the callback already
        // sees the new state, and the play stays counted even if it throws.
        unit.StartCoolDown();
        Setting.Record(logicPoint);
        onComplete?.Invoke();
        PluginDebug.DebugTrace(Tag, "End Show ADS:" + logicPoint);
    }

    private static void CountVideo(string counterKey, int milestone)
    {
        int count = Preferences.GetInt(counterKey) + 1;
        Preferences.Set(counterKey, count);
        // Equality lets the event go out once: the tenth video turns 9 into 10 and sends
        // ADS_V_COUNT_10, and the eleventh only counts.
        if (count != milestone)
            return;
        string eventName = $"{counterKey}_{milestone}";
        QKMobilePlugin.Backend.LogEvent(eventName);
        QKMobilePlugin.Attribution.SendNow(eventName);
    }

    /// <summary>
    /// Null keeps the other types out of the no-fill and tracking reports.
    /// </summary>
    private static string? EventPrefix(AdLogicUnit unit) => unit.type switch
    {
        AdType.Video => VideoEvent,
        AdType.Insert => InsertEvent,
        _ => null,
    };

    private static void ReportPlay(string prefix, string logicPoint)
    {
        ReportStep(prefix, logicPoint);
        QKMobilePlugin.Backend.LogEvent(prefix, new BackendDimension.BackendParameter("T", logicPoint));
    }

    private static void ReportStep(string step, string logicPoint)
    {
        QKMobilePlugin.Telemetry.LogEvent($"{step}:{logicPoint}");
        QKMobilePlugin.Backend.LogEvent($"{step}_{logicPoint}");
    }
}
