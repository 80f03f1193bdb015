/*
 * Builds the pause page and its two questions, all hidden until a controller shows them. Give up
 * and Quit on the page only open a question, whose own yes button does the deed. The controllers
 * find these nodes by name, so names here and lookups there must change together.
 */
namespace Tavik.Game.Stages;

/// <summary>The pause page, which leaves its middle to the list of skills, and the questions before giving up or quitting.</summary>
internal static class PauseLayout
{
    /// <summary>
    /// Used both to build the popup and to look it up from the pause page's controller.
    /// </summary>
    public const string GiveUpName = "Popup_GiveUp";
    public const string QuitName = "Popup_Quit";

    private const float ButtonsY = -420;
    private const float SwitchSize = 112;

    /// <summary>
    /// Buttons go to different owners: the background click to the HUD, Resume and Esc to the stage
    /// controller's static OnPauseBtn, and the rest to the page's own component. Both texts start
    /// empty; Text_SkillBoxType stays so unless Show_PauseMenu fills it in.
    /// </summary>
    public static SceneObject Page(UI_Stage_Controller hud) =>
        Modal(DataConst.CONST_Stage_Page_PauseMenu).Hidden().With<UI_Page_PauseMenu_Controller>(page =>
        [
            ClickArea("Background", hud.On_ClickBG),
            Ribbon("Title", "^Stage_UI_Pause_Title", 700).At(0, 395).With<PopIn>(),
            Label("Text_Pause_StageInfo", "", TextSize.Large, color: Palette.Soft).At(0, 285),
            Label("Text_SkillBoxType", "", TextSize.Small, color: Palette.Muted).At(Anchor.BottomLeft, Gap.Normal, Gap.Tight),
            IconButton("Button_Sound", "sound", page.OnClick_Sound, size: SwitchSize).At(-790, ButtonsY),
            IconButton("Button_Music", "music", page.OnClick_Music, size: SwitchSize).At(-655, ButtonsY),
            IconButton("Button_Vibrate", "vibrate", page.OnClick_Vibrate, size: SwitchSize).At(-520, ButtonsY),
            TextButton("Button_Resume", "^Stage_UI_Pause_Resume", UI_Stage_Controller.OnPauseBtn, Face.Gold, 440, 128)
                .WithHotkey(Key.Escape).At(0, ButtonsY),
            TextButton("Button_GiveUp", "^Stage_UI_GiveUp", page.OnClick_GiveOut, Face.Red, 260).At(430, ButtonsY),
            TextButton("Button_Quit", "^Stage_UI_Pause_Quit", page.OnClick_Quit, Face.Navy, 270).At(715, ButtonsY),
        ]);

    /// <summary>
    /// The yes handler is passed as a function of the popup, because the popup does not exist until
    /// With creates it inside Question.
    /// </summary>
    public static SceneObject GiveUp() =>
        Question<UI_Popup_GiveOut_Controller>(GiveUpName, "^Stage_UI_GiveUp", "flag", "Button_GiveUp", popup => popup.OnClick_GiveOut);

    public static SceneObject Quit() =>
        Question<UI_Popup_QuitGame_Controller>(QuitName, "^Stage_UI_Quit", "exit", "Button_Quit", popup => popup.OnClick_Quit);

    /// <summary>A question that takes the pause page's place.</summary>
    private static SceneObject Question<T>(string name, string texts, string icon, string yesName, Func<T, Action> yes)
        where T : PauseQuestion, new() =>
        Modal(name).Hidden().With<T>(popup => [Ui.Question(texts, icon, yesName, yes(popup), popup.OnClick_Cancel)]);
}
