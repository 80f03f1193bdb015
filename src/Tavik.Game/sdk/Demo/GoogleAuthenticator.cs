namespace Tavik.Game.Sdk;

/// <summary>Gets an id token by the out-of-band code flow: the provider shows a code, which the user carries over by hand.</summary>
public static class GoogleAuthenticator
{
    private const string RedirectUri = "urn:ietf:wg:oauth:2.0:oob";

    private static SignInTestSettings Settings => TavikGame.Settings.SignInTest;

    public static void GetAuthCode()
    {
        string query = $"client_id={Uri.EscapeDataString(Settings.ClientId)}&redirect_uri={RedirectUri}&response_type=code&scope=email";
        if (SignInRequest.Locate(Settings.AuthorisationAddress, "/o/oauth2/v2/auth?" + query) is { } page)
            Device.OpenAddress(page.AbsoluteUri);
    }

    /// <summary>Null if the exchange failed, which is logged.</summary>
    public static async Task<string?> ExchangeAuthCodeWithIdToken(string code)
    {
        Log.Trace("开始Post");
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["code"] = code,
            ["client_id"] = Settings.ClientId,
            ["client_secret"] = Settings.ClientSecret,
            ["redirect_uri"] = RedirectUri,
            ["grant_type"] = "authorization_code",
        });
        if (await SignInRequest.Post(Settings.TokenAddress, "/token", form) is not { } answer)
            return null;

        Log.Trace("开始response");
        string? idToken = QKJson.ReadOrNull<GoogleIdTokenResponse>(answer)?.id_token;
        if (idToken is null)
            Log.Error("The answer holds no id token.");
        return idToken;
    }
}
