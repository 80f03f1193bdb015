using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavik.Services.Tables;

/// <summary>The six online tables, dated on demand from the undated templates in a folder so that they never go stale.</summary>
public sealed class OnlineTables(string templateFolder)
{
    public const string Folder = "29/";
    public const string Shop = "Shop_sub1.json";
    public const string DailyBattle = "StageConfig_DailyBattle_sub1.json";
    public const string Endless = "StageConfig_Endless_sub1.json";
    public const string SignIn = "ActivitySignInConfig_sub1.json";
    public const string BattlePass = "BattlePassConfig_sub1.json";
    public const string Server = "GameConfig_Server_sub1.json";

    private const int EndlessDays = 14;
    private const int IdsPerTemplateId = 10_000;

    // The largest id of a rotating row whose dated ids still fit in 32 bits for the first 10,000 periods, some 190 years.
    private const int MaxTemplateId = (int.MaxValue - (IdsPerTemplateId - 1)) / IdsPerTemplateId;

    private static readonly string[] ShopIds = ["shopGroupID", "shopItemID"];
    private static readonly string[] SignInIds = ["activityGroupID"];
    private static readonly string[] EndlessIds = ["chapterGroupID"];

    private static readonly JsonSerializerOptions s_rawText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly Dictionary<string, Schedule?> s_schedules = new()
    {
        [Shop] = new(Days: 7, (row, period) => Date(row, period, period.LastSecond, ShopIds), ShopIds),
        [SignIn] = new(Days: 14, (row, period) => Date(row, period, period.LastSecond, SignInIds), SignInIds),
        [BattlePass] = new(Days: 28, (row, period) => Date(row, period, period.LastSecond)["seasonID"] = SeasonNumber(period), []),
        [Endless] = new(EndlessDays, (row, period) =>
            Date(row, period, period.NextStart, EndlessIds)["rankingID"] = SeasonNumber(period), EndlessIds),
        [DailyBattle] = null,
        [Server] = null,
    };

    private readonly ConcurrentDictionary<string, TableTemplate> _templates = new();

    public static IReadOnlyCollection<string> Files => s_schedules.Keys;

    /// <summary>The board version of the tower season that is live. A season owns its last instant and not its first.</summary>
    public static int EndlessRankingId(DateTimeOffset now) => SeasonNumber(Period.At(now.AddSeconds(-1), EndlessDays));

    /// <summary>The Unix seconds of a tower season's first instant, which it does not own, and of its last, which it does.</summary>
    internal static (long After, long Last) EndlessSeason(int rankingId)
    {
        var period = new Period(rankingId - 1, EndlessDays);
        return (period.Start, period.NextStart);
    }

    /// <summary>The served text of a file; null for any other name.</summary>
    public string? Render(string file, DateTimeOffset now) =>
        s_schedules.ContainsKey(file) ? new JsonArray([.. Rows(file, now)]).ToJsonString(s_rawText) : null;

    /// <summary>
    /// Reads each template that the folder holds, whole, so that one that could not be served is refused before anyone asks.
    /// </summary>
    /// <exception cref="InvalidDataException">A template is not JSON, or a row of it holds a cell that cannot be served.</exception>
    public void Load()
    {
        foreach ((string file, Schedule? schedule) in s_schedules)
        {
            if (!File.Exists(Path.Combine(templateFolder, file)))
                continue;
            TableTemplate template = Template(file);
            foreach (string cell in schedule?.IdCells ?? [])
                template.RequireWholeNumber(cell, MaxTemplateId, ofRotatingRowsOnly: true);
        }
        // The boards read these to know the daily battles' windows and names.
        if (File.Exists(Path.Combine(templateFolder, DailyBattle)))
        {
            TableTemplate daily = Template(DailyBattle);
            daily.RequireWholeNumber("startTimeUTC", int.MaxValue, ofRotatingRowsOnly: false);
            daily.RequireText("rankingName");
            daily.RequireText("rankingName_Group");
        }
    }

    internal List<JsonObject> Rows(string file, DateTimeOffset now)
    {
        TableTemplate template = Template(file);
        List<JsonObject> rows = [.. template.FixedRows()];
        if (s_schedules[file] is not { } schedule)
            return rows;

        // The neighbours are served too: a season's result is settled after its end, and a game may run into the next one.
        Period current = Period.At(now, schedule.Days);
        for (long index = Math.Max(0, current.Index - 1); index <= current.Index + 1; index++)
        {
            foreach (JsonObject row in template.RowsOfPeriod(index))
            {
                schedule.Stamp(row, current with { Index = index });
                rows.Add(row);
            }
        }
        return rows;
    }

    private TableTemplate Template(string file) => _templates.GetOrAdd(file, name => new TableTemplate(Path.Combine(templateFolder, name)));

    private static int SeasonNumber(Period period) => (int)period.Index + 1;

    private static JsonObject Date(JsonObject row, Period period, long end, params string[] idCells)
    {
        row["startTimeUTC"] = period.Start.ToString(CultureInfo.InvariantCulture);
        row["endTimeUTC"] = end.ToString(CultureInfo.InvariantCulture);
        foreach (string cell in idCells)
            row[cell] = checked((int)row[cell]! * IdsPerTemplateId + (int)period.Index);
        return row;
    }

    private sealed record Schedule(int Days, Action<JsonObject, Period> Stamp, string[] IdCells);
}
