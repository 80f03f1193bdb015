namespace Tavik.Desktop.Startup;

/// <summary>The log file. A full one replaces the one before it, so there are never more than two.</summary>
public sealed class FileLog(string folder, TimeProvider clock) : ILogSink
{
    public const int MostBytes = 512 * 1024;

    private const int LongestMessage = 8000;

    private readonly string _path = Path.Combine(folder, "tavik.log");
    private readonly Lock _lock = new();
    private string _lastFault = "";

    public void Write(LogLevel level, string message)
    {
        lock (_lock)
        {
            // A fault that repeats every frame would push its own cause out of the file.
            if (level == LogLevel.Fault && Interlocked.Exchange(ref _lastFault, message) == message)
                return;
            string shown = message.Length > LongestMessage ? message[..LongestMessage] : message;
            Append(FormattableString.Invariant($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {level} {shown}\n"));
        }
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: >= MostBytes })
                File.Move(_path, Path.Combine(folder, "tavik.old.log"), overwrite: true);
            File.AppendAllText(_path, line);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Console.Error.Write(line);
        }
    }
}
