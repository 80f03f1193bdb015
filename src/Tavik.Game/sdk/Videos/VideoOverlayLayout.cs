/*
 * Builds the object tree of the video screen: a blocking wash, the player panel with the spot, and
 * a footer with countdown, progress and hint. VideoOverlay finds its bar and text by path, so the
 * names Video, Player, Countdown, Text and Progress must match the paths there.
 */
namespace Tavik.Game.Sdk;

internal static class VideoOverlayLayout
{
    private const float Width = VideoSpotLayout.Width + 2 * Gap.Normal;
    private const float Footer = 104;

    /// <summary>
    /// The spot is shifted up by half of Footer minus the gap, which leaves one normal gap above it
    /// and the 104 of the footer below.
    /// </summary>
    public static SceneObject Build(bool isRewarded, Action onClick) =>
        ServiceCanvas.Build(VideoOverlay.Name).With<VideoOverlay>(overlay =>
        [
            Wash("Video", Palette.Ink.WithAlpha(0.96f)).With<Blocker>().Containing(
                Panel("Player", Width, VideoSpotLayout.Height + Gap.Normal + Footer).With<PopIn>().Containing(
                    VideoSpotLayout.Build().At(0, (Footer - Gap.Normal) / 2).Clickable(onClick, dips: false),
                    Pill("Countdown", 170, 72).At(Anchor.BottomLeft, Gap.Normal, 18).Containing(
                        Icon("Icon", "clock", 60).At(Anchor.Left, Gap.Tight),
                        Caption("Text", "", TextSize.Large).Stretched(72, 0, Gap.Tight, 0)),
                    Bar("Progress", 760, 36, BarFill.Gold).At(Anchor.BottomLeft, 220, 36),
                    Label("Text_Hint", isRewarded ? "^Video_Hint" : "^Video_Break", width: 720, align: Anchor.Right, color: Palette.Soft)
                        .At(Anchor.BottomRight, -Gap.Wide, 32),
                    CloseButton("Button_Close", overlay.OnClick_Close).At(Anchor.TopRight, 30, 30))),
        ]);
}
