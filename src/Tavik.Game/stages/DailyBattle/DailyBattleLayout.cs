/*
 * Builds the page with its roster, skill row and scrolling list, and, as separate templates, the
 * skill cell and the event card. The page's list is built without any cards. Where With takes a
 * lambda, it passes in the attached controller, so that the buttons inside can call it. A card
 * holds its alternatives all at once, two reward views in one box and several button groups in
 * another, and this class does not choose among them.
 */
namespace Tavik.Game.Stages;

/// <summary>The daily-battle page and its event cards, which read from left to right: event, rewards, buttons.</summary>
internal static class DailyBattleLayout
{
    /// <summary>
    /// The three columns take 1840 of the 1980 units. The other 140 hold one Gap.Normal at each
    /// end, two between event and rewards, and what is left before the buttons.
    /// </summary>
    private const float CardWidth = 1980;
    private const float CardHeight = 320;
    private const float EventWidth = 600;
    private const float RewardsWidth = 800;
    private const float ButtonsWidth = 440;
    private const float ListTop = Gap.TopBar + Gap.Tight;

    /// <summary>
    /// Uses the number of the enum member, not its name, so renaming a member keeps the object's
    /// name and renumbering it does not.
    /// </summary>
    public static string NameOf(DailyButtons group) => "StageButtonGroup_" + ((int)group).ToText();

    public static SceneObject Build() =>
        Page(DataConst.CONST_Page_DailyBattle).Hidden().With<Page_DailyBattle_Controller>(page =>
        [
            ClickArea("Background", page.On_ClickScrollRect),
            BackButton("Button_Close", page.OnClick_Close),
            PageTitle("Text_Title", "^DailyBattle_Title"),
            HeroCellLayout.Roster<HeroList_DailyBattle_Controller>().At(-1020, 0).Tall(ListTop, Gap.Normal),
            Row("SkillList", Gap.Tight).At(Anchor.TopLeft, 620, -30).With<SkillList_DailyBattle_Controller>(),
            VerticalScroll("ScrollRect_Stage_DailyBattle",
                    Box("StageDailyBattleList").AsColumn(16, padding: new Insets(0, 0, 0, Gap.Normal)).With<StageList_DailyBattle_Controller>())
                .Set<ScrollView>(scroll => scroll.Changed = page.On_ChangeScrollRect).Sized(CardWidth + 48).At(140, 0).Tall(ListTop, 0),
        ]);

    [Template(DataConst.CONST_PATH_Prefabs_UI_SkillInfo_UI_DailyBattle)]
    internal static SceneObject SkillCell() => Box("Skill", 92, 92).Clickable(null).With<GridItemSkillInfo>().Containing(Picture("Skill_Icon", null, 92));

    /// <summary>
    /// The lock plate and its blocker come after the event and the rewards but before the countdown
    /// and the buttons. Keep that order, since later children lie over earlier ones: the lock
    /// covers what stands before it and leaves the rest clear.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_Stage_DailyBattleStageList_Item)]
    internal static SceneObject EventCard() =>
        Panel("StageInfo_DailyBattle", CardWidth, CardHeight).With<StageGroupInfo_DailyBattle_Controller>(card =>
        [
            Picture("StageNameBG", "Theme/header", EventWidth, 92).At(Anchor.TopLeft, Gap.Normal, -Gap.Normal)
                .Containing(Caption("StageName", "", TextSize.Title, 30)),
            Well("StageBuff_UI", EventWidth, 116).At(Anchor.TopLeft, Gap.Normal, -112).Containing(
                Box("StageBuff_Icon", 120, 100).At(Anchor.Left, 8).Containing(Picture("Image_StageBuff_Icon", null)),
                Group("StageBuff_Des", Paragraph("Text_StageBuff_Des", "", 450, 100, Anchor.Left).At(Anchor.Right, -16))),
            Box("StageRewarInfo", RewardsWidth, CardHeight).At(Anchor.Left, EventWidth + 3 * Gap.Normal).Containing(Rewards(), Ranking(card)),
            Plate("StageLockBG", Palette.Ink.WithAlpha(0.6f)).Stretched(4).With<Blocker>(),
            CountdownLayout.Build("EndTime", TextSize.Body, Palette.Gold).At(Anchor.BottomLeft, Gap.Normal + EventWidth / 2, 30, pivot: Anchor.Bottom),
            Box("StageButtonGroup", ButtonsWidth, CardHeight).At(Anchor.Right, -Gap.Normal).Containing(ButtonGroups(card)),
        ]);

    /// <summary>
    /// Shares its box with Ranking. The shelves are 330 and 456 wide, 786 of the 800 units, so
    /// together they can grow by no more than 14 before they meet.
    /// </summary>
    private static SceneObject Rewards() =>
        Group("StageRewarInfo_1",
            Label("StageDesInfo", "", width: RewardsWidth, align: Anchor.Left).At(Anchor.Top, y: -26),
            Shelf("StageReward_Loop", 330, "^DailyBattle_EveryWin").At(Anchor.BottomLeft, y: 28)
                .Containing(Row("StageReward_List", Gap.Tight).At(0, -24).With<ItemList_RewardShowInStageDailyBattle_Controller>()),
            Shelf("StageReward_OneOff", 456, "^DailyBattle_OneOff").At(Anchor.BottomRight, y: 28)
                .Containing(OneOff("StageReward_OneOff_Sub1").At(-110, -24), OneOff("StageReward_OneOff_Sub2").At(110, -24)));

    private static SceneObject Shelf(string name, float width, string title) =>
        Well(name, width, 204).Containing(Label("Title", title, TextSize.Small, width - 24, color: Palette.Soft).At(Anchor.Top, y: -10));

    /// <summary>
    /// Two of these, 214 wide and 220 apart, leave 6 units between them. The finished plate has the
    /// item cell's offset and comes last, so it lies over the item.
    /// </summary>
    private static SceneObject OneOff(string name) =>
        Box(name, 214, 132).Containing(
            Label("Text_Room", "^DailyBattle_Room", 26, 84, color: Palette.Soft).At(-66, 30),
            Label("TMP_StageTarget", "", TextSize.Title, 80).At(-66, -16),
            ItemCellLayout.Cell<GridItemRewardInfo_DailyBattleOnUI>("RewardsItemIconOnUI_DailyBattle", 0.7f).At(42, 0),
            Plate("StageReward_Finished", Palette.Ink.WithAlpha(0.6f), 124, 124).At(42, 0).Containing(Icon("Icon", "check", 88)));

    /// <summary>
    /// The well and the leaderboard tile take 570 and 208 of the 800 units. The paragraphs start 25
    /// in and are 520 wide, which leaves 25 at the well's other side.
    /// </summary>
    private static SceneObject Ranking(StageGroupInfo_DailyBattle_Controller card) =>
        Group("StageRewarInfo_2",
            Well("Well", 570, 264).At(Anchor.Left, y: 2),
            Paragraph("StageDesInfo", "", 520, 150, color: Color.White).At(Anchor.Left, 25, 42),
            // A lost run keeps nothing of a room it did not clear, and a ranked battle is often a single room.
            Paragraph("Text_Loot", "^DailyBattle_RankedLoot", 520, 80, size: TextSize.Small, color: Palette.Soft).At(Anchor.Left, 25, -78),
            TileButton("StageLeaderboard_Btn", "trophy", "^Ranking_Button", card.OnClick_OpenRanking, 208).At(Anchor.Right));

    /// <summary>
    /// The groups stand in the same space, so they only read well with one active at a time. Play
    /// puts its button at -26 to make room for the difficulty button above it.
    /// </summary>
    private static SceneObject[] ButtonGroups(StageGroupInfo_DailyBattle_Controller card) =>
    [
        Group(NameOf(DailyButtons.Play),
            Group("StageButton_Difficulty",
                TextButton("Button", "", card.OnClick_ChangeDifficulty, Face.Green, ButtonsWidth, 92).At(Anchor.Top, y: -Gap.Normal)
                    .Containing(Icon("Icon", "reroll", 56).At(Anchor.Right, -20, FaceLift))),
            Offer("StageButton_Play", PlayButton(card), y: -26)),
        Group(NameOf(DailyButtons.PlayRanked), Offer("StageButton_Play", PlayButton(card))),
        Group(NameOf(DailyButtons.Extra), Offer("StageButton_Reset",
            VideoButton("Button", "^DailyBattle_Extra", card.OnClick_ResetBattleTimesByAD, width: ButtonsWidth, iconName: "Image", textName: "Button_text"))),
        Notice(DailyButtons.Spent, "check", "^DailyBattle_Done"),
        Notice(DailyButtons.Closed, "lock", "^DailyBattle_Closed"),
        Label("ChapterGroupID", "").Hidden(),
    ];

    /// <summary>
    /// Makes a new button on each call, because Play and PlayRanked each hold their own. Both are
    /// named Button and are told apart by the path through their group.
    /// </summary>
    private static SceneObject PlayButton(StageGroupInfo_DailyBattle_Controller card) =>
        BlankButton("Button", card.OnClick_StageBeginDailyBattle, Face.Gold, ButtonsWidth, 120).Containing(
            Label("Text", "^DailyBattle_Play", TextSize.Title, 220).At(-76, FaceLift),
            Amount("Image", "Icon/Item/energy", textName: "Icon_value").At(120, FaceLift));

    /// <summary>
    /// The caption follows the button, 88 below its position: with y = -26 it is at -114, under the
    /// lower edge of the 120-tall play button at -86.
    /// </summary>
    private static SceneObject Offer(string name, SceneObject button, float y = Gap.Normal) =>
        Group(name, button.At(0, y), Label("Button_Title", "", TextSize.Small, ButtonsWidth, color: Palette.Soft).At(0, y - 88));

    /// <summary>
    /// Takes no action, so the groups Spent and Closed have nothing to press.
    /// </summary>
    private static SceneObject Notice(DailyButtons group, string icon, string text) =>
        Column(NameOf(group), 0, Icon("Icon", icon, 128), Label("Text", text, TextSize.Large, ButtonsWidth, color: Palette.Soft));
}
