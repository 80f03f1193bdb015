/*
 * Supplies the pieces from which a result pop-up is put together; the pop-up's own layout chooses
 * and places them. Backdrop goes first among the children, because its full wash must lie behind
 * the rest, where it also serves as the button that takes the closing click or hotkey. Lines wraps
 * the attribute lines in a card, and AttributeLine and ResultPopup later fill, hide and animate
 * the parts by name.
 */
namespace Tavik.Game.Progression;

/// <summary>The parts of a <see cref="ResultPopup"/>.</summary>
internal static class ResultLayout
{
    public const string Dimmed = "Dimed";
    public const string CloseTextName = "Text_Close";
    public const float BoxWidth = 800;

    /// <summary>
    /// Confetti makes one emitter for each colour, so a showing throws 5 * 22 = 110 shards; another
    /// colour adds 22 more.
    /// </summary>
    private static readonly Color[] s_confetti = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green, Palette.Violet];

    /// <summary>A dark ground that is a button, with a sunburst behind the prize and a title over it.</summary>
    public static SceneObject[] Backdrop(string title, Color light, Action onClick, float prizeY = 130, Key? hotkey = Key.Escape) =>
    [
        Wash(Dimmed, Palette.Scrim.WithAlpha(1)).With(new Button { Clicked = onClick, Dips = false, Hotkey = hotkey }),
        Rays("Rays", 1500, light.WithAlpha(0.22f)).At(0, prizeY),
        Glow("Glow", 1100, light.WithAlpha(0.35f)).At(0, prizeY),
        Ribbon("Title", title).At(0, 420).With<PopIn>(),
    ];

    /// <summary>Holds <see cref="Line"/>s below each other, and is as tall as those that are shown.</summary>
    public static SceneObject Lines(string name, float top, params IEnumerable<SceneObject> lines) =>
        Card(name, BoxWidth).At(Anchor.Center, y: top, pivot: Anchor.Top).AsColumn(padding: new Insets(0, Gap.Tight, 0, 20))
            .Fitted(width: false).Containing(lines);

    /// <summary>
    /// The names are those that AttributeLine looks up. The columns follow each other without
    /// overlap: the value ends at 345 + 180 = 525, the arrow runs from 545 to 597, and the gain
    /// from 604 to 774, inside the 800 of the box.
    /// </summary>
    public static SceneObject Line(string name) =>
        Box(name, BoxWidth, AttributeLine.Height).With<AttributeLine>().Containing(
            Label("TextAttributeName", "", TextSize.Large, 300, Anchor.Left, Palette.Soft).At(Anchor.Left, Gap.Wide),
            Label("TextAttribute1", "", TextSize.Large, 180, Anchor.Right).At(Anchor.Left, 345),
            Icon("TextAttributeUpgrade", "levelup", 52).At(Anchor.Left, 545).With<PopIn>(),
            Label("TextAttribute2", "", TextSize.Large, 170, Anchor.Left, Palette.Green).At(Anchor.Left, 604).With<PopIn>());

    public static SceneObject CloseText() =>
        Label(CloseTextName, "^Result_Close", TextSize.Large, color: Palette.Soft).At(0, -460).With(new Sway { Swell = 0.03f, Period = 1.4f });

    /// <summary>Hidden; it bursts each time it is shown.</summary>
    public static SceneObject Confetti(string name = "Effect_ConfettiBlastRainbow") =>
        Node(name, s_confetti.Select(color => Node("Burst").With(new ParticleEmitter
        {
            Sprite = Resources.Sprite("Fx/shard"),
            Burst = 22,
            Duration = 0.1f,
            Life = (1.1f, 2),
            Speed = (6, 19),
            Size = (0.22f, 0.44f),
            Rotation = (0, 360),
            Spin = (-420, 420),
            Gravity = 6,
            Drag = 2.2f,
            ColorOverLife = Gradient.FadeOut(color),
        }))).Scaled(Sprite.UnitsPerWorldUnit).Hidden();
}
