/*
 * Builds the hidden tip bubble; its arrow sits outside the bubble's box, so it stays on the point
 * when the controller shifts the box sideways.
 */
namespace Tavik.Game.Core;

public static class TipsDownLayout
{
    public static SceneObject Build() => Box("Popup_TipsInfo_Down").With<Popup_TipsInfo_Down_Controller>().Hidden().Containing(
        Bubble("Popup_NameDes").At(Anchor.Center, pivot: Anchor.Top).AsColumn(4, padding: new Insets(Gap.Wide, 22, Gap.Wide, 28)).Fitted()
            .Containing(Label("Popup_Name_Text", "", TextSize.Large, color: Palette.Gold), Paragraph("Popup_Des1_Text", "", 660)),
        BubbleTip("Popup_Arrow").At(0, 10).Rotated(180));
}
