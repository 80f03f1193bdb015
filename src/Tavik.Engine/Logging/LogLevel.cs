namespace Tavik.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    /// <summary>A developer's trace of what the code is doing. The player's log leaves it out unless asked for it.</summary>
    Trace,

    Info,
    Warning,

    /// <summary>Something went wrong outside the program, and it coped.</summary>
    Error,

    /// <summary>A defect of ours: an escaped exception, a missing resource or text. Fails tests and workbench runs.</summary>
    Fault,
}
