namespace Tavik.Engine.Widgets;

/// <summary>Turns a frame's pointer input into presses, clicks, drags and wheel turns on widgets.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 14;

    /// <summary>How soon a second press at about the same spot makes a double click: half a second, as desktops have it.</summary>
    private const int DoubleClickFrames = 30;

    private SceneObject? _origin;
    private SceneObject? _aimedAt;
    private long _lastPressFrame = long.MinValue / 2;
    private Vector2 _lastPressPixel;
    private SceneObject? _held;
    private IDragListener? _dragged;
    private Vector2 _lastPixel;

    public SceneObject? Pressed { get; set; }
    public SceneObject? Hovered { get; private set; }

    public void Route(InputQueue input)
    {
        SceneObject? hit = Pointer.HitTest(input.PointerPosition);
        Hovered = Pointer.ControlOf(hit);
        if (input.PointerWentDown)
            Press(hit, input.PointerPosition);
        else if (input.PointerIsDown)
            Drag(input.PointerPosition);
        else if (input.PointerWentUp)
            Release();

        if (input.Wheel != 0 && hit?.TryGetInParents<ScrollView>() is { } turned)
            (_focusedList = turned).TurnWheel(input.Wheel);
        // The scene is searched only once a list would take the keys: the arrows that walk the hero are held in most frames of a fight.
        if (ListKeyIsDown(input) && (ScrollingAt(hit) ?? FocusedList) is { } list && !Scene.FindAll<InputField>().Exists(IsTyping))
            list.HearKeys(input, ref _listKeys, arrows: !Scene.FindAll<Joystick>().Exists(IsInPlay));
    }

    // The list that a press, a drag or the wheel last went to, while nothing else has had a press.
    private ScrollView? _focusedList;
    private KeyRepeat _listKeys;

    private static readonly Key[] s_listKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.PageUp, Key.PageDown, Key.Home, Key.End];

    /// <summary>The nearest list over what the pointer is on that has something to scroll.</summary>
    private static ScrollView? ScrollingAt(SceneObject? hit)
    {
        for (ScrollView? list = hit?.TryGetInParents<ScrollView>(); list is not null; list = list.Object.Parent?.TryGetInParents<ScrollView>())
        {
            if (list.IsRunning && list.Range > 0)
                return list;
        }
        return null;
    }

    // Focus stays with a list only while a press in its middle would still reach it, not once a pop-up covers it.
    private ScrollView? FocusedList => _focusedList is { IsRunning: true, Range: > 0 } list && list.Object.IsActiveInTree
        && Pointer.HitTest(Screen.ToPixels(list.Viewport.WorldRect.Center))?.IsWithin(list.Object) == true ? list : null;

    private static bool ListKeyIsDown(InputQueue input)
    {
        foreach (Key key in s_listKeys)
        {
            if (input.IsHeld(key))
                return true;
        }
        return false;
    }

    // A box being typed in keeps its keys, and no list hears them then.
    private static bool IsTyping(InputField field) => field.IsFocused && field.IsRunning;

    // The hero's controls take the arrows wherever they are in play.
    private static bool IsInPlay(Joystick stick) => stick.IsRunning && stick.Object.IsActiveInTree;

    private void Press(SceneObject? hit, Vector2 pixel)
    {
        bool takes = WouldTake(Hovered, pixel);
        SceneObject? control = takes ? Hovered : null;
        // Only a press that was taken begins the half second, so that a hand that keeps clicking is heard again.
        if (takes)
            (_aimedAt, _lastPressFrame, _lastPressPixel) = (Hovered, Time.Frame, pixel);
        (_origin, _held, Pressed, _lastPixel) = (hit, control, control, pixel);
        _focusedList = hit?.TryGetInParents<ScrollView>();
        Tell(_held, static listener => listener.OnPointerDown());
    }

    /// <summary>
    /// The later presses of a double click reach only the control that the last press taken did. Whatever that press brought up
    /// under the pointer, such as a dialog with its buttons, waits for a press that is meant for it.
    /// </summary>
    public bool WouldTake(SceneObject? control, Vector2 pixel) => !Repeats(pixel) || control == _aimedAt;

    private bool Repeats(Vector2 pixel) => Time.Frame - _lastPressFrame <= DoubleClickFrames
        && Vector2.Distance(pixel, _lastPressPixel) / Screen.PixelsPerCanvasUnit < DragThreshold;

    private void Drag(Vector2 pixel)
    {
        Vector2 movement = (pixel - _lastPixel) * new Vector2(1, -1) / Screen.PixelsPerCanvasUnit;
        if (_dragged is null && (movement.Length() < DragThreshold || !BeginDrag(movement)))
            return;
        _lastPixel = pixel;
        if (_dragged is Component { IsRunning: true })
            Log.Guard((Listener: _dragged, Movement: movement), static drag => drag.Listener.OnDrag(drag.Movement));
    }

    private bool BeginDrag(Vector2 movement)
    {
        for (SceneObject? candidate = _origin; candidate is not null; candidate = candidate.Parent)
        {
            if (candidate.TryGet<IDragListener>() is not { } listener || !listener.WantsDrag(movement))
                continue;
            _dragged = listener;
            if (_held != candidate)
                LetGo();
            return true;
        }
        return false;
    }

    private void Release()
    {
        SceneObject? clicked = _dragged is null && _held == Hovered ? _held : null;
        LetGo();
        Tell(clicked, static listener => listener.OnClick());
        if (_dragged is not null)
            Log.Guard(_dragged, static listener => listener.OnDragEnd());
        (_origin, _dragged) = (null, null);
    }

    private void LetGo()
    {
        Tell(_held, static listener => listener.OnPointerUp());
        _held = null;
    }

    private static void Tell(SceneObject? target, Action<IPressListener> call)
    {
        for (int i = 0; i < target?.Components.Length; i++)
        {
            if (target.Components[i] is IPressListener listener and Component { IsRunning: true })
                Log.Guard(listener, call);
        }
    }
}
