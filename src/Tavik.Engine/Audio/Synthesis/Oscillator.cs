namespace Tavik.Engine.Audio;

/// <summary>Makes one waveform sample by sample, with the jumps of saw and square rounded off so that they don't alias.</summary>
internal struct Oscillator(Waveform waveform, float duty, float phase, uint seed)
{
    private float _phase = phase;
    private uint _noise = (seed + 1) * 2654435761u;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="bend">Phase modulation of a sine, in radians.</param>
    public float Next(float step, float bend = 0)
    {
        var phase = _phase;
        _phase = Wrap(phase + step);
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(phase * MathF.Tau + bend),
            Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Waveform.Saw => 2 * phase - 1 - Rounding(phase, step),
            Waveform.Square => Pulse(phase, step),
            _ => NextNoise(),
        };
    }

    private readonly float Pulse(float phase, float step) =>
        (phase < duty ? 1 : -1) - (2 * duty - 1) + Rounding(phase, step) - Rounding(Wrap(phase + 1 - duty), step);

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    /// <summary>The polynomial that smooths a jump at phase 0 over the sample on either side of it.</summary>
    private static float Rounding(float phase, float step)
    {
        if (phase < step)
        {
            var left = 1 - phase / step;
            return -left * left;
        }

        var passed = 1 - (1 - phase) / step;
        return passed > 0 ? passed * passed : 0;
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;
}
