/*
 * Checks how a result that has not reached its board is kept, sent again and finally cleared, and
 * what is logged and reported on the way. Owing sets up a tower season and an arena window that
 * each owe a result; SendAll then tries all that is owed, while SendOwed tries a single status.
 * The state between attempts is rankingValue_Owed: it stays while the service fails and becomes 0
 * once the board takes the result or refuses it as too late. Listen gathers log lines from the
 * moment it is called, and Points reads the reported results from the journal.
 */
using Tavik.Engine;
using Tavik.Services.Accounts;
using Tavik.Tests.Services;
using static Tavik.Game.Online.Common_Ranking_Controller;

namespace Tavik.Tests.Game.Online;

/// <summary>Results that wait in their status until their boards take them.</summary>
public class OwedResultTests
{
    private const int Tower = DataConst.CONST_RankingType_Endless;
    private const int Arena = DataConst.CONST_RankingType_DailyBattle_4010;

    [Fact]
    public void EachAttemptLogsOneLinePerOwedBoardAndEachResultIsReportedOnce()
    {
        using GameHost host = OnlineGame.Start().LoggedIn();
        // Listening starts after the login, so that the login's own lines are not counted.
        List<string> lines = Listen(host);
        (Data_StageEndless_Status season, Data_StageDailyBattle_Status window) = Owing(ended: false);
        host.Services.AccountConditions.IsFailing = true;
        host.ToleratesFaults = true;

        for (int attempt = 1; attempt <= 2; attempt++)
        {
            // Cleared for each attempt, so the count of 2 means one line per board each time and
            // not a sum over both attempts.
            lines.Clear();
            SendAll(host);
            Assert.Equal(2, lines.Count);
            Assert.All(lines, line => Assert.Contains("has not reached", line, StringComparison.Ordinal));
        }
        // Failure changes neither value, and the group flags stay false because the joins did not
        // get through either.
        Assert.Equal((4004d, 95.5, false, false), (season.rankingValue_Owed, window.rankingValue_Owed, season.isSubmitedToRank_Group, window.isSubmitedToRank_Group));
        // Each result and its join once, as the first attempt began, however often it is made.
        int[] reported = [int.MaxValue, 4004, int.MaxValue, 95];
        // A join is reported as int.MaxValue ahead of its result, and the arena's 95.5 is reported
        // as the whole number 95.
        Assert.Equal(reported, Points(host));

        host.Services.AccountConditions.IsFailing = false;
        lines.Clear();
        SendAll(host);
        Assert.Equal(2, lines.Count(line => line.Contains("has reached", StringComparison.Ordinal)));
        Assert.Equal((0d, 0d), (season.rankingValue_Owed, window.rankingValue_Owed));
        // The attempt that succeeds adds no report, since the first failed one already made them
        // all.
        Assert.Equal(reported, Points(host));
    }

    [Fact]
    public void AnOwedResultSaysThatItHasLandedOnceByAnyWayAndARunsOwnResultSaysNothing()
    {
        using GameHost host = OnlineGame.Start().LoggedIn();
        (Data_StageEndless_Status season, Data_StageDailyBattle_Status window) = Owing(ended: false);
        List<string> lines = Listen(host);

        // As the daily battles' board and a season's result send it before they read.
        host.Await(() => SendOwed(window, Arena));
        // The second call finds nothing owed any more, so the single line expected below also
        // proves that it stays silent.
        host.Await(() => SendOwed(window, Arena));
        Assert.Equal([$"A result that was owed to the board {window.rankingName} has reached the account service on this device."], lines);

        // The results page's own submission is no owed result's.
        lines.Clear();
        // The season still owes 4004 here. The run's own submission settles that debt as well, but
        // without the line that SendOwed would log.
        Assert.True(host.Await(() => SubmitRunsResult(season, Tower)));
        Assert.Empty(lines);
        Assert.Equal(0, season.rankingValue_Owed);
    }

    [Fact]
    public void AJoinThatFailsStopsTheAttemptBeforeTheResult()
    {
        using GameHost host = OnlineGame.Start();
        // The twins cannot be reached, while the main boards can.
        host.Services.AccountService = new RefusingSubmits(host.Services.AccountService, (board, _) =>
            board.EndsWith(TwinEnding, StringComparison.Ordinal) ? new AccountException(AccountError.Unavailable, "The twins are out of reach.") : null);
        // The login comes after the service is wrapped, so it already runs against the refusing
        // one. Returning null lets a submit through, which leaves the main boards open.
        host.LoggedIn();
        (Data_StageEndless_Status season, _) = Owing(ended: false);
        host.ToleratesFaults = true;
        List<string> lines = Listen(host);

        host.Await(() => SendOwed(season, Tower));

        Assert.Equal((4004d, false), (season.rankingValue_Owed, season.isSubmitedToRank_Group));
        // Quietly, but for the one line that says why the result waits.
        Assert.Equal(["A result on the board Endless_1 has not reached the account service on this device yet: The twins are out of reach."
            + " It is sent again at the next start or login, and before that board is shown."], lines);
        // The main board could have taken the result, so its being empty shows that the failed
        // join stopped the attempt before the result was sent.
        Assert.Empty(host.Await(() => TavikGame.Services.Accounts.ReadBoard(new(season.rankingName, CurrentVersion, 0, 10))));
    }

    [Fact]
    public void AResultThatTheServiceRefusesAsTooLateIsDroppedWithOneLineAndNotSentAgain()
    {
        using GameHost host = OnlineGame.Start().LoggedIn();
        List<string> lines = Listen(host);
        (Data_StageEndless_Status season, Data_StageDailyBattle_Status window) = Owing(ended: true);

        SendAll(host);
        Assert.Equal(2, lines.Count);
        Assert.All(lines, line => Assert.Contains("Too late for its board", line, StringComparison.Ordinal));
        // A refusal for lateness clears the debt just as a success does, which is why the second
        // SendAll has nothing to send or log. Other failures keep the value for a later attempt.
        Assert.Equal((0d, 0d), (season.rankingValue_Owed, window.rankingValue_Owed));

        lines.Clear();
        SendAll(host);
        Assert.Empty(lines);
    }

    /// <summary>A tower season and an arena window that each owe a result made a month ago, or now.</summary>
    private static (Data_StageEndless_Status, Data_StageDailyBattle_Status) Owing(bool ended)
    {
        // With ended set, the result is made 30 days ago and its board closes 29 days ago. It was
        // thus made in time, a day before the end, and only the sending is late. Otherwise the
        // board stays open for another 1000 s.
        long now = CommonFunction.GetTimeStamp(true), madeAt = ended ? now - 30 * 86400 : now;
        long end = ended ? now - 29 * 86400 : now + 1000;
        var season = new Data_StageEndless_Status { chapterIndex = 3, stageIndex = 4, endTime = end };
        var window = new Data_StageDailyBattle_Status { chapterGroupID = Arena, endTime = end };
        NameBoards(season, DataConst.CONST_RankingName_Endless_1);
        NameBoards(window, CommonFunction.Get_RankingName_DailyBattle(Arena));
        Owe(season, 4004, madeAt);
        Owe(window, 95.5, madeAt);
        (Progress.stageEndless_Status, Progress.stageDailyBattle_Status) = ([season], [window]);
        // The same two objects are now the only entries in the player's progress, so
        // SendOwedResults works on them and the tests can read the outcome from what is returned
        // here.
        return (season, window);
    }

    /// <summary>
    /// The constant true only gives Await a value to return; it says nothing about whether a result
    /// was taken.
    /// </summary>
    private static void SendAll(GameHost host) => host.Await(async () =>
    {
        await SendOwedResults();
        return true;
    });

    /// <summary>The lines that a player's log file holds.</summary>
    private static List<string> Listen(GameHost host)
    {
        List<string> lines = [];
        // The handler keeps adding to the returned list, so a test clears that list between steps
        // instead of listening anew. Trace lines are left out.
        host.Loop.Logged += (level, line) =>
        {
            if (level > LogLevel.Trace)
                lines.Add(line);
        };
        return lines;
    }

    private static int[] Points(GameHost host) => [.. host.Reports("#RankingPoint").Select(report => report.Data["#p_RankingPoint"].GetInt32())];
}
