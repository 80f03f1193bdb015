/*
 * Checks what OnlineTables makes of its templates at a given moment: which rows are live, what ids
 * they carry, and which templates it refuses. Most tests render the content shipped in the
 * repository through Rows, so an edit to that content can fail them. The others write small
 * templates into a scratch folder. Moments are Unix seconds counted from Epoch in whole days, so
 * no test depends on the current time.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tavik.Services.Tables;

namespace Tavik.Tests.Services;

public class OnlineTablesTests
{
    /// <summary>
    /// The start of 2024-01-01 UTC, from which the tests count periods.
    /// </summary>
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
        // The second before the boundary, the boundary itself and the second after: a gap or an
        // overlap of one second between two seasons shows here.
        foreach (long now in new[] { end - 1, end, end + 1 })
        {
            // Both ends count as live, so a season must end one second before the next starts.
            // Season 40 ends 1120 days after Epoch; at that very second only season 41 may match.
            JsonNode pass = Assert.Single(Rows(OnlineTables.BattlePass, now), row => Start(row) <= now && now <= End(row));
            Assert.Equal(now < end ? passSeason : passSeason + 1, (int)pass["seasonID"]!);
            Assert.Single(Rows(OnlineTables.SignIn, now), row => (int)row["activityGroupType"]! == 2 && Start(row) <= now && now <= End(row));
            // Unlike the two above, the start is left out: a tower row whose start is exactly now
            // is not live yet.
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
        // Renders 30 periods in a row and groups the rows by id, so an id met in several
        // renderings must bring the same JSON each time. Adding the period's number moves the
        // moment some seconds past the boundary, up to 29.
        var rowsById = Enumerable.Range(0, 30)
            .SelectMany(period => Rows(file, Epoch + period * days * Day + period))
            .ToLookup(row => (int)row[id]!, row => row.ToJsonString());

        // Keeps the next check from passing on an empty table, or on one that repeats the same few
        // ids.
        Assert.True(rowsById.Count > 30);
        Assert.DoesNotContain(rowsById, rows => rows.Key == 0 || rows.Distinct().Count() > 1);
    }

    [Fact]
    public void TheShippedTablesNeedNoEscapesAndDailyBattlesAreWeekly()
    {
        // As the server reads them at its start.
        s_shipped.Load();
        // A backslash in the output would mean that some character had been escaped.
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
        // Two rotations over three seasons give 0, 1, 0. Only rotation 1 has its own seasonName;
        // the others take the one beside rows.
        string text = new OnlineTables(folder.Path).Render(OnlineTables.BattlePass, DateTimeOffset.FromUnixTimeSeconds(Epoch + 28 * Day))!;

        Assert.Equal(["夏 <+>", "Winter", "夏 <+>"], JsonNode.Parse(text)!.AsArray().Select(row => (string)row!["seasonName"]!));
        // Looked for in the raw text, because parsing turns an escaped character back and would
        // hide it.
        Assert.Contains("夏 <+>", text);
    }

    [Fact]
    public void ATemplateThatCouldNotBeServedIsRefusedWholeNamingItsFileRowAndCell()
    {
        // Each of these once started a server that answered every request for the file with a stack.
        (string File, string Template, string? Named)[] cases =
        [
            (OnlineTables.Shop, """{ "shopGroupID": 1, "rows": [{ "rotation": 0, "shopItemID": 5 }, { "rotation": 0, "shopItemID": 214748 }] }""",
                "Shop_sub1.json, row 2: the cell shopItemID is 214748"),
            (OnlineTables.SignIn, """{ "rows": [{ "rotation": 0, "activityGroupID": "7" }] }""", "row 1: the cell activityGroupID is \"7\""),
            (OnlineTables.Endless, """{ "rows": [{ "rotation": 1 }] }""", "row 1: the cell chapterGroupID is missing"),
            (OnlineTables.BattlePass, """{ "seasonName": "S", "rows": [{ "rotation": 0 }, """, "BattlePassConfig_sub1.json is not JSON"),
            (OnlineTables.BattlePass, """{ "rows": [{ "rotation": "0" }] }""", "row 1: the cell rotation is \"0\""),
            (OnlineTables.BattlePass, """{ "rows": { "rotation": 0 } }""", "the cell rows is Object"),
            (OnlineTables.DailyBattle, """{ "rows": [{ "startTimeUTC": 1 }, { "startTimeUTC": 1, "rankingName": 4 }] }""", "row 2: the cell rankingName is 4"),
            // The other side: the largest id whose dated ids fit, and a row that is served as it stands, which is never dated.
            (OnlineTables.Shop, """{ "rows": [{ "rotation": 0, "shopGroupID": 214747, "shopItemID": 0 }, { "shopItemID": 3000000 }] }""", null),
        ];
        // A dated id is the template's id times 10,000 plus the period. 214748 would give
        // 2,147,489,999 in period 9999, beyond the largest int of 2,147,483,647, so it is refused,
        // though its first periods would fit.
        foreach ((string file, string template, string? named) in cases)
        {
            // A folder for each case, so that the template under test is the only file there and
            // the error can come from no other.
            using var folder = new ScratchFolder();
            File.WriteAllText(Path.Combine(folder.Path, file), template);
            var tables = new OnlineTables(folder.Path);
            if (named is null)
            {
                tables.Load();
                // Dated in the last of the 10,000 periods that such an id allows, some 190 years of weeks from 2024.
                IEnumerable<JsonNode> rows = JsonNode.Parse(tables.Render(file, DateTimeOffset.FromUnixTimeSeconds(Epoch + 9998 * 7 * Day))!)!.AsArray()!;
                // 2,147,479,999 still fits an int. The row left as it stands has no shopGroupID
                // and is filtered out.
                Assert.Equal(214747_9999, rows.Where(row => row["shopGroupID"] is not null).Max(row => (int)row["shopGroupID"]!));
                continue;
            }
            string line = Assert.Throws<InvalidDataException>(tables.Load).Message;
            // The refusal must be one line. The template is put in the failure text because all
            // cases share this assertion.
            Assert.True(line.Contains(named, StringComparison.Ordinal) && !line.Contains('\n', StringComparison.Ordinal), $"{template}: {line}");
        }
    }

    private static IEnumerable<JsonNode> Rows(string file, long now) =>
        JsonNode.Parse(s_shipped.Render(file, DateTimeOffset.FromUnixTimeSeconds(now))!)!.AsArray()!;

    /// <summary>
    /// The tables carry times as strings of digits. A number in the cell would make the cast throw,
    /// so this also checks the cell's type.
    /// </summary>
    private static long Start(JsonNode row) => long.Parse((string)row["startTimeUTC"]!, CultureInfo.InvariantCulture);

    private static long End(JsonNode row) => long.Parse((string)row["endTimeUTC"]!, CultureInfo.InvariantCulture);
}
