namespace Tavik.Game.Sdk;

public abstract partial class AdsAdapter
{
    private const double SuspiciousTrackInterval = 0.1;

    private readonly HashSet<string> m_trackTags = [];
    private double m_frameCheck;
    private string? m_checkLogic;

    /// <summary>Reports that these placements' offers are on screen, which each show needs first. True if one was new.</summary>
    /// <exception cref="InvalidOperationException">The same placement was the last one tracked in this frame.</exception>
    public bool TrackLogicPoint(params string[] logicPoints)
    {
        bool anyNew = false;
        foreach (string logicPoint in logicPoints)
        {
            TrackValidate(logicPoint);
            anyNew |= Track(logicPoint);
        }

        return anyNew;
    }

    /// <summary>Whether tracking this placement now would repeat the last call of this frame.</summary>
    public bool WasJustTracked(string logicPoint) => m_checkLogic == logicPoint && SdkTime.Now == m_frameCheck;

    /// <summary>Tracks an offer that is pressed although it was never reported, or whose report an earlier show used up.</summary>
    public void EnsureTracked(string logicPoint)
    {
        if (!m_trackTags.Contains(logicPoint))
            Track(logicPoint);
    }

    private bool Track(string logicPoint)
    {
        if (Setting.GetUnit(logicPoint) is not { } unit || unit.Validate() != ShowResult.Success)
            return false;
        if (EventPrefix(unit) is { } prefix)
            ReportStep(prefix + "_Show", logicPoint);
        return m_trackTags.Add(logicPoint);
    }

    private void TrackValidate(string logicPoint)
    {
        if (WasJustTracked(logicPoint))
            throw new InvalidOperationException("重复打点异常! QKMobilePlugin.Ads.TrackLogicPoint 同一帧内只能调用一次!");
        if (QKMobilePlugin.DevelopMode && m_checkLogic == logicPoint && SdkTime.Now - m_frameCheck <= SuspiciousTrackInterval)
            PluginDebug.LogError(Tag, "疑似打点异常,会造成统计结果不精确! QKMobilePlugin.Ads.TrackLogicPoint 两次调用间隔小于0.2秒!检查上下文逻辑是否合理!");

        PluginDebug.Log(Tag, "LogicPoint打点:" + logicPoint);
        m_frameCheck = SdkTime.Now;
        m_checkLogic = logicPoint;
    }

    private bool TrackLogicPointComplete(string logicPoint)
    {
        if (m_trackTags.Remove(logicPoint))
            return true;
        PluginDebug.LogError(
            Tag, $"广告逻辑单元 {logicPoint}在播放前缺少打点跟踪!请在合理的位置调用 <color=green>QKMobilePlugin.Ads.TrackLogicPoint</color>");
        return false;
    }
}
