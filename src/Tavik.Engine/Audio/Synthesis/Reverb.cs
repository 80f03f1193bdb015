namespace Tavik.Engine.Audio;

/// <summary>A room: parallel damped delay loops, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;

    // Keeps a dying tail from decaying into subnormal numbers, which are very slow to compute with.
    private const float Floor = 1e-12f;

    /// <param name="input">The dry sound.</param>
    /// <param name="output">As long as the input, and overwritten.</param>
    /// <param name="seconds">How long the tail takes to fall by 60 dB.</param>
    /// <param name="offset">Samples added to every delay, so that each ear gets a room of its own.</param>
    public static void Render(float[] input, float[] output, float seconds, int offset)
    {
        Array.Clear(output);
        foreach (var delay in (ReadOnlySpan<int>)[1051, 1237, 1429, 1613, 1867, 2069])
            AddLoop(input, output, delay + offset, seconds);
        foreach (var delay in (ReadOnlySpan<int>)[599, 373, 131])
            Smear(output, delay + offset);
    }

    private static void AddLoop(float[] input, float[] output, int delay, float seconds)
    {
        var feedback = MathF.Pow(0.001f, delay / (seconds * Mixer.SampleRate));
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, tap = 0; i < input.Length; i++, tap = tap + 1 < delay ? tap + 1 : 0)
        {
            damped += (line[tap] - damped) * Brightness;
            line[tap] = input[i] + damped * feedback + Floor;
            output[i] += damped * 0.25f;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, tap = 0; i < samples.Length; i++, tap = tap + 1 < delay ? tap + 1 : 0)
        {
            var delayed = line[tap];
            line[tap] = samples[i] + delayed * 0.6f;
            samples[i] = delayed - line[tap] * 0.6f;
        }
    }
}
