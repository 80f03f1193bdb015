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

    private static readonly JsonSerializerOptions s_rawText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly Dictionary<string, Schedule?> s_schedules = new()
    {
        [Shop] = new(Days: 7, (row, period) => Date(row, period, period.LastSecond, "shopGroupID", "shopItemID")),
        [SignIn] = new(Days: 14, (row, period) => Date(row, period, period.LastSecond, "activityGroupID")),
        [BattlePass] = new(Days: 28, (row, period) => Date(row, period, period.LastSecond)["seasonID"] = SeasonNumber(period)),
        [Endless] = new(EndlessDays, (row, period) =>
            Date(row, period, period.NextStart, "chapterGroupID")["rankingID"] = SeasonNumber(period)),
        [DailyBattle] = null,
        [Server] = null,
    };

    private readonly ConcurrentDictionary<string, TableTemplate> _templates = new();

    public static IReadOnlyCollection<string> Files => s_schedules.Keys;

    /// <summary>The board version of the tower season that is live. A season owns its last instant and not its first.</summary>
    public static int EndlessRankingId(DateTimeOffset now) => SeasonNumber(Period.At(now.AddSeconds(-1), EndlessDays));

    /// <summary>The served text of a file; null for any other name.</summary>
    public string? Render(string file, DateTimeOffset now) =>
        s_schedules.ContainsKey(file) ? new JsonArray([.. Rows(file, now)]).ToJsonString(s_rawText) : null;

    internal List<JsonObject> Rows(string file, DateTimeOffset now)
    {
        TableTemplate template = _templates.GetOrAdd(file, name => new TableTemplate(Path.Combine(templateFolder, name)));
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

    private static int SeasonNumber(Period period) => (int)period.Index + 1;

    private static JsonObject Date(JsonObject row, Period period, long end, params string[] idCells)
    {
        row["startTimeUTC"] = period.Start.ToString(CultureInfo.InvariantCulture);
        row["endTimeUTC"] = end.ToString(CultureInfo.InvariantCulture);
        foreach (string cell in idCells)
            row[cell] = checked((int)row[cell]! * IdsPerTemplateId + (int)period.Index);
        return row;
    }

    private sealed record Schedule(int Days, Action<JsonObject, Period> Stamp);
}
