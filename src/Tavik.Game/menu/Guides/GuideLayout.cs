/*
 * Builds the two guide overlays: the choice between accessory slots, run by GuideEquip, and the
 * mask with one hole, run by NewGuideController. Both start hidden, and their controllers find the
 * parts by the names given here.
 */
namespace Tavik.Game.Menu;

public static class GuideLayout
{
    /// <summary>How far the shades reach from the hole: past the edge of any window.</summary>
    private const float Reach = 6000;

    private static readonly Color s_shade = Palette.Scrim.WithAlpha(0.68f);

    /// <summary>The accessory-slot choice, as the last child of the character page.</summary>
    public static SceneObject EquipChoice() =>
        Group("GuideEquip").Hidden().With<GuideEquip>(guide =>
        [
            Wash("BG", s_shade.WithAlpha(0.4f)).Clickable(guide.OnClickGuideEquipBG, dips: false),
            Bubble("Question", 900, 110).At(Anchor.Bottom, -170, Gap.Normal).Containing(Caption("Text", "^GuideEquip_Question", TextSize.Large)),
            TextButton("Button_Cancel", "^GuideEquip_Cancel", guide.OnClickGuideEquipBG).WithHotkey(Key.Escape)
                .At(Anchor.Bottom, 490, Gap.Normal),
            SlotButton(DataConst.CONST_NAME_GuideEquip_Left2, guide.OnClickGuideEquip),
            SlotButton(DataConst.CONST_NAME_GuideEquip_Right2, guide.OnClickGuideEquip),
        ]);

    /// <summary>
    /// The shades hang on the sides of Image_Target, so moving or resizing that one box moves the
    /// whole mask. Above and Below reach sideways past the hole and cover the corners, while Left
    /// and Right are only as tall as the hole; the translucent shades thus do not overlap and
    /// darken twice.
    /// </summary>
    internal static SceneObject Overlay() =>
        Group("NewGuidePanel",
            Box("Image_Target").Containing(
                Shade("Above").Sized(0, Reach).At(Anchor.Top, pivot: Anchor.Bottom).Wide(-Reach),
                Shade("Below").Sized(0, Reach).At(Anchor.Bottom, pivot: Anchor.Top).Wide(-Reach),
                Shade("Left").Sized(Reach, 0).At(Anchor.Left, pivot: Anchor.Right).Tall(),
                Shade("Right").Sized(Reach, 0).At(Anchor.Right, pivot: Anchor.Left).Tall(),
                FocusRing("Ring").Stretched(-14)),
            Box("GuideArrow").With<NewGuideArrow>().Containing(Box("GuideHand").Containing(Hand())))
            .With<Blocker>().With<NewGuideController>().Hidden();

    private static SceneObject Shade(string name) => Wash(name, s_shade);

    /// <summary>
    /// The pivot is put on the sprite's own origin: a minimum of (-20, -30) in a size of 100 by 100
    /// gives (0.2, 0.3). The turn of -135 sets the rest pose that NewGuideArrow's angles count
    /// from, and its 135 for Up cancels it.
    /// </summary>
    private static SceneObject Hand() =>
        Icon("Picture", "hand", 190).Rotated(-135).Set<Image>(hand => hand.Widget.Pivot = -hand.Sprite!.Bounds.Min / hand.Sprite.Size);

    private static SceneObject SlotButton(string name, Action onClick) =>
        Box(name, 230, 230).Clickable(onClick).Containing(FocusRing("Ring"), Icon("Arrow", "arrow_down", 96).At(Anchor.Top, y: 90));
}
