using System.Text;

namespace Tavik.Engine;

/// <summary>
/// Collects input between frames and shows it to the game a frame at a time. A button changes at most once a frame, so a click
/// that is shorter than a frame is still seen going down and coming up.
/// </summary>
public sealed class InputQueue
{
    // The pointer's button shares the key masks, in the bit that no real key uses.
    private const Key PointerButton = Key.None;

    private readonly Queue<Change> _changes = [];
    private readonly StringBuilder _typing = new();
    private Vector2 _latestPointer = new(-1);
    private float _wheel;
    private int _held, _changed, _consumed;

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed this frame, with '\b' for backspace, '\u007f' for delete and '\r' for enter.</summary>
    public string Typed { get; private set; } = "";

    public bool PointerIsDown => IsHeld(PointerButton);
    public bool PointerWentDown => WasPressed(PointerButton);
    public bool PointerWentUp => WasReleased(PointerButton);

    public void MovePointer(Vector2 pixel) => _latestPointer = pixel;
    public void SetPointerButton(bool isDown) => SetKey(PointerButton, isDown);
    public void SetKey(Key key, bool isDown) => _changes.Enqueue(new Change(key, isDown, _latestPointer));
    public void TurnWheel(float notches) => _wheel += notches;
    public void Type(char character) => _typing.Append(character);

    public bool IsHeld(Key key) => (_held & Bit(key)) != 0;
    public bool WasPressed(Key key) => (_changed & _held & ~_consumed & Bit(key)) != 0;
    public bool WasReleased(Key key) => (_changed & ~_held & Bit(key)) != 0;

    /// <summary>Hides this frame's press from whoever asks next, so one press does one thing.</summary>
    public void Consume(Key key) => _consumed |= Bit(key);

    internal void ReleaseAll()
    {
        foreach (Key key in Enum.GetValues<Key>())
            SetKey(key, false);
    }

    internal void BeginFrame()
    {
        (_changed, _consumed) = (0, 0);
        PointerPosition = _latestPointer;
        while (_changes.TryPeek(out Change change) && (_changed & Bit(change.Key)) == 0)
        {
            _changes.Dequeue();
            if (IsHeld(change.Key) == change.IsDown)
                continue;
            _held ^= Bit(change.Key);
            _changed |= Bit(change.Key);
            if (change.Key == PointerButton)
                PointerPosition = change.Pointer;
        }
        (Wheel, _wheel) = (_wheel, 0);
        Typed = _typing.ToString();
        _typing.Clear();
    }

    private static int Bit(Key key) => 1 << (int)key;

    private readonly record struct Change(Key Key, bool IsDown, Vector2 Pointer);
}
