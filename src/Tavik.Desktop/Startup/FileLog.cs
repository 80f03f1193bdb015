using System.Text;

namespace Tavik.Desktop.Startup;

/// <summary>
/// The log file. A full one replaces the one before it, so there are never more than two. Developer traces go in only when
/// <paramref name="traces"/> asks for them, so that the player finds what went wrong among few lines. A line that comes again
/// within a minute is counted rather than written, and the count is written once a minute, so that a server that is down or a
/// fault of every frame fills no page; after a quiet minute the line is written again in full.
/// </summary>
/// <param name="fallsBackToConsole">Whether a line that cannot be written goes to standard error instead.</param>
public sealed class FileLog(string folder, TimeProvider clock, bool traces = false, bool fallsBackToConsole = true) : ILogSink, IDisposable
{
    public const string FileName = "tavik.log";
    public const int MostBytes = 512 * 1024;

    /// <summary>How long a line is remembered after it last came, and how often its repeats are counted up.</summary>
    public static readonly TimeSpan RepeatWindow = TimeSpan.FromMinutes(1);

    private const int LongestMessage = 8000;
    private const int LongestSummary = 200;

    // Lines beyond these are written in full and not remembered: a flood of different lines may cost the file its size, but never
    // a line.
    private const int MostRemembered = 256;

    private static readonly TimeSpan s_countEvery = TimeSpan.FromSeconds(1);

    private readonly string _path = Path.Combine(folder, FileName);
    private readonly Lock _lock = new();
    private readonly Dictionary<(LogLevel Level, string Message), Repeats> _recent = [];
    private FileStream? _file;
    private ITimer? _counter;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Trace && !traces)
            return;
        lock (_lock)
        {
            DateTimeOffset now = clock.GetUtcNow();
            WriteCounts(now, all: false);
            if (_recent.TryGetValue((level, message), out Repeats? repeats))
            {
                repeats.Count++;
                repeats.LastSeen = now;
                return;
            }
            if (_recent.Count < MostRemembered)
                _recent.Add((level, message), new Repeats { CountedFrom = now, LastSeen = now });
            string shown = message.Length > LongestMessage ? message[..LongestMessage] : message;
            Append(Line(now, level, shown));
            _counter ??= clock.CreateTimer(static log => ((FileLog)log!).CountUp(), this, s_countEvery, s_countEvery);
        }
    }

    /// <summary>Writes the repeats counted so far and closes the file. A later line opens it again.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            WriteCounts(clock.GetUtcNow(), all: true);
            _recent.Clear();
            StopCounting();
            Close();
        }
    }

    private static string Line(DateTimeOffset now, LogLevel level, string text) =>
        FormattableString.Invariant($"{now:yyyy-MM-dd HH:mm:ss.fff} {level} {text}\n");

    private void CountUp()
    {
        lock (_lock)
            WriteCounts(clock.GetUtcNow(), all: false);
    }

    /// <summary>Writes the count of each line whose minute is up, and forgets the lines that stayed away for one.</summary>
    private void WriteCounts(DateTimeOffset now, bool all)
    {
        List<(LogLevel, string)>? forgotten = null;
        foreach (((LogLevel level, string message), Repeats repeats) in _recent)
        {
            if (repeats.Count > 0 && (all || now - repeats.CountedFrom >= RepeatWindow))
            {
                Append(Line(now, level, $"{Summary(message)} … again {Times(repeats.Count)} in the last minute"));
                (repeats.Count, repeats.CountedFrom) = (0, now);
            }
            if (repeats.Count == 0 && now - repeats.LastSeen >= RepeatWindow)
                (forgotten ??= []).Add((level, message));
        }
        foreach ((LogLevel, string) line in forgotten ?? [])
            _recent.Remove(line);
        if (_recent.Count == 0)
            StopCounting();
    }

    // The count names its line by the line's beginning: an exception's first line says what it was.
    private static string Summary(string message)
    {
        int end = message.IndexOfAny(['\r', '\n']);
        string first = end < 0 ? message : message[..end];
        return first.Length > LongestSummary ? first[..LongestSummary] : first;
    }

    private static string Times(int count) => count == 1 ? "once" : FormattableString.Invariant($"{count} times");

    private void StopCounting()
    {
        _counter?.Dispose();
        _counter = null;
    }

    private void Close() => Interlocked.Exchange(ref _file, null)?.Dispose();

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
            Close();
            File.Move(_path, Path.Combine(folder, "tavik.old.log"), overwrite: true);
            Append(line);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            if (fallsBackToConsole)
                Console.Error.Write(line);
        }
    }

    private sealed class Repeats
    {
        public DateTimeOffset CountedFrom { get; set; }
        public DateTimeOffset LastSeen { get; set; }
        public int Count { get; set; }
    }
}
