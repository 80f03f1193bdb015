namespace Tavik.Engine.Widgets;

/// <summary>
/// The rectangle of an interface object. Its anchors pick a part of the parent's rectangle, <see cref="SizeDelta"/> is added to that
/// part's size, and <see cref="Offset"/> moves its pivot from there. Whatever is read is current: layout runs on demand.
/// </summary>
public class Widget : Component
{
    private static readonly PerGame<long> s_resolved = new();

    private Vector2 _size;
    private Vector2 _offset;
    private Vector2 _anchorPoint;
    private Vector2 _resolvedFor;
    private bool _isStale = true;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Takes the width that the object's text or layout prefers.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>Takes the height that the object's text or layout prefers.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>The least height that <see cref="FitsHeight"/> gives.</summary>
    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>Keeps its own place under a parent that arranges its children.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>Hides, from eye and pointer, whatever of its children lies outside it.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Offset
    {
        get
        {
            EnsureLayout();
            return _offset;
        }
        set
        {
            if (_offset == value)
                return;
            _offset = value;
            Object.PlacedPosition = _anchorPoint + value;
            if (ParentWidget is { Layout: not null } parent)
                parent.Invalidate();
        }
    }

    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return _size;
        }
        set => SizeDelta = value - (AnchorMax - AnchorMin) * (ParentWidget?.Size ?? Vector2.Zero);
    }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta with { X = SizeDelta.X + value - Size.X }; }
    public float Height { get => Size.Y; set => SizeDelta = SizeDelta with { Y = SizeDelta.Y + value - Size.Y }; }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, _size);

    public Rect WorldRect => Rect.Transform(Object.WorldMatrix);

    internal Layout? Layout { get; set; }
    internal IPreferredSize? Content { get; set; }

    /// <summary>The size as far as the running layout pass has settled it.</summary>
    internal Vector2 ResolvedSize => _size;

    /// <summary>How many widgets the game's layout passes have sized so far.</summary>
    internal static long Resolved => s_resolved.Value;

    internal bool IsArranged => Object is { Active: true, IsDoomed: false } && !IgnoresLayout;

    private Widget? ParentWidget => Object?.Parent?.Widget;

    private protected override void OnAttached()
    {
        _offset = Object.PlacedPosition;
        Invalidate();
    }

    internal void Invalidate()
    {
        for (Widget? widget = this; widget is not null; widget = widget.ParentWidget)
            widget._isStale = true;
    }

    internal void EnsureLayout()
    {
        // A pass leaves hidden subtrees stale, so a stale widget may sit below a current one, and a pass from the highest may leave
        // a hidden one on the way down: lay out from there again until the whole way is current.
        while (HighestStale() is { } stale)
        {
            if (stale.ParentWidget is { } parent)
                stale.LayOutUnder(parent);
            else
            {
                stale.Resolve(Vector2.Zero);
                stale.Hang(default);
            }
        }
    }

    private Widget? HighestStale()
    {
        Widget? stale = null;
        for (Widget? widget = this; widget is not null; widget = widget.ParentWidget)
        {
            if (widget._isStale)
                stale = widget;
        }
        return stale;
    }

    /// <returns>Whether the pivot moved.</returns>
    internal bool MovePivotTo(Vector2 localPosition)
    {
        EnsureLayout();
        Vector2 offset = localPosition - _anchorPoint;
        if (offset == _offset)
            return false;
        Offset = offset;
        return true;
    }

    /// <summary>Used by a parent's layout: puts the lower left corner at a point of the parent's space.</summary>
    internal void PlaceCorner(Vector2 corner)
    {
        Object.PlacedPosition = corner + Pivot * _size;
        _offset = Object.PlacedPosition - _anchorPoint;
    }

    private void Resolve(Vector2 parentSize)
    {
        if (!_isStale && parentSize == _resolvedFor)
            return;
        (_isStale, _resolvedFor) = (false, parentSize);
        s_resolved.Value++;
        _size = (AnchorMax - AnchorMin) * parentSize + SizeDelta;
        if (Content is not null && (FitsWidth || FitsHeight))
        {
            ResolveChildren();
            Vector2 preferred = Content.PreferredSize(FitsWidth ? float.PositiveInfinity : _size.X);
            _size = new Vector2(FitsWidth ? preferred.X : _size.X, FitsHeight ? MathF.Max(preferred.Y, MinHeight) : _size.Y);
        }
        ResolveChildren();
        Layout?.Arrange(new Rect(-Pivot * _size, _size));
    }

    private void ResolveChildren()
    {
        foreach (SceneObject child in Object.ChildSpan)
        {
            if (child.Widget is not { } widget)
                continue;
            // A hidden subtree waits until it is shown or read, so that what is kept hidden costs a pass nothing.
            if (child.Active)
                widget.LayOutUnder(this);
            else
                widget._isStale = true;
        }
    }

    private void LayOutUnder(Widget parent)
    {
        Resolve(parent._size);
        Hang(new Rect(-parent.Pivot * parent._size, parent._size));
    }

    private void Hang(in Rect parent)
    {
        _anchorPoint = parent.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size;
        Object.PlacedPosition = _anchorPoint + _offset;
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        Invalidate();
    }
}
