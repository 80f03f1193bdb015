namespace Tavik.Engine.Widgets;

/// <summary>
/// Text in a widget. A value that is a known key is translated, and again when the language changes. Colour spans are written
/// <c>&lt;color=#rrggbb&gt;...&lt;/color&gt;</c>.
/// </summary>
public sealed class Text : Graphic, IPreferredSize, ILanguageListener
{
    private const float SmallestShrink = 0.45f;
    private const float ShrinkStep = 0.94f;

    private readonly Typesetter _typesetter = new();
    private Typesetter? _measure;
    private object?[] _parameters = [];
    private string _value = "";
    private Vector2? _setFor;

    /// <summary>A key or a finished text.</summary>
    public string Value { get => _value; set => Set(value); }

    /// <summary>What the player reads, with any colour spans.</summary>
    public string Shown { get; private set; } = "";

    /// <summary>Shows the value as it is, with no translation or spans: for what a player typed.</summary>
    public bool IsLiteral { get; set => Change(ref field, value); }

    public float Size { get; set => Change(ref field, value); } = 36;
    public FontWeight Weight { get; set => Change(ref field, value); }
    public Anchor Align { get; set; } = Anchor.Center;
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Reduces the size until the text fits its rectangle; otherwise it overflows.</summary>
    public bool Shrinks { get; set => Change(ref field, value); } = true;

    /// <summary>The distance between lines, in ems.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.25f;

    /// <summary>The outline's width, in ems.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes up as it is drawn.</summary>
    public Vector2 Extent => Typeset(Widget.Size).Extent;

    /// <summary>How far the first characters of the shown text reach along its first line, at the size that it is drawn at.</summary>
    public float WidthOf(int length)
    {
        float size = Typeset(Widget.Size).Size;
        _measure ??= new Typesetter();
        _measure.Set(Shown[..Math.Clamp(length, 0, Shown.Length)], !IsLiteral, size, Weight, LineSpacing, float.PositiveInfinity);
        return _measure.Extent.X;
    }

    /// <summary>
    /// Where a caret before a character of a literal one-line text stands from the text's left, at the size that it is drawn at:
    /// letters are placed as the script writes them, so a text that runs right to left begins at the right.
    /// </summary>
    public float CaretAt(int index)
    {
        float size = Typeset(Widget.Size).Size;
        return GameLoop.Current.Options.Fonts.CaretOffset(Shown, Weight, Math.Clamp(index, 0, Shown.Length)) * size;
    }

    /// <summary>Shows a key with parameters. Parameters that are keys are translated too.</summary>
    public void Set(string? key, params object?[] parameters)
    {
        if (_value == (key ?? "") && parameters.AsSpan().SequenceEqual(_parameters))
            return;
        (_value, _parameters) = (key ?? "", parameters);
        Translate();
    }

    void ILanguageListener.OnLanguageChanged() => Translate();

    Vector2 IPreferredSize.PreferredSize(float availableWidth)
    {
        _setFor = null;
        SetAt(Size, availableWidth);
        return _typesetter.Extent;
    }

    private protected override void OnAttached()
    {
        base.OnAttached();
        Widget.Content ??= this;
    }

    protected internal override void Draw(in DrawContext context)
    {
        Rect rect = Widget.Rect;
        if (Shown.Length == 0 || Shrinks && !context.CanSee(rect.Inflate(Size)))
            return;
        Typesetter set = Typeset(rect.Size);
        Vector2 align = Align.Fraction();
        float top = rect.Y + (rect.Height - set.Extent.Y) * align.Y + set.Extent.Y;
        Color outline = OutlineColor.WithAlpha(OutlineColor.A * context.Tint.A);
        foreach (Typesetter.Run run in set.Runs)
        {
            var start = new Vector2(rect.X + (rect.Width - set.LineWidth(run.Line)) * align.X + run.X, top - set.Baseline(run.Line));
            Color color = run.Color is { } span ? span.WithAlpha(span.A * context.Tint.A) : context.Tint;
            context.Painter.DrawText(run.Text, start, new TextStyle(set.Size, Weight, color, Outline * set.Size, outline), context.ToScreen);
        }
    }

    private Typesetter Typeset(Vector2 room)
    {
        if (_setFor == room)
            return _typesetter;
        _setFor = room;
        SetAt(Size, room.X);
        while (Shrinks && Overflows(room) && _typesetter.Size * ShrinkStep >= Size * SmallestShrink)
            SetAt(_typesetter.Size * ShrinkStep, room.X);
        return _typesetter;
    }

    // A single line may use the air above and below its letters.
    private bool Overflows(Vector2 room) =>
        _typesetter.Extent.X > room.X + 0.5f || (_typesetter.LineCount > 1 ? _typesetter.Extent.Y : _typesetter.Size) > room.Y + 0.5f;

    private void SetAt(float size, float width) =>
        _typesetter.Set(Shown, !IsLiteral, size, Weight, LineSpacing, Wraps ? width : float.PositiveInfinity);

    private void Translate()
    {
        Shown = IsLiteral ? _value
            : _parameters.Length == 0 ? Texts.Get(_value)
            : Texts.Get(_value, Array.ConvertAll(_parameters, each => each is string key && Texts.Has(key) ? Texts.Get(key) : each));
        _setFor = null;
        if (Object?.Widget is { } widget && (widget.FitsWidth || widget.FitsHeight))
            widget.Invalidate();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Translate();
    }
}
