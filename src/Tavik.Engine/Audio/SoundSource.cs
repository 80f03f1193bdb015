namespace Tavik.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It keeps its place in unscaled engine time, so the game behaves the same with or without a device.
/// When its object is hidden or destroyed a loop stops, while a finite sound rings out.
/// </summary>
public sealed class SoundSource : Component
{
    public const float LowestPitch = 0.1f;
    public const float HighestPitch = 3;

    private State _state;
    private double _seconds;
    private double _measuredAt;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Changing the clip stops the old one.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool Loop { get => Playback.Loop; set => Playback = Playback with { Loop = value }; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get => Playback.Volume; set => Playback = Playback with { Volume = Within(value, 0, 1) }; }

    /// <summary>The rate of playback: 2 is twice as fast and an octave higher.</summary>
    public float Pitch { get => Playback.Pitch; set => Playback = Playback with { Pitch = Within(value, LowestPitch, HighestPitch) }; }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return _state == State.Playing;
        }
    }

    private static Mixer? Mixer => GameLoop.Current.Options.Mixer;

    private Playback Playback
    {
        get;
        set
        {
            // The time until now has passed at the old pitch.
            CatchUp();
            field = value;
            if (_state == State.Playing)
                Mixer?.Adjust(this, value);
        }
    } = new(Volume: 1, Pitch: 1, Loop: false);

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play() => PlayFrom(0);

    public void Pause()
    {
        if (!IsPlaying)
            return;
        _state = State.Paused;
        Mixer?.Stop(this);
    }

    public void Resume()
    {
        if (_state == State.Paused)
            PlayFrom(_seconds);
    }

    public void Stop()
    {
        if (_state == State.Playing)
            Mixer?.Stop(this);
        _state = State.Stopped;
    }

    protected override void OnDeactivated() => StopLoop();
    protected override void OnDestroy() => StopLoop();

    // Unlike Math.Clamp, this keeps a NaN out of the mixer.
    private static float Within(float value, float least, float most) => value > least ? MathF.Min(value, most) : least;

    private void StopLoop()
    {
        if (Loop)
            Stop();
    }

    private void PlayFrom(double seconds)
    {
        if (Clip is null)
            return;
        (_state, _seconds, _measuredAt) = (State.Playing, seconds, Time.UnscaledNow);
        Mixer?.Play(this, Clip, seconds, Playback);
    }

    private void CatchUp()
    {
        if (_state != State.Playing || Clip is null)
            return;
        _seconds += (Time.UnscaledNow - _measuredAt) * Pitch;
        _measuredAt = Time.UnscaledNow;
        if (Loop)
            _seconds %= Clip.Length;
        else if (_seconds >= Clip.Length)
            _state = State.Stopped;
    }
}
