/*
 * Builds the settings page: a panel of switches, a profile panel with outside links, and a strip
 * with the player's ids along the bottom. State texts, faces and save times start empty or neutral
 * here, and UI_Setting_Controller fills them each time it shows the page. It finds the controls by
 * their object names and paths, so those names are a contract between the two. Rows are placed by
 * shares of the panel's height through In, while widths and side offsets are fixed.
 */
namespace Tavik.Game.Menu;

internal static class SettingsLayout
{
    private const float WideButton = 700;
    private const float NarrowButton = 680;
    private const float NameWidth = 200;
    private const float RowHeight = 124;
    private const float Top = Gap.TopBar + Gap.Tight;
    private const float IdsHeight = 150;
    /// <summary>
    /// Room below the two upper panels: the strip's offset of 32 from the bottom edge, its height
    /// and a gap. The 32 is repeated where Build places the strip, so change both together.
    /// </summary>
    private const float Foot = 32 + IdsHeight + Gap.Normal;

    // The rows' lower and upper edges as shares of a panel's height, so that they grow with a taller window.
    private static readonly Vector2 s_firstRow = new(0.635f, 0.81f);
    private static readonly Vector2 s_secondRow = new(0.425f, 0.6f);
    private static readonly Vector2 s_rule = new(0.38f, 0.388f);
    private static readonly Vector2 s_accountRow = new(0.17f, 0.345f);
    /// <summary>
    /// Spans the heights of both the rule and the account row, which the profile panel does not
    /// have.
    /// </summary>
    private static readonly Vector2 s_links = new(0.03f, 0.41f);

    /// <summary>
    /// The page starts hidden and its version label empty; Show_SettingPage activates the one and
    /// fills the other. Clicks on the version label are counted by the controller.
    /// </summary>
    public static SceneObject Build() =>
        Page(DataConst.CONST_Page_Setting).Hidden().With<UI_Setting_Controller>(page =>
        [
            BackButton("Button_Close", page.OnClick_Close),
            PageTitle("Text_Title", "^PageSetting_Title"),
            Switches(page).At(-398, 0).Tall(Top, Foot),
            Profile(page).At(782, 0).Tall(Top, Foot),
            Ids(page).At(Anchor.Bottom, y: 32),
            Label("TMP_Version", "", TextSize.Small, 620, Anchor.Right, Palette.Muted).At(Anchor.Bottom, 680, 116)
                .Clickable(page.OnClick_OpenGMUI, dips: false),
        ]);

    /// <summary>
    /// Column centres at -368 and 368 leave 36 between buttons 700 wide, and the outer edges lie
    /// 1436 apart, the width of the rule. Btn_Login is a picture without a click handler of its
    /// own; its face and texts show the account state, and the link below it does the unlinking.
    /// </summary>
    private static SceneObject Switches(UI_Setting_Controller page) =>
        TitledPanel("Page_Setting_Btn1_BG", 1540, 0, "^PageSetting_Game").Containing(
            Switch("Btn_Sound", "sound", "^PageSetting_Sound", page.OnClick_Sound).In(s_firstRow, -368),
            Switch("Btn_Music", "music", "^PageSetting_Music", page.OnClick_Music).In(s_firstRow, 368),
            Switch("Btn_Vibrate", "vibrate", "^PageSetting_Vibrate", page.OnClick_Vibrate).In(s_secondRow, -368),
            Switch("Btn_SetJoystick", "joystick", "^PageSetting_Joystick", page.OnClick_Joystick).In(s_secondRow, 368),
            Plate("Rule", Palette.Ink.WithAlpha(0.45f), 1436).In(s_rule),
            Entry("Btn_SaveGame", "cloud", "^PageSetting_SaveGame", page.OnClick_SaveGame, WideButton).In(s_accountRow, -368).Containing(
                Icon("Image_Saved", "check", 76).At(Anchor.Right, -32, FaceLift).Hidden(),
                Paragraph("Text_SaveTime", "", WideButton, 80, Anchor.Top, TextSize.Small).At(Anchor.Bottom, y: -4, pivot: Anchor.Top)),
            Picture("Btn_Login", Face.Red, WideButton, RowHeight).In(s_accountRow, 368).Containing(
                Marked("account", "", "Text_Login").Concat([
                    Paragraph("Text_UserName", "", NameWidth, 72, Anchor.Right, TextSize.Small).Set<Text>(name => name.IsLiteral = true)
                        .At(Anchor.Right, -28, FaceLift),
                    Link("Btn_Logout", "^PageSetting_Unlink", UI_Setting_Controller.OnClick_Logout).At(Anchor.Bottom, y: -8, pivot: Anchor.Top)
                        .Hidden()])));

    /// <summary>
    /// The settings are read once, while the page is built, to decide which links show.
    /// </summary>
    private static SceneObject Profile(UI_Setting_Controller page)
    {
        GameSettings settings = TavikGame.Settings;
        SceneObject[] links =
        [
            Outside("Btn_Discard", "^PageSetting_Chat", UI_Setting_Controller.OnClick_Discard, settings.ChatAddress),
            Outside("Btn_ProductionTeam", "^PageSetting_Studio", UI_Setting_Controller.OnClick_ProductionTeam, settings.StudioAddress),
            Outside("Btn_TermsOfService", "^PageSetting_Terms", UI_Setting_Controller.OnClick_TermsOfService, settings.TermsAddress),
            Outside("Btn_PrivacyPolicy", "^PageSetting_Privacy", UI_Setting_Controller.OnClick_PrivacyPolicy, settings.PrivacyAddress),
        ];
        // Links and mascot share one band of the panel, so a single active link is enough to hide
        // the mascot.
        return TitledPanel("Page_Setting_Btn2_BG", 772, 0, "^PageSetting_Profile").Containing(
            Entry("Btn_Language", "language", "^PageSetting_Language", page.OnClick_Language, NarrowButton).In(s_firstRow),
            Entry("Btn_ChangeName", "edit", "^PageSetting_ChangeName", page.OnClick_ChangeName, NarrowButton).In(s_secondRow),
            Box("Links", NarrowButton).In(s_links).AsColumn().Containing(links),
            Mascot(isShown: !links.Any(link => link.Active)).In(s_links).With(new Zoom { Height = 270 }));
    }

    /// <summary>Keeps the panel company while it has no links to show.</summary>
    private static SceneObject Mascot(bool isShown)
    {
        SceneObject mascot = Box("Mascot", NarrowButton).Containing(
            Glow("Glow", 360, Palette.Cyan.WithAlpha(0.25f)),
            Node("Figure").WithFigure("Guide").Scaled(90).Placed(0, -118));
        mascot.Active = isShown;
        return mascot;
    }

    /// <summary>
    /// The paragraph is nested in Text_PlayerID because the controller writes to the path that ends
    /// in Text_PlayerID/Text.
    /// </summary>
    private static SceneObject Ids(UI_Setting_Controller page) =>
        Panel("Page_Setting_Btn3_BG", 2336, IdsHeight).Containing(
            Box("Text_PlayerID", 2100, 130).At(Anchor.Left, 52).Containing(Paragraph("Text", "", 2100, 130, Anchor.Left)),
            IconButton("Btn_Copy", "copy", page.OnClick_Copy).At(Anchor.Right, -40));

    /// <summary>
    /// Pins the control to the panel's middle and stretches it between the row's two shares. In a
    /// panel 800 tall, s_secondRow runs from 340 to 480 above the bottom, a height of 140. The
    /// anchors are set last, so they replace whatever At and Tall chose.
    /// </summary>
    private static SceneObject In(this SceneObject control, Vector2 row, float x = 0) =>
        control.At(x, 0).Tall().Set<Widget>(widget => (widget.AnchorMin, widget.AnchorMax) = (new(0.5f, row.X), new(0.5f, row.Y)));

    /// <summary>
    /// The label stays empty and the face blue until ShowSwitches writes the state and turns the
    /// face green or red.
    /// </summary>
    private static SceneObject Switch(string name, string icon, string text, Action onClick) =>
        Entry(name, icon, text, onClick, WideButton).Containing(
            Pill("State", 160, 68).At(Anchor.Right, -26, FaceLift),
            Label("Text_ONOFF", "", width: 140).At(Anchor.Right, -36, FaceLift));

    private static SceneObject Entry(string name, string icon, string text, Action onClick, float width) =>
        BlankButton(name, onClick, Face.Blue, width, RowHeight).Containing(Marked(icon, text));

    /// <summary>
    /// The label's name can be changed because the controller looks for Text_Login on the account
    /// button; other entries keep the plain name.
    /// </summary>
    private static SceneObject[] Marked(string icon, string text, string textName = "Text") =>
    [
        Icon("Icon", icon, 80).At(Anchor.Left, 28, FaceLift),
        Label(textName, text, TextSize.Large, 340, Anchor.Left).At(Anchor.Left, 126, FaceLift),
    ];

    /// <summary>
    /// The address decides just whether the link shows. The click handler reads the setting again
    /// for itself, so the two must name the same setting.
    /// </summary>
    private static SceneObject Outside(string name, string text, Action onClick, string address)
    {
        SceneObject link = Link(name, text, onClick, NarrowButton);
        link.Active = address.Length > 0;
        return link;
    }
}
