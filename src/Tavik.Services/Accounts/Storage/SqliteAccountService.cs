using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tavik.Services.SignIn;

namespace Tavik.Services.Accounts.Storage;

/// <summary>
/// The account service on one SQLite file, which is opened on first use. Each call is one transaction, done before the
/// call returns, so a refusal changes nothing and an answered write survives a kill.
/// </summary>
public sealed class SqliteAccountService : IAccountService, IDisposable
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteIOError = 10;
    private const int SqliteFull = 13;

    private readonly string _path;
    private readonly Database _database;
    private readonly UserTable _users;
    private readonly RecordTable _records;
    private readonly BoardTable _boards;

    /// <param name="isExclusive">Holds the file for the service's life, for a server that keeps it to itself.</param>
    public SqliteAccountService(string path, BoardCalendar calendar, bool isExclusive = false)
    {
        _path = path;
        _database = new Database(path, isExclusive);
        _users = new UserTable(_database);
        _records = new RecordTable(_database);
        _boards = new BoardTable(_database, calendar);
    }

    /// <summary>Opens the file at once, so that one that cannot serve is refused before anyone asks.</summary>
    /// <exception cref="InvalidDataException">The file is not an account database, or another program's.</exception>
    /// <exception cref="IOException">The disk failed, most often for want of space, or another program holds the file; the file is as it was.</exception>
    public void Open()
    {
        try
        {
            _database.Connect();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteFull or SqliteIOError)
        {
            // The disk, not the file: the line must not send an operator to move every player's database away.
            string folder = Path.GetDirectoryName(Path.GetFullPath(_path))!;
            throw new IOException($"The disk that holds {folder} failed as the account file was opened ({error.Message}), with " +
                $"{DiskSpace.FreeKilobytes(folder)} kB free: free some space on it, or check it; {Path.GetFileName(_path)} is kept as it is.", error);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteBusy or SqliteLocked)
        {
            // A server of an earlier build takes no folder lock, and an SQLite shell may be reading the file: the file is sound.
            throw new IOException($"{_path} is in use: another program has it open, such as a server of an earlier build or an " +
                "SQLite shell: stop it, then start this one.", error);
        }
        catch (SqliteException error)
        {
            throw new InvalidDataException($"{_path} is not an account database: {error.Message}", error);
        }
    }

    public Task<Session> LogIn(Identity? identity, string? replacing = null) => Run(() => _users.LogIn(identity, replacing));

    public Task<AccountUser> SaveUser(string token, IReadOnlyDictionary<string, string> fields) => RunAs(token, user =>
    {
        if (fields.GetValueOrDefault(AccountUser.RecordField) is { Length: > 0 } record && _users.ReplacedBy(token) is { } former)
            _records.TakeOver(record, former, user);
        return _users.Save(user, fields);
    });

    public Task<AccountUser> Unlink(string token, string platform) => RunAs(token, user => _users.Unlink(user, platform));

    public Task<string> SaveRecord(string token, string className, string? id, JsonObject fields) =>
        RunAs(token, user => _records.Save(user, className, id, fields));

    public Task<StoredRecord> FetchRecord(string token, string className, string id) => RunAs(token, user => _records.Fetch(user, className, id));

    public Task<IReadOnlyList<StoredRecord>> FindRecords(string token, string className, string field, string value) =>
        RunAs(token, user => _records.Find(user, className, field, value));

    public Task SubmitScore(string token, string board, double value, long madeAt = 0) =>
        RunAs(token, user => _boards.Submit(user, board, value, madeAt));

    public Task<IReadOnlyList<BoardEntry>> ReadBoard(string token, BoardQuery query) => RunAs(token, user => _boards.Read(user, query));

    public void Dispose() => _database.Dispose();

    private Task<T> RunAs<T>(string token, Func<long, T> work) => Run(() => work(_users.OwnerOf(token)));

    private Task<T> Run<T>(Func<T> work)
    {
        try
        {
            return Task.FromResult(_database.InTransaction(work));
        }
        catch (AccountException refusal)
        {
            return Task.FromException<T>(refusal);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            return Task.FromException<T>(new AccountException(AccountError.Unavailable, "The account storage failed.", error));
        }
    }
}
