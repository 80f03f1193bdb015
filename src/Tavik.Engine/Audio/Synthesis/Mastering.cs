namespace Tavik.Engine.Audio;

/// <summary>Turns a mixdown into a finished clip: seamless or faded at its end, level with every other, and unclipped.</summary>
internal static class Mastering
{
    private const float TargetLoudness = 0.2f;
    private const int LoudnessWindow = Mixer.SampleRate / 20;
    private const int FadeOut = Mixer.SampleRate / 40;

    // The limiter takes a peak of this size without audible harm; a spikier clip is left quieter instead.
    private const float LargestPeak = 1.15f;

    /// <summary>Gives <paramref name="frames"/> interleaved stereo frames, <paramref name="decibels"/> above the common level.</summary>
    public static short[] Finish(Mixdown mix, int frames, bool loop, float decibels)
    {
        float[][] channels = [mix.Left, mix.Right];
        foreach (var channel in channels)
        {
            RemoveRumble(channel);
            if (loop)
                WrapTail(channel, frames);
            else
                Fade(channel.AsSpan(Math.Max(0, frames - FadeOut)..frames));
        }

        var loudness = channels.Max(channel => Loudness(channel.AsSpan(0, frames)));
        var peak = channels.Max(channel => MathF.Max(channel.Max(), -channel.Min()));
        var gain = MathF.Min(TargetLoudness * MathF.Pow(10, decibels / 20) / loudness, LargestPeak / peak);
        var samples = new short[frames * 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(Signal.Limit(channels[i % 2][i / 2] * gain) * short.MaxValue);
        return samples;
    }

    private static void RemoveRumble(float[] channel)
    {
        var drift = 0f;
        for (var i = 0; i < channel.Length; i++)
        {
            drift += (channel[i] - drift) * (MathF.Tau * 20 / Mixer.SampleRate) + 1e-15f;
            channel[i] -= drift;
        }
    }

    /// <summary>What still rings at the end of a loop is heard over its beginning, just as if the music played on.</summary>
    private static void WrapTail(float[] channel, int frames)
    {
        for (var start = frames; start < channel.Length; start += frames)
            Signal.Add(channel.AsSpan(start), channel.AsSpan(0, frames), 1);
    }

    private static void Fade(Span<float> end)
    {
        for (var i = 0; i < end.Length; i++)
            end[i] *= 1 - (i + 1f) / end.Length;
    }

    /// <summary>The level of the loudest moment, discounting the deep bass that the ear barely weighs.</summary>
    private static float Loudness(ReadOnlySpan<float> channel)
    {
        float bass = 0, power = 0, loudest = 0;
        for (var i = 0; i < channel.Length; i++)
        {
            bass += (channel[i] - bass) * (MathF.Tau * 100 / Mixer.SampleRate);
            var heard = channel[i] - bass;
            power += (heard * heard - power) / LoudnessWindow;
            loudest = power > loudest ? power : loudest;
        }

        return MathF.Sqrt(loudest);
    }
}
