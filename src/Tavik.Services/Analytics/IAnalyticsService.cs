namespace Tavik.Services.Analytics;

/// <summary>Game analytics. Nothing is answered and nothing fails; properties are the text of one JSON object.</summary>
public interface IAnalyticsService
{
    void Initialize(AnalyticsSetup setup);

    /// <summary>Names the user that later reports belong to; null for nobody.</summary>
    void SetUser(string? id);

    void SetUserLevel(int level);

    void TrackEvent(string name, string properties);

    void SetUserProperties(PropertyWrite write, string properties);

    void SetDeviceProperties(PropertyWrite write, string properties);

    void TrackCharge(string orderId, string product, long cents, string currency, string payment, string properties);
}
