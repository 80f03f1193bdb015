/*
 * Fills in the pause page when it opens, flips the sound, music and vibration settings, and leads
 * on to the questions about giving up and quitting. The settings live in Preferences and are read
 * afresh on each redraw, so the page keeps no copy that could go stale. A switch is stored first
 * and drawn afterwards.
 */
namespace Tavik.Game.Stages;

/// <summary>The pause page's switches and its way to giving up.</summary>
public sealed class UI_Page_PauseMenu_Controller : HudComponent
{
    private const int FirstChapter = 1;

    public void Show_PauseMenu(int chapterID)
    {
        Object.Active = true;
        ShowButtonStatus();
        // A new player's first run is played to its end.
        if (chapterID == FirstChapter && Run.chapterBattleTimes == 0)
            Object.Find("Button_GiveUp").Active = false;
        // Needs both a first row in the list and the GM preference at 1; an empty list leaves the
        // text as it is.
        if (Run.skillRandomBoxExps is [var row, ..] && Preferences.GetInt(DataConst.CONST_PlayerPrefsKey_GM) == 1)
            Object.Get<Text>("Text_SkillBoxType").Value = "SBT:" + row.boxType.ToText();
    }

    public void OnClick_Sound() => ShowButtonStatus_AfterClick(DataConst.CONST_PlayerPrefsKey_Sound);

    /// <summary>
    /// The preference is flipped before BGMCollect is called, so the music code runs with the new
    /// setting in place.
    /// </summary>
    public void OnClick_Music()
    {
        ShowButtonStatus_AfterClick(DataConst.CONST_PlayerPrefsKey_Music);
        SoundManager_BGM_Controller.instance.BGMCollect(SoundManager_BGM_Controller.StageMusic, false);
    }

    public void OnClick_Vibrate() => ShowButtonStatus_AfterClick(DataConst.CONST_PlayerPrefsKey_Vibrate);

    public void OnClick_GiveOut() => Hud.Object.Get<UI_Popup_GiveOut_Controller>(PauseLayout.GiveUpName).Show_Popup_StageGiveOut();

    public void OnClick_Quit() => Hud.Object.Get<UI_Popup_QuitGame_Controller>(PauseLayout.QuitName).Show_Popup_QuitGame();

    /// <summary>
    /// The stored values run against intuition: 0 is on and anything else is off.
    /// </summary>
    private static bool IsOn(string preference) => Preferences.GetInt(preference) == 0;

    /// <summary>
    /// A setting at 0 is on, so a click stores 1 and turns it off; the next click stores 0 again.
    /// </summary>
    private void ShowButtonStatus_AfterClick(string preference)
    {
        Preferences.Set(preference, IsOn(preference) ? 1 : 0);
        ShowButtonStatus();
        Sounds.AudioButtonClick();
    }

    private void ShowButtonStatus()
    {
        ShowSwitch(DataConst.CONST_PlayerPrefsKey_Sound, "setting_icon_sound_on", "setting_icon_sound_off");
        ShowSwitch(DataConst.CONST_PlayerPrefsKey_Music, "setting_icon_music_on", "setting_icon_music_off");
        // Vibration has one icon for both states, so only the button's face shows whether it is
        // on.
        ShowSwitch(DataConst.CONST_PlayerPrefsKey_Vibrate, "setting_icon_vibrate", "setting_icon_vibrate");
    }

    /// <summary>
    /// The preference key doubles as the end of the button's name, so changing a key also breaks
    /// this lookup unless PauseLayout follows.
    /// </summary>
    private void ShowSwitch(string preference, string iconOn, string iconOff)
    {
        SceneObject button = Object.Find("Button_" + preference);
        button.Get<Image>().Show(Face.Possible(IsOn(preference)));
        ShowButtonImage(button.Get<Image>("Icon"), IsOn(preference) ? iconOn : iconOff);
    }

    private static void ShowButtonImage(Image image, string name) => image.Show(DataConst.CONST_PATH_BUTTON + name);
}
