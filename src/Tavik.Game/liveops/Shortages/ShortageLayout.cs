/*
 * Builds the four hidden shortage pop-ups. Energy, gems and gold share one video window, whose
 * parts VideoShortagePopup finds by name; gold adds a second window that leads to the shop, and
 * the resource pop-up has only a message and a button.
 */
namespace Tavik.Game.LiveOps;

internal static class ShortageLayout
{
    public const string Energy = "Popup_EnergyIsNotEnough";
    public const string Gems = "Popup_GemIsNotEnough";
    public const string Gold = "Popup_GoldIsNotEnough";
    public const string Resource = "Popup_ResourceIsNotEnough";

    private const float Width = 900;
    private const float Height = 820;
    private const float ButtonWidth = 440;
    private const string Goods = DataConst.CONST_PATH_Icon_Shop;

    /// <summary>
    /// The video window must come first in its pop-up, since VideoShortagePopup takes its first
    /// child as the video panel. For gold that is Popup1, with Popup2 after it.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        Modal(Energy).Hidden().With<Popup_EnergyIsNotEnough_Controller>(popup =>
            [VideoWindow("Popup", popup, "^Shortage_Energy", DataConst.CONST_PATH_Icon_Item + "energy", Palette.Cyan)]),
        Modal(Gems).Hidden().With<Popup_GemIsNotEnough_Controller>(popup =>
            [VideoWindow("Popup", popup, "^Shortage_Gems", Goods + "gems_2", Palette.Violet)]),
        Modal(Gold).Hidden().With<Popup_GoldIsNotEnough_Controller>(popup =>
            [VideoWindow("Popup1", popup, "^Shortage_Gold", Goods + "gold_1", Palette.Gold), ToShopWindow(popup)]),
        Modal(Resource).Hidden().With<Popup_ResourceIsNotEnough_Controller>(popup =>
        [
            Window("Popup", 1000, 520, "", popup.OnClick_ClosePage).Containing(
                Paragraph("Text_Info", "", 860, 200, size: TextSize.Large).At(0, 20),
                TextButton("Button_Collect", "^Core_OK", popup.OnClick_Collect).At(Anchor.Bottom, y: Gap.Wide)),
        ]),
    ];

    /// <summary>
    /// The two buttons share one place because ShowOffer activates one and hides the other. The
    /// grey one calls OnClick_Collect too, which during a wait only shows a message.
    /// </summary>
    private static SceneObject VideoWindow(string name, VideoShortagePopup popup, string title, string picture, Color light) =>
        Window(name, Width, Height, title, popup.OnClick_ClosePage).Containing(
            Paragraph("Text_Info", "^Shortage_Info", Width - 100, 60).At(Anchor.Top, y: -Gap.Header - Gap.Normal),
            Showcase(picture, light).Containing(Label("RewardValue", "", TextSize.Huge).At(Anchor.Bottom, y: Gap.Tight)),
            Label("Text_CollectTimes", "", TextSize.Body, color: Palette.Soft).At(Anchor.Bottom, y: 166),
            VideoButton("Button_Collect", "^Shop_AD_Btn_Free", popup.OnClick_Collect, width: ButtonWidth).At(Anchor.Bottom, y: Gap.Wide),
            TextButton("Button_CD", "", popup.OnClick_Collect, Face.Grey, ButtonWidth).At(Anchor.Bottom, y: Gap.Wide));

    /// <summary>
    /// Its text starts empty because the gold pop-up fills it in ShowPanel, which shows this window
    /// once no videos remain today and the shop is unlocked.
    /// </summary>
    private static SceneObject ToShopWindow(Popup_GoldIsNotEnough_Controller popup) =>
        Window("Popup2", Width, Height, "^Shortage_Gold", popup.OnClick_ClosePage).Containing(
            Showcase(Goods + "gold_3", Palette.Gold).At(0, 80),
            Paragraph("Text_Info", "", Width - 100, 110).At(Anchor.Bottom, y: 170),
            TextButton("Button_GotoShop", "^Shortage_ToShop", popup.OnClick_GotoShop, Face.Gold, ButtonWidth).At(Anchor.Bottom, y: Gap.Wide));

    /// <summary>
    /// The name Reward matters twice: ShowOffer writes the amount below it, and RewardToDo shows
    /// the granted items from it. Clipping keeps the rays, at 760, inside a well 380 high.
    /// </summary>
    private static SceneObject Showcase(string picture, Color light) =>
        Well("Reward", Width - 120, 380).At(0, 20).Clipping().Containing(
            Rays("Rays", 760, light.WithAlpha(0.3f)).At(0, 30),
            Picture("RewardIcon", picture, 260).At(0, 30).With(new Sway { Drift = new Vector2(0, 8), Period = 2.4f }));
}
