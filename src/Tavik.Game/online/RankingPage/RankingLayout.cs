/*
 * Builds the ranking page as a tree of named objects. The controllers find their parts by these
 * names and paths, so a renamed object must be renamed there too. Board puts the scrolling list
 * and the pinned own row into one view, and BoardRow gives both kinds of row the same parts.
 * Ranking_Controller works out scroll positions from the row height, spacing and padding, which
 * must match what is laid out here.
 */
namespace Tavik.Game.Online;

/// <summary>The ranking page: the mode's header at the left and the board beside it.</summary>
internal static class RankingLayout
{
    public const float RowHeight = 152;
    public const float Spacing = 10;
    public const float Padding = 16;

    private const float RowWidth = 1480;
    private const float HeaderWidth = 660;
    /// <summary>
    /// RankResult.ShowRewards fills no more rewards than there are cells, so a row shows at most
    /// four.
    /// </summary>
    private const int RewardCells = 4;

    /// <summary>
    /// Header and board share the width evenly: the header spans -1168 to -508, the board -484 to
    /// 1168, which leaves a gap of 24.
    /// </summary>
    public static SceneObject Build() =>
        Page("Page_Ranking").Hidden().With<Ranking_Controller>(page =>
        [
            ClickArea("BG", page.OnClick_BG),
            BackButton("Button_Close", page.OnClick_Close),
            PageTitle("Text_Title", "^Ranking_Title"),
            Box("Ranking_Info", HeaderWidth).At(-838, 0).Tall(Gap.TopBar + Gap.Normal, 32).Containing(
                Header("Ranking_Endless", DataConst.CONST_Local_Page_StageSelect_Tag_Endless, "^Ranking_Rule_Endless", "Tower")
                    .With<RankingInfo_Endless_Controller>(),
                Header("Ranking_DailyBattle_1", "", "", "Arena").With<RankingInfo_DailyBattle_1_Controller>()),
            Well("Ranking", 1652).At(342, 0).Tall(Gap.TopBar + Gap.Normal, 32).Containing(Board(page), EmptyNote()),
        ]);

    public static SceneObject RewardList(float scale) =>
        Row("RewardList", Gap.Tight,
            Enumerable.Range(1, RewardCells).Select(n => ItemCellLayout.Cell<GridItemRewardInfo_RankOnUI>("Reward_" + n.ToText(), scale)));

    /// <summary>
    /// Refresh_Rankings_List asks ShowCells for this same path, which ties the list's rows to this
    /// template.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_Ranking_Item_Ranking)]
    internal static SceneObject ListRow() => BoardRow("Item_Ranking", "Theme/card");

    private static SceneObject Board(Ranking_Controller page)
    {
        // The distance from the view's edge to the middle of a row lying just inside the padding:
        // 16 + 152 / 2 = 92.
        const float MarkerInset = Padding + RowHeight / 2;
        SceneObject list = Box("Ranking_List").AsColumn(Spacing, padding: new Insets(Padding)).With<Ranking_List_Controller>();
        SceneObject view = VerticalScroll("Ranking_ScrollRect", list, "Mask").Stretched(6)
            .Set<ScrollView>(scroll => scroll.Changed = page.OnChanged_Ranking_ScrollRect);
        // The markers hold the highest and lowest Y that PinnedPosition allows the own row.
        view.Find("Mask").Containing(Box("Item_Ranking_Top").At(Anchor.Top, y: -MarkerInset), Box("Item_Ranking_Bottom").At(Anchor.Bottom, y: MarkerInset));
        // The own row belongs to the view and not to the list, so scrolling the content does not
        // carry it along.
        return view.Containing(BoardRow("Item_Ranking_Self", Face.TabOn).Containing(FocusRing("Focus")));
    }

    private static SceneObject BoardRow(string name, string ground)
    {
        // One instance serves both as the row's component and as the target of its click.
        var row = new Ranking_Item_Controller();
        return Picture(name, ground, RowWidth, RowHeight).With(row).Clickable(row.OnClick_Rankings_Item, dips: false).Containing(
            Picture("Ranking_Index_Image", null).At(-650, 4).Scaled(1.25f),
            Label("Ranking_Index_Text", "", TextSize.Title, 130).At(-650, 4),
            Label("Text_NickName", "", TextSize.Large, 400, Anchor.Left).At(-350, 4).Set<Text>(text => text.IsLiteral = true),
            Label("Text_Score", "", width: 360, color: Palette.Gold).At(50, 4),
            RewardList(0.66f).At(Anchor.Right, -Gap.Normal, 4));
    }

    private static SceneObject EmptyNote() =>
        Column("Ranking_Des", Gap.Normal, Icon("Icon", "flag", 220), Paragraph("Text", "^Ranking_Empty", 1100, size: TextSize.Large));

    /// <summary>
    /// The daily battle passes an empty title and rule because its controller writes them from the
    /// battle's config; the tower's are fixed here.
    /// </summary>
    private static SceneObject Header(string name, string title, string rule, string picture) =>
        Group(name, Panel("Ranking_Info_BG").Stretched().Containing(
            Picture("Ranking_Info_Title", "Theme/header", 0, Gap.Header).At(Anchor.Top).Wide().Containing(Caption("Text", title, TextSize.Title, 30)),
            Glow("Glow", 600, Palette.Gold.WithAlpha(0.22f)).At(0, 100),
            Picture("Picture", DataConst.CONST_PATH_Icon_Stage + picture).Stretched(30, Gap.Header + 4, 30, 390),
            Pill("Ranking_Index_BG", 460, 96).At(Anchor.Bottom, y: 296).Containing(
                Icon("Icon", "trophy", 112).At(Anchor.Left, -8, 4),
                Label("Text", "^Ranking_YourPlace", width: 220).At(-6, 0),
                Label("Ranking_Index_Text", "", TextSize.Huge, 110, color: Palette.Gold).At(160, 2)),
            Box("Score", 0, 56).At(Anchor.Bottom, y: 236).Wide().Containing(Caption("Score_Info", "", TextSize.Large)),
            Well("Rule", 0, 144).At(Anchor.Bottom, y: 86).Wide(Gap.Normal).Containing(Paragraph("Text_RuleInfo", rule, 570, 126, size: TextSize.Small)),
            CountdownLayout.Build("Icon_EndTime", TextSize.Body).At(Anchor.Bottom, y: 28)));
}
