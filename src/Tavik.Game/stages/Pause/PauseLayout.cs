namespace Tavik.Game.Stages;

/// <summary>The pause page, which leaves its middle to the list of skills, and the question before giving up.</summary>
internal static class PauseLayout
{
    public const string GiveUpName = "Popup_GiveUp";
    public const string QuitName = "Popup_Quit";

    private const float ButtonsY = -420;
    private const float SwitchSize = 112;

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

    public static SceneObject GiveUp() =>
        Modal(GiveUpName).Hidden().With<UI_Popup_GiveOut_Controller>(popup =>
        [
            Window("Popup", 1040, 640, "^Stage_UI_GiveUp_Title").Containing(
                Icon("Icon", "flag", 170).At(0, 105),
                Paragraph("Text_Info", "^Stage_UI_GiveUp_Info", width: 880).At(0, -55),
                Row("Buttons", Gap.Wide,
                    TextButton("Button_GiveUp", "^Stage_UI_GiveUp", popup.OnClick_GiveOut, Face.Red),
                    TextButton("Button_Cancel", "^Stage_UI_GiveUp_Cancel", popup.OnClick_Cancel, Face.Green).WithHotkey(Key.Escape))
                    .At(Anchor.Bottom, y: Gap.Wide)),
        ]);

    public static SceneObject Quit() =>
        Modal(QuitName).Hidden().With<UI_Popup_QuitGame_Controller>(popup =>
        [
            Window("Popup", 1040, 640, "^Stage_UI_Quit_Title").Containing(
                Icon("Icon", "exit", 170).At(0, 105),
                Paragraph("Text_Info", "^Stage_UI_Quit_Info", width: 880).At(0, -55),
                Row("Buttons", Gap.Wide,
                    TextButton("Button_Quit", "^Stage_UI_Quit", popup.OnClick_Quit, Face.Red),
                    TextButton("Button_Cancel", "^Stage_UI_Quit_Cancel", popup.OnClick_Cancel, Face.Green).WithHotkey(Key.Escape))
                    .At(Anchor.Bottom, y: Gap.Wide)),
        ]);
}
