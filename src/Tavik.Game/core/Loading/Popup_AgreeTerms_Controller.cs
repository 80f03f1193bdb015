/*
 * Shows the terms page when Loading_Controller finds no stored consent. Agreeing stores the
 * consent, hides the page and, a second later, calls Loading_Init_SDK, which the controller
 * otherwise calls itself. The two links only open an address and leave the page as it is.
 */
namespace Tavik.Game.Core;

/// <summary>Asks for consent. Nothing is loaded until it is given.</summary>
public sealed class Popup_AgreeTerms_Controller : Component
{
    private const float SecondsBeforeLoading = 1;

    public void Show_AgreePage() => Object.Active = true;

    public void OnClick_Agree()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        // CheckConsent takes any value but 0 for consent, so the next start skips this page.
        Preferences.Set(DataConst.CONST_PlayerPrefsKey_Agree, 1);
        Object.Active = false;
        After(SecondsBeforeLoading, Loading_Begin);
    }

    public static void OnClick_TermsOfService() => Visit(TavikGame.Settings.TermsAddress);

    public static void OnClick_PrivacyPolicy() => Visit(TavikGame.Settings.PrivacyAddress);

    public void Set_PageInfo()
    {
        Object.Get<Text>("Popup/Text_Title").Value = "服务条款";
        Object.Get<Text>("Popup/Text_Info").Value = "开始游戏前，您需要同意我们的《用户协议》与《隐私政策》。";
        Object.Get<Text>("Popup/Button_TermsOfService/Text").Value = "用户协议";
        Object.Get<Text>("Popup/Button_PrivacyPolicy/Text").Value = "隐私政策";
        Object.Get<Text>("Popup/Button_Agree/Text").Value = "同意";
    }

    private static void Loading_Begin() => Scene.Find<Loading_Controller>().Loading_Init_SDK();

    private static void Visit(string address)
    {
        SoundManager_Controller.instance.AudioButtonClick();
        Device.OpenAddress(address);
    }
}
