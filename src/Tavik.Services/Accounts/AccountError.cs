namespace Tavik.Services.Accounts;

/// <summary>Why the account service refused. The codes below 600 double as HTTP statuses.</summary>
public enum AccountError
{
    Malformed = 400,
    NoSession = 401,
    Forbidden = 403,
    NotFound = 404,
    TooSlow = 408,

    /// <summary>A result sent late names a moment whose season or window has not ended yet: it can be sent again once it has.</summary>
    NotOver = 409,

    /// <summary>A result sent late whose board no longer takes one of its moment: sending it again changes nothing.</summary>
    TooLate = 410,
    TooLarge = 413,
    Unavailable = 503,
    Cancelled = 80002,
}
