/*
 * Holds either a time on the scaled or unscaled clock or an awaited object, whose type picks the
 * test in IsOver.
 */
namespace Tavik.Engine;

/// <summary>What a routine waits for. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly bool _isUnscaled;
    private readonly object? _awaited;

    private Wait(double until, bool isUnscaled, object? awaited) => (_until, _isUnscaled, _awaited) = (until, isUnscaled, awaited);

    /// <summary>
    /// Its time is zero and it awaits nothing; the pause comes from Routine, which steps at most
    /// once a frame.
    /// </summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(Time.Now + seconds, false, null);
    public static Wait UnscaledSeconds(float seconds) => new(Time.UnscaledNow + seconds, true, null);
    public static Wait For(Routine routine) => new(0, false, routine);
    /// <summary>
    /// A failed or cancelled task also ends the wait, and its exception is not rethrown here.
    /// </summary>
    public static Wait For(Task task) => new(0, false, task);
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    internal bool IsOver => _awaited switch
    {
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        Func<bool> condition => condition(),
        _ => GameLoop.Current.Clock.Read(_isUnscaled) + FrameClock.Tolerance >= _until,
    };
}
