using Microsoft.Data.Sqlite;

namespace Tavik.Services.Accounts.Storage;

/// <summary>
/// The one connection to the account file. Statements are constant texts; values bind to $1, $2 and so on. An exclusive one
/// holds the file for its whole life and keeps the log's index in memory rather than in a file that is mapped into it.
/// </summary>
internal sealed class Database(string path, bool isExclusive) : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (id INTEGER PRIMARY KEY, object_id TEXT NOT NULL UNIQUE, name TEXT NOT NULL, fields TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS logins (
            user INTEGER NOT NULL, platform TEXT NOT NULL, uid TEXT NOT NULL, PRIMARY KEY (user, platform), UNIQUE (platform, uid));
        CREATE TABLE IF NOT EXISTS sessions (token_hash BLOB PRIMARY KEY, user INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS handovers (session BLOB PRIMARY KEY, former INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS records (
            id INTEGER PRIMARY KEY, object_id TEXT NOT NULL UNIQUE, class TEXT NOT NULL, owner INTEGER NOT NULL, fields TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS records_by_owner ON records (owner, class);
        CREATE TABLE IF NOT EXISTS boards (
            id INTEGER PRIMARY KEY, name TEXT NOT NULL, version INTEGER NOT NULL, family TEXT NOT NULL, UNIQUE (name, version));
        CREATE INDEX IF NOT EXISTS boards_by_family ON boards (family, version);
        CREATE TABLE IF NOT EXISTS scores (
            id INTEGER PRIMARY KEY AUTOINCREMENT, board INTEGER NOT NULL, user INTEGER NOT NULL,
            value REAL NOT NULL, sort_key REAL NOT NULL, place INTEGER, UNIQUE (board, user));
        CREATE INDEX IF NOT EXISTS scores_in_order ON scores (board, sort_key);
        CREATE INDEX IF NOT EXISTS scores_by_place ON scores (board, place) WHERE place IS NOT NULL;
        """;

    // Marks the file as this service's, so that a database of another program is never taken for it. The letters "TVKA".
    private const long ApplicationId = 0x54564B41;

    // The tables of the first unmarked files, which are recognised by them; and all that a file of ours may hold.
    private static readonly string[] s_firstTables = ["users", "logins", "sessions", "records", "boards", "scores"];
    private static readonly string[] s_ownTables = [.. s_firstTables, "handovers"];

    private readonly Lock _gate = new();
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private SqliteConnection? _connection;
    private SqliteTransaction? _transaction;
    private bool _isDisposed;

    /// <summary>Opens the file now rather than at the first call.</summary>
    /// <exception cref="SqliteException">The file is not a database.</exception>
    /// <exception cref="InvalidDataException">The file is another program's database.</exception>
    public void Connect()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            _connection ??= Open();
        }
    }

    public T InTransaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            _connection ??= Open();
            using SqliteTransaction transaction = _transaction = _connection.BeginTransaction();
            T result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement and returns how many rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteNonQuery();

    public long? Number(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteScalar() as long?;

    public string? Text(string sql, params ReadOnlySpan<object?> values) => Bind(sql, values).ExecuteScalar() as string;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using SqliteDataReader reader = Bind(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            foreach (SqliteCommand command in _prepared.Values)
                command.Dispose();
            _connection?.Dispose();
        }
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        CreatePrivately();
        // An exclusive one waits for the file only as it opens, since nobody else can hold it afterwards; a holder that has not let
        // go within seconds is not about to.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = isExclusive ? 5 : 30,
        }.ToString());
        try
        {
            connection.Open();
            if (isExclusive)
            {
                // Before the first read, so that SQLite never maps the index file: a full disk then fails a write with an error,
                // where a page of a mapped file that cannot be had kills the process, and a file system that cannot map a shared
                // file (some FAT drivers) serves too.
                using SqliteCommand exclusive = connection.CreateCommand();
                exclusive.CommandText = "PRAGMA locking_mode = EXCLUSIVE";
                exclusive.ExecuteNonQuery();
            }
            RefuseForeign(connection);
            using SqliteCommand setUp = connection.CreateCommand();
            // With a write-ahead log a commit outlives the process without waiting for the disk, so it never stalls a frame.
            setUp.CommandText = $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; BEGIN; {Schema} PRAGMA application_id = {ApplicationId}; COMMIT;";
            setUp.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Adding our tables to another program's file would change it for that program and serve from a file that nobody meant.
    private void RefuseForeign(SqliteConnection connection)
    {
        using SqliteCommand ask = connection.CreateCommand();
        ask.CommandText = "PRAGMA application_id";
        long id = (long)ask.ExecuteScalar()!;
        ask.CommandText = "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite!_%' ESCAPE '!' ORDER BY name";
        List<string> tables = [];
        using (SqliteDataReader reader = ask.ExecuteReader())
        {
            while (reader.Read())
                tables.Add(reader.GetString(0));
        }
        bool isOurs = id == ApplicationId
            || (id == 0 && (tables.Count == 0 || (s_firstTables.All(tables.Contains) && tables.All(s_ownTables.Contains))));
        if (!isOurs)
        {
            string holds = tables.Count == 0 ? "no tables" : $"the tables {string.Join(", ", tables)}";
            throw new InvalidDataException(
                $"{path} is another program's database (application id {id}, {holds}): move it away, or give the accounts another folder.");
        }
    }

    // The file holds everyone's fields and records. SQLite gives its log and shared-memory files the mode of this one.
    private void CreatePrivately()
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        try
        {
            new FileStream(path, options).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
            // Made meanwhile by someone else, who chose its mode.
        }
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object?> values)
    {
        if (!_prepared.TryGetValue(sql, out SqliteCommand? command))
        {
            _prepared[sql] = command = new SqliteCommand(sql, _connection);
            for (int i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${i}" });
        }
        command.Transaction = _transaction;
        for (int i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }
}
