/*
 * Runs the language picker that LanguageLayout builds. OnCreate finds its nodes,
 * Show_Popup_SelectLanguage opens it, and a click sets Texts.Language, saves the code in the local
 * player data and then refreshes the marks and the open pages.
 */
namespace Tavik.Game.Core;

/// <summary>Switches the language and remembers the choice. Each button is named by its language's code.</summary>
public sealed class Popup_Select_Language_Controller : Component
{
    private static readonly Color s_notChosen = new(0.5f, 0.5f, 0.5f, 0.5f);

    private SceneObject _ob_Select_Language = null!;
    private SceneObject _languageList = null!;

    public void Show_Popup_SelectLanguage()
    {
        _ob_Select_Language.Active = true;
        Refresh_ButtonStatus();
    }

    public void OnClick_SelectLanguage(string language)
    {
        // The saved code comes from the pressed button's name and the live one from the argument;
        // they agree because LanguageLayout passes one string for both. With no button pressed,
        // nothing is switched or saved.
        if (Pointer.Pressed is { } button)
        {
            SoundManager_Controller.instance.AudioButtonClick();
            Texts.Language = language;
            PlayerGameDataLocal.Instance.language = button.Name;
            JsonManager.SAVE_PLAYERGAMEDATA_LOCAL();
            // This has to follow the change of Texts.Language, which decides the button that is
            // marked.
            Refresh_ButtonStatus();
        }
        Refresh_PageInfo_Now();
    }

    public static void Refresh_PageInfo_Now()
    {
        // Either page may be missing from the scene, and is then skipped.
        Scene.TryFind<UI_Setting_Controller>()?.Show_SettingPage();
        Scene.TryFind<StageInfo_MainPage_Controller>()?.ShowSelection();
    }

    // It goes by the language in use, because a player who has never chosen has none saved.
    public void Refresh_ButtonStatus()
    {
        foreach (SceneObject button in _languageList.Children)
        {
            bool isChosen = button.Name == Texts.Language;
            // The tint is set on both branches, so the button chosen before is dimmed again.
            button.Get<Image>().Color = isChosen ? Color.White : s_notChosen;
            button.Find("Mark").Active = isChosen;
        }
    }

    public void OnClick_Close_Select_Language()
    {
        SoundManager_Controller.instance.AudioButtonClick();
        _ob_Select_Language.Active = false;
    }

    protected override void OnCreate()
    {
        _ob_Select_Language = Object.Find("Select_Language");
        _languageList = _ob_Select_Language.Find("Popup/ScrollRect_Language/LanguageList");
    }
}
