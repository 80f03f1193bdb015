namespace Tavik.Engine.Audio;

/// <summary>The stereo buses that a clip's tracks are summed on, and the send that feeds its echo and reverb.</summary>
internal sealed class Mixdown(int frames, double beatSeconds)
{
    private const int EchoRepeats = 4;
    private const float EchoFeedback = 0.5f;

    private readonly float[] _send = new float[frames];

    public float[] Left { get; } = new float[frames];

    public float[] Right { get; } = new float[frames];

    public void Add(float[] track, Placement placement)
    {
        if (placement.Duck > 0)
            Duck(track, placement.Duck);
        Signal.Add(track, Left, placement.Gain * MathF.Sqrt(1 - placement.Pan));
        Signal.Add(track, After(Right, placement.Width), placement.Gain * MathF.Sqrt(1 + placement.Pan));
        Signal.Add(track, _send, placement.Gain * placement.Wet);
    }

    /// <summary>Repeats the send a dotted eighth apart, from side to side.</summary>
    public void AddEcho(float amount)
    {
        for (var repeat = 1; repeat <= EchoRepeats; repeat++, amount *= EchoFeedback)
            Signal.Add(_send, After(repeat % 2 == 0 ? Left : Right, repeat * 0.75 * beatSeconds), amount);
    }

    /// <summary>Works in <paramref name="scratch"/>, since a bus of a piece of music takes many megabytes.</summary>
    public void AddReverb(float amount, float seconds, float[] scratch)
    {
        Reverb.Render(_send, scratch, seconds, 0);
        Signal.Add(scratch, Left, amount);
        Reverb.Render(_send, scratch, seconds, 37);
        Signal.Add(scratch, Right, amount);
    }

    private static Span<float> After(float[] bus, double seconds) => bus.AsSpan(Math.Min(bus.Length, (int)(seconds * Mixer.SampleRate)));

    private void Duck(float[] track, float depth)
    {
        var beatsPerSample = 1 / (beatSeconds * Mixer.SampleRate);
        for (var i = 0; i < track.Length; i++)
        {
            var beats = i * beatsPerSample;
            var phase = (float)(beats - (int)beats);

            // The dip starts just ahead of the beat, since a sudden one would click.
            var dip = phase > 0.97f ? (phase - 0.97f) / 0.03f : phase < 0.6f ? 1 - phase / 0.6f : 0;
            track[i] *= 1 - depth * dip * dip;
        }
    }
}
