/*
 * Builds the scene objects of both hero panels and holds the names by which the controllers find
 * them again. Equipped and Upgrading each start from Hero, the common part, and differ in the
 * titles of the attributes. Equipped adds the four slots and the command buttons, Upgrading a
 * description. The texts of hero, level and attributes start empty or as placeholders, and the
 * controllers fill them when a hero is shown, so a renamed object has to be renamed for its
 * controller too.
 */
namespace Tavik.Game.Progression;

/// <summary>The two panels that show the viewed hero: with its equipment, and on its own.</summary>
internal static class HeroPanelLayout
{
    public const string Background = Prefix + "_CharacterBackground";
    public const string Attributes = Prefix + "_CharacterAttribute";
    public const string SkillGroup = Prefix + "_Skill";
    public const string LevelUpButton = Prefix + "_ButtonLevelup";
    public const string UnlockButton = Prefix + "_Button_Unlock";
    public const string FuseButton = Prefix + "_Button_Fuse";
    public const string Description = "Text_Description";

    private const string Prefix = CharacterPageLayout.HeroGroup;
    private const float InnerWidth = CharacterPageLayout.MiddleWidth - 2 * Gap.Normal;
    /// <summary>
    /// StageTop is measured down from the panel's upper edge and StageBottom up from its lower
    /// edge, so the stage takes up whatever height a taller window adds between them.
    /// </summary>
    private const float StageTop = Gap.Header + 14;
    private const float StageBottom = 266;
    /// <summary>
    /// The attributes and the skill reach from 150 to 150 + 104 = 254, which leaves 12 units below
    /// the stage at 266.
    /// </summary>
    private const float FactsBottom = 150;
    private const float FactsHeight = 104;

    /// <summary>
    /// Slot 1 gives EquipmentInfo_Item_Left1. Slot names the cell with this, and
    /// GroupHero_Controller.SlotCell searches for the same name, so both have to go through here.
    /// </summary>
    public static string CellName(int slot) => "EquipmentInfo_Item_" + EquipmentSlot.NameOf(slot);

    /// <summary>
    /// The level-up and unlock buttons lie on the same spot and open the same page.
    /// GroupHero_Controller.ShowHeroInfo activates one of them, depending on whether the hero is
    /// owned.
    /// </summary>
    public static SceneObject Equipped(UI_Main_Controller hub) =>
        Panel(CharacterPageLayout.HeroGroup).With<GroupHero_Controller>(panel =>
        [
            .. Hero(panel, "^Attribute_hpMax_Total", "^Attribute_atk_Total"),
            Slots("Equip_Left", -1, Slot(EquipmentSlot.Left1, ItemType.Weapon), Slot(EquipmentSlot.Left2, ItemType.Accessory)),
            Slots("Equip_Right", 1, Slot(EquipmentSlot.Right1, ItemType.Armor), Slot(EquipmentSlot.Right2, ItemType.Accessory)),
            Command(LevelUpButton, "levelup", "^Page_Character_Upgrade", hub.OnClick_OpenCharacterUpgrade, Face.Gold, 560).At(Anchor.BottomLeft, 24, 26),
            Command(UnlockButton, "lock", "^Page_Character_Unlock", hub.OnClick_OpenCharacterUpgrade, Face.Green, 560).At(Anchor.BottomLeft, 24, 26),
            Command(FuseButton, "fuse", "^Page_Character_Fuse", hub.OnClick_OpenEquipmentFusePage, Face.Purple, 348).At(Anchor.BottomRight, -24, 26),
        ]);

    /// <summary>
    /// The description is created empty and takes the strip at the bottom where the other panel has
    /// its buttons.
    /// </summary>
    public static SceneObject Upgrading() =>
        Panel(CharacterPageLayout.UpgradeGroup).With<GroupHero_Controller_Upgrade>(panel =>
            [.. Hero(panel, "^Attribute_hpMax_Base", "^Attribute_atk_Base"), Paragraph(Description, "", InnerWidth, 110, size: TextSize.Small).At(Anchor.Bottom, y: 28)]);

    // One panel counts the equipment in, the other shows what levels and stars alone give: their titles tell the two apart.
    private static SceneObject[] Hero(HeroPanel panel, string health, string attack) =>
    [
        Picture("Header", "Theme/header", 0, Gap.Header).At(Anchor.Top).Wide(),
        Box(Prefix + "_CharacterElementTypeBG", 80, 80).At(Anchor.TopLeft, 28, -14).Containing(Picture("CharacterElementType", null, 80)),
        Box(Prefix + "_CharacterName", 460, 80).At(Anchor.TopLeft, 124, -12)
            .Containing(Label("Text_Name", "", TextSize.Title, 460, Anchor.Left)),
        HeroCellLayout.Stars(Prefix + "_HeroStarsBG", 60).At(Anchor.TopRight, -32, -22),
        Well("Stage").Stretched(Gap.Normal, StageTop, Gap.Normal, StageBottom).Containing(
            Group("Clip", Picture("Hangar", "Heroes/hangar").At(Anchor.Bottom)).Stretched(6).Clipping()),
        Showcase(panel),
        Level().At(Anchor.Top, y: -StageTop - Gap.Tight),
        Pill(Prefix + "_HeroLockInfo", 380, 56).At(Anchor.Top, y: -StageTop - Gap.Tight)
            .Containing(Caption("Text", "^Page_Character_Locked", margin: Gap.Normal)),
        Row(Attributes, Gap.Tight, Attribute("Character_Attribute_HP", "heart", health),
            Attribute("Character_Attribute_ATK", "sword", attack)).At(Anchor.BottomLeft, Gap.Normal, FactsBottom),
        Well(SkillGroup, 404, FactsHeight).At(Anchor.BottomRight, -Gap.Normal, FactsBottom)
            .Containing(TipLayout.SkillInfo("HeroSkill_UI", SkillTipWidth.Medium, 384, 92)),
    ];

    /// <summary>
    /// GrowsWithPanel reads the height of its parent, so the showcase has to be a direct child of
    /// the panel and not of the stage or its clip. A panel 1080 high gives 1080 / 900 = 1.2, and
    /// the tap area and the lock grow along because they are inside.
    /// </summary>
    private static SceneObject Showcase(HeroPanel panel) =>
        HeroShowcase.Build(Background, scale: 156, floor: 84).At(Anchor.Bottom, y: StageBottom).With<GrowsWithPanel>().Containing(
            Box("Button_Preview", 320, 380).At(Anchor.Bottom, y: 50).Clickable(panel.OnChangeAnimationPlay, dips: false),
            Icon("CharacterLock", "lock", 110).At(Anchor.Bottom, y: 14));

    /// <summary>
    /// The crown starts hidden beside the level text; HeroLevel_Controller sits on the pill, and
    /// HeroPanel hands it the hero.
    /// </summary>
    private static SceneObject Level() =>
        Pill(Prefix + "_HeroLevel", 260, 56).With<HeroLevel_Controller>().Containing(
            Group("Level",
                Label("Text_Level", "Lv.", color: Palette.Gold).At(Anchor.Left, 36),
                Icon("Level_Max", "crown", 64).At(Anchor.Right, 44, 6).Hidden()),
            Label("Text_Exp", "", width: 140).At(Anchor.Right, -24));

    /// <summary>
    /// The value label repeats the well's name with _Value at its end, which is the path
    /// HeroPanel.ShowAttributes writes to.
    /// </summary>
    private static SceneObject Attribute(string name, string icon, string title) =>
        Well(name, 252, FactsHeight).Containing(
            Icon("Icon", icon, 72).At(Anchor.Left, Gap.Tight),
            Label("Text_Title", title, TextSize.Small, 150, Anchor.Left, Palette.Soft).At(Anchor.TopLeft, 92, -8),
            Label(name + "_Value", "", TextSize.Large, 150, Anchor.Left).At(Anchor.BottomLeft, 92, 6));

    /// <summary>
    /// Side is -1 for the left column and 1 for the right, giving x = -346 or 346. The stage's
    /// margins above and below differ, so its middle lies half their difference away from the
    /// panel's middle, and y shifts the column by that much.
    /// </summary>
    private static SceneObject Slots(string name, int side, params SceneObject[] slots) =>
        Column(name, Gap.Wide, slots).At(side * 346, (StageBottom - StageTop) / 2);

    /// <summary>
    /// The faint picture of the item kind lies in the frame beneath the cell. Hiding the cell of an
    /// empty slot therefore uncovers the hint, with no further switching.
    /// </summary>
    private static SceneObject Slot(int slot, int itemType) =>
        ItemFrame("Equip_" + EquipmentSlot.NameOf(slot)).Containing(
            Picture("Hint", DataConst.CONST_PATH_Icon_ItemType + itemType.ToText(), 84, color: Color.White.WithAlpha(0.35f)),
            ItemCellLayout.Bag(CellName(slot)).Hidden());

    /// <summary>
    /// The badge is attached to whatever this builds, so that the red point methods can call
    /// ShowBadge on the button by its name.
    /// </summary>
    private static SceneObject Command(string name, string icon, string text, Action? onClick, string face, float width) =>
        BlankButton(name, onClick, face, width)
            .Containing(Row("Content", Gap.Tight, Icon("Icon", icon, 68), Label("Text", text, TextSize.Large)).At(0, FaceLift)).WithBadge();
}
