/*
 * Builds a bar with its caption and updates both, finding them by the names that Build and
 * Show_Progress share.
 */
namespace Tavik.Game.LiveOps;

/// <summary>A small bar that reads "current / max".</summary>
public sealed class ProgressBar_Controller : Component
{
    public const string FillName = "ProgressBarPoint";
    public const string TextName = "ProgressBarText";

    public static SceneObject Build(string name, float width, string fill = BarFill.Green) =>
        Bar(name, width, 48, fill, FillName).With<ProgressBar_Controller>().Containing(Caption(TextName, "", TextSize.Small));

    public void Show_Progress(int current, int max)
    {
        Object.Get<Text>(TextName).Value = $"{current.ToText()} / {max.ToText()}";
        // The cast comes before the division: 3 of 4 gives 0.75, not 0.
        Object.Get<Image>(FillName).Fill = (float)current / max;
    }
}
