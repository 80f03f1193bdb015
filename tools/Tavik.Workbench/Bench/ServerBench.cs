/*
 * Fills the boards of two servers, compares the time of a cohort read between them, then measures
 * the large server's reads and submits a second. SubmitUntilKilled remembers the answered writes,
 * kills the process, starts it again over the same folder and checks the board against them. That
 * check relies on a player's place on the Twin board being the index of their token, which Fill
 * arranges by submitting the join number as the score there.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tavik.Services.Accounts;

namespace Tavik.Workbench.Bench;

/// <summary>Reads cohorts from a small and a large board, then loads the large one and kills its server in the midst of the writes.</summary>
internal static class ServerBench
{
    private const int FewPlayers = 1_000, ManyPlayers = 100_000;
    private const int CohortSize = 50;
    private const int TimedReads = 2000;
    private const int Clients = 8;

    /// <summary>Above every score that the board is filled with, so that each submit is a write.</summary>
    private const int BetterScore = 1000;

    private static readonly TimeSpan s_loadTime = TimeSpan.FromSeconds(4);

    public static async Task Run(Report report)
    {
        using BoardServer small = new(), large = new();
        await small.Fill(FewPlayers);
        await large.Fill(ManyPlayers);
        small.Start();
        large.Start();
        await CompareReads(small, large, report);

        // The time starts running at this construction, so it must come after CompareReads, or the
        // load would get less than its four seconds.
        using var enough = new CancellationTokenSource(s_loadTime);
        report.Add("reads_per_s", await Load(turn => ReadCohort(large, turn), enough.Token));
        await SubmitUntilKilled(large, report);
    }

    private static async Task CompareReads(BoardServer small, BoardServer large, Report report)
    {
        Timings amongFew = new(), amongMany = new();
        for (int turn = 0; turn < TimedReads; turn++)
        {
            amongFew.Add(await ReadCohort(small, turn));
            amongMany.Add(await ReadCohort(large, turn));
        }
        report.Add("cohort_ratio", amongMany.Median / amongFew.Median);
        report.Add("cohort_ms", amongMany.Median);
    }

    private static async Task<TimeSpan> ReadCohort(BoardServer server, int turn)
    {
        int player = PlayerOf(server, turn);
        long start = Stopwatch.GetTimestamp();
        // Rounds down to the cohort's first place: turn 1 gives player 7919 on the large board,
        // and 7919 / 50 * 50 = 7900.
        IReadOnlyList<BoardEntry> cohort = await Read(server, player / CohortSize * CohortSize, CohortSize);
        return cohort.Count == CohortSize ? Stopwatch.GetElapsedTime(start) : throw new HostException($"A cohort has {cohort.Count} players.");
    }

    private static async Task SubmitUntilKilled(BoardServer server, Report report)
    {
        ConcurrentBag<(int Player, int Score)> answered = [];
        using var killed = new CancellationTokenSource();
        Task<double> load = Load(async turn =>
        {
            var (player, score) = (PlayerOf(server, turn), BetterScore + turn);
            await server.Service.SubmitScore(server.Tokens[player], BoardServer.Board, score);
            // Reached only once the server has answered, so a submit that the kill cuts off is not
            // expected to survive.
            answered.Add((player, score));
        }, killed.Token);
        await Task.Delay(s_loadTime);
        // Cancelling comes before the kill, because Load forgives an AccountException only once
        // the end has been asked for.
        await killed.CancelAsync();
        server.Kill();
        report.Add("submits_per_s", await load);

        server.Start();
        List<BoardEntry> kept = [];
        // The count is both the next place to read and an index into the tokens, so its bound is
        // tested before the read.
        while (kept.Count < ManyPlayers && await Read(server, kept.Count, BoardQuery.MaxLimit) is { Count: > 0 } slice)
            kept.AddRange(slice);
        // A later turn may have raised the same player's score, hence "at least". A player missing
        // from the list compares as false and counts as lost.
        int lost = answered.Count(write => !(kept.ElementAtOrDefault(write.Player)?.Included >= write.Score));
        report.Add("answered_writes", answered.Count);
        report.Add("lost_writes", lost);
        if (lost > 0)
            report.Fault($"{lost} answered writes did not survive the kill.");
    }

    /// <summary>Has several clients call without a pause, and gives the answers a second. Only calls that the end cuts off may fail.</summary>
    private static async Task<double> Load(Func<int, Task> call, CancellationToken end)
    {
        int turns = 0, answers = 0;
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(async _ =>
        {
            try
            {
                for (; !end.IsCancellationRequested; Interlocked.Increment(ref answers))
                    await call(Interlocked.Increment(ref turns));
            }
            catch (AccountException) when (end.IsCancellationRequested)
            {
                // The server is gone.
            }
        }));
        // Divides by the fixed load time, not a measured one, so a caller must signal the end
        // after just that time: 8000 answers give 2000 a second.
        return Math.Round(answers / s_loadTime.TotalSeconds);
    }

    private static Task<IReadOnlyList<BoardEntry>> Read(BoardServer server, int first, int count) => server.Service.ReadBoard(
        server.Tokens[first], new BoardQuery(BoardServer.Twin, BoardQuery.CurrentVersion, first, count, Include: BoardServer.Board));

    /// <summary>Strides by a prime, so that the turns are spread over the whole board.</summary>
    private static int PlayerOf(BoardServer server, int turn) => (int)(turn * 7919L % server.Tokens.Count);
}
