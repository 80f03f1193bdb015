/*
 * Runs the settings page: it shows the stored preferences as switches and passes clicks on to the
 * hub, the device or other popups. Show_SettingPage refreshes the ids, switches and account
 * whenever the page opens, so nothing shown is kept from the last visit. A switch click writes its
 * preference first and then redraws all switches from storage, which makes Preferences the one
 * source of their state. The account half of the class shares the Switches path and the two
 * helpers for a button's face and text.
 */
namespace Tavik.Game.Menu;

/// <summary>The settings page: the device's switches, the language, the name, outside links and the hidden developer gate.</summary>
public sealed partial class UI_Setting_Controller : MenuComponent
{
    private const string Switches = "Page_Setting_Btn1_BG/";

    /// <summary>
    /// Lasts as long as this component and is not reset when the page is closed or reopened.
    /// </summary>
    private int _count_GMUI;

    public void Show_SettingPage()
    {
        Object.Active = true;
        ShowUserDeviceInfo();
        ShowSwitches();
        ShowAccount();
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.Settings, ReportedAction.Shown);
    }

    public void OnClick_Close() => Hub.ShowMainPage(false);
    public void OnClick_Sound() => ShowButtonStatus_AfterClick(DataConst.CONST_PlayerPrefsKey_Sound);
    public void OnClick_Vibrate() => ShowButtonStatus_AfterClick(DataConst.CONST_PlayerPrefsKey_Vibrate);
    public void OnClick_Joystick() => ShowButtonStatus_AfterClick(DataConst.CONST_PlayerPrefsKey_Joystick);

    public void OnClick_Music()
    {
        // The new value is stored before the menu music is called, so that the call can find it.
        ShowButtonStatus_AfterClick(DataConst.CONST_PlayerPrefsKey_Music);
        UI_Main_Controller.PlayMenuMusic();
    }

    public void OnClick_Language()
    {
        Hub.Object.Get<Popup_Select_Language_Controller>("Popup_Select_Language").Show_Popup_SelectLanguage();
        SoundManager_Controller.instance.AudioButtonClick();
    }

    public void OnClick_ChangeName()
    {
        Hub.AskForName();
        SoundManager_Controller.instance.AudioButtonClick();
    }

    /// <summary>
    /// The layout hides each of these links while its address is empty, so there is no check here.
    /// </summary>
    public static void OnClick_TermsOfService() => Device.OpenAddress(TavikGame.Settings.TermsAddress);
    public static void OnClick_PrivacyPolicy() => Device.OpenAddress(TavikGame.Settings.PrivacyAddress);
    public static void OnClick_ProductionTeam() => Device.OpenAddress(TavikGame.Settings.StudioAddress);

    public static void OnClick_Discard()
    {
        Common_BI_Controller.BI_SystemInfo(ReportedSystem.PlayersGroup, ReportedAction.Requested);
        Device.OpenAddress(TavikGame.Settings.ChatAddress);
    }

    /// <summary>
    /// With Taps at 10, for example, the eleventh click stores the preference and the twelfth opens
    /// the page. The value is kept in Preferences, so once it is set a single click is enough.
    /// </summary>
    public void OnClick_OpenGMUI()
    {
        if (Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_GM) == 1)
            Hub.Object.Get<CommonGame_Controller>("Popup_CommonGame_Controller").ShowPage();
        else if (++_count_GMUI > DeveloperGate.Taps)
            Preferences.Set(DataConst.CONST_PlayerPrefsKey_GM, 1);
    }

    private void ShowButtonStatus_AfterClick(string preference)
    {
        // Zero becomes 1 and anything else becomes 0. Whether 1 means on or off is decided in
        // ShowSwitches, not here.
        Preferences.Set(preference, Preferences.GetInt(preference) == 0 ? 1 : 0);
        ShowSwitches();
        SoundManager_Controller.instance.AudioButtonClick();
    }

    // The first three store 1 for off, so that a fresh install has them on.
    private void ShowSwitches()
    {
        ShowButtonStatus("Btn_Sound", Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Sound) == 0);
        ShowButtonStatus("Btn_Music", Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Music) == 0);
        ShowButtonStatus("Btn_Vibrate", Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Vibrate) == 0);
        // This one stores a joystick type instead of an off flag, so it is compared with a type
        // and shows on for every value but Dynamic.
        ShowButtonStatus("Btn_SetJoystick", Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_Joystick) != JoystickType.Dynamic);
    }

    private void ShowButtonStatus(string name, bool isOn)
    {
        // The name is a direct part of the switches panel; a button used here needs an Image and a
        // child text named Text_ONOFF.
        SceneObject button = Object.Find(Switches + name);
        ShowButtonImage(button, isOn);
        ShowButtonText(button.Get<Text>("Text_ONOFF"), isOn ? DataConst.CONST_Local_PageSetting_Btn1_ON : DataConst.CONST_Local_PageSetting_Btn1_OFF);
    }

    private static void ShowButtonImage(SceneObject button, bool isOn) => button.Get<Image>().Show(isOn ? Face.Green : Face.Red);

    /// <summary>
    /// Assigns the key itself; no translation is looked up here.
    /// </summary>
    private static void ShowButtonText(Text text, string key) => text.Value = key;
}
