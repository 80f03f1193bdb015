/*
 * Filters a stream sample by sample. Tune has to run before Next, and again whenever the cutoff
 * moves; _band and _low carry the stream's past across both, so each sound needs its own filter.
 */
namespace Tavik.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter(FilterKind kind, float resonance)
{
    private readonly float _damping = 1 / resonance;
    private float _slope, _scale, _band, _low;

    public void Tune(float hertz)
    {
        // The tangent grows without bound towards 0.5, so the cap holds the slope to about 6.3.
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.45f));
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public float Next(float input)
    {
        if (kind == FilterKind.None)
            return input;

        var band = _scale * (_band + _slope * (input - _low));
        var low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => input - _damping * band - low,
        };
    }
}
