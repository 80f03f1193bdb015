namespace Tavik.Game.DevTools;

/// <summary>The pop-ups from which a test run is started.</summary>
internal static class TestStageLayout
{
    public const string StageCell = "Prefabs/AD_Asset/Button_AD_Stage";

    private const float ChapterWidth = 370;
    private const float StageWidth = 340;
    private const float StageHeight = 96;

    public static SceneObject MainChapters(CommonGame_Controller panel) =>
        Chapters<Popup_GM_Stage_General_Controller>("Popup_Stage_General", "^Dev_Chapters", ChapterType.Main, panel);

    public static SceneObject Tower(CommonGame_Controller panel) =>
        Chapters<Popup_GM_Stage_Endless_Controller>("Popup_Stage_Endless", "^Dev_Tower", ChapterType.Endless, panel);

    public static SceneObject DailyBattles() =>
        Modal("Popup_Stage_DailyBattle").Hidden().With<Popup_GM_Stage_DailyBattle_Controller>(daily =>
        [
            Window("Stage_DailyBattle", 1560, 980, "^Dev_Daily", daily.OnClick_Close).Containing(
                Column("Stage_DailyBattle_List", Gap.Tight, DailyTest.All.Select(battle => DailyRow(battle, daily))).At(0, -Gap.Header / 2 + 4)),
        ]);

    public static SceneObject StageList() =>
        Modal("Popup_StageList").Hidden().With<Popup_GM_Stage_Controller>(list =>
        [
            Window("Panel_Stages", 1900, 940, "", list.OnClick_Close).Containing(
                Well("Well").Stretched(Gap.Wide, Gap.Header + Gap.Normal, Gap.Wide, Gap.Wide).Containing(
                    VerticalScroll("StageList_ScrollRect", Box("ScrapStageList").With<AD_StageList_Controller>()
                        .AsGrid(StageWidth, StageHeight, 14, align: Anchor.Top, padding: new Insets(Gap.Tight))).Stretched(6))),
        ]);

    [Template(StageCell)]
    internal static SceneObject Stage() =>
        TextButton("Button_AD_Stage", "", null, Face.Blue, StageWidth, StageHeight, textName: "Text_Btn").With<AD_StageInfo_Controller>();

    private static SceneObject Chapters<T>(string name, string title, int chapterType, CommonGame_Controller panel) where T : DeveloperPopup, new()
    {
        SceneObject[] cards = [.. Campaign.Shipped.Chapters.Where(plan => plan.Type == chapterType).Select(plan => Chapter(plan, panel))];
        float width = Math.Max(2, cards.Length) * (ChapterWidth + Gap.Normal) + 2 * Gap.Wide;
        return Modal(name).Hidden().With<T>(popup =>
        [
            Window("Panel_Chapters", width, 660, title, popup.OnClick_Close).Containing(Row("Chapters", Gap.Normal, cards).At(0, -Gap.Header / 2 + 4)),
        ]);
    }

    private static SceneObject Chapter(ChapterPlan plan, CommonGame_Controller panel) =>
        Card("Button_Chapter_" + plan.Id.ToText(), ChapterWidth, 470).Clickable(() => panel.OnClick_Chapter(plan.Id)).Containing(
            Picture("Picture", "Icon/Stage/" + plan.Place, 340).At(Anchor.Top, y: -30),
            Label("Text_ID", plan.Id.ToText(), TextSize.Title, 200, Anchor.Left, Palette.Gold).At(Anchor.TopLeft, Gap.Normal, -Gap.Tight),
            Label("Text_Name", plan.Type == ChapterType.Endless ? "^Dev_Tower" : $"^Chapter_{plan.Place}", width: ChapterWidth - 30)
                .At(Anchor.Bottom, y: 36));

    private static SceneObject DailyRow(DailyTest battle, Popup_GM_Stage_DailyBattle_Controller daily) =>
        Well(battle.Name, 1480, 124).Containing(
            Picture("Icon", battle.Picture, 92).At(Anchor.Left, Gap.Normal),
            Label("Text_Name", battle.Title, TextSize.Large, 400, Anchor.Left).At(Anchor.Left, 136),
            Row("Difficulties", Gap.Tight, DailyTest.Difficulties.Select(level =>
                RowButton(battle.ButtonAt(level), daily.OnClick_GM_BeginDailyBattle, Face.Blue, 220, 96,
                    Enumerable.Range(0, level).Select(_ => Icon("Star", "star", 38))))).At(Anchor.Right, -Gap.Normal));
}
