namespace Tavik.Game.Stages;

/// <summary>
/// The row of controls and labels along the top of the stage: the pause button, the skill box, the daily battle's time and the
/// wave's words. The hero's health and the banners stay under it rather than cover it.
/// </summary>
public sealed class HudTopRow : Component
{
    private readonly List<Widget> _row = [];

    /// <summary>The highest that something across a span may reach without covering the row, in world units.</summary>
    public float Ceiling(float left, float right)
    {
        float ceiling = float.PositiveInfinity;
        foreach (Widget widget in _row)
        {
            if (!widget.Object.IsActiveInTree || ShownRect(widget) is not { IsEmpty: false } shown || shown.Max.X <= left || shown.Min.X >= right)
                continue;
            ceiling = MathF.Min(ceiling, shown.Min.Y);
        }
        return ceiling;
    }

    protected override void OnCreate()
    {
        foreach (string path in (string[])["Button_Pause", "SkillRandomBox_InStage", "StageScore/StageScore_LiveTime", DataConst.CONST_NAME_StageRefreshInfo])
            _row.Add(Object.Get<Widget>(path));
    }

    protected override void OnStart()
    {
        if (StageController._ob_characterTavik.IsAlive() && StageController._ob_characterTavik.GetInChildren<HealthBar>() is { staysInView: true } health)
            health.ceiling = Ceiling;
    }

    // A label's words, which may fill only a part of its box.
    private static Rect ShownRect(Widget widget)
    {
        if (widget.Object.TryGet<Text>() is not { } text)
            return widget.WorldRect;
        if (text.Shown.Length == 0)
            return default;
        Rect box = widget.WorldRect;
        float width = box.Width * MathF.Min(1, text.Extent.X / widget.Width);
        return new Rect(box.X + (box.Width - width) * text.Align.Fraction().X, box.Y, width, box.Height);
    }
}
