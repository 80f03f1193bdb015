namespace Tavik.Game.Sdk;

/// <summary>The sign-in test: fetch a code in the browser, type it in, and trade it for a session.</summary>
public sealed class UIHandler : Component
{
    private InputField code = null!;

    public void OnClickGetGoogleCode() => GoogleAuthenticator.GetAuthCode();

    public void OnClickGoogleSignIn() => SignIn().Forget();

    protected override void OnCreate() => code = Object.Get<InputField>("Input_Code");

    private async Task SignIn()
    {
        if (await GoogleAuthenticator.ExchangeAuthCodeWithIdToken(code.Value) is { } idToken)
            await BackendAuthHandler.SingInWithToken(idToken, TavikGame.Settings.SignInTest.ProviderId);
    }
}
