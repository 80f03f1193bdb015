using Tavik.Services.Marketing;

namespace Tavik.Game.Sdk;

/// <summary>The SDK's log: chatty in develop mode; in a release only traces and errors, sent to the crash reporter.</summary>
public static class PluginDebug
{
    public static void Log(string tag, object? message)
    {
        if (QKMobilePlugin.DevelopMode)
            GameDebug.DebugTrace(tag, message);
    }

    public static void DebugTrace(string tag, object? message) => CrashReportLog(GameDebug.TagPart(tag), GameDebug.MessagePart(message));

    public static void LogError(string tag, string message)
    {
        if (QKMobilePlugin.DevelopMode)
            GameDebug.LogError(tag, message);
        else
            CrashReportLogError(GameDebug.TagPart(tag), "---" + message);
    }

    public static void CrashReportLog(string tag, string message) => TavikGame.Services.CrashReporter.Log(ReportSeverity.Info, tag + message);

    public static void CrashReportLogError(string tag, string message) => TavikGame.Services.CrashReporter.Log(ReportSeverity.Error, tag + message);
}
