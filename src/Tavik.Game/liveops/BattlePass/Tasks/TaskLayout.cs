/*
 * Builds the pass's task tab and the in-run notice of a finished task as trees of named objects.
 * Tab puts the daily grid above a scrolling season grid, and Cells fills both with the same Cell.
 * Nothing here holds task data: Task_Controller and Task_Item_Controller find the objects by path
 * and fill them, so a name changed here must be changed there too.
 */
namespace Tavik.Game.LiveOps;

internal static class TaskLayout
{
    /// <summary>
    /// Three columns need 3 * 596 + 2 * 16 = 1820 units of width.
    /// </summary>
    private const float CellWidth = 596;
    private const float CellHeight = 188;
    private const float Spacing = 16;
    /// <summary>
    /// Starting 28 from the left edge, the text ends at 438 and leaves 158 of the 596, enough for
    /// the 112 wide points picture and its margin of 28.
    /// </summary>
    private const float TextWidth = 410;

    /// <summary>
    /// The daily box starts at 92 and is one cell high, so it ends at 92 + 188 = 280, and the
    /// season heading follows at 304. The season list starts at 376, which is 72 below its heading,
    /// as 92 is below 20.
    /// </summary>
    public static SceneObject Tab() =>
        Well("SubPage_Task").With<Task_Controller>().Containing(
            Heading("Title_1", "daily", "^Pass_Tasks_Daily", -20),
            Countdown("TimeInfo_1", -28),
            Box("ScrollRect_TaskDaily", 0, CellHeight).At(Anchor.Top, y: -92).Wide(Gap.Normal)
                .Containing(Cells("TaskDailyList", PassSeason.DailySlots).Stretched()),
            Heading("Title_2", "trophy", "^Pass_Tasks_Season", -304),
            Countdown("TimeInfo_2", -312),
            VerticalScroll("ScrollRect_TaskSeason", Cells("TaskSeasonList", PassSeason.SeasonTasks)).Stretched(Gap.Normal, 376, 4, Gap.Tight));

    [Template(DataConst.CONST_PATH_Prefabs_BattlePass_TaskFinished_Item_InStage)]
    internal static SceneObject Notice() =>
        TintedCard("TaskFinished_Item_InStage", Hue.Green, 470, 112).With<TaskFinished_Item_InStage_Controller>().Containing(
            Picture("Icon", "Icon/Item/pass_point", 92).At(Anchor.Left, 14, 2).Containing(Icon("Check", "check", 52).At(Anchor.BottomRight, 10, -4)),
            Paragraph("Text_TaskInfo", "", 326, 84, Anchor.Left, TextSize.Small, Color.White).At(Anchor.Right, -18, 3));

    private static SceneObject Heading(string name, string icon, string text, float y) =>
        Amount(name, "Icon/Ui/" + icon, text).At(Anchor.TopLeft, 32, y + 4);

    private static SceneObject Countdown(string name, float y) =>
        Label(name, "", width: 800, align: Anchor.Right, color: Palette.Cyan).At(Anchor.TopRight, -32, y);

    /// <summary>
    /// The number of cells is fixed when the tab is built; Task_Controller matches cells to tasks
    /// by child order, not by the number in the name.
    /// </summary>
    private static SceneObject Cells(string name, int count) =>
        Box(name).AsGrid(CellWidth, CellHeight, Spacing, columns: 3).Containing(Enumerable.Range(1, count).Select(Cell));

    /// <summary>
    /// TaskInfo and Finished both hold a TaskDes and a BattlePass_Point/Point, so that
    /// Task_Item_Controller can fill whichever panel it shows through the same paths.
    /// </summary>
    private static SceneObject Cell(int number) =>
        Card("Task_Item_" + number.ToText(), CellWidth, CellHeight).With<Task_Item_Controller>(cell =>
        [
            Plate("Lock_BG", Palette.Ink.WithAlpha(0.55f)).Stretched(4).Containing(Icon("Lock", "lock", 96)),
            Group("TaskInfo",
                Description(),
                ProgressBar_Controller.Build("Progress", TextWidth, BarFill.Blue).At(Anchor.BottomLeft, 24, 26),
                Label("Collected_Text", "^Pass_Collected", width: TextWidth, align: Anchor.Left, color: Palette.Green).At(Anchor.BottomLeft, 28, 26),
                Points()),
            TintedCard("Finished", Hue.Green).Stretched().Clickable(cell.OnClick_Collect).Containing(
                Description(),
                Picture("Face", Face.Gold, 260, 72).At(Anchor.BottomLeft, 24, 18)
                    .Containing(Caption("Text", "^UI_Common_Collect").Stretched(16, 0, 16, 2 * FaceLift)),
                Rays("Rays", 200, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Right, -84, 12, pivot: Anchor.Center),
                Points()),
        ]);

    private static SceneObject Description() =>
        Paragraph("TaskDes", "", TextWidth, 92, Anchor.Left, color: Color.White).At(Anchor.TopLeft, 28, -10);

    private static SceneObject Points() =>
        Picture("BattlePass_Point", "Icon/Item/pass_point", 112).At(Anchor.Right, -28, 16)
            .Containing(Label("Point", "", TextSize.Large).At(Anchor.Bottom, y: -36));
}
