/*
 * Stands in for a marketing service on this machine: reports go to the journal, and push messages
 * arrive when Push is called. Calls that give an answer wait for the conditions first.
 * StartCollecting sets the user from whom later tokens are derived.
 */
using System.Security.Cryptography;
using System.Text;
using Tavik.Services.Journal;

namespace Tavik.Services.Marketing;

/// <summary>Keeps marketing events and user properties in the journal.</summary>
public sealed class LocalMarketingBackend(EventJournal journal, ServiceConditions conditions)
    : JournalReporter(Source, journal, conditions), IMarketingBackend
{
    public const string Source = "marketing";

    private string _userId = "";

    public event Action<string>? TokenReceived;
    public event EventHandler<string>? MessageReceived;

    /// <summary>
    /// A failing service becomes a status here, whereas the token methods and Push let the
    /// exception through.
    /// </summary>
    public async Task<BackendStatus> CheckDependencies()
    {
        try
        {
            await Conditions.Answer();
            return BackendStatus.Available;
        }
        catch (ServiceException)
        {
            return BackendStatus.UnavailableOther;
        }
    }

    public void StartCollecting(string userId, TimeSpan sessionTimeout)
    {
        // Kept even while the service fails and the record below is dropped, since IssueToken
        // needs it.
        _userId = userId;
        Record("start", new("user", userId), new("timeoutMinutes", sessionTimeout.TotalMinutes));
    }

    public void SetUserProperty(string key, string value) => Record("user_property", [new(key, value)]);

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>> parameters) => Record(name, parameters);

    public Task<string> RefreshInstallationToken() => IssueToken("installation");

    /// <summary>
    /// The token reaches just those who subscribed to TokenReceived before it was issued.
    /// </summary>
    public async Task RegisterForMessages()
    {
        string token = await IssueToken("messages");
        TokenReceived?.Invoke(token);
    }

    /// <summary>Plays the sender's side of a push message.</summary>
    public async Task Push(string message)
    {
        await Conditions.Answer();
        MessageReceived?.Invoke(this, message);
    }

    /// <summary>
    /// The token is a digest of purpose and user, so asking again for the same user gives the same
    /// one, and the two purposes give different ones.
    /// </summary>
    private async Task<string> IssueToken(string purpose)
    {
        await Conditions.Answer();
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose}\n{_userId}")));
    }
}
