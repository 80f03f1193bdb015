namespace Tavik.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something went wrong outside the program, and it coped.</summary>
    Error,

    /// <summary>A defect of ours: an escaped exception, a missing resource or text. Fails tests and workbench runs.</summary>
    Fault,
}
