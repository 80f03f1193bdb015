using Microsoft.Data.Sqlite;

namespace Tavik.Services.Accounts.Storage;

/// <summary>
/// The leaderboards. A twin's entries never move once made, for newcomers take the next place in the order of their arrival,
/// so each stores its place and a cohort is read without counting what lies before it. A main board changes all the time and
/// is counted when it is read.
/// </summary>
internal sealed class BoardTable(Database database, BoardCalendar calendar)
{
    private const string SelectEntries = """
        SELECT users.object_id, users.name, own.value, COALESCE(other.value, 0) FROM scores own
        JOIN users ON users.id = own.user LEFT JOIN scores other ON other.board = $2 AND other.user = own.user
        """;

    private const string TwinSlice = SelectEntries + " WHERE own.board = $1 AND own.place >= $3 ORDER BY own.place LIMIT $4";
    private const string MainSlice = SelectEntries + " WHERE own.board = $1 ORDER BY own.sort_key, own.id LIMIT $4 OFFSET $3";

    /// <summary>Returns whether the board took the value.</summary>
    /// <param name="madeAt">
    /// Unix seconds, 0 for now: a value made now counts while its board is open, and one sent late goes to the version of that
    /// moment, if the board still takes it.
    /// </param>
    public bool Submit(long user, string name, double value, long madeAt = 0)
    {
        Require.Name(name, "board");
        Require.That(double.IsFinite(value), "A score is a finite number.");
        BoardRule rule = madeAt == 0 ? calendar.RuleForNow(name) : calendar.LateRuleFor(name, madeAt);
        database.Execute("INSERT OR IGNORE INTO boards (name, version, family) VALUES ($1, $2, $3)", name, rule.Version, rule.Family);
        long board = Find(name, rule.Version)!.Value;
        return rule.IsTwin ? KeepFirst(board, user, value) : KeepBest(board, user, value);
    }

    public IReadOnlyList<BoardEntry> Read(long user, BoardQuery query)
    {
        Require.Name(query.Board, "board");
        Require.That(query.Limit is >= 0 and <= BoardQuery.MaxLimit, $"A limit is 0 to {BoardQuery.MaxLimit}.");
        if (query.Limit == 0)
            return [];
        Require.That(query.Skip >= 0, "A skip is not negative.");

        BoardRule rule = calendar.RuleFor(query.Board);
        if (Find(query.Board, VersionToRead(query, rule)) is not { } board)
            return [];
        long first = query.Skip;
        if (query.AroundCaller)
        {
            if (PlaceOf(board, user) is not { } place)
                return [];
            first += Math.Max(0, place - query.Limit / 2);
        }

        long? included = query.Include is { } name ? Find(name, VersionToRead(query, calendar.RuleFor(name))) : null;
        int rank = (int)first;
        return database.Rows(rule.IsTwin ? TwinSlice : MainSlice, row => ToEntry(row, rank++), board, included, first, query.Limit);
    }

    // A name stored before names were checked reaches the boards without what a board cannot show.
    private static BoardEntry ToEntry(SqliteDataReader row, int rank) =>
        new(row.GetString(0), PlayerName.ForBoards(row.GetString(1)), rank, row.GetDouble(2), row.GetDouble(3));

    private long VersionToRead(BoardQuery query, BoardRule rule)
    {
        if (query.Version != BoardQuery.CurrentVersion)
            return query.Version;
        return rule.RollsOnSubmit
            ? database.Number("SELECT MAX(version) FROM boards WHERE family = $1 AND version <= $2", rule.Family, rule.Version) ?? 0
            : rule.Version;
    }

    private long? Find(string name, long version) =>
        database.Number("SELECT id FROM boards WHERE name = $1 AND version = $2", name, version);

    private long? PlaceOf(long board, long user) => database.Number(
        """
        SELECT COALESCE(place, (SELECT COUNT(*) FROM scores WHERE board = $1 AND (sort_key, id) < (own.sort_key, own.id)))
        FROM scores own WHERE board = $1 AND user = $2
        """,
        board, user);

    private bool KeepBest(long board, long user, double value)
    {
        // An improved score is a new row, so that of two equal scores the one reached first stays ahead.
        database.Execute("DELETE FROM scores WHERE board = $1 AND user = $2 AND value < $3", board, user, value);
        const string Insert = "INSERT OR IGNORE INTO scores (board, user, value, sort_key) VALUES ($1, $2, $3, -$3)";
        return database.Execute(Insert, board, user, value) > 0;
    }

    /// <summary>
    /// A joiner takes the place after the last one given. Its value is the moment by its own clock, kept to be reported, but
    /// clocks disagree: placing by it would push a late joiner in among those before and move each of them out of their cohort.
    /// </summary>
    private bool KeepFirst(long board, long user, double value)
    {
        if (PlaceOf(board, user) is not null)
            return false;
        long place = database.Number("SELECT MAX(place) FROM scores WHERE board = $1 AND place IS NOT NULL", board) + 1 ?? 0;
        database.Execute("INSERT INTO scores (board, user, value, sort_key, place) VALUES ($1, $2, $3, $3, $4)", board, user, value, place);
        return true;
    }
}
