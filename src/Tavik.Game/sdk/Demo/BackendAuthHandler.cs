using System.Text;

namespace Tavik.Game.Sdk;

/// <summary>Signs in at the back-end's identity endpoint with a provider's id token.</summary>
public static class BackendAuthHandler
{
    public static async Task SingInWithToken(string token, string providerId)
    {
        SignInTestSettings settings = TavikGame.Settings.SignInTest;
        string json = QKJson.ToEngineJson(new Dictionary<string, object>
        {
            ["postBody"] = $"id_token={Uri.EscapeDataString(token)}&providerId={providerId}",
            ["requestUri"] = "http://localhost",
            ["returnIdpCredential"] = true,
            ["returnSecureToken"] = true,
        });
        using var body = new StringContent(json, Encoding.UTF8, "application/json");
        string path = "/v1/accounts:signInWithIdp?key=" + Uri.EscapeDataString(settings.WebApiKey);

        // The answer itself holds the session's tokens, so it stays out of the log.
        Log.Info(await SignInRequest.Post(settings.IdentityAddress, path, body) is null ? "The sign-in failed." : "The sign-in was answered.");
    }
}
