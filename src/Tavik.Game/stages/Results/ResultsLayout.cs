/*
 * Builds the widget tree of the results page, hidden at first, and the cell that its reward list
 * repeats. Build binds the buttons to the methods of the page's controller, and the private
 * methods each make one part of the tree. The controllers find parts again by name and path, so a
 * part renamed here must be renamed in those lookups too. The collect and doubling buttons, the
 * stamp and the celebration start hidden, and the coins wait to be played.
 */
namespace Tavik.Game.Stages;

internal static class ResultsLayout
{
    /// <summary>
    /// The spotlight, the hero and the list-change button share this height, so they move together.
    /// </summary>
    public const float ListY = -70;
    public const float ScoreHeight = 400;

    /// <summary>The hero that won, on its pedestal with the run's weapon.</summary>
    public const string Showcase = "Showcase";

    /// <summary>
    /// The title sits 13 above this and the task list 40 above it, so a change moves the whole
    /// heading with its ribbon.
    /// </summary>
    private const float TitleY = 420;
    private const float ButtonsY = -425;
    /// <summary>
    /// With centres at -250 and 250, two buttons of this width span -470 to -30 and 30 to 470,
    /// which leaves a gap of 60. A width of 500 would make them touch.
    /// </summary>
    private const float ButtonWidth = 440;
    private const float ButtonHeight = 128;
    private const float HeroX = -930;
    private const float HeroScale = 150;
    /// <summary>
    /// The track has this width and its plate is 8 wider and 8 taller, which leaves a rim of 4 on
    /// each side.
    /// </summary>
    private const float RouteWidth = 1000;
    /// <summary>
    /// Scales both the cell and the grid slot that holds it. If only one of them changed, the cells
    /// would overlap or drift apart.
    /// </summary>
    private const float CellScale = 0.92f;

    /// <summary>
    /// The height is only the one the list is built with: FitsCells sizes the list to its rows, so
    /// whatever must line up with its edge has to ask for the current height, as the stamp does.
    /// </summary>
    public static Vector2 ListSize => new(1400, 500);

    /// <summary>Where the x2 stamp lands on a reward list of some height: on its upper left corner.</summary>
    public static Vector2 StampPlace(float listHeight) => new(-500, listHeight / 2 - 30);

    /// <summary>
    /// The children are made in a callback that receives the controller, because their click
    /// handlers are its methods. Button_Collect_1 stands left of the doubling button, while
    /// Button_Collect_1_2 and Button_Collect_2 stand in the middle and would overlap both, so they
    /// may be shown only when those two are not.
    /// </summary>
    public static SceneObject Build(UI_Stage_Controller hud) =>
        Modal(DataConst.CONST_Stage_Page_GameOver).Hidden().With<UI_Page_GameOver_Controller>(page =>
        [
            Wash("Background", Palette.Night.WithAlpha(0.55f)).Clickable(page.OnClick_BG, dips: false),
            Celebration(),
            Glow("Spotlight", 620, Palette.Violet.WithAlpha(0.4f)).At(HeroX, ListY),
            // A fallen hero is a picture; one that won is its figure, which holds whatever weapon the run was fought with.
            Picture("Hero", null, 380, 600).At(HeroX, ListY).With(new Sway { Drift = new Vector2(0, 6), Period = 2.4f }),
            HeroShowcase.Build(Showcase, HeroScale).At(HeroX - 20, ListY - 190),
            Picture("Ribbon", "Theme/ribbon", 1400, 150).At(0, TitleY).With<PopIn>(),
            Label("Text_Title", "", 64, width: 1180).At(0, TitleY + 13).With<PopIn>(),
            Label("Text_StageInfo", "", TextSize.Large, width: RouteWidth).At(0, 305).Containing(Route()),
            RewardList(hud),
            Box("RewardScore", ListSize.X, ScoreHeight).Containing(
                Panel("BG", ListSize.X, ScoreHeight),
                Icon("Trophy", "trophy", 230).At(0, 190).With(new Sway { Swell = 0.04f }),
                Label("Text_Score", "", 100, width: ListSize.X - 120, color: Palette.Gold)),
            TileButton("Page_GameOver_Button_ChangeList", "skillbox", "", page.OnClick_Button_ChangeList).At(840, ListY),
            RowButton("Button_DoubleRewards", page.OnClick_DoubleRewards, Face.Gold, ButtonWidth, ButtonHeight,
                    VideoIcon("AD_Double", 84),
                    Label("Text", "^Stage_UI_GameOver_Double", TextSize.Large),
                    Label("DoubleTimes", "", TextSize.Small, color: Palette.Soft).OutsideLayout().At(Anchor.Bottom, y: -40))
                .At(250, ButtonsY).Hidden(),
            Collect("Button_Collect_1", page.OnClick_Collect_1, Face.Blue, x: -250),
            Collect("Button_Collect_1_2", page.OnClick_Collect_1, Face.Green),
            Collect("Button_Collect_2", page.OnClick_Collect_Double, Face.Green),
            Box("Task_Finished_List").At(950, TitleY + 40),
        ]);

    /// <summary>
    /// ShowCells asks for this template by the same constant and fills each cell through its
    /// GridItemRewardInfo_InStageOnUI, so the attribute and that call must name the same path.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_Item_RewardsItemIconInStage_OnUI)]
    public static SceneObject Cell()
    {
        SceneObject cell = ItemCellLayout.Cell<GridItemRewardInfo_InStageOnUI>("Reward", CellScale);
        // The cell's component looks up both marks under ItemFrame when it is created, and shows
        // one when a bonus or the doubling applies. The x2 label has no place here because the
        // component sets its position before each drop.
        cell.Find("ItemFrame").Containing(
            Pill("ItemCountAddRatio", 130, 48).At(0, 74).Hidden()
                .Containing(Caption("ItemCountAddRatioInfo", "", TextSize.Small).Tinted(Palette.Green)),
            Label("ItemCountAddRatioByAD", "x2", TextSize.Huge, color: Palette.Gold).Hidden());
        return cell;
    }

    /// <summary>
    /// All collect buttons share the caption, the size and the row; without an x the button stands
    /// in the middle.
    /// </summary>
    private static SceneObject Collect(string name, Action onClick, string face, float x = 0) =>
        TextButton(name, DataConst.CONST_Local_Stage_UI_GameOver_Collect, onClick, face, ButtonWidth, ButtonHeight, "Text_Close")
            .At(x, ButtonsY).Hidden();

    /// <summary>
    /// Hangs 76 below the centre of the stage info label that contains it.
    /// </summary>
    private static SceneObject Route() =>
        Plate("Route", Palette.Muted, RouteWidth + 8, 44).At(0, -76).Containing(
            Bar("Track", RouteWidth, 36, BarFill.Gold),
            Icon("Goal", "crown", 84).At(Anchor.Right, 110, 4),
            Picture("Portrait", null, 88));

    /// <summary>
    /// The List path given to FitsCells spells out the names of the nested scroll parts, so it must
    /// change with them. The stamp starts at the x of its landing place, 1000 up and at ten times
    /// its size; the controller then moves it to StampPlace and shrinks it to 1, so it falls
    /// straight down onto the corner.
    /// </summary>
    private static SceneObject RewardList(UI_Stage_Controller hud) =>
        // As wide as the page's other parts line up with; only as tall as its rows of finds.
        Panel("RewardItem_List", ListSize.X, ListSize.Y).With<PopIn>()
            .With(new FitsCells { List = "RewardItem_List/ScrollRect_RewardListOB/ScrollRect_RewardList", LeastWidth = ListSize.X }).Containing(
            Label("Text_Title", "^Stage_UI_GameOver_Rewards", TextSize.Large).At(Anchor.Top, y: -18),
            Well("ScrollRect_RewardListOB").Stretched(Gap.Normal, 88, Gap.Normal, Gap.Normal).Containing(
                VerticalScroll("ScrollRect_RewardList",
                        Box("RewardItemList")
                            .AsGrid(CellScale * ItemCellLayout.Size.X, CellScale * ItemCellLayout.Size.Y, 16, align: Anchor.Top,
                                padding: new Insets(8))
                            .With<ItemList_RewardStageSettlement_Controller>())
                    .Set<ScrollView>(scroll => scroll.Changed = hud.On_ChangeScrollRect).Stretched(2),
                Label("Text_Empty", "^Stage_UI_GameOver_Nothing", color: Palette.Muted)),
            Node("Coins").With(Coins()),
            Picture("RewardBuff_Double", "Theme/seal", 190).At(StampPlace(ListSize.Y).X, 1000).Scaled(10).Rotated(12).Hidden()
                .Containing(Caption("Text", "x2", TextSize.Huge)));

    /// <summary>
    /// Each colour gets an emitter of its own, since an emitter is given a single colour: four
    /// bursts of 24 make 96 shards.
    /// </summary>
    private static SceneObject Celebration() =>
        Group("Celebration", Rays("Rays", 2600, Palette.Gold.WithAlpha(0.3f)).At(0, 250))
            .Containing(new[] { Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green }
                .Select(color => Box("Confetti").At(Anchor.Top, y: 40).With(Confetti(color))))
            .Hidden();

    /// <summary>
    /// Runs on unscaled time, so it keeps falling while the game's time stands still. The area is
    /// as wide as the reference screen and has no height, so the shards start along one line.
    /// </summary>
    private static ParticleEmitter Confetti(Color color) => new()
    {
        Sprite = Resources.Sprite("Fx/shard"),
        Color = color,
        UnscaledTime = true,
        Burst = 24,
        Rate = 7,
        Area = new Vector2(Screen.ReferenceSize.X, 0),
        Angle = (-120, -60),
        Speed = (150, 750),
        Gravity = 260,
        Drag = 0.9f,
        Life = (3.5f, 5),
        Size = (28, 52),
        Rotation = (0, 360),
        Spin = (-320, 320),
    };

    /// <summary>
    /// The node is active along with the list, so playing on activation is turned off; otherwise
    /// the coins would burst when the page opens. DoubleRewards plays them once the finds are
    /// doubled.
    /// </summary>
    private static ParticleEmitter Coins() => new()
    {
        Sprite = Resources.Sprite(DataConst.CONST_PATH_Icon_Item_item_gold),
        PlaysWhenActivated = false,
        UnscaledTime = true,
        Burst = 40,
        Area = new Vector2(ListSize.X / 2, 0),
        Angle = (50, 130),
        Speed = (700, 1500),
        Gravity = 2600,
        Life = (1, 1.5f),
        Size = (50, 84),
        Spin = (-360, 360),
    };
}
