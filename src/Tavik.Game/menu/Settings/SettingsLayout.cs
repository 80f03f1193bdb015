namespace Tavik.Game.Menu;

internal static class SettingsLayout
{
    private const float WideButton = 660;
    private const float NarrowButton = 620;
    private const float RowHeight = 124;

    public static SceneObject Build() =>
        Page(DataConst.CONST_Page_Setting).Hidden().With<UI_Setting_Controller>(page =>
        [
            BackButton("Button_Close", page.OnClick_Close),
            PageTitle("Text_Title", "^PageSetting_Title"),
            Switches(page).At(-370, 30),
            Profile(page).At(740, -62),
            Ids(page).At(-370, -400),
            Label("TMP_Version", "", TextSize.Small, 620, color: Palette.Muted).At(740, -446).Clickable(page.OnClick_OpenGMUI, dips: false),
        ]);

    private static SceneObject Switches(UI_Setting_Controller page) =>
        TitledPanel("Page_Setting_Btn1_BG", 1440, 680, "^PageSetting_Game").Containing(
            Switch("Btn_Sound", "sound", "^PageSetting_Sound", page.OnClick_Sound).At(-344, 146),
            Switch("Btn_Music", "music", "^PageSetting_Music", page.OnClick_Music).At(344, 146),
            Switch("Btn_Vibrate", "vibrate", "^PageSetting_Vibrate", page.OnClick_Vibrate).At(-344, 2),
            Switch("Btn_SetJoystick", "joystick", "^PageSetting_Joystick", page.OnClick_Joystick).At(344, 2),
            Plate("Rule", Palette.Ink.WithAlpha(0.45f), 1348, 6).At(0, -84),
            Entry("Btn_SaveGame", "cloud", "^PageSetting_SaveGame", page.OnClick_SaveGame, WideButton).At(-344, -168).Containing(
                Icon("Image_Saved", "check", 76).At(Anchor.Right, -32, FaceLift).Hidden(),
                Paragraph("Text_SaveTime", "", WideButton, 80, Anchor.Top, TextSize.Small).At(Anchor.Bottom, y: -4, pivot: Anchor.Top)),
            Picture("Btn_Login", Face.Red, WideButton, RowHeight).At(344, -168).Containing(
                Marked("account", "", "Text_Login").Append(
                    Label("Text_UserName", "", TextSize.Small, WideButton, color: Palette.Soft).Set<Text>(name => name.IsLiteral = true)
                        .At(Anchor.Bottom, y: -4, pivot: Anchor.Top))));

    private static SceneObject Profile(UI_Setting_Controller page)
    {
        GameSettings settings = TavikGame.Settings;
        return TitledPanel("Page_Setting_Btn2_BG", 700, 864, "^PageSetting_Profile").Containing(Column("List", 20,
            Entry("Btn_Language", "language", "^PageSetting_Language", page.OnClick_Language, NarrowButton),
            Entry("Btn_ChangeName", "edit", "^PageSetting_ChangeName", page.OnClick_ChangeName, NarrowButton),
            Outside("Btn_Discard", "^PageSetting_Chat", UI_Setting_Controller.OnClick_Discard, settings.ChatAddress),
            Outside("Btn_ProductionTeam", "^PageSetting_Studio", UI_Setting_Controller.OnClick_ProductionTeam, settings.StudioAddress),
            Outside("Btn_TermsOfService", "^PageSetting_Terms", UI_Setting_Controller.OnClick_TermsOfService, settings.TermsAddress),
            Outside("Btn_PrivacyPolicy", "^PageSetting_Privacy", UI_Setting_Controller.OnClick_PrivacyPolicy, settings.PrivacyAddress),
            Mascot(settings)).At(Anchor.Top, y: -Gap.Header - 28));
    }

    /// <summary>Keeps the panel company while it has no links to show.</summary>
    private static SceneObject Mascot(GameSettings settings)
    {
        SceneObject mascot = Box("Mascot", NarrowButton, 340).Containing(
            Glow("Glow", 460, Palette.Cyan.WithAlpha(0.25f)),
            Node("Figure").WithFigure("Guide").Scaled(125).Placed(0, -150));
        mascot.Active = (settings.ChatAddress + settings.StudioAddress + settings.TermsAddress + settings.PrivacyAddress).Length == 0;
        return mascot;
    }

    private static SceneObject Ids(UI_Setting_Controller page) =>
        Panel("Page_Setting_Btn3_BG", 1440, 150).Containing(
            Box("Text_PlayerID", 1220, 130).At(Anchor.Left, 46).Containing(Paragraph("Text", "", 1220, 130, Anchor.Left)),
            IconButton("Btn_Copy", "copy", page.OnClick_Copy).At(Anchor.Right, -40));

    private static SceneObject Switch(string name, string icon, string text, Action onClick) =>
        Entry(name, icon, text, onClick, WideButton).Containing(
            Pill("State", 160, 68).At(Anchor.Right, -26, FaceLift),
            Label("Text_ONOFF", "", width: 140).At(Anchor.Right, -36, FaceLift));

    private static SceneObject Entry(string name, string icon, string text, Action onClick, float width) =>
        BlankButton(name, onClick, Face.Blue, width, RowHeight).Containing(Marked(icon, text));

    private static SceneObject[] Marked(string icon, string text, string textName = "Text") =>
    [
        Icon("Icon", icon, 80).At(Anchor.Left, 28, FaceLift),
        Label(textName, text, TextSize.Large, 340, Anchor.Left).At(Anchor.Left, 126, FaceLift),
    ];

    private static SceneObject Outside(string name, string text, Action onClick, string address)
    {
        SceneObject link = Link(name, text, onClick, NarrowButton);
        link.Active = address.Length > 0;
        return link;
    }
}
