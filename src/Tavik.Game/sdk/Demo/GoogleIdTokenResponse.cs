namespace Tavik.Game.Sdk;

/// <summary>What is used of the token endpoint's answer.</summary>
public sealed class GoogleIdTokenResponse
{
    public string? id_token;
}
