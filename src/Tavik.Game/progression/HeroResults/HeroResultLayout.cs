/*
 * Builds the three result pop-ups, each hidden and with its controller attached, so that the
 * controller's own handlers can be bound to the buttons and backdrop. Level and star share the
 * layout in Growth and differ in title, light, closing handler and the mark that gets stamped. The
 * controllers look up their parts by the names given here, so a name changed on one side must
 * change on the other.
 */
namespace Tavik.Game.Progression;

/// <summary>The pop-ups that celebrate a level, a star and a new hero.</summary>
internal static class HeroResultLayout
{
    public const string Confetti = "Effect_ConfettiBlastRainbow";
    public const string Showcase = "Popup_HeroUnlock_AnimatorUI_GroupHero_CharacterBackground";
    /// <summary>
    /// Also the scale that the unlock pop-up passes when it reveals the figure, so that the figure
    /// ends at the size it was built with.
    /// </summary>
    public const float FigureScale = 220;

    /// <summary>
    /// Shared by the backdrop, the confetti and the head cell, which keeps the burst centred on the
    /// head.
    /// </summary>
    private const float HeadY = 160;

    /// <summary>
    /// The mark's text starts empty, because the controller writes the new level into it on each
    /// showing.
    /// </summary>
    public static SceneObject LevelUp() =>
        Group("Popup_HeroLevelup_AnimatorUI").Hidden().With<Popup_HeroLevelup_AnimatorUI_Controller>(popup =>
            Growth("^Popup_HeroLevelup_Title", Palette.Cyan, popup.OnClosePage_HeroLevelup_AnimatorUI, Label("HeroLevelMove", "")));

    public static SceneObject StarUp() =>
        Group("Popup_HeroStarup_AnimatorUI").Hidden().With<Popup_HeroStarup_AnimatorUI_Controller>(popup =>
            Growth("^Popup_HeroStarup_Title", Palette.Gold, popup.OnClosePage_HeroStarup_AnimatorUI, Icon("HeroStarMove", "star", 36)));

    /// <summary>
    /// A tap on the backdrop only closes open tips here; the OK and close buttons are what end the
    /// pop-up. Text_NameMove gets no place of its own, since the controller stamps it onto the
    /// position of Text_Name.
    /// </summary>
    public static SceneObject Unlock() =>
        Group("Popup_HeroUnlock_AnimatorUI").Hidden().With<Popup_HeroUnlock_AnimatorUI_Controller>(popup =>
        [
            .. ResultLayout.Backdrop("^Popup_HeroUnlock_Title", Palette.Violet, popup.OnClickDimedBG, prizeY: 60, hotkey: null),
            ResultLayout.Confetti(Confetti).Placed(0, 60),
            HeroShowcase.Build(Showcase, FigureScale).At(0, -150),
            Label("Text_Name", "", TextSize.Huge, color: Palette.Gold).At(0, -310),
            Fact("Element", "^Popup_HeroUnlock_Element", -640,
                Picture("Icon", null, 112).At(Anchor.BottomLeft, Gap.Wide, 36),
                Label("Text", "", TextSize.Title, 280, Anchor.Left).At(Anchor.BottomLeft, 176, 58)),
            Fact("Skill", "^Popup_HeroUnlock_Skill", 640, TipLayout.SkillInfo("HeroSkill_UI", SkillTipWidth.Medium, 440).At(Anchor.Bottom, y: 36)),
            TextButton(ResultLayout.CloseTextName, "^Core_OK", popup.OnClickCloseBtn, Face.Green).At(0, -440),
            CloseButton("Button_Close", popup.OnClickCloseBtn).At(Anchor.TopRight, -32, -24),
            Label("Text_NameMove", "", TextSize.Huge, color: Palette.Gold),
        ]);

    /// <summary>
    /// The achievement box is always built, and ShowLines hides it when there is no bonus text.
    /// </summary>
    private static SceneObject[] Growth(string title, Color light, Action onClose, SceneObject mark) =>
    [
        .. ResultLayout.Backdrop(title, light, onClose, HeadY),
        ResultLayout.Confetti(Confetti).Placed(0, HeadY),
        HeroCellLayout.Cell().At(0, HeadY),
        ResultLayout.Lines("HeroAttribute_BG", top: -40,
            ResultLayout.Line("HeroAttribute1"),
            ResultLayout.Line("HeroAttribute2"),
            Box("HeroAttributeAchievement", ResultLayout.BoxWidth, AttributeLine.Height)
                .Containing(Caption("TextAttributeInfo", "", TextSize.Large, Gap.Wide).Tinted(Palette.Gold))),
        ResultLayout.CloseText(),
        mark,
    ];

    private static SceneObject Fact(string name, string title, float x, params SceneObject[] content) =>
        Card(name, 510, 240).At(x, 40).Containing(Label("Text_Title", title, color: Palette.Soft).At(Anchor.Top, y: -22)).Containing(content);
}
