/*
 * Steps an iterator of waits: RoutineRunner calls Resume at the start and on each later pass, and
 * the iterator moves on once its last yielded wait is over.
 */
namespace Tavik.Engine;

/// <summary>Steps of a component that run over several frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// Copied at creation, so a change of the owner's number ends the routines it started before.
    /// </summary>
    private readonly int _generation;
    private bool _hasEnded;
    private Wait _wait;
    private long _lastFrame = -1;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps, _generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => !_hasEnded && _generation == _owner.RoutineGeneration && _owner.Object is { IsActiveInTree: true, IsDoomed: false };

    public void Stop() => _hasEnded = true;

    internal void Resume()
    {
        if (!IsRunning || _lastFrame == Time.Frame)
            return;
        try
        {
            if (!_wait.IsOver)
                return;
            // Set before the step, so a routine started during the runner's pass is not stepped
            // again when that pass reaches it.
            _lastFrame = Time.Frame;
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }
}
