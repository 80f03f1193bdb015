/*
 * Decides whether one ad placement may be shown now. Validate goes through play caps, the
 * placement's own cool-down, the level range and the call spacing, and returns the first obstacle;
 * only then does it ask whether an ad is loaded, with interstitials passing through
 * ValidateInsert. The play counts come from AdsPlaySetting under logicPoint and are only read
 * here. StartCoolDown starts the countdown that later calls of Validate check.
 */
namespace Tavik.Game.Sdk;

/// <summary>The pacing rule of one placement. A number of 0 or less sets no limit.</summary>
public sealed class AdLogicUnit
{
    private const int LowMemoryMegabytes = 1024;
    private const int LowMemoryInsertCoolDown = 600;
    private const int DefaultCommonCoolDown = 300;

    public AdType type;
    public string nickName = "";
    public string logicPoint = "";
    public int stageStart;
    public int stageEnd;
    public int watchCD;
    public int perDayCount;
    public int perOpenCount;
    public int perStageCount;
    public int showSpace;

    // Countdown keys may not hold the '_' that placement names are full of.
    private string CoolDownKey => logicPoint.Replace('_', '-');

    public ShowResult Validate()
    {
        AdPlayData played = AdsPlaySetting.GetAdPlayData(logicPoint);
        // Replaces the configured cool-down, even one of 0, and must happen before IsCoolingDown,
        // which skips the check when watchCD is not positive. The new value stays in the field, so
        // StartCoolDown uses it too.
        if (type == AdType.Insert && TavikGame.Settings.Hardware.MemoryMegabytes <= LowMemoryMegabytes)
            watchCD = LowMemoryInsertCoolDown;

        // Evaluation stops at the first cap reached, so only that one is logged.
        if (IsUsedUp(perDayCount, played.perDayPlayCount, "每日")
            || IsUsedUp(perOpenCount, played.perOpenPlayCount, "每次打开")
            || IsUsedUp(perStageCount, played.perStagePlayCount, "每关"))
            return ShowResult.CountErr;
        if (IsCoolingDown())
            return ShowResult.CDErr;
        if (!IsInLevelRange())
            return ShowResult.LevelErr;
        // showSpace merely switches this rule on; the number of calls still to wait is
        // played.space.
        if (showSpace > 0 && played.space > 0)
        {
            Trace($"{logicPoint} 再调用{played.space}次才生效");
            return ShowResult.SpaceErr;
        }

        if (type == AdType.Insert)
            return ValidateInsert();
        return QKMobilePlugin.Ads.IsVedioLoaded(GetAdUnitId()) ? ShowResult.Success : ShowResult.AdsNotFill;
    }

    public string GetAdUnitId()
    {
        if (type is AdType.Video or AdType.Insert)
            return type == AdType.Video ? QKMobilePlugin.Ads.Setting.adVideoId : QKMobilePlugin.Ads.Setting.adInsertId;
        PluginDebug.LogError(AdsPlaySetting.Tag, "Error Ads type :" + type);
        return "";
    }

    internal void StartCoolDown()
    {
        if (watchCD > 0)
            CountDownManager.Instance?.StartCountDown(CoolDownKey, watchCD);
    }

    private bool IsUsedUp(int cap, int count, string period)
    {
        // With a cap of 3, counts 0 to 2 pass and 3 is refused.
        if (cap <= 0 || count < cap)
            return false;
        Trace($"{logicPoint} {period}只能播放:{cap}");
        return true;
    }

    private bool IsCoolingDown()
    {
        // Without a countdown manager the placement counts as ready, just as StartCoolDown then
        // does nothing.
        if (watchCD <= 0 || CountDownManager.Instance is not { } countDowns || !countDowns.HasCountDown(CoolDownKey))
            return false;
        Trace($"{logicPoint} 播放CD剩余:{countDowns.GetCountDownStandardStr(CoolDownKey)}");
        return true;
    }

    private bool IsInLevelRange()
    {
        int level = QKMobilePlugin.GetLevel();
        if (stageStart > 0 && stageEnd > 0)
            Trace($"{logicPoint} 只在{stageStart}~{stageEnd}关/级才生效!当前{level}关/级");
        else if (stageStart > 0 || stageEnd > 0)
            Trace($"{logicPoint} 通过第{stageStart}关/级才生效!当前{level}关/级");
        // The start is included and the end is not: 5 and 10 allow levels 5 to 9. The messages
        // above are logged whether or not the level fits.
        return (stageStart <= 0 || level >= stageStart) && (stageEnd <= 0 || level < stageEnd);
    }

    /// <summary>Interstitials share a cool-down that runs from the game's start and from each rewarded video.</summary>
    private ShowResult ValidateInsert()
    {
        // With a last time of 1000, the default of 300 and a present time of 1120, 180 seconds
        // remain; a negative result means that the wait is over.
        double remaining = AdsPlaySetting.LastShowAdTime + CloudFlag.Instance.GetIntFlag("ADS_I_GCD", DefaultCommonCoolDown) - SdkTime.Now;
        AdType last = AdsPlaySetting.GetLastShowAdType();
        if (last == AdType.Video && remaining > 0)
        {
            Trace($"因刚看过激励视频, {logicPoint}单元需要等待插屏广告公共CD {(float)remaining}秒后才生效");
            return ShowResult.CDErr;
        }

        // The type Native marks the time since the game's start. After any type other than this
        // and Video, the shared cool-down does not hold the ad back.
        bool justOpened = last == AdType.Native && remaining >= 0;
        if (justOpened)
            Trace($"首次打开应用有插屏公共CD， {(float)remaining}秒后{logicPoint}才生效");
        // Checked ahead of the opening wait, so an ad that is not loaded is reported as such even
        // while that wait lasts.
        if (!QKMobilePlugin.Ads.IsInsertLoaded(GetAdUnitId()))
            return ShowResult.AdsNotFill;
        return justOpened ? ShowResult.CDErr : ShowResult.Success;
    }

    private static void Trace(FormattableString message) => PluginDebug.Log(AdsPlaySetting.Tag, message);
}
