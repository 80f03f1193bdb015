/*
 * Builds the tuning panel and the corner button that leads to it, with a label, a field and a
 * button for each HeroDial. The controller finds the fields by path, so Panel_Tuning and
 * GameController_Input must keep their names and nesting.
 */
namespace Tavik.Game.DevTools;

internal static class TuningLayout
{
    private const float CornerSize = 150;
    private const float ColumnPitch = 420;
    private const float RowPitch = 140;
    private const float FieldWidth = 280;

    /// <summary>What the export calls the pieces that have no kind of their own.</summary>
    private const string SceneryKind = "Scenery";

    /// <summary>The unmarked corner, and the panel that it opens.</summary>
    public static SceneObject[] Build()
    {
        // The corner button is built beside this hidden root, not in it, so that it can be pressed
        // while the panel is closed.
        SceneObject root = Modal("Popup_CommonGameStage").Hidden();
        var tuning = root.Add<CommonGameStage_Controller>();
        var export = root.Add<Tools_SaveStageConfigData>();
        return
        [
            Box("Button_Tuning", CornerSize, CornerSize).At(Anchor.TopRight).Clickable(tuning.OpenPage, dips: false),
            root.Containing(Window("Panel_Tuning", 2160, 1000, "^Dev_Tuning", tuning.OnClick_Close, closeName: "Button_CloseTuning").Containing(
                TextButton("Button_Export", "^Dev_Export", () => export.OnClick_SaveStage(SceneryKind), Face.Gold, height: 76).At(Anchor.TopLeft, 48, -14),
                Group("GameController_Input", HeroDial.All.SelectMany((dial, index) => Dial(dial, index, tuning))))),
        ];
    }

    private static SceneObject[] Dial(HeroDial dial, int index, CommonGameStage_Controller tuning)
    {
        // Fills downwards, then to the right: index 8 gives column 1, row 2, so x is 54 + 420 =
        // 474 and the row lies 280 below the first.
        var (column, row) = Math.DivRem(index, HeroDial.PerColumn);
        float x = 54 + column * ColumnPitch, y = -Gap.Header - 18 - row * RowPitch;
        return
        [
            Label("Text" + dial.Suffix, "^Dev_Dial_" + dial.Suffix, TextSize.Small, 370, Anchor.Left, Palette.Soft).At(Anchor.TopLeft, x + 6, y),
            TextBox(dial.FieldName, FieldWidth, maxLength: 10).At(Anchor.TopLeft, x, y - 42),
            IconButton("Btn" + dial.Suffix, "check", () => tuning.OnClick_Btn(dial), Face.Blue, 84).At(Anchor.TopLeft, x + FieldWidth + 8, y - 42),
        ];
    }
}
