using System.Globalization;
using System.Text.Json.Nodes;
using Tavik.Services.Tables;

namespace Tavik.Services.Accounts.Storage;

/// <summary>Ties board versions to the seasons and windows of the online tables. A board they do not name never rolls.</summary>
public sealed class BoardCalendar(OnlineTables tables, TimeProvider clock)
{
    /// <summary>
    /// How long after its end a season or window still takes a result sent late: long enough for a player who comes back after a
    /// week away, with days to spare, and short enough that a board is closed well before the next season's result is paid.
    /// </summary>
    public static readonly TimeSpan LateGrace = TimeSpan.FromDays(10);

    private const string TwinEnding = "_Group";
    private const string EndlessPrefix = "Endless_";
    private const int Unversioned = 0;
    private const int DaysPerWeek = 7;

    private DailyEvent[]? _dailyEvents;

    internal BoardRule RuleFor(string board) => Calendar(board, clock.GetUtcNow()).Rule;

    /// <summary>
    /// The rule for a result made now, which counts only while its board's season or window is open by the server's clock: between
    /// two windows, or after the last, it would land on the window that has ended, whose places may already have been paid.
    /// </summary>
    /// <exception cref="AccountException">The board has seasons and none is open now.</exception>
    internal BoardRule RuleForNow(string board)
    {
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        (BoardRule rule, Stretch? open, Stretch? last) = Calendar(board, DateTimeOffset.FromUnixTimeSeconds(now));
        if (open is null && last is { } ended)
            throw TooLate($"no season or window of it is open at {Time(now)}: the last ran to {Time(ended.Last)}.");
        return rule;
    }

    /// <summary>
    /// The rule for a result sent after its season or window, which counts in it. Only the season or window that ended last takes
    /// one, and only within <see cref="LateGrace"/> of its end: an earlier one has been paid, and a made-up moment would move the
    /// places of those who have yet to see its result.
    /// </summary>
    /// <param name="madeAt">When the result was made, in Unix seconds.</param>
    /// <exception cref="AccountException">The moment is not one that the board takes late, with why.</exception>
    internal BoardRule LateRuleFor(string board, long madeAt)
    {
        Require.That(madeAt > 0, "A result sent late names the moment it was made, in Unix seconds.");
        DateTimeOffset now = clock.GetUtcNow();
        Require.That(madeAt <= now.ToUnixTimeSeconds(), $"The moment {madeAt} is after the server's clock ({Time(now.ToUnixTimeSeconds())}).");
        (BoardRule rule, Stretch? made, _) = Calendar(board, DateTimeOffset.FromUnixTimeSeconds(madeAt));
        if (Calendar(board, now).LastEnded is not { } last)
            throw new AccountException(AccountError.Malformed, $"The board {board} has no seasons: a result for it is sent as made now.");
        if (made is { } live && live.Version > last.Version)
            throw new AccountException(AccountError.NotOver, $"The season or window of {Time(madeAt)} has not ended: it ends at {Time(live.Last)}.");
        if (made?.Version != last.Version)
            throw TooLate($"{Time(madeAt)} is in no season or window that the board still takes: the last that ended ran to {Time(last.Last)}.");
        if (now.ToUnixTimeSeconds() - last.Last > (long)LateGrace.TotalSeconds)
            throw TooLate($"the season or window of {Time(madeAt)} ended at {Time(last.Last)}, more than {LateGrace.TotalDays:0} days ago.");
        return rule;
    }

    private static AccountException TooLate(string why) => new(AccountError.TooLate, AccountProtocol.TooLateRefusal + why);

    private static string Time(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture);

    /// <summary>How a board behaves at a moment, the season or window that holds it, if any, and the last one that ended by then.</summary>
    private (BoardRule Rule, Stretch? Holding, Stretch? LastEnded) Calendar(string board, DateTimeOffset at)
    {
        bool isTwin = board.EndsWith(TwinEnding, StringComparison.Ordinal);
        string family = isTwin ? board[..^TwinEnding.Length] : board;
        if (family.StartsWith(EndlessPrefix, StringComparison.Ordinal))
        {
            int season = OnlineTables.EndlessRankingId(at);
            return (new BoardRule(family, isTwin, season, RollsOnSubmit: false), TowerSeason(season), TowerSeason(season - 1));
        }

        _dailyEvents ??= [.. tables.Rows(OnlineTables.DailyBattle, clock.GetUtcNow()).Select(row => new DailyEvent(row))];
        foreach (DailyEvent daily in _dailyEvents)
        {
            bool isDailyTwin = board == daily.Twin && daily.Board.Length > 0;
            if (isDailyTwin || family == daily.Board || family.StartsWith(daily.WeekdayBoardPrefix, StringComparison.Ordinal))
            {
                Stretch opened = daily.LastOpened(at);
                var rule = new BoardRule(isDailyTwin ? daily.Board : family, isTwin || isDailyTwin, opened.Version, RollsOnSubmit: true);
                long moment = at.ToUnixTimeSeconds();
                return (rule, opened.Holds(moment) ? opened : null, moment > opened.Last ? opened : daily.Before(opened));
            }
        }
        return (new BoardRule(family, isTwin, Unversioned, RollsOnSubmit: false), null, null);
    }

    // A tower season owns its last instant and not its first.
    private static Stretch TowerSeason(int season)
    {
        (long after, long last) = OnlineTables.EndlessSeason(season);
        return new Stretch(season, after + 1, last);
    }

    /// <summary>A season or a window: its board version, and its first and last second.</summary>
    private readonly record struct Stretch(long Version, long First, long Last)
    {
        public bool Holds(long moment) => moment >= First && moment <= Last;
    }

    private sealed class DailyEvent(JsonObject row)
    {
        private static readonly long UnixEpochDay = DateOnly.FromDateTime(DateTime.UnixEpoch).DayNumber;

        private readonly int _openingWeekday = (int)row["startTimeUTC"]!;

        // A window without its length counts as open the whole week, as long as a weekly window can be.
        private readonly int _days = row["duration"] is JsonValue cell && cell.TryGetValue(out int days) && days is > 0 and <= DaysPerWeek
            ? days
            : DaysPerWeek;

        public string Board { get; } = (string?)row["rankingName"] ?? "";

        public string Twin { get; } = (string?)row["rankingName_Group"] ?? "";

        public string WeekdayBoardPrefix { get; } = $"DailyBattle_{row["chapterGroupID"]}_Week_";

        /// <summary>The running or most recent window, whose version is the number of the day on which it opened.</summary>
        public Stretch LastOpened(DateTimeOffset now) =>
            Window(DateOnly.FromDateTime(now.UtcDateTime).DayNumber - ((int)now.UtcDateTime.DayOfWeek - _openingWeekday + DaysPerWeek) % DaysPerWeek);

        public Stretch Before(Stretch window) => Window(window.Version - DaysPerWeek);

        // A window opens at midnight and is over at the midnight its length later.
        private Stretch Window(long day)
        {
            long first = (day - UnixEpochDay) * TimeSpan.SecondsPerDay;
            return new Stretch(day, first, first + _days * TimeSpan.SecondsPerDay - 1);
        }
    }
}
