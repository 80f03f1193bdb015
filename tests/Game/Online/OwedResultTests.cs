using System.Text.Json.Nodes;
using Tavik.Engine;
using Tavik.Services.Accounts;
using Tavik.Services.SignIn;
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
        List<string> lines = Listen(host);
        (Data_StageEndless_Status season, Data_StageDailyBattle_Status window) = Owing(ended: false);
        host.Services.AccountConditions.IsFailing = true;
        host.ToleratesFaults = true;

        for (int attempt = 1; attempt <= 2; attempt++)
        {
            lines.Clear();
            SendAll(host);
            Assert.Equal(2, lines.Count);
            Assert.All(lines, line => Assert.Contains("has not reached", line, StringComparison.Ordinal));
        }
        Assert.Equal((4004d, 95.5, false, false), (season.rankingValue_Owed, window.rankingValue_Owed, season.isSubmitedToRank_Group, window.isSubmitedToRank_Group));
        // Each result and its join once, as the first attempt began, however often it is made.
        int[] reported = [int.MaxValue, 4004, int.MaxValue, 95];
        Assert.Equal(reported, Points(host));

        host.Services.AccountConditions.IsFailing = false;
        lines.Clear();
        SendAll(host);
        Assert.Equal(2, lines.Count(line => line.Contains("has reached", StringComparison.Ordinal)));
        Assert.Equal((0d, 0d), (season.rankingValue_Owed, window.rankingValue_Owed));
        Assert.Equal(reported, Points(host));
    }

    [Fact]
    public void AJoinThatFailsStopsTheAttemptBeforeTheResult()
    {
        using GameHost host = OnlineGame.Start();
        host.Services.AccountService = new FailingTwins(host.Services.AccountService);
        host.LoggedIn();
        (Data_StageEndless_Status season, _) = Owing(ended: false);
        host.ToleratesFaults = true;

        host.Await(() => SendOwed(season, Tower));

        Assert.Equal((4004d, false), (season.rankingValue_Owed, season.isSubmitedToRank_Group));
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
        Assert.Equal((0d, 0d), (season.rankingValue_Owed, window.rankingValue_Owed));

        lines.Clear();
        SendAll(host);
        Assert.Empty(lines);
    }

    /// <summary>A tower season and an arena window that each owe a result made a month ago, or now.</summary>
    private static (Data_StageEndless_Status, Data_StageDailyBattle_Status) Owing(bool ended)
    {
        long now = CommonFunction.GetTimeStamp(true), madeAt = ended ? now - 30 * 86400 : now;
        long end = ended ? now - 29 * 86400 : now + 1000;
        var season = new Data_StageEndless_Status { chapterIndex = 3, stageIndex = 4, endTime = end };
        var window = new Data_StageDailyBattle_Status { chapterGroupID = Arena, endTime = end };
        NameBoards(season, DataConst.CONST_RankingName_Endless_1);
        NameBoards(window, CommonFunction.Get_RankingName_DailyBattle(Arena));
        Owe(season, 4004, madeAt);
        Owe(window, 95.5, madeAt);
        (Progress.stageEndless_Status, Progress.stageDailyBattle_Status) = ([season], [window]);
        return (season, window);
    }

    private static void SendAll(GameHost host) => host.Await(async () =>
    {
        await SendOwedResults();
        return true;
    });

    /// <summary>The lines that a player's log file holds.</summary>
    private static List<string> Listen(GameHost host)
    {
        List<string> lines = [];
        host.Loop.Logged += (level, line) =>
        {
            if (level > LogLevel.Trace)
                lines.Add(line);
        };
        return lines;
    }

    private static int[] Points(GameHost host) => [.. host.Reports("#RankingPoint").Select(report => report.Data["#p_RankingPoint"].GetInt32())];

    /// <summary>A service whose twins cannot be reached, while its main boards can.</summary>
    private sealed class FailingTwins(IAccountService service) : IAccountService
    {
        public Task<Session> LogIn(Identity? identity, string? replacing = null) => service.LogIn(identity, replacing);

        public Task<AccountUser> SaveUser(string token, IReadOnlyDictionary<string, string> fields) => service.SaveUser(token, fields);

        public Task<AccountUser> Unlink(string token, string platform) => service.Unlink(token, platform);

        public Task<string> SaveRecord(string token, string className, string? id, JsonObject fields) =>
            service.SaveRecord(token, className, id, fields);

        public Task<StoredRecord> FetchRecord(string token, string className, string id) => service.FetchRecord(token, className, id);

        public Task<IReadOnlyList<StoredRecord>> FindRecords(string token, string className, string field, string value) =>
            service.FindRecords(token, className, field, value);

        public Task SubmitScore(string token, string board, double value, long madeAt = 0) => board.EndsWith(TwinEnding, StringComparison.Ordinal)
            ? Task.FromException(new AccountException(AccountError.Unavailable, "The twins are out of reach."))
            : service.SubmitScore(token, board, value, madeAt);

        public Task<IReadOnlyList<BoardEntry>> ReadBoard(string token, BoardQuery query) => service.ReadBoard(token, query);
    }
}
