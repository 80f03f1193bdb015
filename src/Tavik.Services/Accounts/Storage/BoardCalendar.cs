using System.Text.Json.Nodes;
using Tavik.Services.Tables;

namespace Tavik.Services.Accounts.Storage;

/// <summary>Ties board versions to the seasons and windows of the online tables. A board they do not name never rolls.</summary>
public sealed class BoardCalendar(OnlineTables tables, TimeProvider clock)
{
    private const string TwinEnding = "_Group";
    private const string EndlessPrefix = "Endless_";
    private const int Unversioned = 0;

    private DailyEvent[]? _dailyEvents;

    /// <param name="at">Unix seconds of the moment whose version is meant; 0, or a moment after the clock's, for now.</param>
    internal BoardRule RuleFor(string board, long at = 0)
    {
        DateTimeOffset now = clock.GetUtcNow();
        // A result that reached the service late, as one that the season's end cut off, counts in the season in which it was made.
        if (at > 0 && at < now.ToUnixTimeSeconds())
            now = DateTimeOffset.FromUnixTimeSeconds(at);
        bool isTwin = board.EndsWith(TwinEnding, StringComparison.Ordinal);
        string family = isTwin ? board[..^TwinEnding.Length] : board;
        if (family.StartsWith(EndlessPrefix, StringComparison.Ordinal))
            return new BoardRule(family, isTwin, OnlineTables.EndlessRankingId(now), RollsOnSubmit: false);

        _dailyEvents ??= [.. tables.Rows(OnlineTables.DailyBattle, clock.GetUtcNow()).Select(row => new DailyEvent(row))];
        foreach (DailyEvent daily in _dailyEvents)
        {
            if (board == daily.Twin && daily.Board.Length > 0)
                return new BoardRule(daily.Board, IsTwin: true, daily.LastOpeningDay(now), RollsOnSubmit: true);
            if (family == daily.Board || family.StartsWith(daily.WeekdayBoardPrefix, StringComparison.Ordinal))
                return new BoardRule(family, isTwin, daily.LastOpeningDay(now), RollsOnSubmit: true);
        }
        return new BoardRule(family, isTwin, Unversioned, RollsOnSubmit: false);
    }

    private sealed class DailyEvent(JsonObject row)
    {
        private readonly int _openingWeekday = (int)row["startTimeUTC"]!;

        public string Board { get; } = (string?)row["rankingName"] ?? "";

        public string Twin { get; } = (string?)row["rankingName_Group"] ?? "";

        public string WeekdayBoardPrefix { get; } = $"DailyBattle_{row["chapterGroupID"]}_Week_";

        /// <summary>The number of the day on which the running or most recent window opened.</summary>
        public int LastOpeningDay(DateTimeOffset now) =>
            DateOnly.FromDateTime(now.UtcDateTime).DayNumber - ((int)now.UtcDateTime.DayOfWeek - _openingWeekday + 7) % 7;
    }
}
