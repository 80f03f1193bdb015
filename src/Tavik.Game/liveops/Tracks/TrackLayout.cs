/*
 * Builds the hidden window of the chapter tracks and the template for one chapter's row. Build
 * makes a tab and a sub page for each entry of ChapterTrack.All, and their clicks hand that track
 * to the page's controller. The rows themselves are not placed here: the controller fills each
 * RewardList from RowTemplate. Both controllers find objects by the names given here.
 */
namespace Tavik.Game.LiveOps;

/// <summary>The tracks' tabs in a column, and the chosen track's chapters beside them.</summary>
internal static class TrackLayout
{
    public const string Name = "Popup_Activity_ChapterRewards";
    public const string RowTemplate = "Prefabs/Activity/Item_Activity_ChapterRewards";

    /// <summary>
    /// The claim button, the progress bar and the tick share this position, which works because the
    /// row's controller shows one of them at a time.
    /// </summary>
    private const float ActionX = 630;

    public static SceneObject Build() =>
        Modal(Name).Hidden().With<Popup_Activity_ChapterRewards_Controller>(page =>
        [
            ClickArea("Button_BG", page.OnClick_CloseTips),
            Window("Popup", 2140, 1000, "^Track_Title", page.Close_Page)
                .Containing(Column("Tabs", Gap.Tight, ChapterTrack.All.Select(track => Tab(page, track))).At(Anchor.TopLeft, 32, -128))
                .Containing(ChapterTrack.All.Select(track => SubPage(page, track))),
        ]);

    /// <summary>
    /// The white card and the empty title last only until Show_Activity_ChapterRewardsInfo sets the
    /// track's colour and the chapter's text.
    /// </summary>
    [Template(RowTemplate)]
    internal static SceneObject Row() =>
        TintedCard("Item_Activity_ChapterRewards", Color.White, 1640, 176).With<GirdItem_Activity_ChapterRewards_Controller>(row =>
        [
            Picture("Chapter", null, 164).At(Anchor.Left, 16, 2),
            Label("Text_Title", "", TextSize.Large, 320, Anchor.Left).At(Anchor.Left, 196, 4),
            Ui.Row("RewardList", Gap.Tight).At(85, 3),
            TextButton("Button_Collect", "^UI_Common_Collect", row.OnClick_Collect, Face.Green, 300).At(ActionX, 2),
            ProgressBar_Controller.Build("Progress", 300).At(ActionX, 2),
            Icon("Icon_Collected", "check", 110).At(ActionX, 2),
        ]);

    /// <summary>
    /// Each tab starts with the unselected face, and Set_ShowStatus gives the shown track its own.
    /// </summary>
    private static SceneObject Tab(Popup_Activity_ChapterRewards_Controller page, ChapterTrack track) =>
        Picture("Button_Reward_" + track.Number.ToText(), Face.TabOff, 368, 200).Clickable(() => page.OnClick_Show_SubPage_Reward(track)).Containing(
            Picture("Picture", track.Picture, 132).At(Anchor.Top, y: -4),
            Label("Text", "", width: 330).At(Anchor.Bottom, y: 22));

    /// <summary>
    /// The sub pages lie over one another in the same area, and Set_ShowStatus leaves one active.
    /// The tabs start at 32 and are 368 wide, so they end at 400 and the inset of 424 clears them.
    /// Scrolling closes an open tip, which would otherwise stay in place while its row moves away.
    /// </summary>
    private static SceneObject SubPage(Popup_Activity_ChapterRewards_Controller page, ChapterTrack track) =>
        Group("SubPage_Reward_" + track.Number.ToText(),
            Label("Text_Title", "", TextSize.Title, 1200, Anchor.Left, Palette.Gold).At(Anchor.TopLeft, 12),
            Label("Text_Des", "", width: 1200, align: Anchor.Left, color: Palette.Soft).At(Anchor.TopLeft, 12, -68),
            TextButton("Button_Buy", "", () => page.OnClick_Buy(track), Face.Gold).At(Anchor.TopRight, -28, -4),
            Amount("Text_Bought", "Icon/Ui/check", "^Page_BattlePass_Menu_Btn_Bought").At(Anchor.TopRight, -90, -26),
            Well("Well").Stretched(0, 132, 0, 0),
            VerticalScroll("ScrollRect", Box("RewardList").AsColumn(Gap.Tight)).Stretched(4, 146, 4, 14)
                .Set<ScrollView>(view => view.Changed = page.ClosePopupTips)).Stretched(424, 124, 32, 36);
}
