namespace Tavik.Services.Accounts;

/// <summary>A logged-in user and the secret token that speaks for them.</summary>
public sealed record Session(string Token, AccountUser User)
{
    public override string ToString() => $"Session of {User}";
}
