namespace Tavik.Game.Stages;

internal static class StageHintLayout
{
    public const float HiddenY = -Height - 100;

    /// <summary>Low enough to stay under the floor on which the hero walks.</summary>
    private const float Height = 164;

    private const float KeySize = 100;

    /// <summary>Where on a key the hand presses, so that the letter stays in view.</summary>
    public static Vector2 Fingertip => new(28, -6);

    public static SceneObject Build() =>
        Group("NewGuide_Stage").With<NewGuide_Stage_Animator>().Containing(
            Bubble("NewGuide_Animator", 960, Height).At(Anchor.Bottom, y: HiddenY).Hidden().Containing(
                Box("Floor").At(-335, -56).Scaled(0.7f).Containing(
                    Plate("Ground", Palette.Muted, 320, 14).At(0, -7),
                    Plate("Ledge", Palette.Cyan, 170, 12).At(0, HintScript.LedgeHeight - 6),
                    Node("Performer").Scaled(56).WithFigure("Tavik")),
                Row("Keys", Gap.Tight, KeyCap("A", "A"), KeyCap("S", "S"), KeyCap("D", "D"), KeyCap("Jump", "^NewGuide_Key_Space", 280))
                    .At(130, 8),
                Icon("Hand", "hand", 84).At(130, -20).Set<Widget>(hand => hand.Pivot = new Vector2(0.39f, 0.95f))));

    /// <summary>The first letter of its name is the one that scripts press it by.</summary>
    private static SceneObject KeyCap(string name, string text, float width = KeySize) =>
        Picture(name, Face.Navy, width, KeySize).Containing(Caption("Text", text, TextSize.Large).Stretched(8, 0, 8, 2 * FaceLift));
}
