/*
 * Mixes a phrase of notes, played by one instrument, into a buffer of samples. Render takes its
 * notes from Arrange, which has Repeat lay the phrase end to end over spans of steps. Steps count
 * from the track's start and become seconds only in Render.
 */
namespace Tavik.Engine.Audio;

/// <summary>An instrument, the phrase it plays, the bars it plays it in, and its place in the mix.</summary>
internal sealed class Track
{
    private readonly Instrument _instrument;
    private readonly Phrase _phrase;
    private readonly int _stepsPerBar = 1;
    private readonly float _at;
    private readonly Sweep[] _bars = [];
    private readonly int[] _shifts = [0];

    /// <summary>A track that strikes its instrument once, at the start.</summary>
    public Track(Instrument instrument)
    {
        _instrument = instrument;
        _phrase = new();
    }

    public Track(SourceLine line, Instrument instrument)
    {
        _instrument = instrument;
        _stepsPerBar = (int)line.Number("steps", 16);
        _phrase = new(line.Children, _stepsPerBar);
        _at = line.Number("at");
        _bars = line.Ranges("bars");
        _shifts = line.Has("shift") ? line.Integers("shift") : _shifts;
        Placement = new(line.Number("gain", 1), line.Number("pan"), line.Number("wide"), line.Number("duck"), line.Number("wet", 1));
        line.Finish();
        // Repeat advances by the phrase's length, so over a range of bars a length of zero would
        // loop forever.
        if (_phrase.Steps == 0)
            throw line.Error("the track has no notes");
    }

    public Placement Placement { get; } = new(Gain: 1, Pan: 0, Width: 0, Duck: 0, Wet: 1);

    public void Render(Span<float> output, double barSeconds)
    {
        var stepSeconds = barSeconds / _stepsPerBar;

        // Music repeats itself, so each distinct note is synthesised only once.
        Dictionary<(int Pitch, int Steps), float[]> rendered = [];
        foreach (var note in Arrange())
        {
            // Velocity is left out of the key because it is applied while mixing, so loud and soft
            // notes share samples.
            if (!rendered.TryGetValue((note.Pitch, note.Steps), out var samples))
                rendered[(note.Pitch, note.Steps)] = samples = _instrument.Render(note.Pitch, (float)(note.Steps * stepSeconds));

            // With 2-second bars of 16 steps, step 4 starts 0.5 seconds after _at. A start past
            // the end gives an empty slice.
            var start = (int)Math.Round((_at + note.Step * stepSeconds) * Mixer.SampleRate);
            Signal.Add(samples, output[Math.Min(start, output.Length)..], note.Velocity);
        }
    }

    /// <summary>
    /// Bars count from 1 and include the last: 3 to 4 with 16 steps covers steps 32 up to 64.
    /// Without bars, the phrase plays once per shift.
    /// </summary>
    private IEnumerable<Note> Arrange() => _bars.Length == 0
        ? Repeat(0, _phrase.Steps * _shifts.Length)
        : _bars.SelectMany(bars => Repeat(((int)bars.From - 1) * _stepsPerBar, (int)bars.To * _stepsPerBar));

    /// <summary>
    /// Notes starting at endStep or later are dropped; the shifts begin again with each call.
    /// </summary>
    private IEnumerable<Note> Repeat(int firstStep, int endStep)
    {
        for (int start = firstStep, round = 0; start < endStep; start += _phrase.Steps, round++)
        {
            foreach (var note in _phrase.Notes.Where(note => start + note.Step < endStep))
                yield return note with { Step = start + note.Step, Pitch = note.Pitch + _shifts[round % _shifts.Length] };
        }
    }
}
