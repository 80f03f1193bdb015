/*
 * Builds the popup that describes one piece of equipment and offers its actions. It starts hidden,
 * and its buttons call straight into PopupEquipmentInfoController, which also finds the labels by
 * the names given here. The window is put together from a middle with portrait, attributes and
 * skill, a top with name, quality and level, and a bottom with costs and buttons.
 */
namespace Tavik.Game.Progression;

internal static class EquipmentInfoLayout
{
    private const float PortraitX = -445;
    private const float DetailsX = 110;
    private const float DetailsWidth = 850;

    /// <summary>Evens the margins beside the portrait and the details.</summary>
    private const float Centring = 10;

    /// <summary>
    /// A press on the dimmed area closes the popup, while a press on the window's own surface
    /// merely closes an open tip.
    /// </summary>
    public static SceneObject Build() =>
        Modal(DataConst.CONST_Popup_EquipmentInfo).Hidden().With<PopupEquipmentInfoController>(info =>
        [
            ClickArea("Dimed", info.OnClose),
            Window("Popup", 1190, 920, "", info.OnClose).Clickable(info.OnClosePopupTips, dips: false).Containing(Middle(), Top(), Bottom(info)),
        ]);

    /// <summary>A cell that only shows its item.</summary>
    public static SceneObject Preview(string name, float scale = 1) => ItemCellLayout.Bag(name, scale).Set<Button>(button => button.Enabled = false);

    /// <summary>
    /// Quality and level add Centring themselves, since this group is not shifted. That puts them
    /// at x = -435, in line with the portrait, whose box is moved as a whole.
    /// </summary>
    private static SceneObject Top() =>
        Group("Group_Top",
            Label("Text_ItemName", "", TextSize.Title, 900).At(Anchor.Top, y: -16),
            Label("Text_itemQuality", "", TextSize.Large, 230).At(Centring + PortraitX, 45),
            Pill("LevelPill", 220).At(Centring + PortraitX, -45),
            Label("Text_ItemLevel", "", width: 190).At(Centring + PortraitX, -45));

    /// <summary>
    /// The attribute well ends at -90 and the skill well begins at -174 + 68 = -106, which leaves
    /// 16 units between them. The numbered lines match the four of PieceAttributes.
    /// </summary>
    private static SceneObject Middle() =>
        Box("Group_Middle").At(Centring, 135).Containing(
            Glow("Glow", 400, Color.White).At(PortraitX, 70),
            Preview("Popup_EquipmentInfo_ItemIcon", 1.2f).At(PortraitX, 70),
            Paragraph("Text_ItemDes", "", DetailsWidth - Gap.Normal, 100, Anchor.Left).At(DetailsX, 152),
            Well("EquipmentInfo_BG", DetailsWidth, 180).At(DetailsX, 0).AsColumn(0, Anchor.Left, new Insets(32, 0, 32, 0)).Containing(
                Line("TextAttribute1", TextSize.Title, Color.White),
                Line("TextAttribute2"), Line("TextAttribute3"), Line("TextAttribute4"), Line("TextAttributeDes")),
            Well("EquipmentInfo_Skill", DetailsWidth, 136).At(DetailsX, -174).Containing(
                TipLayout.SkillInfo("EquipmentSkill_UI", SkillTipWidth.Medium, DetailsWidth - 2 * Gap.Normal),
                Label("Text_NoSkill", "^Popup_EquipmentInfo_NoSkill", color: Palette.Muted).At(Anchor.Left, 32)));

    /// <summary>
    /// The 64 is the well's inset of 32 on both sides, so a line is 786 wide.
    /// </summary>
    private static SceneObject Line(string name, float size = TextSize.Body, Color? color = null) =>
        Label(name, "", size, DetailsWidth - 64, Anchor.Left, color ?? Palette.Green);

    /// <summary>
    /// The card's -10 cancels Centring, so its 1090 units leave 50 on either side of the window.
    /// Equip and Unequip share one place and are meant to be shown in turn. The row of buttons
    /// spans about -555 to 535, the same as the card.
    /// </summary>
    private static SceneObject Bottom(PopupEquipmentInfoController info) =>
        Box("Group_Bottom").At(Centring, -205).Containing(
            Card("Ground", 1090, 140).At(-10, 0),
            Box("EquipmentLevelup_info1", 680, 140).At(-190, 0).Containing(
                Preview(GridItemBagInfo.CostCellName, 0.58f).At(Anchor.Left),
                Bar("Slider", 550, 60, BarFill.Blue).At(Anchor.Right),
                Label("EquipmentLevelupExp_Text", "", width: 550).At(Anchor.Right)),
            Amount("EquipmentLevelup_info2", DataConst.CONST_PATH_Icon_Item + "gold", size: TextSize.Title, textName: "Goldvalue").At(345, 0),
            Row("EquipmentLevelupMax", Gap.Tight,
                Icon("Icon", "crown", 84), Label("Text", "^Popup_EquipmentInfo_MaxLevel", TextSize.Large, color: Palette.Gold)),
            TextButton("Button_Scrap", DataConst.CONST_Local_Popup_EquipmentInfo_Scrap, info.OnScrap, Face.Red, 270).At(-420, -160),
            TextButton("Button_Equip", "^Popup_EquipmentInfo_Equip", info.OnEquip, Face.Gold, 385).At(-68, -160),
            TextButton("Button_Unequip", "^Popup_EquipmentInfo_Unequip", info.OnUnequip, Face.Blue, 385).At(-68, -160),
            TextButton("Button_EquipmentLevelup", "^Popup_EquipmentInfo_Levelup", info.OnLevelup, Face.Green, 385).At(342, -160));
}
