/*
 * Records the start and each log line through the base class, which drops them while the service
 * fails; the severity's name becomes the event's name, and the app id is not kept.
 */
using Tavik.Services.Journal;

namespace Tavik.Services.Marketing;

/// <summary>Keeps traces and errors in the journal.</summary>
public sealed class LocalCrashReporter(EventJournal journal, ServiceConditions conditions)
    : JournalReporter(Source, journal, conditions), ICrashReporter
{
    public const string Source = "crash";

    public void Start(string appId, string userId, bool debugMode) => Record("start", new("user", userId), new("debug", debugMode));

    public void Log(ReportSeverity severity, string text) => Record(severity.ToString(), [new("text", text)]);
}
