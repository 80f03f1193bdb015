namespace Tavik.Engine.Audio;

/// <summary>Layers that sound together as one note.</summary>
internal sealed class Instrument(IEnumerable<SourceLine> layers)
{
    private readonly Layer[] _layers = [.. layers.Select(line => new Layer(line))];

    public float[] Render(int note, float held)
    {
        // Two spare samples absorb the separate rounding of a layer's start and length.
        var samples = new float[(int)(_layers.Max(layer => layer.Duration(held)) * Mixer.SampleRate) + 2];
        for (var i = 0; i < _layers.Length; i++)
            _layers[i].Render(samples, Pitch.Hertz(note), held, (uint)i);
        return samples;
    }
}
