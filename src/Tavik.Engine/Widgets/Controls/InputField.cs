using System.Text;

namespace Tavik.Engine.Widgets;

/// <summary>One line of typed text. A click gives it the keyboard; enter or a press elsewhere takes it away.</summary>
public sealed class InputField : Control
{
    private const int BlinkFrames = 30;

    private char _firstHalf;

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

    public string Value
    {
        get => Display.Value;
        set
        {
            if (Display.Value == value)
                return;
            Display.Value = value;
            Placeholder?.Active = Value.Length == 0;
            Changed?.Invoke(Value);
        }
    }

    /// <summary>Takes the keyboard without a click.</summary>
    public void Focus() => IsFocused = true;

    protected override void OnPress() => Focus();

    protected override void OnUpdate()
    {
        if (IsFocused && Pointer.WentDown && Pointer.Pressed != Object)
            IsFocused = false;
        foreach (char character in GameLoop.Current.Input.Typed)
        {
            if (IsFocused)
                Take(character);
        }
        Caret?.Object.Active = IsFocused && Time.Frame / BlinkFrames % 2 == 0;
        if (IsFocused)
            Caret?.Offset = new Vector2(Display.Extent.X + 2, 0);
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
            if (Value.Length > 0)
                Value = Value[..^(Value.Length > 1 && char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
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

    private void Offer(Rune character)
    {
        if (!(Takes?.Invoke(character) ?? (character.IsBmp && !Rune.IsControl(character))))
            Refused?.Invoke(character);
        else if (Value.Length + character.Utf16SequenceLength <= MaxLength)
            Value += character.ToString();
    }
}
