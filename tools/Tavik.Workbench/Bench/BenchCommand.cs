namespace Tavik.Workbench.Bench;

/// <summary>Measures the figures of docs/performance.md: those of the parts named, or all but the server's.</summary>
internal sealed class BenchCommand : ICommand
{
    private static readonly Vector2 s_usualWindow = new(1600, 900);

    public string Usage => "bench [--stages] [--fight] [--bag] [--save] [--start] [--pieces] [--server [--crowd [N]]] [--size WxH] [--log]";

    public void Run(CommandLine line, Report report)
    {
        Vector2 size = line.Size("--size") ?? s_usualWindow;
        Action<string> log = line.Flag("--log") ? Console.WriteLine : _ => { };
        // The stages go first, for they must meet a process that has not seen one yet.
        (string Flag, Action Measure)[] game =
        [
            ("--stages", () => StageBench.Run(size, report, log)),
            ("--fight", () => FightBench.Run(size, report)),
            ("--bag", () => BagBench.Run(size, report)),
            ("--save", () => SaveBench.Run(report)),
            ("--start", () => StartBench.Run(size, report)),
            ("--pieces", () => PiecesBench.Run(size, report, log)),
        ];
        int? crowd = line.NumberOrDefault("--crowd", CrowdBench.DefaultPlayers);
        Func<Task> server = crowd is { } players ? () => CrowdBench.Run(players, report) : () => ServerBench.Run(report);
        var named = game.Append((Flag: "--server", Measure: () => server().GetAwaiter().GetResult()))
            .Where(part => line.Flag(part.Flag)).ToArray();
        line.Finish();
        if (crowd is not null && !named.Any(part => part.Flag == "--server"))
            throw line.Refusal("--crowd goes with --server.");
        if (crowd < 1)
            throw line.Refusal("--crowd takes a number of players from 1.");
#if DEBUG
        Console.Error.WriteLine("This is a debug build. The targets are meant for -c Release.");
#endif
        foreach (var (_, measure) in named.Length > 0 ? named : game)
            measure();
    }
}
