using System.Globalization;
using System.Text;

namespace Tavik.Engine.Widgets;

/// <summary>
/// One line of typed text. A click gives it the keyboard, with the cursor at the end; Home and End move the cursor to either end of
/// the line, Left and Right a letter the way that they point (again while held), and typing, backspace and delete work where it
/// stands. Enter or a press elsewhere takes the keyboard away.
/// </summary>
public sealed class InputField : Control
{
    private const int BlinkFrames = 30;

    // Typed for the delete key, as '\b' is for backspace.
    private const char Delete = '\u007f';

    private char _firstHalf;
    private KeyRepeat _arrows;
    private int _cursor;

    public Action<string>? Changed { get; set; }

    /// <summary>Says which typed characters go in. Without it, all but controls do, from the first plane of characters.</summary>
    public Func<Rune, bool>? Takes { get; set; }

    /// <summary>Hears each typed character that <see cref="Takes"/> kept out, so that the player can be told why.</summary>
    public Action<Rune>? Refused { get; set; }

    /// <summary>Hears enter, which ends the typing.</summary>
    public Action? Submitted { get; set; }
    public int MaxLength { get; set; } = 64;
    public bool IsFocused { get; private set; }

    /// <summary>Shows the value; it is left-aligned and literal.</summary>
    public required Text Display { get; init; }

    public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the display, anchored at its left.</summary>
    public Widget? Caret { get; init; }

    /// <summary>Set by code, it puts the cursor at the end.</summary>
    public string Value
    {
        get => Display.Value;
        set => Edit(value, value.Length);
    }

    /// <summary>Where typing goes in, in characters of <see cref="Value"/> from its start.</summary>
    public int Cursor => Math.Min(_cursor, Value.Length);

    /// <summary>Takes the keyboard without a click.</summary>
    public void Focus() => IsFocused = true;

    protected override void OnPress()
    {
        Focus();
        MoveCursor(Value.Length);
    }

    protected override void OnUpdate()
    {
        if (IsFocused && Pointer.WentDown && Pointer.Pressed != Object)
            IsFocused = false;
        InputQueue input = GameLoop.Current.Input;
        if (IsFocused && (input.WasPressed(Key.Home) || input.WasPressed(Key.End)))
            MoveCursor(input.WasPressed(Key.Home) ? 0 : Value.Length);
        else if (IsFocused && _arrows.Fires(input, Key.Left))
            _cursor = Beside(-1);
        else if (IsFocused && _arrows.Fires(input, Key.Right))
            _cursor = Beside(+1);
        foreach (char character in input.Typed)
        {
            if (IsFocused)
                Take(character);
        }
        Caret?.Object.Active = IsFocused && Time.Frame / BlinkFrames % 2 == 0;
        if (IsFocused)
            Caret?.Offset = new Vector2(Display.CaretAt(Cursor) + 2, 0);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        IsFocused = false;
    }

    private void Take(char character)
    {
        if (character is '\r' or '\n')
        {
            IsFocused = false;
            Submitted?.Invoke();
        }
        else if (character == '\b')
        {
            int cursor = Cursor, length = Before(cursor);
            if (cursor > 0)
                Edit(Value.Remove(cursor - length, length), cursor - length);
        }
        else if (character == Delete)
        {
            int cursor = Cursor;
            // The cursor stands before a whole cluster, and Delete takes it whole: a letter never leaves its accents behind.
            if (cursor < Value.Length)
                Edit(Value.Remove(cursor, StringInfo.GetNextTextElementLength(Value, cursor)), cursor);
        }
        else if (char.IsHighSurrogate(character))
        {
            _firstHalf = character;
        }
        else if (char.IsLowSurrogate(character))
        {
            // Characters beyond the first plane, such as emoji, come typed in two halves.
            if (char.IsHighSurrogate(_firstHalf))
                Offer(new Rune(_firstHalf, character));
            _firstHalf = default;
        }
        else
        {
            Offer(new Rune(character));
        }
    }

    // A character beyond the first plane is two halves, which the cursor passes and the keys remove together.
    private int Before(int cursor) => cursor > 1 && char.IsLowSurrogate(Value[cursor - 1]) && char.IsHighSurrogate(Value[cursor - 2]) ? 2 : 1;

    // An arrow moves the caret the way that it points: to the nearest place on that side among those between letters drawn apart,
    // which in a name that runs right to left lies earlier in the name for the right arrow. Where two places stand at one spot, as
    // where runs of the two directions meet, the arrow reaches both, the one nearer in the name first, and never goes back and
    // forth between them. At the edge the cursor stays.
    private int Beside(int side)
    {
        const float Apart = 0.01f;
        int cursor = Cursor, best = cursor;
        float here = Display.CaretAt(cursor), nearest = float.PositiveInfinity;
        for (int place = 0; place <= Value.Length; place += place < Value.Length ? StringInfo.GetNextTextElementLength(Value, place) : 1)
        {
            float distance = (Display.CaretAt(place) - here) * side;
            if (place == cursor || distance < -Apart || distance <= Apart && (place - cursor) * side < 0)
                continue;
            distance = MathF.Max(distance, 0);
            if (distance < nearest - Apart || distance <= nearest + Apart && Math.Abs(place - cursor) < Math.Abs(best - cursor))
                (best, nearest) = (place, distance);
        }
        return best;
    }

    private void Offer(Rune character)
    {
        if (!(Takes?.Invoke(character) ?? (character.IsBmp && !Rune.IsControl(character))))
            Refused?.Invoke(character);
        else if (Value.Length + character.Utf16SequenceLength <= MaxLength)
            Edit(Value.Insert(Cursor, character.ToString()), Cursor + character.Utf16SequenceLength);
    }

    private void Edit(string value, int cursor)
    {
        if (Display.Value != value)
        {
            Display.Value = value;
            Placeholder?.Active = Value.Length == 0;
            MoveCursor(cursor);
            Changed?.Invoke(Value);
        }
        else
        {
            MoveCursor(cursor);
        }
    }

    // The cursor never stands inside letters that are drawn as one, such as a syllable of jamo or a letter with its marks: it goes
    // on to the end of them when it moves forward, and back to their start otherwise.
    private void MoveCursor(int cursor)
    {
        int wanted = Math.Clamp(cursor, 0, Value.Length), edge = 0;
        while (edge < wanted)
        {
            int next = edge + StringInfo.GetNextTextElementLength(Value, edge);
            if (next > wanted)
                break;
            edge = next;
        }
        _cursor = edge == wanted || wanted <= _cursor ? edge : edge + StringInfo.GetNextTextElementLength(Value, edge);
    }
}
