using System.Runtime.InteropServices;

namespace Tavik.Engine.Audio;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;

    /// <summary>Adds as much of <paramref name="source"/> as fits.</summary>
    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var count = Math.Min(source.Length, target.Length);
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source[..count]);
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target[..count]);
        for (var i = 0; i < sources.Length; i++)
            targets[i] += sources[i] * gain;
        for (var i = sources.Length * Vector<float>.Count; i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Leaves a quiet sample alone and bends a loud one so that it never reaches full scale.</summary>
    public static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
