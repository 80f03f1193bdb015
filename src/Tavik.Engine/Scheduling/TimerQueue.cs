/*
 * Keeps the set timers in one unsorted list. Fire first collects those that are due, sorts them
 * and then runs them, so a timer added by a running method waits for the next Fire. Retired timers
 * are recycled through a stack of spares.
 */
namespace Tavik.Engine;

/// <summary>Fires the components' timers once a frame, the longest overdue first.</summary>
internal sealed class TimerQueue
{
    private readonly List<ScheduledCall> _set = [];
    private readonly List<(double Early, long Serial, ScheduledCall Timer)> _due = [];
    private readonly Stack<ScheduledCall> _spare = [];
    private long _serial;

    public ScheduledCall Add(Component owner, Action method, float delay, float? interval, bool unscaled)
    {
        ScheduledCall timer = _spare.TryPop(out ScheduledCall? spare) ? spare : new ScheduledCall();
        timer.Owner = owner;
        timer.Method = method;
        timer.Due = GameLoop.Current.Clock.Read(unscaled) + MathF.Max(delay, 0);
        timer.Interval = interval;
        timer.IsUnscaled = unscaled;
        timer.Serial = ++_serial;
        _set.Add(timer);
        return timer;
    }

    public void Fire(FrameClock clock)
    {
        CollectDue(clock);
        // Early is due time minus now, so -0.5 runs before -0.1; equal values run in the order
        // they were added.
        _due.Sort(static (a, b) => (a.Early, a.Serial).CompareTo((b.Early, b.Serial)));
        foreach (var (_, _, timer) in _due)
        {
            // Look-ups no longer find what has been destroyed in this frame, so its timers could not do their work.
            Action? method = timer.Owner is { Object.IsDoomed: false } ? timer.Method : null;
            // Keeps the beat without piling up missed calls: due at 10 with interval 0.5, it is
            // next due at 10.5 if the clock reads 10.1, but at 12 if it reads 12.
            if (timer.Interval is { } interval)
                timer.Due = Math.Max(timer.Due + interval, clock.Read(timer.IsUnscaled));
            else
                timer.Retire();
            Log.Guard(method);
        }
        _due.Clear();
    }

    private void CollectDue(FrameClock clock)
    {
        int kept = 0;
        for (int i = 0; i < _set.Count; i++)
        {
            ScheduledCall timer = _set[i];
            if (timer.Method is null)
            {
                // Retired timers become reusable only here, before the calls run, so Add cannot
                // hand out one that the due list still holds.
                _spare.Push(timer);
                continue;
            }
            _set[kept++] = timer;
            double early = timer.Due - clock.Read(timer.IsUnscaled);
            if (early <= FrameClock.Tolerance)
                _due.Add((early, timer.Serial, timer));
        }
        _set.RemoveRange(kept, _set.Count - kept);
    }
}
