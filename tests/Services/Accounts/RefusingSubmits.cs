/*
 * Wraps an account service so that a test can make chosen score submits fail. SubmitScore asks the
 * delegate first, with the board and madeAt: an exception it returns becomes the submit's failure,
 * and null lets the submit through. The other calls hand their arguments on and return the inner
 * service's task as it is.
 */
using System.Text.Json.Nodes;
using Tavik.Services.Accounts;
using Tavik.Services.SignIn;

namespace Tavik.Tests.Services;

/// <summary>An account service that refuses the submits that <paramref name="refusal"/> answers for, and passes on all else.</summary>
internal sealed class RefusingSubmits(IAccountService service, Func<string, long, AccountException?> refusal) : IAccountService
{
    public Task<Session> LogIn(Identity? identity, string? replacing = null) => service.LogIn(identity, replacing);

    public Task<AccountUser> SaveUser(string token, IReadOnlyDictionary<string, string> fields) => service.SaveUser(token, fields);

    public Task<AccountUser> Unlink(string token, string platform) => service.Unlink(token, platform);

    public Task<string> SaveRecord(string token, string className, string? id, JsonObject fields) => service.SaveRecord(token, className, id, fields);

    public Task<StoredRecord> FetchRecord(string token, string className, string id) => service.FetchRecord(token, className, id);

    public Task<IReadOnlyList<StoredRecord>> FindRecords(string token, string className, string field, string value) =>
        service.FindRecords(token, className, field, value);

    /// <summary>
    /// The refusal comes back as a faulted task and is not thrown at the call, so the caller meets
    /// it on await. The inner service never hears of a refused score.
    /// </summary>
    public Task SubmitScore(string token, string board, double value, long madeAt = 0) =>
        refusal(board, madeAt) is { } refused ? Task.FromException(refused) : service.SubmitScore(token, board, value, madeAt);

    public Task<IReadOnlyList<BoardEntry>> ReadBoard(string token, BoardQuery query) => service.ReadBoard(token, query);
}
