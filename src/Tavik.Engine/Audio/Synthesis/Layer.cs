/*
 * Turns one line of settings into sound that is added to a shared buffer. The constructor reads
 * and checks the settings once; Render builds fresh oscillators and a fresh filter for each note,
 * so a layer keeps no state between notes. Each block fixes pitch, modulation and cutoff, and its
 * samples then pass from oscillator through filter and drive to the envelope's level.
 */
namespace Tavik.Engine.Audio;

/// <summary>One strand of a sound: an oscillator that is modulated, filtered, driven and shaped by an envelope.</summary>
internal sealed class Layer
{
    // Sweeps and envelopes are costly and slow-moving, so they are worked out once per block of samples.
    private const int Block = 16;

    private readonly Waveform _waveform;
    private readonly Sweep _hertz, _pitch, _index, _cutoff;
    private readonly FilterKind _filter;
    private readonly Envelope _envelope;
    private readonly float _at, _gain, _glide, _duty, _fm, _resonance, _drive, _detune, _vibrato, _tremolo, _rate;

    public Layer(SourceLine line)
    {
        _waveform = Enum.TryParse<Waveform>(line.Keyword, ignoreCase: true, out var waveform)
            ? waveform
            : throw line.Error($"'{line.Keyword}' is no waveform");
        _envelope = new(line.Number("attack", 0.002f), line.Number("decay", 0.2f), line.Number("sustain"), line.Number("release", 0.08f));
        _hertz = line.Sweep("hz");
        _pitch = line.Sweep("pitch");
        _glide = line.Number("glide", _envelope.Attack + _envelope.Decay);
        _at = line.Number("at");
        _gain = line.Number("gain", 1);
        _duty = line.Number("duty", 0.5f);
        _detune = line.Number("detune");
        _fm = line.Number("fm");
        _index = line.Sweep("index");
        // Has leaves the setting unread, so the next line can take its sweep under the same key.
        // With low=800 high=200 the filter is Low, and Finish rejects the leftover 'high'.
        _filter = line.Has("low") ? FilterKind.Low : line.Has("band") ? FilterKind.Band : line.Has("high") ? FilterKind.High : default;
        _cutoff = line.Sweep(_filter.ToString().ToLowerInvariant(), 1);
        _resonance = line.Number("q", 0.7f);
        _drive = line.Number("drive");
        _vibrato = line.Number("vibrato");
        _tremolo = line.Number("tremolo");
        _rate = line.Number("rate", 5.5f);
        line.Finish();
    }

    public float Duration(float held) => _at + _envelope.Duration(held);

    /// <summary>Adds one note of this layer to <paramref name="output"/>, which is at least <see cref="Duration"/> long.</summary>
    public void Render(float[] output, float noteHertz, float held, uint seed)
    {
        var start = (int)(_at * Mixer.SampleRate);
        var count = (int)(_envelope.Duration(held) * Mixer.SampleRate);
        var main = new Oscillator(_waveform, _duty, 0, seed);
        var flat = new Oscillator(_waveform, _duty, 0.37f, seed);
        var sharp = new Oscillator(_waveform, _duty, 0.81f, seed);
        var modulator = new Oscillator(Waveform.Sine, 0, 0, seed);
        var filter = new Filter(_filter, _resonance);
        // Detune counts hundredths of a semitone: 12 gives 2^0.01, which puts the side voices
        // about 0.7% below and above the main one.
        var spread = Pitch.Ratio(_detune / 100);
        var level = 0f;

        for (var first = 0; first < count; first += Block)
        {
            var time = (float)first / Mixer.SampleRate;
            var progress = MathF.Min(1, time / _glide);
            var wobble = MathF.Sin(time * _rate * MathF.Tau);
            var step = MathF.Min(0.45f, Frequency(noteHertz, progress, wobble) / Mixer.SampleRate);
            // Whole cycles make no difference to a sampled sine, and the oscillator's wrap takes
            // off only one: a step of 0.3 with an fm of 4 gives 1.2, which becomes 0.2.
            var modulatorStep = step * _fm % 1;
            var index = _index.Linear(progress);
            // The level due at the end of the block, which the inner loop approaches in a straight
            // line so that the loudness has no stairs. Tremolo only lowers it, down to 1 -
            // _tremolo of itself when wobble is -1.
            var target = _gain * _envelope.Level(time + (float)Block / Mixer.SampleRate, held) * (1 - _tremolo * (1 - wobble) / 2);
            var slope = (target - level) / Block;
            filter.Tune(_cutoff.Geometric(progress));

            for (var i = first; i < first + Block && i < count; i++)
            {
                var sample = main.Next(step, _fm > 0 ? index * modulator.Next(modulatorStep) : 0);
                if (_detune > 0)
                    sample = (sample + flat.Next(step / spread) + sharp.Next(step * spread)) * 0.58f;
                sample = filter.Next(sample);
                // Drive is applied before the level, so a note keeps its distortion while it
                // fades.
                output[start + i] += level * (_drive > 0 ? MathF.Tanh(sample * _drive) : sample);
                level += slope;
            }
        }
    }

    /// <summary>
    /// A positive hz replaces the note's own frequency, so such a layer sounds the same at every
    /// note.
    /// </summary>
    private float Frequency(float noteHertz, float progress, float wobble) =>
        (_hertz.From > 0 ? _hertz.Geometric(progress) : noteHertz) * Pitch.Ratio(_pitch.Linear(progress) + _vibrato * wobble);
}
