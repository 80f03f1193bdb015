namespace Tavik.Game.LiveOps;

/// <summary>Seven calendar leaves in a row, the last one larger and in gold.</summary>
internal static class SignInLayout
{
    public const string Name = "Popup_ActivitySignIn";

    private const float ButtonWidth = 224;
    private const float ButtonHeight = 92;

    public static SceneObject Build() =>
        Modal(Name).Hidden().With<Popup_ActivitySignIn_Controller>(popup =>
        [
            ClickArea("Button_BG", popup.OnClick_BG),
            Window("Popup_Reward_1_7", 2060, 860, "", popup.OnClick_ClosePage).With<RewardList_ActivitySignIn_1_7_Controller>().Containing(
                Label("Text_Des", "", width: 1800, color: Palette.Soft).At(0, 272),
                Row("Reward_DayList", 16, Enumerable.Range(1, SignInGroup.Days).Select(Day)).At(0, -30),
                Pill("Pill", 1100, 72).At(Anchor.Bottom, y: Gap.Wide),
                Label("Text_SignInTimes", "", width: 1040).At(Anchor.Bottom, y: 53)),
        ]);

    private static SceneObject Day(int number)
    {
        bool isLast = number == SignInGroup.Days;
        return TintedCard("Day_" + number.ToText(), isLast ? Hue.Gold : Hue.Blue, isLast ? 360 : 252, 480).With<GirdItem_ActivitySignIn_1_7_Controller>(day =>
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
            Plate("Icon_Clear", Palette.Ink.WithAlpha(0.6f)).Stretched(4, 90, 4, 4).Containing(Icon("Check", "check", 150).At(0, 50)),
        ]);
    }
}
