namespace Tavik.Services.Marketing;

/// <summary>Marketing events, user properties and push messages.</summary>
public interface IMarketingBackend
{
    event Action<string>? TokenReceived;

    event EventHandler<string>? MessageReceived;

    Task<BackendStatus> CheckDependencies();

    /// <summary>Switches on the collection of events and of crashes for this user.</summary>
    void StartCollecting(string userId, TimeSpan sessionTimeout);

    void SetUserProperty(string key, string value);

    void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>> parameters);

    Task<string> RefreshInstallationToken();

    /// <summary>Registers for push messages; the token follows in <see cref="TokenReceived"/>.</summary>
    Task RegisterForMessages();
}
