namespace Tavik.Engine.Widgets;

/// <summary>
/// The bar along a scroll view's edge, below the view's object. Its thumb shows how much there is and where the view stands, and
/// follows a pointer that grabs it, however long the list. A press in the track beside the thumb moves a page toward the pointer,
/// and more pages while it is held, until the thumb reaches the pointer. While everything is in view the bar is hidden and lets
/// the pointer through to what lies below.
/// </summary>
public sealed class ScrollBar : Control, IPointerTarget, IDragListener
{
    private const float ShortestThumb = 64;

    // A held press pages again after a third of a second, then twenty times a second.
    private const int RepeatDelayFrames = 20;
    private const int RepeatFrames = 3;

    private ScrollView _view = null!;
    private float _thumbStart, _thumbLength;
    private float? _grabbedAt;
    private int _pagingDirection;
    private long _nextPageFrame;

    /// <summary>A child of the bar, placed and sized along it.</summary>
    public required Widget Thumb { get; init; }

    /// <summary>Whether there is more than the view shows, so that the bar is there at all.</summary>
    public bool IsNeeded => _view.Range > 1;

    // The thumb is placed after the view has moved for the frame.
    protected internal override int Order => 1;

    bool IPointerTarget.Catches(Vector2 point) => IsNeeded;

    // The bar keeps a drag that begins on it, so that the list below does not scroll by it too.
    bool IDragListener.WantsDrag(Vector2 movement) => IsHeld;

    void IDragListener.OnDrag(Vector2 movement) { }

    protected override void OnCreate() => _view = Object.GetInParents<ScrollView>();

    protected override void OnPress()
    {
        Measure();
        float along = PointerAlong();
        if (along >= _thumbStart && along <= _thumbStart + _thumbLength)
        {
            _grabbedAt = along - _thumbStart;
            return;
        }
        _pagingDirection = along < _thumbStart ? -1 : 1;
        _view.Position += _pagingDirection * _view.Page;
        _nextPageFrame = Time.Frame + RepeatDelayFrames;
    }

    protected override void OnRelease() => (_grabbedAt, _pagingDirection) = (null, 0);

    protected override void OnUpdate()
    {
        if (!IsHeld || !IsNeeded)
            return;
        Measure();
        float along = PointerAlong();
        if (_grabbedAt is { } grabbedAt)
        {
            float travel = Length - _thumbLength;
            _view.Position = travel > 0 ? (along - grabbedAt) / travel * _view.Range : 0;
        }
        else if (Time.Frame >= _nextPageFrame && PagesToward(along))
        {
            _view.Position += _pagingDirection * _view.Page;
            _nextPageFrame = Time.Frame + RepeatFrames;
        }
    }

    protected override void OnLateUpdate()
    {
        Object.Opacity = IsNeeded ? 1 : 0;
        if (!IsNeeded)
            return;
        Measure();
        Thumb.AnchorMin = Thumb.AnchorMax = Thumb.Pivot = _view.IsVertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        Thumb.SizeDelta = _view.IsVertical ? Thumb.SizeDelta with { Y = _thumbLength } : Thumb.SizeDelta with { X = _thumbLength };
        Thumb.Offset = _view.IsVertical ? new Vector2(0, -_thumbStart) : new Vector2(_thumbStart, 0);
    }

    private float Length => _view.IsVertical ? Widget.Height : Widget.Width;

    /// <summary>The thumb is to the track as the view is to the whole, but never too short to take hold of.</summary>
    private void Measure()
    {
        float range = _view.Range, view = _view.IsVertical ? _view.Viewport.Height : _view.Viewport.Width, length = Length;
        _thumbLength = MathF.Min(length, MathF.Max(ShortestThumb, length * view / (view + range)));
        _thumbStart = range > 0 ? (length - _thumbLength) * Math.Clamp(_view.Position / range, 0, 1) : 0;
    }

    /// <summary>How far the pointer is from the start of the track, the top or the left, in the bar's units.</summary>
    private float PointerAlong()
    {
        Vector2 local = Object.ToLocal(Pointer.WorldPosition);
        Rect rect = Widget.Rect;
        return _view.IsVertical ? rect.Max.Y - local.Y : local.X - rect.X;
    }

    // Paging stops once the thumb has come under the pointer, and never turns back.
    private bool PagesToward(float along) =>
        _pagingDirection < 0 ? along < _thumbStart : _pagingDirection > 0 && along > _thumbStart + _thumbLength;
}
