/*
 * Builds the hidden rating dialog and wires its stars and buttons to Popup_Suggest_Controller. The
 * controller reaches the parts by path, such as "Popup/Star/Image_1", so renaming one here breaks
 * it.
 */
namespace Tavik.Game.Core;

public static class SuggestLayout
{
    /// <summary>
    /// Stars count from 1, because the controller keeps 0 for no rating. They start without a
    /// picture; ShowStars gives each its full or empty one.
    /// </summary>
    public static SceneObject Build() => Modal("Popup_Suggest").Hidden().With<Popup_Suggest_Controller>(rating =>
    [
        Window("Popup", 1260, 620, "^Suggest_Title", rating.OnClick_Close).Containing(
            Picture("Hero", "Icon/HeroShop/Tavik", 275, 450).At(Anchor.BottomLeft, 50, 36),
            Paragraph("Text_Info", "^Suggest_Info", 800, size: TextSize.Large).At(150, 130),
            Row("Star", Gap.Tight, Enumerable.Range(1, Popup_Suggest_Controller.Stars).Select(star =>
                Picture("Image_" + star.ToText(), null, 148).Clickable(() => rating.OnClick_Star(star), dips: false).With<UIBtnScaleEffect>()))
                .At(150, -20),
            Label("Text_Hint", "^Suggest_Hint", color: Palette.Muted).At(Anchor.Bottom, 150, 80),
            TextButton("Button_Submit", "^Suggest_Submit", rating.OnClick_Submit, Face.Green).At(Anchor.Bottom, 150, Gap.Wide)),
    ]);
}
