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
    /// <param name="replacing">
    /// The session that this login replaces on the device, if any. Its user's records may then pass to the new user (see
    /// <see cref="SaveUser"/>); a token that the service does not know is ignored.
    /// </param>
    Task<Session> LogIn(Identity? identity, string? replacing = null);

    /// <summary>
    /// Overwrites the given text fields of the caller and keeps the others. Naming a record in
    /// <see cref="AccountUser.RecordField"/> takes it over when it belongs to the user of the session that the caller's login replaced.
    /// </summary>
    Task<AccountUser> SaveUser(string token, IReadOnlyDictionary<string, string> fields);

    Task<AccountUser> Unlink(string token, string platform);

    /// <summary>
    /// Overwrites the given fields of a record, or makes one when <paramref name="id"/> is null, and returns its id.
    /// A record opens to its owner alone: the user who made it, or the one who took it over. To anyone else it does not exist.
    /// </summary>
    Task<string> SaveRecord(string token, string className, string? id, JsonObject fields);

    Task<StoredRecord> FetchRecord(string token, string className, string id);

    /// <summary>The caller's own records whose text field has the value, oldest first.</summary>
    Task<IReadOnlyList<StoredRecord>> FindRecords(string token, string className, string field, string value);

    /// <summary>Offers the caller's value to a board, whose own rule decides whether it replaces the old one.</summary>
    /// <param name="madeAt">
    /// When the value was made, in Unix seconds; 0 for now. A value sent late counts in the season or window of that moment, which
    /// must be the one that ended last, and no longer ago than the grace: else it is refused, as <see cref="AccountError.NotOver"/>
    /// while that season is live and as <see cref="AccountError.TooLate"/> once it no longer takes it.
    /// </param>
    Task SubmitScore(string token, string board, double value, long madeAt = 0);

    Task<IReadOnlyList<BoardEntry>> ReadBoard(string token, BoardQuery query);
}
