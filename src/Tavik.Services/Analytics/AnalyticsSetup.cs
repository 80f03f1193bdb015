namespace Tavik.Services.Analytics;

/// <summary>How the game introduces itself to the analytics service.</summary>
public sealed record AnalyticsSetup(
    string ClientId, string Channel, string Version, bool IsMainlandChina, bool CollectsAdvertiserId, bool Logs);
