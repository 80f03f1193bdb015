namespace Tavik.Engine;

public abstract partial class Component
{
    private List<ScheduledCall>? _timers;

    /// <summary>Counts up when the routines are stopped; a routine of an earlier count is dead.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Calls a method later, never inside this call. The timer goes on while the object is inactive and dies with it.</summary>
    public void After(float seconds, Action method, bool unscaled = false) => Schedule(method, seconds, null, unscaled);

    /// <summary>Calls a method after <paramref name="firstAfter"/> seconds and then at every interval, at most once a frame.</summary>
    public void Every(float seconds, Action method, float firstAfter = 0, bool unscaled = false) =>
        Schedule(method, firstAfter, seconds, unscaled);

    /// <summary>Whether a timer is set for this method, or for any.</summary>
    public bool HasTimer(Action? method = null)
    {
        for (int i = 0; i < _timers?.Count; i++)
        {
            if (_timers[i].Calls(method))
                return true;
        }
        return false;
    }

    /// <summary>Cancels every timer for this method, or all of this component's timers.</summary>
    public void CancelTimers(Action? method = null)
    {
        for (int i = (_timers?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_timers![i].Calls(method))
                _timers[i].Retire();
        }
    }

    /// <summary>Runs the steps up to their first wait now, and on from there in later frames until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => GameLoop.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    internal void ForgetTimer(ScheduledCall timer) => _timers?.Remove(timer);

    private void Schedule(Action method, float delay, float? interval, bool unscaled)
    {
        if (!Object.IsDestroyed)
            (_timers ??= []).Add(GameLoop.Current.Timers.Add(this, method, delay, interval, unscaled));
    }
}
