/*
 * Turns SDL's events into calls on the input queue at the moment SDL reports them. The constructor
 * registers OnEvent as a watch, and Dispose removes it. Pointer, wheel, key and text events go
 * straight to the queue, while the focus and the Alt+Enter request are kept here until the play
 * window asks for them as it advances.
 */
using System.Runtime.InteropServices;

namespace Tavik.Desktop.Window;

/// <summary>Passes each of the window's events to the input queue. Polling once a frame would lose a short click.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly InputQueue _input;
    /// <summary>
    /// SDL holds only a native pointer to this delegate. The field keeps it from being collected
    /// while the watch is in place, and lets Dispose remove the same one.
    /// </summary>
    private readonly Sdl.EventWatch _watch;
    private bool _wantsFullScreenSwitch;

    public WindowEvents(InputQueue input)
    {
        (_input, _watch) = (input, OnEvent);
        Sdl.AddEventWatch(_watch, 0);
    }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether Alt+Enter was pressed since the last call.</summary>
    public bool TakeFullScreenSwitch() => Interlocked.Exchange(ref _wantsFullScreenSwitch, false);

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private int OnEvent(nint user, SdlEvent* happened)
    {
        switch (happened->Type)
        {
            case SdlEvent.MouseMotion:
                _input.MovePointer(new Vector2(happened->X, happened->Y));
                break;
            case SdlEvent.MouseDown or SdlEvent.MouseUp when happened->Button == SdlEvent.LeftButton:
                // The pointer moves first, so that the press or release lands where it happened.
                _input.MovePointer(new Vector2(happened->X, happened->Y));
                _input.SetPointerButton(happened->Type == SdlEvent.MouseDown);
                break;
            case SdlEvent.MouseWheel:
                _input.TurnWheel(happened->WheelNotches);
                break;
            case SdlEvent.KeyDown or SdlEvent.KeyUp:
                OnKey(*happened, happened->Type == SdlEvent.KeyDown);
                break;
            case SdlEvent.TextInput:
                foreach (char character in Marshal.PtrToStringUTF8((nint)happened->Utf8Text)!)
                    _input.Type(character);
                break;
            case SdlEvent.Window when happened->WindowChange is SdlEvent.FocusGained or SdlEvent.FocusLost:
                HasFocus = happened->WindowChange == SdlEvent.FocusGained;
                break;
        }
        return 0;
    }

    private void OnKey(in SdlEvent key, bool isDown)
    {
        // Enter, Backspace and Delete become control characters, repeats included, so that holding
        // one keeps acting; their releases find no key in KeyAt and do nothing. The keys that
        // KeyAt knows are reported once for a press and once for its release.
        bool isEnter = key.Scancode is Scancode.Enter or Scancode.KeypadEnter;
        // A repeat of the held key adds no request, and the "or" keeps it from wiping out one that
        // still waits.
        if (isDown && isEnter && (key.Modifiers & SdlEvent.EitherAlt) != 0)
            _wantsFullScreenSwitch |= key.IsRepeat == 0;
        else if (isDown && (isEnter || key.Scancode is Scancode.Backspace or Scancode.Delete))
            _input.Type(isEnter ? '\r' : key.Scancode == Scancode.Delete ? '\u007f' : '\b');
        else if (key.IsRepeat == 0 && KeyAt(key.Scancode) is { } known)
            _input.SetKey(known, isDown);
    }

    private static Key? KeyAt(Scancode place) => place switch
    {
        Scancode.A => Key.A,
        Scancode.D => Key.D,
        Scancode.S => Key.S,
        Scancode.Left => Key.Left,
        Scancode.Right => Key.Right,
        Scancode.Down => Key.Down,
        Scancode.Space => Key.Space,
        Scancode.Escape => Key.Escape,
        Scancode.Home => Key.Home,
        Scancode.End => Key.End,
        Scancode.Up => Key.Up,
        Scancode.PageUp => Key.PageUp,
        Scancode.PageDown => Key.PageDown,
        _ => null,
    };
}
