namespace Tavik.Services.Marketing;

/// <summary>How a login to the social network ended: cancelled, with an error, or with the user's id.</summary>
public sealed record SocialLogin(string? UserId, string? Error = null, bool Cancelled = false);
