namespace Tavik.Engine;

/// <summary>Turns real time into exactly sixty steps a second on any display.</summary>
public sealed class FramePacer
{
    /// <summary>After a long stall the game slows down for a moment instead of leaping ahead.</summary>
    public const int MostStepsAtOnce = 5;

    private double _owed;

    /// <summary>How many steps to run now that this much real time has passed.</summary>
    public int StepsFor(TimeSpan elapsed, int mostSteps = MostStepsAtOnce)
    {
        _owed = Math.Min(_owed + elapsed.TotalSeconds * Time.FramesPerSecond, mostSteps);
        // Rounding keeps a 60 Hz display with a little jitter at one step a picture.
        int steps = (int)Math.Round(_owed, MidpointRounding.ToEven);
        _owed -= steps;
        return steps;
    }
}
