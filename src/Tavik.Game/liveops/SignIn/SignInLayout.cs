/*
 * Builds the hidden sign-in pop-up, with one calendar of seven days and one of fourteen. Build
 * calls Calendar for each length, and Calendar calls Day for each number from 1 up. The
 * controllers find these objects by name, and the video rewards reach the week's list by its full
 * path, so a name changed here must be changed there as well.
 */
namespace Tavik.Game.LiveOps;

/// <summary>Calendar leaves, a row for each week, whose last day is in gold.</summary>
internal static class SignInLayout
{
    public const string Name = "Popup_ActivitySignIn";

    private const float DayHeight = 480;
    private const float GridDayWidth = 296;
    private const float ButtonWidth = 224;
    private const float ButtonHeight = 92;

    /// <summary>
    /// The pop-up's controller calls this too, so the name built is the name looked up: 7 gives
    /// Popup_Reward_1_7.
    /// </summary>
    public static string PanelName(int days) => "Popup_Reward_1_" + days.ToText();

    /// <summary>
    /// Seven columns of 296 with six gaps of 30 take 2252 of the box's 2260, and two rows of 480
    /// with one gap take all of its 990. Scaled by 0.72, the box is about 1627 by 713 and fits the
    /// 1760 by 1030 window.
    /// </summary>
    public static SceneObject Build() =>
        Modal(Name).Hidden().With<Popup_ActivitySignIn_Controller>(popup =>
        [
            ClickArea("Button_BG", popup.OnClick_BG),
            Calendar(popup, SignInGroup.Week, 2060, 860, Row("Reward_DayList", 16).At(0, -30)),
            Calendar(popup, SignInGroup.Fortnight, 1760, 1030, Box("Reward_DayList", 2260, 990).Scaled(0.72f).At(0, -26)
                .AsGrid(GridDayWidth, DayHeight, 30, columns: SignInGroup.Week, Anchor.Center)).Hidden(),
        ]);

    /// <summary>
    /// Each calendar has its own list controller, whose Set_PageInfo fills the texts left empty
    /// here.
    /// </summary>
    private static SceneObject Calendar(Popup_ActivitySignIn_Controller popup, int days, float width, float height, SceneObject list) =>
        Window(PanelName(days), width, height, "", popup.OnClick_ClosePage).With<RewardList_ActivitySignIn_1_7_Controller>().Containing(
            Label("Text_Des", "", width: width - 200, color: Palette.Soft).At(Anchor.Top, y: -Gap.Header - Gap.Tight),
            list.Containing(Enumerable.Range(1, days).Select(number => Day(number, days))),
            Pill("Pill", 1100, 72).At(Anchor.Bottom, y: 36),
            Label("Text_SignInTimes", "", width: 1040).At(Anchor.Bottom, y: 49));

    private static SceneObject Day(int number, int days)
    {
        bool isLast = number % SignInGroup.Week == 0;
        // A week's row takes 6 × 252 + 360 = 1872, and six gaps of 16 bring it to 1968 of the
        // window's 2060. The grid has cells of one size, so its gold days are no wider than the
        // rest.
        float width = days == SignInGroup.Fortnight ? GridDayWidth : isLast ? 360 : 252;
        SceneObject leaf = TintedCard("Day_" + number.ToText(), isLast ? Hue.Gold : Hue.Blue, width, DayHeight);
        // The three buttons share one place and would overlap if shown together. Button_Over has
        // no action and can't be pressed, so it serves as a label.
        return leaf.With<GirdItem_ActivitySignIn_1_7_Controller>(day =>
        [
            Group("Fx_Today", Rays("Rays", 330, Palette.Gold.WithAlpha(0.7f)).At(0, 10), FocusRing("Ring")),
            Picture("Head", "Activities/calendar_head", 0, 108).At(Anchor.Top, y: 16).Wide(),
            Label("Text_Day", "", TextSize.Large, 210).At(Anchor.Top, y: -24),
            Glow("Glow", isLast ? 420 : 280, Color.White.WithAlpha(0.3f)).At(0, 10),
            ItemCellLayout.Reward("Reward").At(0, 10),
            Icon("Icon_Signed", "check", 72).At(76, 96),
            TextButton("Button_Collect", "^UI_Common_Collect", day.OnClick_Collect, Face.Green, ButtonWidth, ButtonHeight).At(Anchor.Bottom, y: 28),
            VideoButton("Button_CollectAgain", "^SignIn_Again", day.OnClick_CollectAgain, Face.Gold, ButtonWidth, ButtonHeight).At(Anchor.Bottom, y: 28),
            TextButton("Button_Over", "^SignIn_Over", null, Face.Grey, ButtonWidth, ButtonHeight).At(Anchor.Bottom, y: 28)
                .Set<Button>(button => button.Interactable = false),
            Plate("Icon_Clear", Palette.Ink.WithAlpha(0.6f)).Stretched(2).Containing(Icon("Check", "check", 130).At(Anchor.Bottom, y: 16)),
        ]);
    }
}
