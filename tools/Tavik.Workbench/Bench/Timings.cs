using System.Diagnostics;

namespace Tavik.Workbench.Bench;

/// <summary>The durations of one kind of work, in milliseconds, and what it allocated.</summary>
internal sealed class Timings
{
    private readonly List<double> _each = [];
    private long _bytes;

    public int Count => _each.Count;
    public double Total => _each.Sum();
    public double Mean => _each.Average();
    public double Median => Percentile(50);
    public double Longest => _each.Max();
    public double Last => _each[^1];

    /// <summary>Counts what <see cref="Measure"/> has seen on its own thread.</summary>
    public double MeanBytes => (double)_bytes / Count;

    public double Percentile(int percent) => _each.Order().ElementAt((Count * percent + 99) / 100 - 1);

    public void Add(TimeSpan duration) => _each.Add(duration.TotalMilliseconds);

    public void Measure(Action work)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        TimeSpan duration = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        Add(duration);
    }
}
