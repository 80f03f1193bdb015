namespace Tavik.Desktop.Window;

/// <summary>Keys by their place on the keyboard, so that A, S and D sit together in every layout.</summary>
internal enum Scancode
{
    A = 4,
    D = 7,
    S = 22,
    Enter = 40,
    Escape = 41,
    Backspace = 42,
    Space = 44,
    Home = 74,
    PageUp = 75,
    Delete = 76,
    End = 77,
    PageDown = 78,
    Right = 79,
    Left = 80,
    Down = 81,
    Up = 82,
    KeypadEnter = 88,
}
