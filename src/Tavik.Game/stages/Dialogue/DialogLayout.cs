/*
 * Builds the object tree of the tutorial's conversation: one full-screen wash for each speaker,
 * hidden until a line is shown, and an empty box that receives the flying skill icons. Side makes
 * both halves from the same description and mirrors them by the sign of facing. Dialog_Controller
 * finds the parts by name and reaches the text through a wash's first child, so names and nesting
 * must change in both places together.
 */
namespace Tavik.Game.Stages;

/// <summary>The hero speaks from the left and the guide from the right. A click anywhere, or Space, goes on.</summary>
internal static class DialogLayout
{
    private const float BubbleWidth = 1300;
    private const float SpeakerX = 800;
    private const float SpeakerScale = 230;

    /// <summary>Above the floor, so that the hero and the slimes that they speak of stay in view.</summary>
    private const float BubbleY = 550;

    public static SceneObject Build() =>
        Group("Dialog").With<Dialog_Controller>(dialog =>
        [
            Side(dialog, "Left", "Tavik", "^Hero_Tavik", Palette.Cyan, facing: 1),
            Side(dialog, "Right", "Guide", "^NewGuide_Speaker_Guide", Palette.Gold, facing: -1),
            Box("Rewards_Skill").At(Anchor.Bottom, y: 900),
        ]);

    /// <summary>
    /// With facing 1 the figure stands at x -800, the bubble's centre at 130 and its tip 658 left
    /// of that centre; -1 swaps the signs and flips the figure by its negative x scale. The
    /// animator runs on unscaled time because Dialog_Controller changes the time scale while a line
    /// is up.
    /// </summary>
    private static SceneObject Side(Dialog_Controller dialog, string side, string figure, string speaker, Color color, int facing) =>
        Wash("Dialog_" + side, Palette.Scrim.WithAlpha(0.5f)).Clickable(dialog.OnClick_NextStep, dips: false).Hidden().Containing(
            Box("Dialog_Sub_" + side).At(Anchor.Bottom, y: 60).Containing(
                Glow("Glow", 800, color.WithAlpha(0.35f)).At(-facing * SpeakerX, 220),
                Node("Speaker").Placed(-facing * SpeakerX, 0).Scaled(facing * SpeakerScale, SpeakerScale).WithFigure(figure)
                    .Set<Animator>(animator => animator.UnscaledTime = true),
                Bubble("Dialog_Info", BubbleWidth, 300).At(facing * 130, BubbleY).With<PopIn>().Containing(
                    BubbleTip("Tip").At(-facing * (BubbleWidth / 2 + 8), -96).Rotated(-facing * 90),
                    Label("Text_Speaker", speaker, TextSize.Large, color: color).At(Anchor.TopLeft, 48, -26),
                    Paragraph("Dialog_Info_Text", "", BubbleWidth - 240, 170, Anchor.TopLeft, TextSize.Large, Color.White)
                        .At(Anchor.TopLeft, 48, -98),
                    IconButton("Button_Next", "arrow_right", dialog.OnClick_NextStep, Face.Green).WithHotkey(Key.Space)
                        .At(Anchor.BottomRight, -32, 32))));
}
