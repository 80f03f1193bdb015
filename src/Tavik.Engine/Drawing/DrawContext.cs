namespace Tavik.Engine;

/// <summary>Where and how one drawable is to be painted.</summary>
/// <param name="ToScreen">From the object's space to window pixels.</param>
/// <param name="WorldToScreen">From world space to window pixels, for what does not move with the object.</param>
/// <param name="Tint">The drawable's colour times the tints of its object and that object's ancestors.</param>
/// <param name="Visible">The window pixels that can be seen.</param>
public readonly record struct DrawContext(IPainter Painter, Matrix3x2 ToScreen, Matrix3x2 WorldToScreen, Color Tint, Rect Visible)
{
    public bool CanSee(in Rect local) => local.Transform(ToScreen).Overlaps(Visible);
}
