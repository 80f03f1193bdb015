/*
 * Lays out the pop-up that sells season points for gems or videos and ties its buttons to
 * Popup_BattlePassPoint_Buy_Controller. That controller fills the empty texts and finds them by
 * path, such as Popup/Button_Group/Button_Gem/Gems/Text_Count, so a renamed or moved piece has to
 * be changed there too.
 */
namespace Tavik.Game.LiveOps;

internal static class PointBuyLayout
{
    public const string Name = "Popup_BattlePassPoint_Buy";

    /// <summary>
    /// Button_AD and Button_Collect both sit in the row, but the controller shows one in place of
    /// the other.
    /// </summary>
    public static SceneObject Build() =>
        Modal(Name).Hidden().With<Popup_BattlePassPoint_Buy_Controller>(popup =>
        [
            Window("Popup", 1000, 800, "^Pass_Points_Title", popup.OnClick_ClosePage).Containing(
                Label("Text_Info", "^Pass_Points_Info", width: 900, color: Palette.Soft).At(0, 240),
                Rays("Rays", 440, Palette.Violet.WithAlpha(0.5f)).At(0, 50),
                Picture("Reward", "Icon/Item/pass_point", 220).At(0, 60)
                    .Containing(Label("RewardValue", "", TextSize.Huge).At(Anchor.Bottom, y: -90)),
                Label("RemainingCollectTimes", "", TextSize.Small, 360, color: Palette.Soft).At(Anchor.Bottom, 200, 162),
                Row("Button_Group", Gap.Wide,
                    BlankButton("Button_Gem", popup.OnClick_Add_BattlePassPoint_ByGem)
                        .Containing(Amount("Gems", "Icon/Item/gem", textName: "Text_Count").At(0, FaceLift)),
                    VideoButton("Button_AD", "", popup.OnClick_Add_BattlePassPoint_ByAD, iconName: "Button_Icon", textName: "Button_text"),
                    TextButton("Button_Collect", "^UI_Common_Collect", popup.OnClick_Add_BattlePassPoint_ByAD_Collect, Face.Gold))
                    .At(Anchor.Bottom, y: Gap.Wide)),
        ]);
}
