namespace Tavik.Engine.Audio;

/// <summary>One playing of a clip in the mixer. Its level glides, so that starting, stopping and volume changes never click.</summary>
internal sealed class Voice
{
    private const float GlidePerFrame = 1 / (0.006f * Mixer.SampleRate);

    private double _position;
    private float _level;

    public SoundClip? Clip { get; private set; }

    /// <summary>What steers the voice; without an owner it fades out.</summary>
    public object? Owner { get; set; }

    public Playback Playback { get; set; }

    public void Start(object owner, SoundClip clip, double seconds, Playback playback)
    {
        (Owner, Clip, Playback) = (owner, clip, playback);
        _position = seconds * clip.SampleRate;

        // A clip's own attack is left as sharp as it was written.
        _level = seconds > 0 ? 0 : playback.Volume;
    }

    public void AddTo(Span<float> block, SoundClip clip)
    {
        var samples = clip.IsReady ? clip.Samples : default;
        var (volume, pitch, loop) = Playback;
        var target = Owner is null || samples.IsEmpty ? 0 : volume;
        var step = (double)pitch * clip.SampleRate / Mixer.SampleRate;

        // A clip that is still being synthesised runs on in silence, and fades in from wherever it has got to.
        if (samples.IsEmpty)
            _level = 0;

        for (var i = 0; i < block.Length; i += 2, _position += step)
        {
            if (_position >= clip.Frames && loop)
                _position %= clip.Frames;
            if (_position >= clip.Frames || (Owner is null && _level == 0))
            {
                (Owner, Clip) = (null, null);
                return;
            }

            _level += Math.Clamp(target - _level, -GlidePerFrame, GlidePerFrame);
            if (_level > 0)
                AddFrame(block.Slice(i, 2), samples, loop);
        }
    }

    private void AddFrame(Span<float> frame, ReadOnlySpan<short> samples, bool loop)
    {
        var here = (int)_position * 2;
        var next = here + 2 < samples.Length ? here + 2 : loop ? 0 : here;
        var between = (float)(_position - (int)_position);
        var gain = _level / short.MaxValue;
        frame[0] += float.Lerp(samples[here], samples[next], between) * gain;
        frame[1] += float.Lerp(samples[here + 1], samples[next + 1], between) * gain;
    }
}
