namespace Tavik.Game.Menu;

/// <summary>What a countdown counts.</summary>
public static class CountdownType
{
    /// <summary>Down to an event's start, then down to its end.</summary>
    public const int Event = 1;

    /// <summary>Down to the start time, when something is free again.</summary>
    public const int FreeIn = 2;

    /// <summary>Up from the start time, as a clock.</summary>
    public const int Elapsed = 4;
}
