/*
 * Builds the skill box's object tree: a gold bar with its percent text on the right, and the chest
 * icon with the level text on the left. Stage_SkillRandomBoxProgress_Controllet looks these nodes
 * up by name and path, so renaming or nesting them differently means changing its OnCreate too.
 */
namespace Tavik.Game.Stages;

internal static class SkillBoxLayout
{
    private const float BarWidth = 700;
    private const float BarHeight = 54;

    public static SceneObject Build() =>
        Box("SkillRandomBox_InStage", BarWidth + 116, 120).At(Anchor.Top, y: -14).With<Stage_SkillRandomBoxProgress_Controllet>().Containing(
            Card("Slider_Exp_Bg", BarWidth + 28, BarHeight + 32).At(Anchor.Right).Containing(
                Bar("Slider_Exp", BarWidth, BarHeight, BarFill.Gold, "Slider_Exp_Fill").At(0, 3).Containing(
                    Row("Slider_Exp_Text_BG", 2, Label("Slider_Exp_Number_Text", ""), Label("Text_Percent", "%", TextSize.Small)))),
            Icon("SkillRandomBox", "skillbox", 128).At(Anchor.Left, 40, pivot: Anchor.Center).Containing(
                Label("SkillRandomBoxLevel", "").At(Anchor.Bottom, y: -22)));
}
