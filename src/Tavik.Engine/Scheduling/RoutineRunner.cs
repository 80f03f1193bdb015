namespace Tavik.Engine;

/// <summary>Resumes the running routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActiveInTree)
        {
            Log.Fault($"'{owner.Object.Path}' is inactive and cannot start a routine.");
            routine.Stop();
        }
        // Listed after its first steps, so a routine that it starts and waits for is resumed before it.
        routine.Resume();
        _routines.Add(routine);
        return routine;
    }

    public void Resume()
    {
        for (int i = 0; i < _routines.Count; i++)
            _routines[i].Resume();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
