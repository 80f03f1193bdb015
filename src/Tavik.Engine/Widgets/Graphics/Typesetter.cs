/*
 * Set walks a text once, taking a line break, a colour mark or a word at each step, and leaves
 * Runs, Extent and the line widths to be read until the next Set. The characters from _runStart to
 * _runEnd are the run being gathered; _runX is where it begins on the line and _penX where it ends
 * so far. EndRun turns it into a Run, and EndLine closes the line after it.
 */
namespace Tavik.Engine.Widgets;

/// <summary>Breaks a text into lines and coloured runs.</summary>
internal sealed class Typesetter
{
    private const string SpanStart = "<color=";
    private const string SpanEnd = "</color>";
    private const string NeverStartsLine = "，。！？、：；）》」%";

    /// <summary>From the middle of a line down to its baseline, in ems: half the height of a capital.</summary>
    private const float BaselineDrop = 0.36f;

    private readonly List<float> _lineWidths = [];
    private string _text = "";
    private FontWeight _weight;
    private float _lineHeight;
    private Color? _color;
    private int _runStart, _runEnd;
    private float _runX, _penX;

    public List<Run> Runs { get; } = [];
    public float Size { get; private set; }
    public Vector2 Extent { get; private set; }
    public int LineCount => _lineWidths.Count;

    public float LineWidth(int line) => _lineWidths[line];

    /// <summary>How far below the top of the text a line's baseline lies.</summary>
    public float Baseline(int line) => (line + 0.5f) * _lineHeight + BaselineDrop * Size;

    public void Set(string text, bool readsSpans, float size, FontWeight weight, float lineSpacing, float width)
    {
        (_text, Size, _weight, _lineHeight, _color) = (text, size, weight, size * lineSpacing, null);
        (_runStart, _runEnd, _runX, _penX, Extent) = (0, 0, 0, 0, Vector2.Zero);
        Runs.Clear();
        _lineWidths.Clear();
        while (_runEnd < text.Length)
        {
            if (text[_runEnd] == '\n')
                EndLine(skip: 1);
            else if (!readsSpans || !TakeSpanMark())
                TakeWord(width);
        }
        // Runs for an empty text too, and after a final line break, so there is at least one line.
        EndLine(skip: 0);
    }

    private bool TakeSpanMark()
    {
        ReadOnlySpan<char> rest = _text.AsSpan(_runEnd);
        int close = rest[0] == '<' ? rest.IndexOf('>') : -1;
        Color color = default;
        bool ends = rest.StartsWith(SpanEnd);
        if (!ends && !(close > 0 && rest.StartsWith(SpanStart) && Color.TryParse(rest[SpanStart.Length..close], out color)))
            return false;
        // The gathered characters have the colour from before the mark, so their run is closed
        // before _color changes. Spans do not nest: an end mark goes back to no colour, not to an
        // outer one.
        EndRun(skip: close + 1);
        _color = ends ? null : color;
        return true;
    }

    private void TakeWord(float width)
    {
        int end = WordEnd();
        // A word wider than the whole line stays at the line's start instead of leaving an empty
        // line above it. A space does not wrap, as EndLine trims it.
        if (_penX > 0 && _text[_runEnd] != ' ' && _penX + Measure(_runEnd, end) > width + 0.5f)
            EndLine(skip: 0);
        _penX += Measure(_runEnd, end);
        _runEnd = end;
    }

    private int WordEnd()
    {
        int end = _runEnd + 1;
        if (_text[_runEnd] == ' ')
            return end;
        // Closing punctuation stays with the character before it, and a surrogate pair is not
        // split.
        while (end < _text.Length && (NeverStartsLine.Contains(_text[end]) || char.IsLowSurrogate(_text[end]) || !CanBreakBefore(end)))
            end++;
        return end;
    }

    private bool CanBreakBefore(int index) =>
        _text[index] is ' ' or '\n' or '<' || EstimatedFonts.IsIdeograph(_text[index]) || EstimatedFonts.IsIdeograph(_text[index - 1]);

    private void EndRun(int skip)
    {
        if (_runEnd > _runStart)
        {
            Runs.Add(new Run(_text[_runStart.._runEnd], _runX, _lineWidths.Count, _color));
            // The run is measured as a whole, and that width replaces the sum of word widths in
            // _penX.
            _runX += Measure(_runStart, _runEnd);
        }
        _penX = _runX;
        _runStart = _runEnd += skip;
    }

    private void EndLine(int skip)
    {
        // Trailing spaces leave the run but are added to skip, so after a wrap _runEnd is back
        // where it was and the word end that TakeWord found still holds.
        while (_runEnd > _runStart && _text[_runEnd - 1] == ' ')
            (_runEnd, skip) = (_runEnd - 1, skip + 1);
        EndRun(skip);
        _lineWidths.Add(_runX);
        Extent = new Vector2(MathF.Max(Extent.X, _runX), _lineWidths.Count * _lineHeight);
        _runX = _penX = 0;
    }

    private float Measure(int start, int end) => GameLoop.Current.Options.Fonts.Measure(_text.AsSpan(start, end - start), _weight) * Size;

    public readonly record struct Run(string Text, float X, int Line, Color? Color);
}
