using System.Globalization;
using System.Text.Json.Nodes;
using Tavik.Services.Tables;

namespace Tavik.Tests.Services;

public class OnlineTablesTests
{
    private const long Epoch = 1704067200;
    private const long Day = 86400;

    private static readonly OnlineTables s_shipped = new(Path.Combine(Repository.Root, "content", "online"));

    [Theory]
    [InlineData(40)]
    [InlineData(170)]
    public void AroundAPeriodsEndExactlyOneSeasonOfEachKindIsLive(int passSeason)
    {
        // The end of a pass season also ends every shorter period.
        long end = Epoch + passSeason * 28 * Day;
        foreach (long now in new[] { end - 1, end, end + 1 })
        {
            JsonNode pass = Assert.Single(Rows(OnlineTables.BattlePass, now), row => Start(row) <= now && now <= End(row));
            Assert.Equal(now < end ? passSeason : passSeason + 1, (int)pass["seasonID"]!);
            Assert.Single(Rows(OnlineTables.SignIn, now), row => (int)row["activityGroupType"]! == 2 && Start(row) <= now && now <= End(row));
            JsonNode tower = Assert.Single(Rows(OnlineTables.Endless, now), row => Start(row) < now && now <= End(row));
            Assert.Equal(OnlineTables.EndlessRankingId(DateTimeOffset.FromUnixTimeSeconds(now)), (int)tower["rankingID"]!);
        }
    }

    [Theory]
    [InlineData(OnlineTables.BattlePass, 28, "seasonID")]
    [InlineData(OnlineTables.SignIn, 14, "activityGroupID")]
    [InlineData(OnlineTables.Endless, 14, "chapterGroupID")]
    [InlineData(OnlineTables.Shop, 7, "shopItemID")]
    public void AnIdAlwaysMeansTheSameRow(string file, int days, string id)
    {
        var rowsById = Enumerable.Range(0, 30)
            .SelectMany(period => Rows(file, Epoch + period * days * Day + period))
            .ToLookup(row => (int)row[id]!, row => row.ToJsonString());

        Assert.True(rowsById.Count > 30);
        Assert.DoesNotContain(rowsById, rows => rows.Key == 0 || rows.Distinct().Count() > 1);
    }

    [Fact]
    public void TheShippedTablesNeedNoEscapesAndDailyBattlesAreWeekly()
    {
        Assert.All(OnlineTables.Files, file => Assert.DoesNotContain('\\', s_shipped.Render(file, DateTimeOffset.FromUnixTimeSeconds(Epoch))!));
        Assert.All(Rows(OnlineTables.DailyBattle, Epoch), row => Assert.Equal(1, (int)row["startTimeType"]!));
    }

    [Fact]
    public void RotationsTakeTurnsAndInnerCellsOverrideSharedOnes()
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(Path.Combine(folder.Path, OnlineTables.BattlePass), """
            { "seasonName": "夏 <+>", "rows": [{ "rotation": 0 }, { "rotation": 1, "seasonName": "Winter" }] }
            """);
        string text = new OnlineTables(folder.Path).Render(OnlineTables.BattlePass, DateTimeOffset.FromUnixTimeSeconds(Epoch + 28 * Day))!;

        Assert.Equal(["夏 <+>", "Winter", "夏 <+>"], JsonNode.Parse(text)!.AsArray().Select(row => (string)row!["seasonName"]!));
        Assert.Contains("夏 <+>", text);
    }

    private static IEnumerable<JsonNode> Rows(string file, long now) =>
        JsonNode.Parse(s_shipped.Render(file, DateTimeOffset.FromUnixTimeSeconds(now))!)!.AsArray()!;

    private static long Start(JsonNode row) => long.Parse((string)row["startTimeUTC"]!, CultureInfo.InvariantCulture);

    private static long End(JsonNode row) => long.Parse((string)row["endTimeUTC"]!, CultureInfo.InvariantCulture);
}
