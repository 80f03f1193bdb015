namespace Tavik.Services.Marketing;

/// <summary>How grave a line of the crash reporter's log is.</summary>
public enum ReportSeverity
{
    Info,
    Warning,
    Error,
}
