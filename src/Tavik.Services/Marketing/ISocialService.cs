/*
 * The contract for a social network: Initialize is awaited, reports return nothing, and a login's
 * outcome comes back as a SocialLogin.
 */
namespace Tavik.Services.Marketing;

/// <summary>A social network's app events and login.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    Task Initialize();

    void ActivateApp();

    void LogAppEvent(string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null);

    void LogPurchase(float amount, string currency);

    Task<SocialLogin> LogIn(params string[] readPermissions);
}
