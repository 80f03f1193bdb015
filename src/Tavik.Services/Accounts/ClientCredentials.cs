namespace Tavik.Services.Accounts;

/// <summary>What a server gives out to the games that may use it.</summary>
public sealed record ClientCredentials(string ClientId, string ClientToken)
{
    public override string ToString() => ClientId;
}
