using Tavik.Services.Marketing;

namespace Tavik.Game.Sdk;

/// <summary>Queues events for the install-attribution service.</summary>
public sealed class Attribution(IAttributionService service)
{
    private const string Tag = "Attribution";
    private const double SendInterval = 0.3;

    private readonly PacedQueue<AttributionItem> m_eventQueue = new(SendInterval, item => service.SendEvent(item.eventName, item.paras));

    public bool Active { get; set; }

    public void Init()
    {
        PluginDebug.Log(Tag, "AttributionInit");
        service.Start(
            QKMobilePluginSetting.GetAttributionKey(),
            QKMobilePluginSetting.GetAttributionAppId(),
            QKMobilePlugin.DevelopMode,
            QKMobilePlugin.OnLoadAttributionInstallData);
    }

    public void Update()
    {
        if (Active)
            m_eventQueue.SendNextWhenDue();
    }

    public void LogEvent(string eventName, Dictionary<string, string>? paras = null) => m_eventQueue.Add(new AttributionItem(eventName, paras ?? []));

    /// <summary>Sends an event without values ahead of the queue.</summary>
    public void SendNow(string eventName) => service.SendEvent(eventName, new Dictionary<string, string>());

    /// <summary>Reports money earned, in US dollars, under the given name for the amount.</summary>
    internal void LogPurchase(string contentType, string amountKey, float amount) => LogEvent("attr_purchase", new()
    {
        ["attr_content_type"] = contentType,
        ["attr_currency"] = QKMobilePlugin.ReportCurrency,
        [amountKey] = FormattableString.Invariant($"{amount}"),
        ["attr_quantity"] = "1",
    });

    private readonly record struct AttributionItem(string eventName, Dictionary<string, string> paras);
}
