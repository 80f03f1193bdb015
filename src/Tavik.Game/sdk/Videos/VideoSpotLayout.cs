/*
 * Builds the scene tree of a video spot: a clipped 1720 by 820 box with its street, actors,
 * effects, caption and end card. Build assembles everything once, placing actors through Hero and
 * Actor so that they share one scale and clock. The slime, drone and courier start beyond the
 * sides and the king above the top, while bolt, burst and end card start hidden.
 */
namespace Tavik.Game.Sdk;

internal static class VideoSpotLayout
{
    public const float Width = 1720;
    public const float Height = 820;
    public const float Ground = -300;
    /// <summary>
    /// The sides lie 1720 / 2 = 860 from the middle, so this leaves 260 units for half an actor's
    /// width.
    /// </summary>
    public const float OffStage = 1120;

    /// <summary>The width after which the skylines and the roof repeat.</summary>
    public const float Lap = 2000;

    /// <summary>
    /// Must divide Lap evenly, here 2000 / 250 = 8 slabs, or the roof would not match itself after
    /// one lap.
    /// </summary>
    private const float RoofTile = 250;
    private const float CastScale = 1.5f;

    /// <summary>
    /// The order sets each hero's place on the end card, and the third stands in the middle.
    /// </summary>
    private static readonly (string Hero, string Weapon)[] s_crew =
        [("Vesper", "Scattergun"), ("Nivi", "Launcher"), ("Tavik", "Blaster"), ("Cinder", "Railgun"), ("Orin", "Disc")];

    public static SceneObject Build() =>
        Box("Spot", Width, Height).Clipping().With<VideoSpot>().With<SoundSource>().Containing(
            Picture("Sky", "Scenery/Rooftops/sky", fit: ImageFit.Stretch).Stretched(),
            Node("Street", Skyline("far", -600), Skyline("mid", -560), Roof()),
            Actor("Slime", "Slime", OffStage, Ground, facing: -1),
            Actor("Drone", "Drone", OffStage, 60, facing: -1),
            Actor("King", "SlimeKing", 430, Height, facing: -1),
            Hero("Courier", "Tavik", "Blaster", -OffStage, Ground),
            Node("Bolt", Glow("Glow", 190, Palette.Cyan), Picture("Core", "Fx/dot", 84, 36, ImageFit.Stretch)).Hidden(),
            Node("Burst", Glow("Glow", 520, Palette.Gold), Picture("Ring", "Fx/ring", 260), Picture("Spark", "Fx/sparkle", 300)).Hidden(),
            Label("Text_Pitch", "^Video_Pitch_1", TextSize.Huge, 1400).At(0, 290),
            EndCard().Hidden());

    private static SceneObject Skyline(string layer, float foot) =>
        Node(layer, Enumerable.Range(0, 2).Select(copy => Picture("Skyline", "Scenery/Rooftops/" + layer).At(Anchor.Bottom, copy * Lap, foot)));

    /// <summary>
    /// Tiles -4 to 12 centre at -1000 to 3000, so the row still spans the box when moved left by a
    /// whole Lap. The 8 extra units make neighbouring slabs overlap.
    /// </summary>
    private static SceneObject Roof() =>
        Node("Roof", Enumerable.Range(-4, 17).Select(tile => Card("Slab", RoofTile + 8, 160).At(tile * RoofTile, Ground - 76)));

    /// <summary>
    /// The crew forms a shallow arc: place 0 stands at x -600, y -290, and place 2 at x 0, y -330.
    /// The 2 is the middle index of five, so it must change with the crew's size.
    /// </summary>
    private static SceneObject EndCard() =>
        Wash("EndCard", Palette.Night).Containing(
            Rays("Rays", 2000, Palette.Violet.WithAlpha(0.35f)).At(0, -120),
            Glow("Glow", 1500, Palette.Cyan.WithAlpha(0.3f)).At(0, -160),
            Node("Crew", s_crew.Select((member, place) =>
                Hero(member.Hero, member.Hero, member.Weapon, (place - 2) * 300, Ground + 20 * Math.Abs(place - 2) - 30))),
            Ribbon("Brand", "^Video_Brand", 960).At(0, 280).With<PopIn>(),
            Label("Text_Slogan", "^Video_Slogan", TextSize.Large, 1400, color: Palette.Gold).At(0, 160));

    private static SceneObject Hero(string name, string figure, string weapon, float x, float y) =>
        Actor(name, figure, x, y).Set<Figure>(hero => hero.Held = Resources.Sprite("Weapon/" + weapon));

    /// <summary>
    /// Unscaled time keeps the figures moving when game time is slowed or stopped.
    /// </summary>
    private static SceneObject Actor(string name, string figure, float x, float y, float facing = 1) =>
        Node(name).WithFigure(figure).Scaled(CastScale * Sprite.UnitsPerWorldUnit).Placed(x, y)
            .Set<Figure>(actor => actor.Facing = facing)
            .Set<Animator>(animator => animator.UnscaledTime = true);
}
