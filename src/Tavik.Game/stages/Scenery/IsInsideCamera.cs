namespace Tavik.Game.Stages;

/// <summary>Tells whether its object, or any point, is on screen.</summary>
public sealed class IsInsideCamera : Component
{
    public bool isRendering;

    protected override void OnUpdate() => isRendering = IsInView(Object.Position);

    /// <summary>The edges of the view count as inside.</summary>
    public static bool IsInView(Vector2 worldPosition)
    {
        Rect view = Screen.WorldView;
        return Vector2.Clamp(worldPosition, view.Min, view.Max) == worldPosition;
    }
}
