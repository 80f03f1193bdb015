namespace Tavik.Game.Stages;

/// <summary>
/// The boss's bar along the bottom, below the floor and clear of the controls, and the banner that names a boss as it comes. The
/// banner stands high, over the boss's head, so that it hides none of the first attack's wind-up.
/// </summary>
internal static class BossBarLayout
{
    public const string Name = "BossBar";

    private const float Width = 1180;
    private const float TrackHeight = 40;

    public static SceneObject Build() =>
        Group(Name,
            Box("Bar", Width, 160).At(Anchor.Bottom, y: 16).Hidden().Containing(
                Row("Title", Gap.Tight / 2, Icon("Icon", "crown", 64), Label("Text_Name", "", TextSize.Large, color: Palette.Gold))
                    .At(Anchor.Top),
                Picture("Frame", "Stage/Boss/frame", Width, 96).At(Anchor.Bottom).Containing(
                    Box("Health").Stretched().With(new HealthBar { hurtSpeed = 0.004f }).Containing(
                        Picture("Track", "Theme/bar_track", Width - 190, TrackHeight).Containing(
                            Picture("Trail", BarFill.Gold).Stretched(5),
                            Picture("Fill", BarFill.Red).Stretched(5),
                            Label("Number", "", TextSize.Small))))),
            Box("Banner", 1100, 220).At(0, 250).Hidden().With<PopIn>().With<ClearOfHeroHealth>().Containing(
                Label("Text_Arrives", "^Stage_UI_BossArrives", TextSize.Large).At(Anchor.Top),
                Picture("Ribbon", "Stage/Boss/banner", 1100, 160).At(Anchor.Bottom).Containing(
                    Label("Text_Name", "", TextSize.Huge, width: 780, color: Palette.Gold).At(0, 4))))
            .With<BossBar>();
}
