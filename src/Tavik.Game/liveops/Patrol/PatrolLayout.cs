/*
 * Builds the object trees of the two patrol windows: Build makes the patrol itself, Quick the one
 * paid for with a video. Each starts hidden and ties its presses to the controller on its own
 * root. The controllers look their children up by path, such as Popup/RewardList or
 * Popup/Button_Collect/Text, so the node names must change together with those lookups.
 */
namespace Tavik.Game.LiveOps;

internal static class PatrolLayout
{
    public const string Name = "Popup_PatrolReward";
    public const string QuickName = "Popup_PatrolReward_AD";

    private const float SideX = 400;
    /// <summary>
    /// The two buttons sit 217 to either side of SideX, so their centres are 434 apart and a gap of
    /// 24 is left between them.
    /// </summary>
    private const float ButtonWidth = 410;

    /// <summary>
    /// The reward row and the empty text share one place over the well; the controller shows the
    /// text only when the list is empty. The collect button has no label here, since
    /// Refresh_TimeController writes either the collect text or the time left.
    /// </summary>
    public static SceneObject Build() =>
        Modal(Name).Hidden().With<Popup_PatrolReward_Controller>(patrol =>
        [
            ClickArea("Button_BG", patrol.OnClick_BG),
            Window("Popup", 1760, 860, "^Menu_Patrol", patrol.OnClick_Close).Containing(
                Scenery().At(-460, -48),
                Pill("Clock", 440, 92).At(-460, 216),
                CountdownLayout.Build("Time", TextSize.Title).At(-460, 216),
                Row("Rates", Gap.Normal, Rate("Gold", "gold"), Rate("Exp", "exp")).At(SideX, 236),
                Well("Well", 844, 260).At(SideX, 30),
                Row("RewardList", 20).At(SideX, 30),
                Label("Text_Empty", "^Patrol_Empty", width: 780, color: Palette.Muted).At(SideX, 30),
                Paragraph("Text_Info", "^Patrol_Info", 844, 110).At(SideX, -180),
                VideoButton("Button_Collect_AD", "^Patrol_Quick", patrol.OnClick_Collect_AD, Face.Blue, ButtonWidth).At(SideX - 217, -326),
                TextButton("Button_Collect", "", patrol.OnClick_Collect, Face.Green, ButtonWidth).At(SideX + 217, -326)),
        ]);

    /// <summary>
    /// The collect and cooldown buttons have the same place and width, because Show_Page shows one
    /// or the other. The cooldown button has no action and cannot be pressed; it only carries the
    /// countdown.
    /// </summary>
    public static SceneObject Quick() =>
        Modal(QuickName).Hidden().With<Popup_PatrolReward_AD_Controller>(quick =>
        [
            ClickArea("Button_BG", quick.OnClick_BG),
            Window("Popup", 1040, 800, "^Patrol_Quick", quick.OnClick_Close).Containing(
                Glow("Glow", 340, Palette.Cyan.WithAlpha(0.5f)).At(-320, 180),
                Picture("Watch", "Activities/stopwatch").At(-320, 180),
                Paragraph("Text_Info", "^Patrol_Quick_Info", 620, 160, Anchor.Left, TextSize.Large, Color.White).At(130, 180),
                Well("Well", 900, 260).At(0, -70),
                Row("RewardList", 20).At(0, -70),
                VideoButton("Button_Collect", "^UI_Common_Collect", quick.OnClick_Collect, width: 460).At(Anchor.Bottom, y: Gap.Wide),
                TextButton("Button_Cooldown", "", null, Face.Grey, 460).At(Anchor.Bottom, y: Gap.Wide)
                    .Set<Button>(button => button.Interactable = false)),
        ]);

    /// <summary>
    /// The name becomes part of the path by which Show_Page finds the caption, as in
    /// Popup/Rates/Gold/Text. The caption is blank until the hourly rate is written there.
    /// </summary>
    private static SceneObject Rate(string name, string item) =>
        Pill(name, ButtonWidth, 84).Containing(
            Picture("Icon", "Icon/Item/" + item, 100).At(Anchor.Left, -4),
            Caption("Text", "", TextSize.Large).Stretched(96, 0, 24, 0));

    /// <summary>The player's hero on its round over the roofs.</summary>
    private static SceneObject Scenery() =>
        Picture("Scenery", "Activities/patrol_view").Containing(
            Box("Drone").At(220, 40).With(new Sway { Drift = new Vector2(24, 16), Period = 3.2f })
                .Containing(Node("Figure").Scaled(90).WithFigure("Drone").Set<Figure>(drone => drone.Facing = -1)),
            Box("Rider").At(-90, -130).With(new Sway { Drift = new Vector2(36, 12), Period = 4 }).Containing(
                Glow("Jet", 340, Palette.Cyan.WithAlpha(0.45f)).At(0, -70),
                Picture("Board", "Menu/hover_board").At(Anchor.Center, y: 14, pivot: Anchor.Top),
                Node("Hero").Scaled(120).WithFigure("Tavik").With<SelectedHeroFigure>()));
}
