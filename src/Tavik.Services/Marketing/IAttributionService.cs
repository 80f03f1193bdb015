namespace Tavik.Services.Marketing;

/// <summary>Tells where an install came from and credits later events to that source.</summary>
public interface IAttributionService
{
    void Start(string developerKey, string appId, bool debugMode, Action<string> onInstallData);

    /// <summary>The install data as a map, or null if it is none.</summary>
    IReadOnlyDictionary<string, string?>? ParseInstallData(string data);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
