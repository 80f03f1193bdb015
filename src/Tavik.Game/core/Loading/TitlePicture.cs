/*
 * Builds the title picture from backdrop sprites, two coloured lights, a roof and a cast of
 * figures. Build places the layers from the bottom edge, then puts enemies, heroes and shots into
 * one box at the height of the roof, so their y is counted from there. The heroes stand at
 * negative x and the enemies at positive x. The helpers below turn each row of numbers into a
 * scene object, and Sway moves the cloud, the fliers and the shots.
 */
namespace Tavik.Game.Core;

/// <summary>The five heroes face the Slime King and his machines across a rooftop.</summary>
internal static class TitlePicture
{
    private const string Backdrop = "Menu/Backdrop/";
    private const float RoofHeight = 230;
    /// <summary>
    /// Figures are sized in world units, so a size of 1.3 becomes a scale of 130 on the canvas.
    /// </summary>
    private const float CanvasUnitsPerWorldUnit = 100;

    public static SceneObject Build() => Group("Picture",
        Picture("Sky", Backdrop + "sky", fit: ImageFit.Stretch).Stretched(),
        Picture("Moon", Backdrop + "moon", 1300).At(Anchor.Bottom, 860, 740, pivot: Anchor.Center),
        Picture("Cloud", Backdrop + "cloud").At(Anchor.Bottom, -860, 760).With(new Sway { Drift = new Vector2(40, 0), Period = 14 }),
        Skyline("far", 60),
        Skyline("mid", 60),
        Glow("HeroLight", 1500, Palette.Cyan.WithAlpha(0.45f)).At(Anchor.Bottom, -560, 330, pivot: Anchor.Center),
        Glow("EnemyLight", 1500, Palette.Pink.WithAlpha(0.45f)).At(Anchor.Bottom, 700, 330, pivot: Anchor.Center),
        Picture("Roof", "Title/roof", fit: ImageFit.Stretch).At(Anchor.Bottom).Wide(),
        Box("Cast").At(Anchor.Bottom, y: RoofHeight).Containing(Enemies()).Containing(Heroes()).Containing(Shots()));

    /// <summary>
    /// The layer's name is also its sprite's: "far" loads "Menu/Backdrop/far".
    /// </summary>
    private static SceneObject Skyline(string layer, float lift) =>
        Picture(layer, Backdrop + layer, fit: ImageFit.Stretch).At(Anchor.Bottom, y: lift).Wide();

    /// <summary>
    /// A hero who stands lower is never smaller, which gives depth: Orin has y 22 and size 1.3,
    /// Tavik y -14 and size 1.7.
    /// </summary>
    private static SceneObject[] Heroes() =>
    [
        Hero("Orin", "Disc", -1070, 22, 1.3f, aim: 20),
        Hero("Vesper", "Railgun", -670, 22, 1.3f, aim: 28),
        Hero("Nivi", "Launcher", -890, -4, 1.4f, aim: 10),
        Hero("Cinder", "Scattergun", -400, 6, 1.4f, aim: 16),
        Hero("Tavik", "Blaster", -130, -14, 1.7f, aim: 4),
    ];

    /// <summary>
    /// The drone and the pigeon hang at 350 and 590 above the roof line, and their differing
    /// periods keep them from bobbing in step. The others stand within 16 units of it.
    /// </summary>
    private static SceneObject[] Enemies() =>
    [
        Enemy("SlimeKing", 860, 16, 1.55f),
        Enemy("Hopper", 540, 14, 1.3f),
        Enemy("Turret", 1090, -12, 1.25f),
        Enemy("Slime", 390, -10, 1.45f),
        Enemy("Slime", 660, -16, 1.0f),
        Enemy("Drone", 470, 350, 1.3f).With(new Sway { Drift = new Vector2(0, 14), Period = 2.4f }),
        Enemy("Pigeon", 1080, 590, 1.1f).With(new Sway { Drift = new Vector2(0, 20), Period = 1.8f, Phase = 0.4f }),
    ];

    /// <summary>
    /// The phases differ so that the shots do not swell together.
    /// </summary>
    private static SceneObject[] Shots() =>
    [
        Shot("bolt", 130, 128, 4, phase: 0), Shot("bolt", 270, 140, 4, phase: 0.3f),
        Shot("orb", 290, 312, 12, phase: 0.6f), Shot("orb", 130, 278, 12, phase: 0.1f),
    ];

    private static SceneObject Shot(string sprite, float x, float y, float degrees, float phase) =>
        Picture(sprite, "Title/" + sprite).At(x, y).Rotated(degrees).With(new Sway { Swell = 0.08f, Period = 0.5f, Phase = phase });

    private static SceneObject Hero(string name, string weapon, float x, float y, float size, float aim) =>
        Actor(name, x, y, size).Set<Figure>(figure => (figure.Held, figure.Aim) = (Resources.Sprite("Weapon/" + weapon), aim));

    /// <summary>
    /// Turned to -1 to face the heroes on the left.
    /// </summary>
    private static SceneObject Enemy(string name, float x, float y, float size) => Actor(name, x, y, size).Set<Figure>(figure => figure.Facing = -1);

    private static SceneObject Actor(string name, float x, float y, float size) =>
        Node(name).WithFigure(name).Placed(x, y).Scaled(size * CanvasUnitsPerWorldUnit);
}
