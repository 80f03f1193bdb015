/*
 * Sizes and places its object as the thumb of the ScrollView found among its parents, late in each
 * frame. It only reads the view's range and position and never scrolls it.
 */
namespace Tavik.Game.Theme;

/// <summary>Shows along a scroll view's edge how much there is and where the view stands.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 8;
    private const float Shortest = 48;

    private ScrollView _view = null!;

    // After the view has moved.
    protected override int Order => 1;

    protected override void OnCreate() => _view = Object.GetInParents<ScrollView>();

    protected override void OnLateUpdate()
    {
        float range = _view.Range;
        Object.Opacity = range > 1 ? 1 : 0;
        if (range <= 1)
            return;
        Widget thumb = Object.Widget!;
        float room = _view.IsVertical ? _view.Viewport.Height : _view.Viewport.Width;
        // The thumb takes the share of the room that the view shows of its content: room 400 and
        // range 400 give 200. Shortest keeps it visible in long lists.
        float length = MathF.Max(Shortest, room * room / (room + range));
        float travel = (room - length) * _view.Position / range;
        thumb.AnchorMin = thumb.AnchorMax = thumb.Pivot = (_view.IsVertical ? Anchor.TopRight : Anchor.BottomLeft).Fraction();
        thumb.SizeDelta = _view.IsVertical ? new Vector2(Thickness, length) : new Vector2(length, Thickness);
        thumb.Offset = _view.IsVertical ? new Vector2(0, -travel) : new Vector2(travel, 0);
    }
}
