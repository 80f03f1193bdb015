/*
 * Builds the popup that shows a season's placing, its rewards and a button to collect them, and
 * leaves it hidden. The tree is made inside the callback that receives the controller, so the
 * background and the button can be bound to that controller's handlers.
 */
namespace Tavik.Game.Online;

internal static class SeasonResultLayout
{
    /// <summary>
    /// The well has to clip: the rays are sized 640 in a recess 320 high, and would otherwise spill
    /// over the window around it.
    /// </summary>
    public static SceneObject Build() =>
        Modal("Popup_Ranking_RewardResult").Hidden().With<Popup_Ranking_RewardResult_Controller>(result =>
        [
            ClickArea("BG", result.OnClick_BG),
            Window("Popup_Ranking_RewardResult_1", 1200, 860, "").Containing(
                Label("Text_OtherInfo", "").Hidden(),
                Well("Ranking_Info_BG", 1100, 320).At(0, 140).Clipping().Containing(
                    Rays("Rays", 640, Palette.Gold.WithAlpha(0.4f)).At(-300, 0),
                    Icon("Trophy", "trophy", 260).At(-300, 0).With(new Sway { Swell = 0.04f }),
                    Column("Ranking_Index_Info", -20,
                        Label("Text", "^Ranking_YourPlace", TextSize.Large, color: Palette.Soft),
                        Label("Ranking_Index_Text", "", 130, color: Palette.Gold)).At(200, 40),
                    Pill("Ranking_Progress", 520, 72).At(200, -100).Containing(Caption("Text", "", TextSize.Large, Gap.Normal))),
                RankingLayout.RewardList(1).At(0, -146),
                TextButton("Button_Collect", "^Page_StageSelect_Claim", result.OnClick_Collect, Face.Green, 440).At(Anchor.Bottom, y: Gap.Wide)),
        ]);
}
