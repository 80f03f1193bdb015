using System.Diagnostics;

namespace Tavik.Workbench.Play;

/// <summary>Counts what goes wrong in the games that the pilot plays, and how fast they run.</summary>
internal sealed class Tally(Report report)
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private int _stuck;
    private int _errors;
    private double _gameSeconds;

    /// <summary>Plays one game from an empty data folder.</summary>
    public void Play(int seed, Action<GameHost> play)
    {
        using var host = new GameHost(new HostOptions { Seed = seed }) { ToleratesFaults = true };
        try
        {
            play(host);
        }
        catch (Exception failure) when (failure is HostException or MissingObjectException)
        {
            _stuck++;
            report.Fault($"Seed {seed}: {failure.Message}");
        }
        _gameSeconds += (double)host.Frames / Time.FramesPerSecond;
        int faults = report.Faults;
        report.TakeFaults(host, $"Seed {seed}");
        _errors += report.Faults - faults;
    }

    public void AddFigures()
    {
        report.Add("stuck", _stuck);
        report.Add("errors", _errors);
        report.Add("speed", Math.Round(_gameSeconds / _watch.Elapsed.TotalSeconds));
    }
}
