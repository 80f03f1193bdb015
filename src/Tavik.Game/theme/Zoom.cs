namespace Tavik.Game.Theme;

/// <summary>
/// Enlarges a stretched widget's contents when a tall window gives it more height than they were laid out for. The widget keeps its
/// place on the screen, so a row that scrolls sideways shows fewer and larger cards instead of empty bands above and below.
/// </summary>
public sealed class Zoom : Component
{
    /// <summary>What a page gains from 20:9 to 16:9. Any more and too little of a row would be in view.</summary>
    private const float Most = 1.31f;

    private Vector2 _margins;

    /// <summary>The height that the contents take at their own size, with the air around them.</summary>
    public required float Height { get; init; }

    protected override void OnCreate() => _margins = Object.Widget!.SizeDelta;

    // At once, since a page sets its scroll position as it opens.
    protected override void OnActivated() => OnUpdate();

    protected override void OnUpdate()
    {
        Widget widget = Object.Widget!;
        Vector2 room = (widget.AnchorMax - widget.AnchorMin) * Object.Parent!.Widget!.Size + _margins;
        float zoom = Math.Clamp(room.Y / Height, 1, Most);
        Object.LocalScale = new Vector2(zoom);
        widget.Size = room / zoom;
    }
}
