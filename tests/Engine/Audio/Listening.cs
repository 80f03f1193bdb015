/*
 * Turns mixer output into numbers that the sound tests can compare: one channel as floats, its
 * level, the strength of one frequency, and the largest step between neighbours.
 */
namespace Tavik.Tests.Engine.Audio;

/// <summary>Measures sound, with full scale as 1.</summary>
internal static class Listening
{
    public static float[] Left(ReadOnlySpan<short> stereo)
    {
        var left = new float[stereo.Length / 2];
        for (int i = 0; i < left.Length; i++)
            left[i] = stereo[i * 2] / (float)short.MaxValue;
        return left;
    }

    /// <summary>The root mean square.</summary>
    public static double Level(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The level of one frequency.</summary>
    public static double Strength(ReadOnlySpan<float> samples, double hertz)
    {
        // This is Goertzel's recurrence, which needs just the last two values. A sine of peak 0.5
        // gives its root mean square, about 0.354, and Abs keeps rounding from putting a negative
        // number under the root.
        double twiceCosine = 2 * Math.Cos(Math.Tau * hertz / Mixer.SampleRate), last = 0, before = 0;
        foreach (float sample in samples)
            (last, before) = (sample + twiceCosine * last - before, last);
        return Math.Sqrt(2 * Math.Abs(last * last + before * before - twiceCosine * last * before)) / samples.Length;
    }

    public static float LargestJump(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
