namespace Tavik.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are synthesised, once, when they are first wanted.</summary>
public sealed class SoundClip(string name, int frames, float sampleRate, Func<short[]> synthesise)
{
    private readonly Lazy<short[]> _samples = new(synthesise);
    private Task? _preparing;

    /// <summary>The last segment of the clip's resource path.</summary>
    public string Name => name;

    public int Frames => frames;

    public float SampleRate => sampleRate;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => frames / sampleRate;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Interleaved stereo. Blocks until the clip is ready, so a frame asks <see cref="IsReady"/> first.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    /// <summary>
    /// Synthesises a catalogue's clips one after another off the calling thread. The longest go first, so that the memory they
    /// need for it is free again before the art is in.
    /// </summary>
    public static Task PrepareAll(Catalogue catalogue)
    {
        var queue = catalogue.Paths<SoundClip>().Select(path => catalogue.Find<SoundClip>(path)!).OrderByDescending(clip => clip.Frames).ToList();
        return Task.Run(() => queue.ForEach(clip => _ = clip._samples.Value));
    }

    /// <summary>Starts synthesising off the calling thread.</summary>
    public Task Prepare() => _preparing ??= Task.Run(() => _samples.Value);
}
