namespace Tavik.Engine;

/// <summary>The keys that the engine knows. Typing goes through <see cref="InputQueue.Type"/> instead.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Down,
    A,
    D,
    S,
    Space,
    Escape,

    // The ends of a line of typing, or of a list.
    Home,
    End,

    // A list's keys, with the arrows above.
    Up,
    PageUp,
    PageDown,
}
