namespace Tavik.Game.Sdk;

/// <summary>Where the demo scene's sign-in test goes. Without the addresses it goes nowhere.</summary>
public sealed class SignInTestSettings
{
    public string ClientId { get; init; } = "";
    public string ClientSecret { get; init; } = "";
    public string WebApiKey { get; init; } = "";
    public string ProviderId { get; init; } = "google.com";
    public Uri? AuthorisationAddress { get; init; }
    public Uri? TokenAddress { get; init; }
    public Uri? IdentityAddress { get; init; }
}
