using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Tavik.Services.Accounts.Storage;

/// <summary>The object store: records of named classes, each kept as one JSON text.</summary>
internal sealed class RecordTable(Database database)
{
    public string Save(long user, string className, string? id, JsonObject changes)
    {
        Require.Name(className, "class");
        id ??= Create(user, className);
        JsonObject fields = Fetch(user, className, id).Fields;
        // A field holds any JSON value: a record may come from a newer build of the game, whose fields this server cannot know.
        foreach ((string name, JsonNode? value) in changes)
        {
            Require.Name(name, "field");
            fields[name] = value?.DeepClone();
        }
        string text = fields.ToJsonString(AccountProtocol.Json);
        Require.AtMost(Encoding.UTF8.GetByteCount(text), AccountProtocol.MaxRecordBytes, "The size of a record in bytes");
        database.Execute("UPDATE records SET fields = $3 WHERE object_id = $1 AND owner = $2", id, user, text);
        return id;
    }

    /// <summary>Another user's record reads as missing, so that an id tells nobody whether it exists.</summary>
    public StoredRecord Fetch(long user, string className, string id) =>
        database.Text("SELECT fields FROM records WHERE object_id = $1 AND class = $2 AND owner = $3", id, className, user) is { } text
            ? Parse(id, text)
            : throw new AccountException(AccountError.NotFound, "There is no such record.");

    /// <summary>Hands a record of the former user to the new one; any other record stays where it is.</summary>
    public void TakeOver(string id, long former, long user) =>
        database.Execute("UPDATE records SET owner = $3 WHERE object_id = $1 AND owner = $2", id, former, user);

    public IReadOnlyList<StoredRecord> Find(long user, string className, string field, string value)
    {
        Require.Name(className, "class");
        Require.Name(field, "field");
        return database.Rows(
            """
            SELECT object_id, fields FROM records WHERE owner = $1 AND class = $2
            AND EXISTS (SELECT 1 FROM json_each(fields) WHERE key = $3 AND atom = $4) ORDER BY id LIMIT $5
            """,
            row => Parse(row.GetString(0), row.GetString(1)), user, className, field, value, AccountProtocol.MaxRecordsFound);
    }

    private static StoredRecord Parse(string id, string text) => new(id, JsonNode.Parse(text)!.AsObject());

    private string Create(long user, string className)
    {
        string id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        database.Execute("INSERT INTO records VALUES (NULL, $1, $2, $3, '{}')", id, className, user);
        return id;
    }
}
