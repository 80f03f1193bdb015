/*
 * Builds the strip at the top of the menu as a row of counters and buttons.
 * UI_Page_Main_Top_Controller switches the groups by the names given here and then recentres the
 * strip from their widths. The currency group has a controller of its own, which finds its
 * counters and their parts by name as well, so a renamed object must be renamed there too.
 */
namespace Tavik.Game.Menu;

internal static class TopBarLayout
{
    /// <summary>
    /// The controller adds this for each visible group when it sums the strip's width, so the row
    /// must be built with the same value.
    /// </summary>
    public const float Spacing = 40;

    private const float Height = 104;
    private const float CounterWidth = 320;

    // Right of the middle, which leaves the upper left corner to the level bar or to a page's back button and title.
    private static readonly Vector2 s_anchor = new(0.69f, 1);

    public static SceneObject Build(UI_Main_Controller hub) =>
        Box("Page_Main_Top", 0, Height).At(Anchor.TopLeft, y: -24).Set<Widget>(strip => strip.AnchorMin = strip.AnchorMax = s_anchor)
            .AsRow(Spacing).Fitted(height: false).With<UI_Page_Main_Top_Controller>(top =>
            [
                Currencies(),
                Counter("Coin_Endless", "Icon/Item/endless_point", top.OnClick_EndlessPoint, 280).Hidden(),
                IconButton("Button_Mail", "mail", hub.IsMaking).Hidden(),
                IconButton("Button_SNS", "chat", UI_Setting_Controller.OnClick_Discard, Face.Purple).Sized(120, Height),
                Picture("Button_Set", Face.Blue, 200, Height).Clickable(hub.OpenSettingPage)
                    .Containing(Icon("Icon", "settings", 70).At(0, FaceLift * 0.8f)),
            ]);

    /// <summary>
    /// Three counters of 320 and two gaps of 48 take 1056 of the 1080.
    /// </summary>
    private static SceneObject Currencies() =>
        Box("Currency_All", 1080, Height).AsRow(48, Anchor.Right).With<CurrencyInfoShow_Controller>(all =>
        [
            Counter("Currency_Energe", "Icon/Item/energy", all.OnClick_Currency_Energe).With<CurrencyInfoShow_Energe_Controller>().Containing(
                Plus(),
                Label("Text_Timer", "", TextSize.Small, 160, color: Palette.Cyan).At(0, -54).Hidden(),
                Label("ChangeValue", "", TextSize.Large, 160, color: Palette.Red).At(-110, 0).Hidden()),
            Counter("Currency_Gold", "Icon/Item/gold", all.OnClick_Currency_Gold).Containing(Plus()),
            Counter("Currency_Gem", "Icon/Item/gem", all.OnClick_Currency_Gem).Containing(Plus()),
        ]);

    /// <summary>
    /// The insets of 68 leave room for the icon on the left and a plus on the right.
    /// </summary>
    private static SceneObject Counter(string name, string picture, Action onClick, float width = CounterWidth) =>
        Plate(name, Palette.Ink.WithAlpha(0.85f), width, 72).Clickable(onClick).Containing(
            Caption("Text_Value", "", 40).Stretched(68, 0, 68, 0),
            Picture("Icon", picture, 104).At(Anchor.Left, -34));

    /// <summary>
    /// Drawn at about 64 across, from 104 × 0.62. A locked shop hides the ones on gold and gems,
    /// but not the one on energy.
    /// </summary>
    private static SceneObject Plus() =>
        Picture("Plus", Face.Green, 104, 104).Scaled(0.62f).At(Anchor.Right, -4).Containing(Icon("Icon", "plus", 66).At(0, 6));
}
