using System.Text;

namespace Tavik.Desktop.Startup;

/// <summary>
/// The log file. A full one replaces the one before it, so there are never more than two. Developer traces go in only when
/// <paramref name="traces"/> asks for them, so that the player finds what went wrong among few lines.
/// </summary>
/// <param name="fallsBackToConsole">Whether a line that cannot be written goes to standard error instead.</param>
public sealed class FileLog(string folder, TimeProvider clock, bool traces = false, bool fallsBackToConsole = true) : ILogSink, IDisposable
{
    public const string FileName = "tavik.log";
    public const int MostBytes = 512 * 1024;

    private const int LongestMessage = 8000;

    private readonly string _path = Path.Combine(folder, FileName);
    private readonly Lock _lock = new();
    private FileStream? _file;
    private string _lastFault = "";

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Trace && !traces)
            return;
        lock (_lock)
        {
            // A fault that repeats every frame would push its own cause out of the file.
            if (level == LogLevel.Fault && Interlocked.Exchange(ref _lastFault, message) == message)
                return;
            string shown = message.Length > LongestMessage ? message[..LongestMessage] : message;
            Append(FormattableString.Invariant($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {level} {shown}\n"));
        }
    }

    /// <summary>Closes the file. A later line opens it again.</summary>
    public void Dispose()
    {
        lock (_lock)
            Interlocked.Exchange(ref _file, null)?.Dispose();
    }

    private void Append(string line)
    {
        try
        {
            // Unbuffered, so that a crash loses no line.
            _file ??= new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
            if (_file.Position < MostBytes)
            {
                _file.Write(Encoding.UTF8.GetBytes(line));
                return;
            }
            Dispose();
            File.Move(_path, Path.Combine(folder, "tavik.old.log"), overwrite: true);
            Append(line);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            if (fallsBackToConsole)
                Console.Error.Write(line);
        }
    }
}
