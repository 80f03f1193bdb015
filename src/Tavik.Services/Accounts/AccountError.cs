namespace Tavik.Services.Accounts;

/// <summary>Why the account service refused. The codes below 600 double as HTTP statuses.</summary>
public enum AccountError
{
    Malformed = 400,
    NoSession = 401,
    Forbidden = 403,
    NotFound = 404,
    TooSlow = 408,
    TooLarge = 413,
    Unavailable = 503,
    Cancelled = 80002,
}
