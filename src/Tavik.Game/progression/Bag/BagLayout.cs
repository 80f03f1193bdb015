/*
 * Builds the bag panel: a bar of five tabs above a scrolling grid of items. The tabs take their
 * object names from BagTab.Names, and GroupBag_Controller uses those names both to tell which tab
 * was pressed and to find its parts. List is generic, so that another panel can have the same grid
 * with its own OwnedItemList.
 */
namespace Tavik.Game.Progression;

internal static class BagLayout
{
    /// <summary>
    /// Part of the path by which GroupBag_Controller finds the tabs, together with the name of the
    /// row inside it.
    /// </summary>
    public const string TabBar = "Page_Character_GroupBag_TapMenu";

    private const float TabWidth = 193;
    private const float TabHeight = 96;

    public static SceneObject Build() =>
        Panel(CharacterPageLayout.BagGroup).With<GroupBag_Controller>(bag =>
        [
            Box(TabBar, 0, TabHeight).At(Anchor.Top, y: -Gap.Normal).Wide(Gap.Normal).Containing(
                Row("Tabs", 8,
                    BagTabButton(BagTab.All, bag, name => Label(name, "^Bag_All", TextSize.Large, TabWidth - 24)),
                    BagTabButton(BagTab.Weapon, bag, name => KindIcon(name, ItemType.Weapon)),
                    BagTabButton(BagTab.Equipment, bag, name => KindIcon(name, ItemType.Armor)),
                    BagTabButton(BagTab.Accessories, bag, name => KindIcon(name, ItemType.Accessory)),
                    BagTabButton(BagTab.Hero, bag, name => Icon(name, "hero")))),
            .. List<ItemList_Controller>("Page_Character_GroupBag_ScrollRect", "BagItemList", "^Bag_Empty"),
        ]);

    /// <summary>A recess with a scrolling grid of cells, below a panel's tabs or title.</summary>
    public static SceneObject[] List<T>(string scrollName, string listName, string emptyText) where T : OwnedItemList, new()
    {
        // The list starts below the tab bar: 96 for the bar and two gaps. Rim insets the scroll
        // view by 4 on all sides, so cells stop short of the well's edge. The list box and
        // Text_Empty must stay siblings, since ItemList_Controller looks for the text under its
        // own parent.
        const float Top = TabHeight + Gap.Normal + Gap.Tight, Rim = 4;
        return
        [
            Well("Well").Stretched(Gap.Normal, Top, Gap.Normal, Gap.Normal),
            VerticalScroll(scrollName,
                    Box(listName).AsGrid(ItemCellLayout.Size.X, ItemCellLayout.Size.Y, 16, columns: 5, padding: new Insets(21, 18, 21, 18)).With<T>())
                .Stretched(Gap.Normal + Rim, Top + Rim, Gap.Normal + Rim, Gap.Normal + Rim)
                .Containing(Column("Text_Empty", Gap.Tight,
                    Icon("Icon", "bag", 160).Tinted(Palette.Muted), Label("Text", emptyText, color: Palette.Muted)).Hidden()),
        ];
    }

    private static SceneObject BagTabButton(int tab, GroupBag_Controller bag, Func<string, SceneObject> emblem)
    {
        // The suffixes _Focus and _Icon are a contract with MarkSelectedTab, which looks up both
        // children by name.
        string name = BagTab.Names[tab];
        return Picture(name, Face.TabOff, TabWidth, TabHeight).Clickable(bag.OnClickBagTag)
            .Containing(Picture(name + "_Focus", Face.TabOn).Stretched(), emblem(name + "_Icon").At(0, 4));
    }

    /// <summary>
    /// The item type's number ends the picture's path, so a new type needs a picture under its
    /// number.
    /// </summary>
    private static SceneObject KindIcon(string name, int itemType) => Picture(name, DataConst.CONST_PATH_Icon_ItemType + itemType.ToText(), 72);
}
