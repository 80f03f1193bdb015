namespace Tavik.Services.Marketing;

/// <summary>Collects the traces and errors of a released game.</summary>
public interface ICrashReporter
{
    void Start(string appId, string userId, bool debugMode);

    void Log(ReportSeverity severity, string text);
}
