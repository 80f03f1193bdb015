/*
 * Tests the shared helpers for time, versions and rankings, and the object pool. A test that needs
 * the clock, the configuration or the scene starts its own GameHost and disposes of it at its end,
 * because the helpers read the running game's state. The decoding of board values needs no host.
 */
namespace Tavik.Tests.Game.Core;

public sealed class CommonFunctionTests
{
    [Fact]
    public void DaysTurnAtUtcMidnightButBoardsFollowTheDevicesWeekday()
    {
        // This is a Sunday in UTC, but eight hours further east it is already Monday, 07:59:59.
        // The next reset is therefore one second away and the UTC weekday is 7, while the board's
        // name ends in 1.
        var sundayNight = new DateTimeOffset(2024, 3, 3, 23, 59, 59, TimeSpan.Zero);
        TimeZoneInfo east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);
        using var host = new GameHost(new HostOptions { Now = sundayNight, TimeZone = east });

        Assert.Equal(sundayNight.ToUnixTimeSeconds() + 1, CommonFunction.Get_Reset_TimeStamp(true, 1));
        Assert.Equal(7, CommonFunction.GetWeekByToday());
        Assert.Equal("DailyBattle_4020_Week_1", CommonFunction.Get_RankingName_DailyBattle(4020));
    }

    /// <summary>
    /// 93900 seconds are 1 day, 2 hours and 5 minutes, and the minutes are dropped.
    /// </summary>
    [Theory]
    [InlineData(93900, "1d 2h")]
    [InlineData(3660, "1h 1m")]
    [InlineData(3570, "59m 30s")]
    public void ACountdownShowsItsTwoLargestUnits(int seconds, string text)
    {
        using var host = new GameHost();
        Assert.Equal(text, CommonFunction.Get_TargetTime(CommonFunction.GetTimeStamp(true) + seconds));
    }

    /// <summary>
    /// The first part outranks the rest, so 0.99.99 is not new. Text without three numeric parts
    /// counts as no update rather than as an error.
    /// </summary>
    [Theory]
    [InlineData("99.0.0", true)]
    [InlineData("0.99.99", false)]
    [InlineData("99.0", false)]
    [InlineData("99.a.0", false)]
    [InlineData("", false)]
    public void OnlyAWellFormedHigherVersionIsNew(string offered, bool isNew)
    {
        using var host = new GameHost();
        Data_GameConfig.Instance.data_GameServer_Config = new() { version_app = offered };
        Assert.Equal(isNew, CommonFunction.CheckNewVersion());
    }

    /// <summary>
    /// For type 1 one number packs two: 12034 gives 12 as its thousands and 34 as its remainder,
    /// and another subtype gives 0. Type 2 cuts off the fraction, so 99.9 shows as 99.
    /// </summary>
    [Theory]
    [InlineData(12034, 1, 1, 12)]
    [InlineData(12000, 1, 1, 12)]
    [InlineData(12034, 1, 2, 34)]
    [InlineData(12034, 1, 3, 0)]
    [InlineData(99.9, 2, 0, 99)]
    public void BoardValuesAreDecoded(double value, int type, int subType, int shown) =>
        Assert.Equal(shown, CommonFunction.Get_RankingValue(value, type, subType));

    [Fact]
    public void AClimbKeepsThePlayersOldPlaceInTheList()
    {
        static Data_Ranking_Temp Entry(string player, int rank) => new() { player_ObjectID = player, playerName = player, rank = rank };
        using var host = new GameHost();

        // The lists merge by rank without dropping the player's second entry. At rank 2 the first
        // list's row comes before the second list's.
        List<Data_Ranking_Temp> rows =
            CommonFunction.Get_UnionList([Entry("p1", 1), Entry("me", 2)], [Entry("me", 3), Entry("p2", 2)], Entry("me", 2), Entry("me", 3));

        Assert.Equal([("p1", 1), ("me", 2), ("p2", 2), ("me", 3)], rows.Select(row => (row.player_ObjectID, row.rank)));
    }

    [Fact]
    public void ThePoolHandsOutTheEarliestFreeCopyAndSkipsDestroyedOnes()
    {
        var catalogue = new Catalogue();
        // The path has to match what the pool builds from PoolType.Effect and the name "Puff".
        catalogue.Add(new Template("Prefabs/Effect/Puff", () => Node("Puff").With<Reused>()));
        using var host = new GameHost(new HostOptions { Catalogue = catalogue });
        ObjectPoolManager pool = ObjectPoolManager.Instance;
        SceneObject Spawn(float x) => pool.ObjectPoolController_Spawn(PoolType.Effect, "Puff", new Vector2(x, 0));

        SceneObject first = Spawn(1), second = Spawn(2);
        pool.ObjectPoolController_UnSpawnALL();
        Assert.Same(first, Spawn(3));
        // OnSpawn runs when the object is active but not yet moved, so it still sees the previous
        // position: 0 on first use, then 1. OnUnSpawn runs after the object is switched off.
        Assert.Equal(["spawn at 0", "return", "spawn at 1"], first.Get<Reused>().Calls);

        // Free, but destroyed in this very frame: handed out, it would go at the frame's end under whoever took it.
        second.Destroy();
        SceneObject third = Spawn(4);
        Assert.NotSame(second, third);
        // The step lets the destruction finish before the pool is used again.
        host.Step();
        pool.ObjectPoolController_UnSpawn(third);
        Assert.Same(third, Spawn(5));
        pool.ClearPool();
        // A cleared pool no longer knows its objects, so returning one must leave it active.
        pool.ObjectPoolController_UnSpawn(first);
        Assert.True(first.Active);
    }

    private sealed class Reused : Component, IReuseable
    {
        public List<string> Calls { get; } = [];

        public void OnSpawn() => Calls.Add(Object.Active ? "spawn at " + Object.Position.X.ToText() : "spawn while inactive");

        public void OnUnSpawn() => Calls.Add(Object.Active ? "return while active" : "return");
    }
}
