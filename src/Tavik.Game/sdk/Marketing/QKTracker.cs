/*
 * Passes attribution events to an IEventTracker at a limited pace. LogEvent takes an event only if
 * its name has a token that is not blank, and puts it into a PacedQueue. Update, while Active,
 * lets that queue send at most one event per call.
 */
using Tavik.Services.Marketing;

namespace Tavik.Game.Sdk;

/// <summary>Queues events for the second attribution service, which knows them by their tokens.</summary>
public sealed partial class QKTracker(IEventTracker service)
{
    private const string Tag = "Tracker";
    private const double SendInterval = 0.3;

    private readonly PacedQueue<TrackerEvent> m_eventQueue = new(SendInterval, service.Track);

    public bool Active { get; set; }

    public static string GetValidateToken(string eventName) =>
        TrackerTokenSetting.Instance.GooglePlays.Find(item => item.eventName == eventName)?.token ?? throw MissingToken(eventName);

    public void Init()
    {
        TrackerTokenSetting.Load();
        PluginDebug.Log(Tag, "TrackerInit");
        service.Start(QKMobilePluginSetting.GetTrackerToken(), sandbox: QKMobilePlugin.DevelopMode);
    }

    public void Update()
    {
        if (Active)
            m_eventQueue.SendNextWhenDue();
    }

    public void LogEvent(string eventName, TrackerEvent e)
    {
        // A name with no entry already throws inside the lookup; this test catches an entry whose
        // token is blank.
        if (string.IsNullOrWhiteSpace(GetValidateToken(eventName)))
            throw MissingToken(eventName);
        m_eventQueue.Add(e);
    }

    private static KeyNotFoundException MissingToken(string eventName) =>
        new($"Tracker 打点错误!找不到{eventName} 对应的Token!请在配置菜单中的 TrackerToken映射 中配置{eventName}的映射!");
}
