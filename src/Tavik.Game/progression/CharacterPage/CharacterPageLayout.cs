/*
 * Lays out the character page in three columns: roster, hero and a working panel. Panels for
 * equipping, upgrading and fusing are all built at once and share the same columns, and those
 * outside the opening view start hidden. The opening view is the roster, the equipped hero, the
 * bag and the first back button. Showing another view means hiding whatever shares its columns,
 * which is left to other code.
 */
namespace Tavik.Game.Progression;

/// <summary>The character page: the roster, a panel with the hero, and on the right whatever the view works with.</summary>
internal static class CharacterPageLayout
{
    public const string Roster = "Group_HeroList";
    public const string HeroGroup = DataConst.CONST_NAME_Page_Character_GroupHero;
    public const string BagGroup = "Page_Character_GroupBag";
    /// <summary>
    /// Built from HeroGroup, so renaming that constant renames both upgrade groups with it.
    /// </summary>
    public const string UpgradeGroup = HeroGroup + "_Upgrade";
    public const string UpgradeInfoGroup = HeroGroup + "_UpgradeInfo";
    public const string FuseGroup = "Page_Character_GroupFuse";
    public const string FuseBagGroup = "Page_Character_GroupFuseBag";

    public const float MiddleWidth = 980;
    public const float RightWidth = 1048;

    /// <summary>
    /// Left edges, each derived from the one before: a wider roster or middle column pushes the
    /// columns to its right along. RightWidth does not adjust to make room.
    /// </summary>
    private const float LeftEdge = -1168;
    private const float MiddleEdge = LeftEdge + HeroCellLayout.RosterWidth + Gap.Normal;
    private const float RightEdge = MiddleEdge + MiddleWidth + Gap.Normal;
    private const float BottomMargin = 28;

    /// <summary>
    /// The controller comes first because its handlers are needed by the children; the back buttons
    /// are bound to the hub instead, one for each view.
    /// </summary>
    public static SceneObject Build(UI_Main_Controller hub) =>
        Page(DataConst.CONST_Page_Character).Hidden().With<UI_Page_Character_Controller>(page =>
        [
            ClickArea("Background", page.OnClickNothing),
            PageTitle("Text_Title", "^Page_Character_Title"),
            HeroPanelLayout.Equipped(hub).InMiddle(),
            HeroPanelLayout.Upgrading().InMiddle().Hidden(),
            HeroCellLayout.Roster<HeroList_Controller>().InColumn(LeftEdge, HeroCellLayout.RosterWidth),
            UpgradeInfoLayout.Build(hub).OnRight().Hidden(),
            BagLayout.Build().OnRight(),
            FuseLayout.Machine().OnWholeLeft().Hidden(),
            FuseLayout.Bag().OnRight().Hidden(),
            BackButton("Button_Back1", hub.OnClick_ButtonBack_Character),
            BackButton("Button_Back2", hub.OnClick_CloseCharacterUpgrade).Hidden(),
            BackButton("Button_Back_InFusePage", hub.OnClick_ClosEquipmentFusePage).Hidden(),
            ItemCellLayout.Bag("EquipmentInfo_Item_MoveInUI").Hidden(),
            GuideLayout.EquipChoice(),
        ]);

    public static SceneObject OnRight(this SceneObject group) => group.InColumn(RightEdge, RightWidth);

    /// <summary>In place of both the roster and the hero.</summary>
    public static SceneObject OnWholeLeft(this SceneObject group) => group.InColumn(LeftEdge, MiddleEdge + MiddleWidth - LeftEdge);

    private static SceneObject InMiddle(this SceneObject group) => group.InColumn(MiddleEdge, MiddleWidth);

    private static SceneObject InColumn(this SceneObject group, float left, float width) =>
        group.At(left + width / 2, 0).Sized(width, 0).Tall(Gap.TopBar, BottomMargin);
}
