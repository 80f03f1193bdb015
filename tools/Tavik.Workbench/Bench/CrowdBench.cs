using System.Diagnostics;
using Tavik.Game.Online;
using Tavik.Services.Accounts;

namespace Tavik.Workbench.Bench;

/// <summary>
/// A season on a shared server: players join one board at their own moments over its length, on clocks that disagree by up
/// to an hour either way, then submit and read their cohorts as the game does, and come back to read them again until the
/// season ends, when everyone reads once more. A cohort is found once, at the join, and must hold its player on every read.
/// </summary>
internal static class CrowdBench
{
    public const int DefaultPlayers = 10_000;

    private const int CohortSize = Common_Ranking_Controller.CohortSize;
    private const int Clients = 8;
    private const int NotJoined = -1;
    private const int BestScore = 1000;

    private static readonly TimeSpan s_season = TimeSpan.FromDays(14);
    private static readonly TimeSpan s_clockSpread = TimeSpan.FromHours(1);

    /// <summary>The whole run stops here, whatever is left.</summary>
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(10);

    private static readonly DateTimeOffset s_seasonStart = new(2026, 1, 5, 0, 0, 0, TimeSpan.Zero);

    public static async Task Run(int players, Report report)
    {
        using BoardServer server = new();
        await server.Enrol(players);
        server.Start();
        using var late = new CancellationTokenSource(s_deadline);
        var crowd = new Crowd(server, players);

        await Together(players, crowd.Arrive, late.Token);
        long start = Stopwatch.GetTimestamp();
        int finalReads = await Together(players, crowd.ReadOwnCohort, late.Token);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

        report.Add("players", crowd.Joined);
        report.Add("reads", crowd.Reads);
        report.Add("own_row_missing", crowd.OwnRowMissing);
        report.Add("reads_per_s", Math.Round(finalReads / seconds));
        if (late.IsCancellationRequested)
            report.Fault($"The season was cut off after {s_deadline.TotalMinutes} minutes.");
        if (crowd.Joined < players)
            report.Fault($"Only {crowd.Joined} of {players} players joined.");
        if (crowd.OwnRowMissing > 0)
            report.Fault($"{crowd.OwnRowMissing} reads missed their own player.");
    }

    /// <summary>Has the clients take the players in order, each as soon as it is free. Returns how many were done.</summary>
    private static async Task<int> Together(int players, Func<int, Random, Task> play, CancellationToken end)
    {
        int next = -1, done = 0;
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(async () =>
        {
            var random = new Random(client);
            for (int player; !end.IsCancellationRequested && (player = Interlocked.Increment(ref next)) < players; Interlocked.Increment(ref done))
                await play(player, random);
        })));
        return done;
    }

    private sealed class Crowd(BoardServer server, int players)
    {
        private readonly int[] _cohortStart = [.. Enumerable.Repeat(NotJoined, players)];
        private int _joined, _reads, _ownRowMissing;

        public int Joined => _joined;
        public int Reads => _reads;
        public int OwnRowMissing => _ownRowMissing;

        /// <summary>A player's first run of the season, and one return of somebody who joined before.</summary>
        public async Task Arrive(int player, Random random)
        {
            string token = server.Tokens[player];
            await server.Service.SubmitScore(token, BoardServer.Twin, JoiningClock(player, random));
            IReadOnlyList<BoardEntry> own = await server.Service.ReadBoard(
                token, new BoardQuery(BoardServer.Twin, BoardQuery.CurrentVersion, Skip: 0, Limit: 1, AroundCaller: true));
            if (own is not [{ Rank: var place }])
                throw new HostException($"Player {player} joined and is not on the board.");
            Volatile.Write(ref _cohortStart[player], Common_Ranking_Controller.CohortStart(place));
            Interlocked.Increment(ref _joined);

            await server.Service.SubmitScore(token, BoardServer.Board, random.Next(1, BestScore));
            await ReadOwnCohort(player, random);
            int earlier = random.Next(player + 1);
            if (Volatile.Read(ref _cohortStart[earlier]) != NotJoined)
                await ReadOwnCohort(earlier, random);
        }

        public async Task ReadOwnCohort(int player, Random random)
        {
            var cohort = new BoardQuery(BoardServer.Twin, BoardQuery.CurrentVersion, _cohortStart[player], CohortSize, Include: BoardServer.Board);
            IReadOnlyList<BoardEntry> rows = await server.Service.ReadBoard(server.Tokens[player], cohort);
            Interlocked.Increment(ref _reads);
            if (!rows.Any(row => row.UserId == server.UserIds[player]))
                Interlocked.Increment(ref _ownRowMissing);
        }

        /// <summary>The moment of joining by the player's own clock, in Unix milliseconds: players arrive evenly over the season.</summary>
        private double JoiningClock(int player, Random random)
        {
            DateTimeOffset arrival = s_seasonStart + s_season * ((player + 0.5) / players);
            TimeSpan clockError = s_clockSpread * (2 * random.NextDouble() - 1);
            return (arrival + clockError).ToUnixTimeMilliseconds();
        }
    }
}
