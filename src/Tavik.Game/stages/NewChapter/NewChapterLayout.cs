/*
 * Builds the hidden pop-up for a newly opened chapter, with its icon, name and text on the left
 * and its skills in a scrolling grid on the right. Popup_UnlockNewChapter_Controller fills these
 * objects by path, so names and nesting must match the strings there.
 */
namespace Tavik.Game.Stages;

internal static class NewChapterLayout
{
    /// <summary>
    /// Shared by the rays, icon, name and text, so that they move as one column; Right does the
    /// same for the skill panel and the button.
    /// </summary>
    private const float Left = -480;
    private const float Right = 440;

    /// <summary>
    /// A click on the background only closes an open tip. The button, or Escape, closes the pop-up.
    /// </summary>
    public static SceneObject Build() =>
        Group("Popup_UnlockNewChapter").Hidden().With<Popup_UnlockNewChapter_Controller>(popup =>
        [
            // Far larger than the screen, so that it covers it while the pop-up is still growing.
            Wash("BG", Palette.Scrim.WithAlpha(0.93f)).Stretched(-10000).Clickable(popup.OnClick_BG, dips: false),
            Rays("Rays", 1000, Palette.Gold.WithAlpha(0.4f)).At(Left, 40),
            Ribbon("Title", "^Popup_UnlockNewChapter_Title", 1000).At(0, 420),
            Box("NewChapterIconBG").At(Left, 50).With(new Sway { Drift = new Vector2(0, 10), Period = 4 }).Containing(Picture("NewChapterIcon", null)),
            Label("NewChapterName", "", TextSize.Huge, 800).At(Left, -270),
            Paragraph("NewChapterDes", "", 760, 100, Anchor.Top).At(Left, -374),
            TitledPanel("ScrollRect_NewSkillList_OB", 820, 530, "^Popup_UnlockNewChapter_Skills").At(Right, 30).Containing(
                VerticalScroll("ScrollRect_NewSkillList",
                        Box("NewSkillList").AsGrid(168, 168, Gap.Normal, align: Anchor.Top, padding: new Insets(Gap.Tight))
                            .With<SkillList_ChapterUnlock_Controller>())
                    .Stretched(Gap.Normal, Gap.Header + Gap.Tight, Gap.Normal, Gap.Normal)),
            TextButton("Button_Close", "^Core_OK", popup.OnCloseUI, Face.Gold, 440, 128).At(Right, -340).WithHotkey(Key.Escape),
        ]);
}
