/*
 * Builds the node tree of the first scene: the residents that outlive it, and one canvas with the
 * background, the loading bar and four pop-ups. The pop-ups built here start hidden, and each is
 * tied to a controller whose methods its buttons call. Texts left empty here are filled in at run
 * time, and names such as LoaderText identify the nodes, so they should be changed only together
 * with the code that looks them up.
 */
namespace Tavik.Game.Core;

/// <summary>The first scene: the title picture, the bar and the pop-ups of the start.</summary>
internal static class LoadingLayout
{
    private const float BarWidth = 1400;
    private const float BarHeight = 60;
    private const float FinePrint = 22;

    [Scene(TavikGame.FirstScene)]
    public static IEnumerable<SceneObject> Build()
    {
        // The age pop-up is built before the list because the consent window's info button needs
        // its controller; the same object then goes into the canvas beside the consent window.
        SceneObject age = AgeLayout.Build();
        return
        [
            .. MainScenes.BuildResidents(),
            Node("Canvas", Background(), Loader(), Consent(age.Get<Popup_Age_Controller>()), age, NewVersion(), Notice()).With<Canvas>(),
        ];
    }

    private static SceneObject Background() => Group("Background",
        TitlePicture.Build(),
        LogoLayout.Build().At(-70, 170).Scaled(1.15f),
        Label("TMP_DeviceID", "", FinePrint, color: Palette.Muted.WithAlpha(0.5f)).At(Anchor.BottomLeft, Gap.Normal, Gap.Tight),
        Label("TMP_Version", "", TextSize.Small, color: Palette.Muted).At(Anchor.BottomRight, -Gap.Normal, Gap.Tight));

    /// <summary>
    /// The name box takes 900 of the bar's 1400 units, which leaves less than 500 for the loading
    /// label at the other end of the same line.
    /// </summary>
    private static SceneObject Loader() => Bar("Loader_Controller", BarWidth, BarHeight, BarFill.Gold, "LoaderPoint")
        .At(Anchor.Bottom, y: 64).With<Loading_Controller>().Containing(
            Caption("LoaderText", "0%"),
            Label("LoaderText_Loading", "^Loading_Label").At(Anchor.TopLeft, Gap.Tight, 4, pivot: Anchor.BottomLeft),
            Box("LoaderTextName", 900, 44).At(Anchor.TopRight, -Gap.Tight, 4, pivot: Anchor.BottomRight)
                .Containing(Label("Text", "", FinePrint, 900, Anchor.Right, Palette.Muted)));

    /// <summary>
    /// The window is given no close action, unlike the one for a new version, and its agree button
    /// also answers to Space. The scrim is thinned to 0.2 so that the title picture stays visible
    /// behind it.
    /// </summary>
    private static SceneObject Consent(Popup_Age_Controller age) => Modal("Popup_AgreeTerms").Hidden().With<Popup_AgreeTerms_Controller>(terms =>
    [
        Window("Popup", 1140, 480, "服务条款").At(Anchor.Bottom, y: 190).Containing(
            Paragraph("Text_Info", "开始游戏前，您需要同意我们的《用户协议》与《隐私政策》。", 1060, 130).At(0, 50),
            WebLink("Button_TermsOfService", "用户协议", Popup_AgreeTerms_Controller.OnClick_TermsOfService, TavikGame.Settings.TermsAddress)
                .At(-230, -55),
            WebLink("Button_PrivacyPolicy", "隐私政策", Popup_AgreeTerms_Controller.OnClick_PrivacyPolicy, TavikGame.Settings.PrivacyAddress)
                .At(230, -55),
            IconButton("Button_Age", "info", age.OnClick_Open, Face.Navy, 88).At(Anchor.BottomLeft, Gap.Wide, Gap.Wide),
            TextButton("Button_Agree", "同意", terms.OnClick_Agree, Face.Green).WithHotkey(Key.Space).At(Anchor.Bottom, y: 32)),
    ]).Set<Image>(scrim => scrim.Color = Palette.Scrim.WithAlpha(0.2f));

    /// <summary>
    /// The address only decides whether the link is hidden; opening the page is left to the action.
    /// A hidden link stays in the tree, and the other keeps its fixed place.
    /// </summary>
    private static SceneObject WebLink(string name, string text, Action open, string address) =>
        address == "" ? Link(name, text, open).Hidden() : Link(name, text, open);

    /// <summary>
    /// The scroll's last margin is 200 against the well's 180, which keeps the text 20 units inside
    /// the well's edge. Content takes its font settings from I18NText_WithoutData, which leaves its
    /// words alone.
    /// </summary>
    private static SceneObject NewVersion() => Modal("Popup_NewVersion").Hidden().With<Popup_NewVersion_Controller>(version =>
    [
        Window("Popup", 1140, 720, "^NewVersion_Title", version.OnClick_Close).Containing(
            Well("Well").Stretched(Gap.Wide, Gap.Header + Gap.Normal, Gap.Wide, 180),
            VerticalScroll("Page_Info", Paragraph("Content", "", 0, align: Anchor.TopLeft).With<I18NText_WithoutData>(), "Viewport")
                .Stretched(70, Gap.Header + 48, 70, 200),
            TextButton("Button_Update", "^NewVersion_Update", Popup_NewVersion_Controller.OnClick_GoToUpdate, Face.Gold)
                .At(Anchor.Bottom, y: Gap.Wide)),
    ]);

    /// <summary>
    /// Title, message and button label are blank, so one window serves any notice, and they must be
    /// set before it is shown. The detail is marked literal, unlike the message. Its 930 by 126
    /// text leaves a border of 25 and 12 units inside the 980 by 150 well.
    /// </summary>
    private static SceneObject Notice() => Modal("Popup_Notice").Hidden().With<Popup_Notice_Controller>(notice =>
    [
        Window("Popup", 1400, 700, "").Containing(
            Picture("Hero", "Icon/HeroDead/Tavik_Dead", 300).At(-510, 20),
            Paragraph("Text_Info", "", 980, 200, Anchor.Left, color: Color.White).At(160, 120),
            Well("Detail", 980, 150).At(160, -70).Containing(
                Paragraph("Text", "", 930, 126, Anchor.Left, TextSize.Small).Set<Text>(text => text.IsLiteral = true)),
            TextButton("Button_OK", "", notice.OnClick_OK).WithHotkey(Key.Space).At(Anchor.Bottom, y: Gap.Wide)),
    ]);
}
