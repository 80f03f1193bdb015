using System.Text.Json.Nodes;
using Tavik.Services.SignIn;

namespace Tavik.Services.Accounts;

/// <summary>
/// User accounts, their stored records and the leaderboards. Every call but a login carries the token of a session,
/// and a refusal is an <see cref="AccountException"/>.
/// </summary>
public interface IAccountService
{
    /// <summary>Opens a session for the identity's user, made on first use, or for a new anonymous user.</summary>
    Task<Session> LogIn(Identity? identity);

    /// <summary>Overwrites the given text fields of the caller and keeps the others.</summary>
    Task<AccountUser> SaveUser(string token, IReadOnlyDictionary<string, string> fields);

    Task<AccountUser> Unlink(string token, string platform);

    /// <summary>
    /// Overwrites the given fields of a record, or makes one when <paramref name="id"/> is null, and returns its id.
    /// Knowing the id is the right to use a record; it belongs to whoever saved it last.
    /// </summary>
    Task<string> SaveRecord(string token, string className, string? id, JsonObject fields);

    Task<StoredRecord> FetchRecord(string token, string className, string id);

    /// <summary>The caller's own records whose text field has the value, oldest first.</summary>
    Task<IReadOnlyList<StoredRecord>> FindRecords(string token, string className, string field, string value);

    /// <summary>Offers the caller's value to a board, whose own rule decides whether it replaces the old one.</summary>
    Task SubmitScore(string token, string board, double value);

    Task<IReadOnlyList<BoardEntry>> ReadBoard(string token, BoardQuery query);
}
