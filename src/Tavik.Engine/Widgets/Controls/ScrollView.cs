namespace Tavik.Engine.Widgets;

/// <summary>
/// Slides a larger widget behind its clipping parent by drag, wheel and keys (those of the list under the pointer, or else of the
/// one last pressed). Code may also move that widget itself; it is brought back within bounds at the end of the frame.
/// </summary>
public sealed class ScrollView : Component, IPointerTarget, IDragListener
{
    // A notch moves three rows, as a desktop list moves three lines, and a page keeps one row of what was in view. Content
    // without rows of its own moves by lines of text.
    private const int WheelRows = 3;
    private const float PlainRow = 50;
    private const float Friction = 0.9f;
    private const float SlowestGlide = 0.2f;

    private Vector2 _reported;
    private float _glide;
    private bool _isDragged;

    public required Widget Content { get; set; }
    public bool IsVertical { get; init; } = true;

    /// <summary>Called in each frame in which the content has moved.</summary>
    public Action? Changed { get; set; }

    /// <summary>How far the content is scrolled from its top or left end. Clamped when set.</summary>
    public float Position
    {
        get
        {
            Rect view = Viewport.Rect, content = Content.Rect.Transform(Content.Object.LocalMatrix);
            return IsVertical ? content.Max.Y - view.Max.Y : view.X - content.X;
        }
        set
        {
            _glide = 0;
            MoveTo(value);
        }
    }

    /// <summary>The largest <see cref="Position"/>.</summary>
    public float Range => MathF.Max(0, Along(Content.Size * Content.Object.LocalScale) - Along(Viewport.Size));

    public Widget Viewport => Content.Object.Parent!.Widget!;

    /// <summary>How far a row of the content reaches, with the gap after it, in the view's units.</summary>
    public float Row => (Content.Layout?.Pitch(IsVertical) is > 0 and var pitch ? pitch : PlainRow) * Along(Content.Object.LocalScale);

    /// <summary>How far the bar's track moves the content with each page: a view, less one row, and at least half a view.</summary>
    public float Page => MathF.Max(Along(Viewport.Size) / 2, Along(Viewport.Size) - Row);

    /// <summary>How far a notch of the wheel moves the content, however long it is.</summary>
    public float WheelStep => MathF.Min(WheelRows * Row, Page);

    private Vector2 Forward => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Scrolls so that a widget of the content is in the middle of the view, as far as the ends allow.</summary>
    public void Reveal(Widget widget) =>
        Position += Vector2.Dot(Viewport.Rect.Center - Viewport.Object.ToLocal(widget.WorldRect.Center), Forward);

    bool IDragListener.WantsDrag(Vector2 movement) => IsRunning && Range > 0 && MathF.Abs(Along(movement)) >= movement.Length() / 2;

    void IDragListener.OnDrag(Vector2 movement)
    {
        // The movement is in canvas units, and the view may be scaled.
        float scale = Along(Viewport.Object.WorldScale) * Screen.PixelsPerWorldUnit / Screen.PixelsPerCanvasUnit;
        float step = Vector2.Dot(movement, Forward) / scale;
        (_isDragged, _glide) = (true, float.Lerp(_glide, step, 0.5f));
        MoveTo(Position + step);
    }

    void IDragListener.OnDragEnd() => _isDragged = false;

    /// <summary>
    /// Moves as a desktop list does for its keys: the arrows along it a row, Page Up and Page Down a page, Home and End to either
    /// end; each again while held. A key that it uses reaches nothing else.
    /// </summary>
    internal void HearKeys(InputQueue input, ref KeyRepeat repeat, bool arrows)
    {
        (Key back, Key on) = IsVertical ? (Key.Up, Key.Down) : (Key.Left, Key.Right);
        foreach ((Key key, Func<float> to) in (ReadOnlySpan<(Key, Func<float>)>)[
            (back, () => Position - Row), (on, () => Position + Row), (Key.PageUp, () => Position - Page),
            (Key.PageDown, () => Position + Page), (Key.Home, () => 0), (Key.End, () => Range)])
        {
            if (!arrows && (key == back || key == on))
                continue;
            if (repeat.Fires(input, key))
            {
                Position = to();
                input.Consume(key);
                return;
            }
        }
    }

    // The glide's steps add up to one wheel step a notch.
    internal void TurnWheel(float notches) => _glide -= notches * WheelStep * (1 - Friction);

    protected override void OnLateUpdate()
    {
        if (Pointer.WentDown)
            _glide = 0;
        MoveTo(Position + (_isDragged ? 0 : _glide));
        if (!_isDragged)
            _glide = MathF.Abs(_glide) > SlowestGlide ? _glide * Friction : 0;
        if (Content.Offset == _reported)
            return;
        _reported = Content.Offset;
        Changed?.Invoke();
    }

    protected override void OnDeactivated() => (_glide, _isDragged) = (0, false);

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    private void MoveTo(float position)
    {
        float target = Math.Clamp(position, 0, Range), step = target - Position;
        if (MathF.Abs(step) > 0.01f)
            Content.Offset += Forward * step;
        // Back at the start, the content rests where it was made, not a speck off, which would draw its edges a shade apart from
        // how they were drawn there before: the sums that measure a long list are not exact to that speck, which grows with it.
        if (target == 0 && _start is { } start && Content.Offset != start && Vector2.Distance(Content.Offset, start) < Speck)
            Content.Offset = start;
    }

    // How far off the sums that measure the content may be: a hundredth of a unit, or a few of the last digits of its length.
    private float Speck => MathF.Max(0.01f, Along(Content.Size) * 1e-6f);

    // Where the content was when the view began, at its start.
    private Vector2? _start;

    protected override void OnStart() => _start = Position == 0 ? Content.Offset : null;
}
