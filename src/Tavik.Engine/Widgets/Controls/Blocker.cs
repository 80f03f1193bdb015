namespace Tavik.Engine.Widgets;

/// <summary>Keeps the pointer from whatever lies behind its widget, except through an optional hole.</summary>
public sealed class Blocker : Component, IPointerTarget
{
    /// <summary>The widget whose rectangle lets the pointer through.</summary>
    public Widget? Hole { get; set; }

    bool IPointerTarget.Catches(Vector2 point) => !Hole.IsAlive() || !Hole.WorldRect.Contains(point);
}
