namespace Tavik.Game.Menu;

public static class CountdownLayout
{
    /// <summary>A clock and a time text, as wide as they need to be.</summary>
    public static SceneObject Build(string name, float size = TextSize.Small, Color? color = null) =>
        Row(name, Gap.Tight / 2, Icon("Icon", "clock", size * 1.3f), Label("Text_EndTimeInfo", "", size, color: color))
            .With<EndTime_UI_Controller>();
}
