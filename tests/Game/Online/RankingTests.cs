/*
 * Checks the endless ranking from the game's side: a player joins a cohort, submits a score and
 * reads back the rows of that cohort. FinishRun takes these steps in that order on a running
 * GameHost, while AddRival puts other players on the same boards directly through the account
 * service. The rows land in the static Local, and the start of the cohort is kept in the
 * CohortStatus that a test carries from call to call. Ranks count from 0.
 */
using Tavik.Server;
using Tavik.Services.Accounts;
using static Tavik.Game.Online.Common_Ranking_Controller;

namespace Tavik.Tests.Game.Online;

public class RankingTests
{
    private const int Tower = DataConst.CONST_RankingType_Endless;
    private const string Board = "Endless_1";

    /// <summary>
    /// Cohorts hold 50 players in order of joining. After 119 earlier players the own index is 119,
    /// so the cohort starts at 100 and has 20 members, 100 to 119; after 50, the player opens a new
    /// cohort alone.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 50)]
    [InlineData(50, 50, 1)]
    [InlineData(119, 100, 20)]
    public async Task APlayerIsRankedAmongThoseWhoJoinedWithThem(int earlierPlayers, int cohortStart, int members)
    {
        using GameHost host = OnlineGame.Start().LoggedIn();
        for (int player = 0; player < earlierPlayers; player++)
            await AddRival(host, joinedAt: player, score: 1000 + player);

        CohortStatus status = NewSeason();
        // 5.5 is below each rival's 1000 or more, so the player must come last, at rank members -
        // 1.
        Assert.Equal(RankingOutcome.Done, FinishRun(host, status, 5.5));

        Assert.Equal((cohortStart, members), (status.rankIndex_Group, Local.rankings_Endless_local_New!.Count));
        Assert.Equal(Enumerable.Range(0, members), Local.rankings_Endless_local_New.Select(row => row.rank));
        Assert.Equal(members - 1, Local.rankings_Endless_local_CurrentUser_New!.rank);
        Assert.Equal([int.MaxValue, 5], host.Reports("#RankingPoint").Select(report => report.Data["#p_RankingPoint"].GetInt32()));
    }

    /// <summary>
    /// The player neither joins nor submits here. The place is set by hand so that the read goes
    /// ahead, finds just the rival and fills the own rows with blank objects instead of null.
    /// </summary>
    [Fact]
    public async Task AReadThatMissesThePlayerStoresTheRowsWithBlankOwnRows()
    {
        using GameHost host = OnlineGame.Start().LoggedIn();
        await AddRival(host, joinedAt: 1, score: 10);
        CohortStatus status = NewSeason();
        status.rankIndex_Group = 0;

        Assert.Equal(RankingOutcome.Done, host.Await(() => ReadCohort(status, Tower, saveAsOld: false)));

        Assert.Equal([10], Local.rankings_Endless_local_New!.Select(row => row.rankingValue_1));
        Assert.Equal([RankingCache.OldCopy], Local.rankings_Endless_local_Old!.Select(row => row.dataType));
        Assert.All([Local.rankings_Endless_local_CurrentUser_New, Local.rankings_Endless_local_CurrentUser_Old],
            own => Assert.Equal(("", 0, 0.0), (own!.player_ObjectID, own.rank, own.rankingValue_1)));
        Assert.Equal(0, status.rankIndex_Group);
    }

    /// <summary>
    /// With 60 rivals before, the player has index 60, in the cohort that starts at 50. The read
    /// sets out from 0, misses the player there, and must correct the status and store the 11 rows
    /// of players 50 to 60.
    /// </summary>
    [Fact]
    public async Task APlayerFoundOutsideItsCohortWorksItOutAgain()
    {
        using GameHost host = OnlineGame.Start().LoggedIn();
        for (int player = 0; player < 60; player++)
            await AddRival(host, joinedAt: player, score: 1000 + player);
        CohortStatus status = NewSeason();
        FinishRun(host, status, 5.5);
        // As a place query that failed after the join leaves it.
        status.rankIndex_Group = 0;

        Assert.Equal(RankingOutcome.Done, host.Await(() => ReadCohort(status, Tower, saveAsOld: true)));

        Assert.Equal((50, 11), (status.rankIndex_Group, Local.rankings_Endless_local_New!.Count));
        Assert.Equal((10, 5.5), (Local.rankings_Endless_local_CurrentUser_New!.rank, Local.rankings_Endless_local_CurrentUser_New.rankingValue_1));
    }

    /// <summary>
    /// A read ends Empty in two cases: the player has joined but has no score, or has a score while
    /// the status holds UnknownPlace.
    /// </summary>
    [Fact]
    public async Task WithoutAnOwnResultNothingIsStored()
    {
        using GameHost host = OnlineGame.Start().LoggedIn();
        await AddRival(host, joinedAt: 1, score: 10);
        CohortStatus status = NewSeason();

        host.Settle(() => JoinCohort(status, Tower).Forget());
        Assert.Equal(RankingOutcome.Empty, host.Await(() => ReadCohort(status, Tower, saveAsOld: true)));
        Assert.Null(Local.rankings_Endless_local_New);

        FinishRun(host, status, 20);
        status.rankIndex_Group = UnknownPlace;
        Assert.Equal(RankingOutcome.Empty, host.Await(() => ReadCohort(status, Tower, saveAsOld: false)));
        Assert.Empty(Local.rankings_Endless_local_Old!);
        Assert.Null(Local.rankings_Endless_local_CurrentUser_New);
    }

    /// <summary>
    /// The game starts without LoggedIn, so the first run has to log in while the account service
    /// fails. Later a score is uploaded without a join, and the last run must make up the join to
    /// end Done.
    /// </summary>
    [Fact]
    public void AFailedJoinIsMadeUpForAfterTheNextRun()
    {
        using GameHost host = OnlineGame.Start();
        CohortStatus status = NewSeason();
        host.Services.AccountConditions.IsFailing = true;
        Assert.Equal(RankingOutcome.Failed, FinishRun(host, status, 10));
        // The logins that those attempts began must fail too.
        host.Step(30);

        host.Services.AccountConditions.IsFailing = false;
        host.Uploading(() => Ranking_Submit(Board, 10, Tower).Forget());
        host.Services.AccountConditions.IsFailing = true;
        Assert.Equal(RankingOutcome.Failed, FinishRun(host, status, 10));
        // A place that could not be asked for counts as the first cohort, until a read finds the player elsewhere.
        Assert.Equal((false, 0), (status.isSubmitedToRank_Group, status.rankIndex_Group));

        host.Services.AccountConditions.IsFailing = false;
        Assert.Equal(RankingOutcome.Done, FinishRun(host, status, 20));
        Assert.Equal(["602", "612", "603", "613", "601", "611"],
            host.Reports("#SystemInfo").Select(report => report.Data["#p_SystemName"].GetString()).Distinct());
    }

    [Fact]
    public async Task TwoGamesOnOneServerSeeEachOtherAndPlayOnWhenItIsDown()
    {
        using var folder = new ScratchFolder();
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new HostOptions().Now);
        GameServer server = await GameServer.Start(new ServerSettings(folder.Path) { Listen = "http://127.0.0.1:0" }, clock);
        GameHost Join(string name)
        {
            (string id, string token) = server.Credentials;
            GameHost game = OnlineGame.Start(new() { Settings = new() { ServerAddress = server.Address, ClientId = id, ClientToken = token } });
            PlayerGameData.Instance.userName = name;
            return game.LoggedIn();
        }

        // Ann's game is disposed before Bob's starts, because both use the same static player data
        // and Local; her score reaches him through the server.
        using (GameHost ann = Join("Ann"))
            FinishRun(ann, NewSeason(), 20);
        using GameHost bob = Join("Bob");
        CohortStatus status = NewSeason();
        FinishRun(bob, status, 10);
        FinishRun(bob, status, 30);

        // Bob's 10 ranks below Ann's 20 and his 30 above it, so the old rows hold the order before
        // his second run.
        Assert.Equal(["Ann", "Bob"], Local.rankings_Endless_local_Old!.Select(row => row.playerName));
        Assert.Equal(["Bob", "Ann"], Local.rankings_Endless_local_New!.Select(row => row.playerName));
        Assert.Equal((1, RankingCache.OldCopy), (Local.rankings_Endless_local_CurrentUser_Old!.rank, Local.rankings_Endless_local_CurrentUser_Old.dataType));

        await server.DisposeAsync();
        Assert.Equal(RankingOutcome.Failed, FinishRun(bob, status, 40));
        Assert.Equal(30, Local.rankings_Endless_local_CurrentUser_New!.rankingValue_1);
    }

    private static Data_StageEndless_Status NewSeason()
    {
        var status = new Data_StageEndless_Status();
        NameBoards(status, Board);
        return status;
    }

    /// <summary>
    /// The twin board takes the order of joining and the main board the score. The low joinedAt
    /// values place the rivals before the player, who joins after them.
    /// </summary>
    private static async Task AddRival(GameHost host, double joinedAt, double score)
    {
        IAccountService service = host.Services.AccountService;
        string token = (await service.LogIn(null)).Token;
        await service.SubmitScore(token, Board + TwinEnding, joinedAt);
        await service.SubmitScore(token, Board, score);
    }

    /// <summary>
    /// The join comes first because the read needs the place that it leaves in the status. The task
    /// advances as frames are stepped, so its Result is taken only after completion.
    /// </summary>
    private static int FinishRun(GameHost host, CohortStatus status, double score)
    {
        async Task<int> Report()
        {
            await JoinCohort(status, Tower);
            await Ranking_Submit(status.rankingName, score, Tower);
            return await ReadCohort(status, Tower, saveAsOld: false);
        }

        Task<int> outcome = null!;
        host.Run(() => outcome = Report());
        host.StepUntil(() => outcome.IsCompleted, OnlineGame.Patience);
        return outcome.Result;
    }
}
