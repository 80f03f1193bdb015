/*
 * Builds the two tips and the skill entry whose icon opens one of them. The tips share one tree
 * and differ in their name and controller. The child names must match those that TipPopup and
 * SkillInfo_UI_Controller look up.
 */
namespace Tavik.Game.Menu;

public static class TipLayout
{
    /// <summary>The room between a tip's edge and its texts.</summary>
    public const float Margin = 32;

    /// <summary>
    /// The skill tip replaces this width at each opening, in FitWithin.
    /// </summary>
    private const float TextWidth = 560;

    public static SceneObject ItemTip() => Tip<PopupObjectInfoController>(DataConst.CONST_Popup_OwnObjectInfo);
    public static SceneObject SkillTip() => Tip<PopupSkillDesInfoController>("Popup_SkillDesInfo");

    /// <summary>A skill's icon with its name to the right.</summary>
    public static SceneObject SkillInfo(string name, int pageType, float width = 480, float iconSize = 112) =>
        Box(name, width, iconSize).With<SkillInfo_UI_Controller>(skill =>
        [
            Picture("Image_SkillIcon", null, iconSize).At(Anchor.Left).Clickable(() => skill.OnClickSkillIcon(pageType)),
            Label("Text_SkillName", "", width: width - iconSize - Gap.Tight, align: Anchor.Left).At(Anchor.Right),
        ]);

    /// <summary>
    /// The bubble's pivot is at its bottom, so PointAt places the lower edge and a longer text
    /// grows upwards.
    /// </summary>
    private static SceneObject Tip<T>(string name) where T : TipPopup, new() =>
        Group(name,
            Bubble("Popup_NameDes").At(Anchor.Center, pivot: Anchor.Bottom).AsColumn(4, padding: new Insets(Margin, 22, Margin, 28)).Fitted()
                .Containing(Label("Popup_Name_Text", "", TextSize.Large, color: Palette.Gold), Paragraph("Popup_Des_Text", "", TextWidth)),
            BubbleTip("Popup_Arrow")).With<T>().Hidden();
}
