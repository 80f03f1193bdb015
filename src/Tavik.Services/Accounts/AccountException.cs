namespace Tavik.Services.Accounts;

/// <summary>A failure of the account or sign-in service, with its numeric code.</summary>
public sealed class AccountException(AccountError code, string message, Exception? cause = null) : ServiceException(message, cause)
{
    public AccountError Code { get; } = code;
}
