/*
 * Builds the hidden shop page and the template for one group panel. ShopGroupList_Controller
 * spawns a panel for each group into the strip, and ShopGroupInfo_Controller then switches on one
 * of the panel's four hidden grids. The object names are looked up by those controllers, so they
 * must change together.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The shop's page and its group panels.</summary>
public static class ShopLayout
{
    public const string Folder = "Prefabs/Shop/";
    public const string GroupTemplate = Folder + "ShopGroup";

    private const float PanelHeight = 890;
    private const float TitleHeight = 88;
    private const float CellGap = 16;

    // The cells of the four layouts: one row, two rows, three rows, and one row of gifts.
    public static Vector2 TallCell => new(420, 764);
    /// <summary>
    /// Two rows fill the height of a tall cell: 2 * 374 + 16 = 764.
    /// </summary>
    public static Vector2 SmallCell => new(330, 374);
    /// <summary>
    /// Three rows fill the same height: 3 * 244 + 2 * 16 = 764.
    /// </summary>
    public static Vector2 FlatCell => new(560, 244);
    public static Vector2 GiftCell => new(680, 764);

    public static string GridName(int showType) => "Group_Vertical_" + showType.ToText();

    internal static SceneObject Build() =>
        Page(DataConst.CONST_Page_Shopping).Hidden().With<UI_Page_Shop_Controller>(page =>
        [
            HorizontalScroll("ScrollRect", Box("ShopGroupList").AsRow(padding: new Insets(0, 0, Gap.Normal, 0)).With<ShopGroupList_Controller>())
                .Stretched(0, Gap.TopBar, 0, Gap.Tight).With(new Zoom { Height = PanelHeight + 100 })
                .Set<ScrollView>(strip => strip.Changed = page.On_ChangeScrollRect),
            BackButton("Button_Close", page.Close_Page_Shop),
            PageTitle("Text_Title", ""),
        ]);

    /// <summary>
    /// The order of the cell sizes sets the show types, counted from 1: show type 3 finds
    /// Group_Vertical_3, the grid of flat cells. The width starts at 0 because the strip sets it
    /// from the table after spawning.
    /// </summary>
    [Template(GroupTemplate)]
    internal static SceneObject GroupPanel() =>
        Box("ShopGroup", 0, PanelHeight).With<ShopGroupInfo_Controller>(group =>
        [
            Well("Ground").Stretched(Gap.Normal, TitleHeight / 2, 0, 0)
                .Clickable(() => group.Object.GetInParents<UI_Page_Shop_Controller>().On_ClickScrollRect(), dips: false),
            Picture("Title", null, 400, TitleHeight).At(Anchor.Top, Gap.Normal / 2)
                .Containing(Caption("Text", "", TextSize.Large).Stretched(44, 0, 44, 8)),
            .. new[] { TallCell, SmallCell, FlatCell, GiftCell }.Select((cell, index) =>
                Group(GridName(index + 1)).Stretched(Gap.Normal, TitleHeight + Gap.Tight, 0, 0).Hidden()
                    .Containing(Group("Group_Gird").AsGrid(cell.X, cell.Y, CellGap, align: Anchor.Top))),
        ]);
}
