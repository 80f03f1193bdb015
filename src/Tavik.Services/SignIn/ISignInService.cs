namespace Tavik.Services.SignIn;

/// <summary>Vouches for the player on a named login platform. A refusal is an <see cref="Accounts.AccountException"/>.</summary>
public interface ISignInService
{
    /// <summary>The player's identity on the platform, made on first use.</summary>
    Task<Identity> SignIn(string platform);

    /// <summary>The identity with this uid, if it is the player's.</summary>
    Task<Identity> Prove(string platform, string uid);

    Task<string> FetchProfileName();
}
