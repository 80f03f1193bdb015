namespace Tavik.Engine;

/// <summary>Engine time, in seconds, and the calendar clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>The scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Frames.Delta;

    public static double Now => Frames.Now;
    public static double UnscaledNow => Frames.UnscaledNow;
    public static long Frame => Frames.Frame;

    /// <summary>How fast game time runs, from the next frame on. A scene change leaves it as it is.</summary>
    public static float Scale { get => Frames.Scale; set => Frames.Scale = value; }

    /// <summary>The date and the player's time zone.</summary>
    public static TimeProvider Clock => GameLoop.Current.Options.Clock;

    private static FrameClock Frames => GameLoop.Current.Clock;
}
