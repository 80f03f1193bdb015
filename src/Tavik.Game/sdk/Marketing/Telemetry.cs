/*
 * Forwards game telemetry to an IDesignAnalytics service. Design events wait in a PacedQueue until
 * Active is set, and Update then releases at most one per call. Resource, stage and business
 * events skip the queue and go straight to the service, but only while Active.
 */
using Tavik.Services.Marketing;

namespace Tavik.Game.Sdk;

/// <summary>Queues design events for the design analytics, which start once the install's source is known.</summary>
public sealed class Telemetry(IDesignAnalytics service)
{
    private const string Tag = "Telemetry";
    private const double SendInterval = 1;

    private readonly PacedQueue<TelemetryEvent> m_telemetryEvents = new(SendInterval, item => service.LogDesign(item.key, item.value));
    private readonly HashSet<int> _setDimensions = [];

    public bool Active { get; set; }

    public void Init()
    {
        PluginDebug.Log(Tag, "TelemetryInit");
        service.Initialize(
            QKMobilePluginSetting.GetTelemetry_AppId(), QKMobilePluginSetting.GetTelemetry_Secret(), QKMobilePluginSetting.GetGameVersion());
    }

    public void Update()
    {
        if (Active)
            m_telemetryEvents.SendNextWhenDue();
    }

    public void LogEvent(string eventName, float? value = null) => m_telemetryEvents.Add(new TelemetryEvent(eventName, value));

    public void Dimension1(string d1) => SetDimensionOnce(1, d1);

    public void Dimension2(string d2) => SetDimensionOnce(2, d2);

    public void Dimension3(string d3) => SetDimensionOnce(3, d3);

    public void LogResource(ResourceFlow flowType, string currency, float amount, string itemType, string itemId)
    {
        // Unlike the design events, which wait in the queue, a call made while inactive is dropped
        // and not sent later. LogStage and LogBusiness do the same.
        if (Active)
            service.LogResource(flowType, currency, amount, itemType, itemId);
    }

    public void LogStage(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03)
    {
        if (Active)
            service.LogProgression(progressionStatus, progression01, progression02, progression03);
    }

    public void LogBusiness(BusinessEvent sale)
    {
        if (Active)
            service.LogBusiness(sale);
    }

    /// <summary>
    /// The first value for a dimension wins: HashSet.Add returns false for a number already
    /// present, so later calls change nothing, even with another value. Active is not consulted
    /// here.
    /// </summary>
    private void SetDimensionOnce(int number, string value)
    {
        if (_setDimensions.Add(number))
            service.SetDimension(number, value);
    }

    private readonly record struct TelemetryEvent(string key, float? value);
}
