/*
 * Builds the hidden popup that pays out an ended season: a cup and a heading at the left, the
 * uncollected rewards in a scrolling grid at the right, and one button to collect them.
 */
namespace Tavik.Game.LiveOps;

internal static class PassResultLayout
{
    /// <summary>
    /// The season's controller and the page find the popup by this name.
    /// </summary>
    public const string Name = "Popup_RewardResult_BattlePass";

    public static SceneObject Build()
    {
        // Uses the scale the cells are drawn at, so that the grid's spacing fits them.
        Vector2 cell = ItemCellLayout.Size * ItemList_SeasonResults_Controller.CellScale;
        SceneObject grid = Box("RewardList").AsGrid(cell.X, cell.Y, Gap.Tight, columns: 6, Anchor.Top).With<ItemList_SeasonResults_Controller>();
        // FitsCells refers to the list and the line above it by name, so those names must change
        // together.
        return Modal(Name).Hidden().With<Popup_RewardResult_BattlePass_Controller>(result =>
        [
            Window("RewardResult_BattlePass", 1440, 860, "").Containing(
                Rays("Rays", 520, Palette.Gold.WithAlpha(0.35f)).At(-470, 60),
                Picture("Cup", "Activities/season_cup").At(-470, 60),
                Label("Text_Over", "^Pass_Result_Over", TextSize.Title, 420, color: Palette.Gold).At(-470, -170),
                Label("Text_Info", "", width: 880, color: Palette.Soft).At(230, 270),
                // Only as tall as the rows of what is left, and the line above it follows it down.
                Well("Well", 880, 470).At(230, -10).With(new FitsCells { List = "ScrollRect_RewardList", LeastWidth = 880, Above = ["Text_Info"] }),
                VerticalScroll("ScrollRect_RewardList", grid).Sized(850, 430).At(230, -10),
                TextButton("Button_Collect", "", result.OnClick_Collect, Face.Green, 440).At(Anchor.Bottom, y: Gap.Wide)),
        ]);
    }
}
