/*
 * Builds the right-hand upgrade group: two tabs on top, one scroll view holding both lists, and
 * three cost panels that share a spot at the bottom. Build attaches the controllers and wires the
 * buttons as it goes: the tabs call the hub's upgrade panel, and each cost button calls the
 * controller on its own panel. Rows are not part of that tree; LevelRow and StarRow are templates
 * under their own paths, and both put their bonus on the plate that Bonus makes. Child names are a
 * contract here, since code such as UpgradeRow.ShowBonus looks parts up by them.
 */
namespace Tavik.Game.Progression;

/// <summary>The right side of the upgrade view: two tabs, their lists, and the cost of the next step.</summary>
internal static class UpgradeInfoLayout
{
    public const string LevelRowTemplate = "Prefabs/UI/Levelup_AttributeOB";
    public const string StarRowTemplate = "Prefabs/UI/Starup_AttributeOB";
    public const string Tabs = Name + "_TapMenu";
    public const string LevelTab = "TapMenu_Levelup";
    public const string StarTab = "TapMenu_Starup";
    public const string Material = "CostItem_info";
    public const string Maximum = "Max";

    private const string Name = CharacterPageLayout.UpgradeInfoGroup;
    private const float InnerWidth = CharacterPageLayout.RightWidth - 2 * Gap.Normal;
    /// <summary>
    /// Takes the same margin off a second time, so a row is narrower than the tabs and cost panels
    /// by two normal gaps.
    /// </summary>
    private const float RowWidth = InnerWidth - 2 * Gap.Normal;
    private const float ListTop = 132;
    /// <summary>
    /// Must clear the cost panels, which are 188 high and stand one normal gap above the bottom
    /// edge. 226 - 188 = 38, so the list ground stays above them while that gap is less than 38.
    /// </summary>
    private const float ListBottom = 226;
    private const float ButtonWidth = 400;

    /// <summary>
    /// Both lists sit in the same scroll view and the star list starts hidden, so the level list is
    /// the one seen first. The cost panels are not hidden here although they overlap, so whatever
    /// shows one has to hide the other two.
    /// </summary>
    public static SceneObject Build(UI_Main_Controller hub) =>
        Panel(Name).Containing(
            Row(Tabs, Gap.Tight, ListTab(LevelTab, "^Page_Character_Levels", hub), ListTab(StarTab, "^Page_Character_Stars", hub)).At(Anchor.Top, y: -26),
            Well("ListGround").Stretched(Gap.Normal, ListTop, Gap.Normal, ListBottom),
            VerticalScroll(Name + "_ScrollRect", List<HeroLevelupList_Controller>("LevelupList"))
                .Stretched(Gap.Normal + 6, ListTop + 6, Gap.Normal + 6, ListBottom + 6)
                .Containing(List<HeroStarupList_Controller>("StarupList").At(Anchor.Top).Wide().Fitted(width: false).Hidden()),
            CostPanel("_Levelup").With<HeroLevelupCostInfo_Controller>(cost =>
                [PriceButton("Button_Levelup", "^Page_Character_LevelUp", cost.OnLevelup_Hero), AtMaximum("Level . Max")]),
            CostPanel("_Starup").With<HeroStarupCostInfo_Controller>(cost =>
            [
                Row("Step", 0, HeroCellLayout.Stars("HeroStars_old", 36), Icon("Arrow", "arrow_right", 40), HeroCellLayout.Stars("HeroStars_new", 36))
                    .At(Anchor.TopRight, 0, -8),
                TextButton("Button_Starup", "^Page_Character_StarUp", cost.OnStarup_Hero, width: ButtonWidth, height: 120).At(Anchor.BottomRight, y: 6),
                AtMaximum("Star . Max"),
            ]),
            CostPanel("_Unlock").With<HeroUnlockCostInfo_Controller>(cost =>
                [PriceButton("Button_Unlock", "^Page_Character_Unlock", cost.OnUnlock_Hero)]));

    /// <summary>
    /// The target text ends 96 from the right edge, which keeps it clear of the 52 wide lock or
    /// check icon that Bonus puts there.
    /// </summary>
    [Template(LevelRowTemplate)]
    internal static SceneObject LevelRow() =>
        Box("Levelup_AttributeOB", RowWidth, 123).With<HeroLevelupAttributeInfo_controller>().Containing(
            Bonus("Levelup_AttributeInfo", left: 190, width: 460).Containing(
                Label("Text_UnlockNeedLevel", "", TextSize.Large, 130, Anchor.Left).At(Anchor.Left, Gap.Normal),
                Label("Text_CoverageTarget", "", TextSize.Small, 190, Anchor.Right).At(Anchor.Right, -96)));

    /// <summary>
    /// The star box is 240 wide because five stars of 48 fill it exactly; a change to
    /// HeroCellLayout.StarSlots changes that sum. It comes after the plate so that it is drawn over
    /// it.
    /// </summary>
    [Template(StarRowTemplate)]
    internal static SceneObject StarRow() =>
        Box("Starup_AttributeOB", RowWidth, 149).With<HeroStarupAttributeInfo_controller>().Containing(
            Bonus("Starup_StarAttributeInfo", left: 290, width: 560),
            Box("Starup_StarShow", 240, 48).At(Anchor.Left, Gap.Normal).Containing(HeroCellLayout.Stars("HeroStarsBG", 48)));

    /// <summary>
    /// Both icons lie on the same spot. UpgradeRow.ShowBonus turns on exactly one of them, by these
    /// names, and also sets the text and the plate's alpha.
    /// </summary>
    private static SceneObject Bonus(string name, float left, float width) =>
        Plate(name, Color.White).Stretched().Containing(
            Label("Text_AttributeInfo", "", TextSize.Large, width, Anchor.Left).At(Anchor.Left, left),
            Icon("Image_LockIcon", "lock", 52).At(Anchor.Right, -Gap.Normal),
            Icon("Image_UnLockIcon", "check", 52).At(Anchor.Right, -Gap.Normal));

    /// <summary>
    /// Two tabs and the tight gap between them add up to InnerWidth. Both call the same handler
    /// without an argument, and UpgradePanel is read at the click, not during the build.
    /// </summary>
    private static SceneObject ListTab(string name, string text, UI_Main_Controller hub)
    {
        SceneObject tab = Tab(name, text, () => hub.UpgradePanel.OnClickHeroUpgradeTag(), (InnerWidth - Gap.Tight) / 2);
        // Containing appends the focus picture as the last child; moving it to index 0 puts it
        // behind the tab's own content instead of over it.
        tab.Containing(Picture(name + "_Focus", Face.TabOn).Stretched()).Children[^1].SiblingIndex = 0;
        return tab;
    }

    private static SceneObject List<T>(string name) where T : Component, new() =>
        Box(name).AsColumn(7, padding: new Insets(0, Gap.Tight, 0, Gap.Tight)).With<T>();

    /// <summary>
    /// The part that all three panels have in common; Build adds the controller and the buttons.
    /// The count is centred on the bar: 176 + 380 / 2 and 196 + 340 / 2 are both 366.
    /// </summary>
    private static SceneObject CostPanel(string ending) =>
        Box(Name + ending, InnerWidth, 188).At(Anchor.Bottom, y: Gap.Normal).Containing(
            Box(Material, 570, 170).At(Anchor.Left).Containing(
                ItemCellLayout.Bag(GridItemBagInfo.CostCellName, 0.85f).At(Anchor.Left, 6),
                Label("Text_Name", "", width: 380, align: Anchor.Left).At(Anchor.Left, 180, 38),
                Bar("Bar", 380, 60, BarFill.Blue).At(Anchor.Left, 176, -30),
                Label("Text_Count", "", width: 340).At(Anchor.Left, 196, -30)));

    private static SceneObject PriceButton(string name, string text, Action onClick) =>
        BlankButton(name, onClick, Face.Green, ButtonWidth, 170).At(Anchor.Right).Containing(
            Label("Text", text, TextSize.Large, ButtonWidth - Gap.Wide).At(0, 42),
            Amount("Gold", "Icon/Item/gold", textName: "Image_Goldvalue").At(0, -20));

    /// <summary>
    /// Starts hidden, and has the same name in the level and star panels, so it has to be looked up
    /// within its own panel.
    /// </summary>
    private static SceneObject AtMaximum(string text) =>
        Row(Maximum, Gap.Normal, Icon("Icon", "crown", 110), Label("Text", text, TextSize.Title, color: Palette.Gold)).Hidden();
}
