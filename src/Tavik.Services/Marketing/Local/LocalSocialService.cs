/*
 * Plays a social network with a single player. Reports go through Record and are dropped while the
 * service fails, whereas Initialize and LogIn wait for the conditions to answer.
 */
using Tavik.Services.Journal;

namespace Tavik.Services.Marketing;

/// <summary>A social network of one, whose app events go to the journal.</summary>
public sealed class LocalSocialService(EventJournal journal, ServiceConditions conditions)
    : JournalReporter(Source, journal, conditions), ISocialService
{
    public const string Source = "social";

    public bool IsInitialized { get; private set; }

    public async Task Initialize()
    {
        // If this throws, IsInitialized stays false and the caller gets the exception.
        await Conditions.Answer();
        IsInitialized = true;
    }

    public void ActivateApp() => Record("activate");

    public void LogAppEvent(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null) => Record(name, parameters ?? []);

    public void LogPurchase(float amount, string currency) => Record("purchase", new("amount", amount), new("currency", currency));

    /// <summary>
    /// Failure does not throw here: the result then has null in place of the player and carries the
    /// error's message.
    /// </summary>
    public async Task<SocialLogin> LogIn(params string[] readPermissions)
    {
        try
        {
            await Conditions.Answer();
            Record("login", [new("permissions", readPermissions)]);
            return new SocialLogin("local-player");
        }
        catch (ServiceException error)
        {
            return new SocialLogin(null, error.Message);
        }
    }
}
