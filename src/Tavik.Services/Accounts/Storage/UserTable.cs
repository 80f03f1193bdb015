/*
 * Keeps accounts in the tables users, logins, sessions and handovers. LogIn opens a session for a
 * new anonymous user or for the one Admit finds or creates, and its token then leads back to that
 * user through OwnerOf and ReplacedBy. Save and Unlink take the user's id and, like LogIn, answer
 * with what Describe reads afresh from the tables.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Tavik.Services.SignIn;

namespace Tavik.Services.Accounts.Storage;

/// <summary>Users, the logins linked to them, and their sessions.</summary>
internal sealed class UserTable(Database database)
{
    private const int MaxFields = 16;
    private const int MaxFieldLength = 256;

    /// <summary>
    /// The caller gets the token itself, 64 hex digits, while the tables hold just its SHA-256, so
    /// a token can be looked up but not read back from them.
    /// </summary>
    public Session LogIn(Identity? identity, string? replacing)
    {
        long user = identity is null ? Create(AccountUser.AnonymousPlatform, uid: null) : Admit(identity);
        string token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Execute("INSERT INTO sessions VALUES ($1, $2)", Hash(token), user);
        // A handover is noted under the new session when the replaced token is known and belonged
        // to somebody else; logging in again as the same user leaves none.
        if (replacing is not null && Find(replacing) is { } former && former != user)
            database.Execute("INSERT INTO handovers VALUES ($1, $2)", Hash(token), former);
        return new Session(token, Describe(user));
    }

    public long OwnerOf(string token) => Find(token) ?? throw new AccountException(AccountError.NoSession, "The session is unknown.");

    /// <summary>The user whose session on the same device the login of this session replaced.</summary>
    public long? ReplacedBy(string token) => database.Number("SELECT former FROM handovers WHERE session = $1", Hash(token));

    /// <summary>
    /// Merges the changes into the stored fields: a name that is not mentioned keeps its value, and
    /// null is refused, so nothing is removed here. The single UPDATE follows the checks, so a
    /// refused change leaves the row as it was.
    /// </summary>
    public AccountUser Save(long user, IReadOnlyDictionary<string, string> changes)
    {
        JsonObject fields = FieldsOf(user);
        foreach ((string name, string? value) in changes)
        {
            Require.Name(name, "field");
            Require.That(value is not null, "A user's fields are texts.");
            Require.AtMost(value!.Length, MaxFieldLength, "The length of a user's field");
            string stored = name == AccountUser.NameField ? Require.UserName(value) : value;
            // Composed, a few characters take more room; what is stored keeps the bound.
            Require.AtMost(stored.Length, MaxFieldLength, "The length of a user's field");
            fields[name] = stored;
        }
        // Counted after the merge, so a user with 16 fields can still change one of them but not
        // add a 17th.
        Require.AtMost(fields.Count, MaxFields, "The number of a user's fields");
        // The name column repeats the name field, so both must be written together.
        string userName = (string?)fields[AccountUser.NameField] ?? "";
        database.Execute("UPDATE users SET name = $2, fields = $3 WHERE id = $1", user, userName, fields.ToJsonString());
        return Describe(user);
    }

    public AccountUser Unlink(long user, string platform) =>
        database.Execute("DELETE FROM logins WHERE user = $1 AND platform = $2", user, platform) > 0
            ? Describe(user)
            : throw new AccountException(AccountError.NotFound, "The user has no login of that platform.");

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private long? Find(string token) => database.Number("SELECT user FROM sessions WHERE token_hash = $1", Hash(token));

    /// <summary>
    /// Anonymous logins are made by Create alone, so an identity that claims that platform is
    /// refused even before its proof is checked.
    /// </summary>
    private long Admit(Identity identity)
    {
        Require.Name(identity.Platform, "platform");
        if (identity.Platform == AccountUser.AnonymousPlatform || !identity.IsProven())
            throw new AccountException(AccountError.Forbidden, "The login is not proven.");
        return database.Number("SELECT user FROM logins WHERE platform = $1 AND uid = $2", identity.Platform, identity.Uid)
            ?? Create(identity.Platform, identity.Uid);
    }

    /// <summary>
    /// The row starts with '{}' because FieldsOf parses that column as a JSON object. Without a
    /// uid, the login uses the new object id as its uid.
    /// </summary>
    private long Create(string platform, string? uid)
    {
        string objectId = RandomNumberGenerator.GetHexString(24, lowercase: true);
        long user = database.Number("INSERT INTO users VALUES (NULL, $1, '', '{}') RETURNING id", objectId)!.Value;
        database.Execute("INSERT INTO logins VALUES ($1, $2, $3)", user, platform, uid ?? objectId);
        return user;
    }

    private AccountUser Describe(long user) => new(
        database.Text("SELECT object_id FROM users WHERE id = $1", user)!,
        database.Rows("SELECT platform FROM logins WHERE user = $1", row => row.GetString(0), user),
        FieldsOf(user).ToDictionary(field => field.Key, field => (string)field.Value!));

    private JsonObject FieldsOf(long user) => JsonNode.Parse(database.Text("SELECT fields FROM users WHERE id = $1", user)!)!.AsObject();
}
