namespace Tavik.Workbench.Bench;

/// <summary>Measures the figures of docs/performance.md: those of the parts named, or all but the server's.</summary>
internal sealed class BenchCommand : ICommand
{
    private static readonly Vector2 s_usualWindow = new(1600, 900);

    public string Usage => "bench [--stages] [--fight] [--bag] [--save] [--start] [--pieces] [--server [--crowd [N]]] [--size WxH] [--log]";

    public string Help => $"""
        Usage: {Usage}
        Measures the figures of docs/performance.md. Without a part it runs all but the server's.
          --stages   Stage loads, the hitches of their fights and the memory after 200 more loads.
          --fight    A minute of 60 enemies and 600 bullets against the physics library alone.
          --bag      The first opening of a bag of 500 pieces, and scrolling it.
          --save     A late player's save against a plain write of the same bytes.
          --start    From launching the game to the first painted frame of the menu.
          --pieces   The menu, the bag's first opening and a grant, with few pieces and with many.
          --server   The server on loopback; with --crowd, a season of N players.
          --size     The window, 1600x900 unless given.   --log   Lists stage loads, slow frames and the menu's frames.
        """;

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
