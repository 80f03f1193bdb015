using System.Globalization;
using System.Text;

namespace Tavik.Desktop.Startup;

/// <summary>
/// The log file. A full one replaces the one before it, so there are never more than two. Developer traces go in only when
/// <paramref name="traces"/> asks for them, so that the player finds what went wrong among few lines. A line that comes again
/// within a minute is counted rather than written, and the count is written once a minute, so that a server that is down or a
/// fault of every frame fills no page; after a quiet minute the line is written again in full. The minute runs on the system's
/// steady clock, which a clock set back or ahead does not move.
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
    private const string CutMark = " […]";
    private const int StampLength = 19;

    // Beyond these, the line seen longest ago is forgotten, its count written first: a flood of different lines may cost the file
    // its size, but never a line, and a fault that keeps coming among them stays counted.
    private const int MostRemembered = 256;

    private static readonly TimeSpan s_countEvery = TimeSpan.FromSeconds(1);

    private readonly string _path = Path.Combine(folder, FileName);
    private readonly Lock _lock = new();
    // One table a level (the levels count up from 0), keyed by the text alone, which hashes faster than a pair.
    private readonly Dictionary<string, LinkedListNode<Repeats>>[] _recent =
        [.. Enum.GetValues<LogLevel>().Select(_ => new Dictionary<string, LinkedListNode<Repeats>>())];
    // The remembered lines, the one seen longest ago first.
    private readonly LinkedList<Repeats> _bySight = [];
    private FileStream? _file;
    private ITimer? _counter;
    // A line is made and encoded in these, and the moment's date and time only once a second: a flood of lines must cost no more
    // than the lines that it writes.
    private char[] _line = new char[256];
    private byte[] _bytes = new byte[1024];
    private readonly char[] _stamp = new char[StampLength];
    private long _stampSecond = -1;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Trace && !traces)
            return;
        lock (_lock)
        {
            long now = clock.GetTimestamp();
            Dictionary<string, LinkedListNode<Repeats>> recent = _recent[(int)level];
            if (recent.TryGetValue(message, out LinkedListNode<Repeats>? seen))
            {
                Repeats repeats = seen.Value;
                if (clock.GetElapsedTime(repeats.LastSeen, now) < RepeatWindow)
                {
                    (repeats.Count, repeats.LastSeen) = (repeats.Count + 1, now);
                    _bySight.Remove(seen);
                    _bySight.AddLast(seen);
                    return;
                }
                Forget(seen);
            }
            // The line seen longest ago makes room, and lends its place: a flood allocates nothing that outlives it.
            LinkedListNode<Repeats> node = _bySight.Count >= MostRemembered ? Forget(_bySight.First!) : new(new Repeats());
            (node.Value.Level, node.Value.Message, node.Value.CountedFrom, node.Value.LastSeen) = (level, message, now, now);
            _bySight.AddLast(node);
            recent.Add(message, node);
            Append(level, message.Length > LongestMessage ? message.AsSpan(0, LongestMessage) : message);
            _counter ??= clock.CreateTimer(static log => ((FileLog)log!).CountUp(), this, s_countEvery, s_countEvery);
        }
    }

    /// <summary>Writes the repeats counted so far, as a crash must before the process ends.</summary>
    public void WriteCounts()
    {
        lock (_lock)
            WriteCounts(clock.GetTimestamp(), all: true);
    }

    /// <summary>Writes the repeats counted so far and closes the file. A later line opens it again.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            WriteCounts(clock.GetTimestamp(), all: true);
            Array.ForEach(_recent, recent => recent.Clear());
            _bySight.Clear();
            StopCounting();
            Close();
        }
    }

    // "2026-03-04 12:00:00.000 Error text", as the invariant culture writes the moment.
    private void Append(LogLevel level, ReadOnlySpan<char> text)
    {
        DateTimeOffset now = clock.GetUtcNow();
        if (now.UtcTicks / TimeSpan.TicksPerSecond is var second && second != _stampSecond)
        {
            now.UtcDateTime.TryFormat(_stamp, out _, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            _stampSecond = second;
        }
        string name = level.ToString();
        int length = StampLength + 5 + name.Length + 1 + text.Length + 1;
        if (_line.Length < length)
            _line = new char[length * 2];
        Span<char> line = _line.AsSpan(0, length);
        _stamp.CopyTo(line);
        int millisecond = now.Millisecond;
        (line[19], line[20], line[21], line[22], line[23]) =
            ('.', (char)('0' + (millisecond / 100)), (char)('0' + (millisecond / 10 % 10)), (char)('0' + (millisecond % 10)), ' ');
        name.CopyTo(line[24..]);
        line[24 + name.Length] = ' ';
        text.CopyTo(line[(25 + name.Length)..]);
        line[^1] = '\n';
        Append(line);
    }

    private void CountUp()
    {
        lock (_lock)
            WriteCounts(clock.GetTimestamp(), all: false);
    }

    /// <summary>Writes the count of each line whose minute is up, and forgets the lines that stayed away for one.</summary>
    private void WriteCounts(long now, bool all)
    {
        for (LinkedListNode<Repeats>? node = _bySight.First; node is not null;)
        {
            (LinkedListNode<Repeats>? next, Repeats repeats) = (node.Next, node.Value);
            if (repeats.Count > 0 && (all || clock.GetElapsedTime(repeats.CountedFrom, now) >= RepeatWindow))
                WriteCount(repeats, now);
            if (repeats.Count == 0 && clock.GetElapsedTime(repeats.LastSeen, now) >= RepeatWindow)
                _ = Forget(node);
            node = next;
        }
        if (_bySight.Count == 0)
            StopCounting();
    }

    private void WriteCount(Repeats repeats, long now)
    {
        Append(repeats.Level, $"{Summary(repeats.Message)} … again {Times(repeats.Count)} in the last minute");
        (repeats.Count, repeats.CountedFrom) = (0, now);
    }

    private LinkedListNode<Repeats> Forget(LinkedListNode<Repeats> node)
    {
        if (node.Value.Count > 0)
            WriteCount(node.Value, clock.GetTimestamp());
        _recent[(int)node.Value.Level].Remove(node.Value.Message);
        _bySight.Remove(node);
        return node;
    }

    // The count names its line by the line's beginning: an exception's first line says what it was. A long one is cut after a word,
    // and says so.
    private static string Summary(string message)
    {
        int end = message.IndexOfAny(['\r', '\n']);
        string first = end < 0 ? message : message[..end];
        if (first.Length <= LongestSummary)
            return first;
        int word = first.LastIndexOf(' ', LongestSummary - CutMark.Length);
        return first[..(word > 0 ? word : LongestSummary - CutMark.Length)].TrimEnd() + CutMark;
    }

    private static string Times(int count) => count == 1 ? "once" : FormattableString.Invariant($"{count} times");

    private void StopCounting()
    {
        _counter?.Dispose();
        _counter = null;
    }

    private void Close() => Interlocked.Exchange(ref _file, null)?.Dispose();

    private void Append(ReadOnlySpan<char> line)
    {
        try
        {
            // Unbuffered, so that a crash loses no line. Only a plain file is written: a pipe would hold up the game until something read it.
            if (_file is null)
            {
                _file = new FileStream(BoundedFile.OpenToAppend(_path), FileAccess.Write, bufferSize: 0);
                _file.Seek(0, SeekOrigin.End);
            }
            if (_file.Position < MostBytes)
            {
                if (_bytes.Length < Encoding.UTF8.GetMaxByteCount(line.Length))
                    _bytes = new byte[Encoding.UTF8.GetMaxByteCount(line.Length) * 2];
                _file.Write(_bytes, 0, Encoding.UTF8.GetBytes(line, _bytes));
                return;
            }
            Close();
            File.Move(_path, Path.Combine(folder, "tavik.old.log"), overwrite: true);
            Append(line);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Close();
            if (fallsBackToConsole)
                Console.Error.Write(line);
        }
    }

    private sealed class Repeats
    {
        public LogLevel Level { get; set; }
        public string Message { get; set; } = "";
        public long CountedFrom { get; set; }
        public long LastSeen { get; set; }
        public int Count { get; set; }
    }
}
