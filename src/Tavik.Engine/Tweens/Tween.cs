namespace Tavik.Engine;

/// <summary>A change over time. It goes on while its object is inactive, and dies with it.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private double _elapsed;
    private bool _isUnscaled;
    private int _passes = 1;
    private bool _goesBack;
    private bool _hasEnded;

    /// <param name="begin">Called after the delay, so it sees the starting value; gives the function that shows a progress.</param>
    internal Tween(SceneObject target, float duration, Func<Action<float>> begin) => (Target, _duration, _begin) = (target, duration, begin);

    public bool IsPlaying => !_hasEnded && !Target.IsDoomed;

    internal SceneObject Target { get; }

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        _isUnscaled = unscaled;
        return this;
    }

    /// <summary>Plays several passes, without end by default; every second one may run backwards.</summary>
    public Tween Repeated(int passes = int.MaxValue, bool backAndForth = false)
    {
        (_passes, _goesBack) = (passes, backAndForth);
        return this;
    }

    /// <summary>Called at the end, also for a length of zero, but not after <see cref="Kill"/>.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Kill() => _hasEnded = true;

    internal void Advance(float scaledDelta)
    {
        _elapsed += _isUnscaled ? Time.UnscaledDelta : scaledDelta;
        if (!IsPlaying || _elapsed < 0)
            return;

        _hasEnded = _elapsed + FrameClock.Tolerance >= (double)_duration * _passes;
        bool completes = _hasEnded;
        int pass = completes ? _passes - 1 : (int)(_elapsed / _duration);
        float progress = completes ? 1 : (float)(_elapsed / _duration - pass);
        try
        {
            (_apply ??= _begin())(_ease.Apply(_goesBack && pass % 2 == 1 ? 1 - progress : progress));
        }
        catch (Exception exception)
        {
            Kill();
            Log.Fault(exception);
        }
        if (completes)
            Log.Guard(_completed);
    }
}
