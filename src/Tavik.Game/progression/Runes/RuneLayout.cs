/*
 * Builds the runes page and the pop-up that presents an upgraded rune. On the page, RingSlot
 * spreads twelve sockets around the ring by anchors, while the upgrade button and two notices
 * share the middle. Both views draw their sockets with Slot, so a change there shows in each, at
 * different scales. Controllers are attached during the build, and the click handlers are taken
 * from them.
 */
namespace Tavik.Game.Progression;

/// <summary>The runes page: twelve sockets in a ring, and in its middle what the next upgrade takes.</summary>
internal static class RuneLayout
{
    public const int SlotCount = 12;

    private const float SlotScale = 1.35f;
    private const float RingWidth = 1920;
    /// <summary>
    /// The middle parts use this fixed offset, while the ring's centre follows from the margins in
    /// OnRing; if those change, this has to follow or the middle drifts off the ring.
    /// </summary>
    private const float CentreY = -48;

    /// <summary>The upper right quarter of the ring, from the top, in shares of its half width and height.</summary>
    private static readonly Vector2[] s_quarter = [new(0, 1), new(0.39f, 0.92f), new(0.75f, 0.66f), new(1, 0)];

    /// <summary>
    /// The background click area comes first, so it lies beneath everything else. The button and
    /// both notices are built visible on the same spot, so choosing between them is left to code
    /// that runs later.
    /// </summary>
    public static SceneObject Build() =>
        Page(DataConst.CONST_Page_Rune).Hidden().With<UI_Rune_Controller>(page =>
        [
            ClickArea("Background", page.OnClick_ClosePopupRuneSkillTips),
            Glow("Halo", 1900, Palette.Violet.WithAlpha(0.3f)).At(0, CentreY).With(new Sway { Swell = 0.05f, Period = 5 }),
            Picture("Sigil", "Runes/sigil", 1040, color: Palette.Violet.WithAlpha(0.22f)).At(0, CentreY).With(new Spin { DegreesPerSecond = -4 }),
            Picture("Orbit", "Runes/orbit", fit: ImageFit.Stretch).OnRing(),
            Glow("RandmoTimesController", 620, Palette.Cyan.WithAlpha(0.55f)).At(0, CentreY).Scaled(0),
            Icon("Emblem", "rune", 170).At(0, CentreY).With(new Sway { Drift = new Vector2(0, 8) }),
            Box("RuneItemList").OnRing().Containing(Enumerable.Range(0, SlotCount).Select(RingSlot)),
            BlankButton("Button_RuneRandom", page.OnClickRuneButton, Face.Gold, 580, 196).At(0, CentreY).Containing(
                Label("Text", "^Page_Rune_Upgrade", TextSize.Title, 460).At(0, 46),
                Amount("Gold", "Icon/Item/gold", textName: "Text_Goldvalue").At(0, -26)),
            Notice("RuneUpgradeLevelMax", "^Page_Rune_Max", Icon("Icon", "crown", 120)),
            Notice("RuneUpgradeNeedLevel", "^Page_Rune_NeedLevel", PlayerLevelLayout.LevelMedal()),
            Group("RuneTitle",
                PageTitle("Text_Title", "^Menu_Runes"),
                Label("Text_RuneTimes", "", width: 520, align: Anchor.Left, color: Palette.Soft).At(Anchor.BottomLeft, Gap.Wide, 28)),
            BackButton("Button_Back", page.OnClick_Close),
        ]);

    /// <summary>
    /// The enlargement sits on Prize and not on the slot, because ResultPopup.Reveal animates the
    /// slot's own scale up to 1 and would overwrite it. The attribute and description boxes
    /// overlap, as the pop-up shows at most one of them.
    /// </summary>
    public static SceneObject Result() =>
        Group("Popup_RuneUpgrade_AnimatorUI").Hidden().With<Popup_RuneUpgrade_AnimatorUI_Controller>(popup =>
        [
            .. ResultLayout.Backdrop("^Popup_RuneUpgrade_Title", Palette.Violet, popup.ClosePage_RuneUpgrade),
            Box("Prize").At(0, 80).Scaled(2.6f).Containing(Slot("Rune_Item").Set<Rune_Item_Controller>(HideName)),
            Label("Text_RuneName", "", TextSize.Huge, color: Palette.Gold).At(0, -120),
            ResultLayout.Lines("RuneAttribute_BG", top: -200, ResultLayout.Line("RuneAttribute1")),
            Card("RuneDes_BG", ResultLayout.BoxWidth, 170).At(0, -285).Containing(Paragraph("Text", "", ResultLayout.BoxWidth - 2 * Gap.Wide, 130)),
            ResultLayout.CloseText(),
        ]);

    /// <summary>
    /// Text_RuneName already gives the name in large type below the rune.
    /// </summary>
    private static void HideName(Rune_Item_Controller slot) => slot.Object.Find("RuneInfo").Hidden();

    /// <summary>
    /// The orbit picture and the socket list both use this, which keeps the sockets on the drawn
    /// orbit at any window height.
    /// </summary>
    private static SceneObject OnRing(this SceneObject part) => part.Sized(RingWidth, 0).Tall(Gap.TopBar + 92, 166);

    /// <summary>Clockwise from the top. Anchored by shares, so that the ring grows with a taller window.</summary>
    private static SceneObject RingSlot(int index)
    {
        const int Half = SlotCount / 2;
        int along = index % Half;
        // Indices 0 to 3 read the quarter directly; 4 and 5 mirror entries 2 and 1 downwards.
        // Index 4 gives (0.75, -0.66), and index 10, on the other half, negates that to (-0.75,
        // 0.66).
        Vector2 point = along < s_quarter.Length ? s_quarter[along] : s_quarter[Half - along] * new Vector2(1, -1);
        // Slot draws its socket 20 above the box's centre, so the box is lowered by 20 * 1.35 = 27
        // to bring the socket itself onto the ring point.
        SceneObject slot = Slot("Rune_Item" + (index + 1).ToText()).Scaled(SlotScale).At(0, -20 * SlotScale);
        // Maps shares from -1..1 to anchors from 0..1: the top point (0, 1) becomes (0.5, 1).
        // Equal minimum and maximum pin the slot to a point, so it moves with the ring without
        // being stretched.
        slot.Widget!.AnchorMin = slot.Widget.AnchorMax = (Vector2.One + (index < Half ? point : -point)) / 2;
        return slot.Clickable(slot.Get<Rune_Item_Controller>().OnClickRuneItemIcon);
    }

    // Drawn small and shown enlarged, here and in the result.
    private static SceneObject Slot(string name) =>
        Box(name, 150, 170).With<Rune_Item_Controller>().Containing(
            Picture("Socket", "Runes/socket", 136).At(0, 20),
            Box("RuneFocusBG").At(0, 20).Hidden().Containing(Glow("Glow", 300, Palette.Gold.WithAlpha(0.8f)), Picture("Ring", "Runes/socket_lit", 144)),
            Box("RuneItemIconBG").Containing(
                Picture("RuneItemIcon", null, 96).At(0, 20),
                Pill("Tag", 180, 64).Scaled(0.46f).At(0, -38),
                Label("RuneLevel", "", 23, 76).At(0, -38)),
            Picture("Lock", "Icon/Ui/lock", 56, color: Color.White.WithAlpha(0.55f)).At(0, 20),
            Label("RuneInfo", "", 25, 170).At(0, -70));

    /// <summary>
    /// At 720 by 250, and added after the 580 by 196 upgrade button, a visible notice covers it
    /// completely.
    /// </summary>
    private static SceneObject Notice(string name, string text, SceneObject content) =>
        Panel(name, 720, 250).At(0, CentreY).Containing(
            Label("Text", text, TextSize.Large, 660, color: Palette.Gold).At(Anchor.Top, y: -26),
            content.At(0, -32));
}
