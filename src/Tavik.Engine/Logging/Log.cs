namespace Tavik.Engine;

/// <summary>Writes to the current loop's log.</summary>
public static class Log
{
    public static void Trace(string message) => Write(LogLevel.Trace, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Fault(string message) => Write(LogLevel.Fault, message);
    public static void Fault(Exception exception) => Write(LogLevel.Fault, exception.ToString());

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static call => call());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    /// <summary>Lets a task run on unawaited; its failure is logged instead of lost.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    private static void Write(LogLevel level, string message) => GameLoop.CurrentOrNull?.WriteLog(level, message);
}
