namespace Tavik.Game.Sdk;

internal static class DemoLayout
{
    private const float PanelHeight = 760;
    private const float TileSize = 270;
    private const float FieldWidth = 680;

    [Scene(DemoApp.SceneName)]
    public static IEnumerable<SceneObject> Build() =>
    [
        Node("Canvas").With<Canvas>().Containing(Page("Page_Demo",
            Label("Text_Title", "^Demo_Title", TextSize.Huge).At(Anchor.Top, y: -Gap.Wide),
            Row("Panels", 2 * Gap.Wide, Services(), SignIn()).At(0, -50))),
    ];

    private static SceneObject Services() =>
        TitledPanel("Services", 1000, PanelHeight, "^Demo_Services").With<DemoApp>(demo =>
        [
            Box("Buttons").Stretched(0, Gap.Header, 0, 0).AsGrid(TileSize, TileSize, Gap.Normal, columns: 3, Anchor.Center).Containing(
                TileButton("AdVideo", "play", "^Demo_VideoFlow", demo.MockVideoFlow, TileSize),
                TileButton("AdVideoError", "video", "^Demo_Video", demo.ShowVideoError, TileSize),
                TileButton("AdInsert", "pause", "^Demo_Insert", demo.ShowInsert, TileSize),
                TileButton("SocialButton", "chat", "^Demo_Social", demo.SocialLogin, TileSize),
                TileButton("PurchaseBtn", "shop", "^Demo_Purchase", demo.PurchaseItem, TileSize),
                TileButton("ExitButton", "home", "^Demo_Exit", demo.ExitGame, TileSize)),
        ]);

    private static SceneObject SignIn() =>
        TitledPanel("SignIn", 820, PanelHeight, "^Demo_SignIn").With<UIHandler>(handler =>
        [
            Paragraph("Text_Info", "^Demo_SignIn_Info", FieldWidth).At(0, 180),
            TextButton("Button_GetCode", "^Demo_GetCode", handler.OnClickGetGoogleCode, width: FieldWidth).At(0, 20),
            TextBox("Input_Code", FieldWidth, "^Demo_Code", maxLength: 256).At(0, -115),
            TextButton("Button_SignIn", "^Demo_SignIn_Go", handler.OnClickGoogleSignIn, Face.Green, FieldWidth).At(0, -255),
        ]);
}
