/*
 * Lays out the buy page as a hidden modal whose controller supplies the click handlers. Build
 * makes the frame, Offer makes one pass's panel and Benefit makes one line in it.
 * BattlePass_Buy_Controller fills the empty texts and switches parts on and off by path, such as
 * Popup/Popup1/Button_Group/Button_Buy, so names and nesting must change in both places together.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The two passes side by side, each with what it brings.</summary>
internal static class PassBuyLayout
{
    public const string Name = "Popup_BattlePass_Buy";

    private const string Items = "Icon/Item/";
    private const string AdPoint = Items + "ad_point";
    private const float Width = 920;
    private const float LineWidth = 840;

    public static SceneObject Build() =>
        Modal(Name).Hidden().With<BattlePass_Buy_Controller>(page =>
        [
            Row("Popup", Gap.Wide,
                Offer("Popup1", "^Page_BattlePass_BattlePass_Title", "ticket_pass", Hue.Purple, Face.Green, page.OnClick_Buy, page.OnClick_Buy_By_ADPoint,
                    "Icon/Ui/gift", Items + "energy", Items + "gold", Items + "scroll_any", Items + "weapon_blaster", Items + "key_1", "Icon/Ui/video"),
                Offer("Popup2", "^Page_BattlePass_SuperBattlePass_Title", "ticket_super", Hue.Gold, Face.Gold, page.OnClick_Buy_Super,
                    page.OnClick_Buy_Super_By_ADPoint,
                    "Icon/Ui/crown", Items + "pass_point", Items + "gold", Items + "scroll_any", Items + "weapon_blaster", Items + "key_1", "Icon/Ui/video"))
                .With<PopIn>(),
            Card("Point_AD", 280, 100).At(-624, -404).Clickable(page.OnClick_ADPoint).Containing(
                Picture("Icon", AdPoint, 76).At(Anchor.Left, 14, 3),
                Caption("Text_Value", "", TextSize.Large).Stretched(90, 0, 24, 0)),
            CloseButton("Button_Close", page.OnClick_Close).At(Anchor.TopRight, -100, -80, pivot: Anchor.Center),
        ]);

    /// <summary>
    /// The order of the icons has to match the order of the controller's benefit texts: energy is
    /// the second icon of the first pass because its second text carries PassDelivery.Energy.
    /// Text_Cost and Text_Bought share one button, and the controller shows one of them at a time.
    /// Seven lines of 82 take 574 of the well's height of 604.
    /// </summary>
    private static SceneObject Offer(string name, string title, string ticket, Color hue, string face, Action onBuy, Action onAdPoints,
        params string[] benefitIcons) =>
        Panel(name, Width, 980).Containing(
            TintedCard("Banner", hue, 0, 200).At(Anchor.Top).Wide().Containing(
                Rays("Rays", 300, Color.White.WithAlpha(0.35f)).At(-270, 4),
                Picture("Ticket", "Icon/Shop/" + ticket, 230).At(-270, 8).With(new Sway { Drift = new Vector2(0, 6), Period = 3 }),
                Label("Text_Title", title, TextSize.Huge, 540).At(140, 6)),
            Well("ScrollRect", LineWidth + 32, 604).At(Anchor.Top, y: -212)
                .Containing(Column("Page_Info_BG", 2, benefitIcons.Select(Benefit))),
            Row("Button_Group", Gap.Normal,
                BlankButton("Button_Buy_ADPoint", onAdPoints).Containing(Amount("Group_CostADPoint", AdPoint, textName: "Text_Cost").At(0, FaceLift)),
                TextButton("Button_Buy", "", onBuy, face, 400, textName: "Text_Cost").Containing(
                    Caption("Text_Bought", "^Page_BattlePass_Menu_Btn_Bought", TextSize.Large).Stretched(20, 0, 20, 2 * FaceLift)))
                .At(Anchor.Bottom, y: 32));

    /// <summary>
    /// Names count from 1, so index 0 becomes Reward1, as the controller expects. The text is 840 -
    /// 104 = 736 wide and starts at 104, clear of the icon, which ends at 80.
    /// </summary>
    private static SceneObject Benefit(string icon, int index) =>
        Box("Reward" + (index + 1).ToText(), LineWidth, 82).Containing(
            Picture("Icon", icon, 72).At(Anchor.Left, 8),
            Paragraph("RewardValue", "", LineWidth - 104, 80, Anchor.Left, color: Color.White).At(Anchor.Right));
}
