namespace Tavik.Harness;

/// <summary>Keeps the newest log lines, and every fault until it is taken.</summary>
public sealed class RecordedLog : ILogSink
{
    private const int LinesKept = 2000;

    private readonly Queue<string> _lines = [];
    private readonly List<string> _faults = [];

    /// <summary>Takes every line too, such as a log file.</summary>
    public ILogSink? Copy { get; init; }

    public IReadOnlyCollection<string> Lines => _lines;
    public bool HasFaults => _faults.Count > 0;

    public void Write(LogLevel level, string message)
    {
        Copy?.Write(level, message);
        lock (_lines)
        {
            _lines.Enqueue(message);
            if (_lines.Count > LinesKept)
                _lines.Dequeue();
            if (level == LogLevel.Fault)
                _faults.Add(message);
        }
    }

    public string[] TakeFaults()
    {
        lock (_lines)
        {
            string[] faults = [.. _faults];
            _faults.Clear();
            return faults;
        }
    }
}
