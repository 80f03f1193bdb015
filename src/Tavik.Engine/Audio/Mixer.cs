namespace Tavik.Engine.Audio;

/// <summary>Sums the playing sound sources into one stereo stream, which a device may pull from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int VoiceCount = 48;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly float[] _block = new float[1024];
    private readonly Lock _lock = new();

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo frames. Never waits for a clip.</summary>
    public void Read(Span<short> output)
    {
        lock (_lock)
        {
            for (var start = 0; start < output.Length; start += _block.Length)
            {
                var block = _block.AsSpan(0, Math.Min(_block.Length, output.Length - start));
                block.Clear();
                foreach (var voice in _voices)
                {
                    if (voice.Clip is { } clip)
                        voice.AddTo(block, clip);
                }

                for (var i = 0; i < block.Length; i++)
                    output[start + i] = (short)(Signal.Limit(block[i]) * short.MaxValue);
            }
        }
    }

    /// <summary>Replaces the owner's sound. With every voice busy, one more would not be heard and is dropped.</summary>
    internal void Play(object owner, SoundClip clip, double seconds, Playback playback)
    {
        if (!clip.IsReady)
            clip.Prepare();

        lock (_lock)
        {
            VoiceOf(owner)?.Owner = null;
            Array.Find(_voices, static voice => voice.Clip is null)?.Start(owner, clip, seconds, playback);
        }
    }

    internal void Adjust(object owner, Playback playback)
    {
        lock (_lock)
            VoiceOf(owner)?.Playback = playback;
    }

    internal void Stop(object owner)
    {
        lock (_lock)
            VoiceOf(owner)?.Owner = null;
    }

    private Voice? VoiceOf(object owner)
    {
        foreach (var voice in _voices)
        {
            if (voice.Owner == owner)
                return voice;
        }

        return null;
    }
}
