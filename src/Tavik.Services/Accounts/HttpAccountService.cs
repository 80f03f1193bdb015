/*
 * Carries out each account operation as one JSON POST and turns the answer into a typed result or
 * an AccountException. The public methods choose a path and a message, and Post does the rest:
 * Compose builds the request, BoundedAnswer.Send gets the status and body, and Refusal turns a
 * status outside 2xx into an exception. No session is kept here, so the caller passes its token
 * with each call.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavik.Services.SignIn;

namespace Tavik.Services.Accounts;

/// <summary>
/// The account service of the server that <paramref name="http"/> points at. Each answer may take the client's time-out, by
/// <paramref name="clock"/>.
/// </summary>
public sealed class HttpAccountService(HttpClient http, ClientCredentials credentials, TimeProvider? clock = null) : IAccountService
{
    /// <summary>
    /// The token being replaced travels in the session header, as the caller's token does
    /// elsewhere; null leaves the header out.
    /// </summary>
    public Task<Session> LogIn(Identity? identity, string? replacing = null) =>
        Post<Session>(AccountProtocol.LogInPath, replacing, new AccountProtocol.LogIn(identity));

    public Task<AccountUser> SaveUser(string token, IReadOnlyDictionary<string, string> fields) =>
        Post<AccountUser>(AccountProtocol.SaveUserPath, token, new AccountProtocol.SaveUser(fields));

    public Task<AccountUser> Unlink(string token, string platform) =>
        Post<AccountUser>(AccountProtocol.UnlinkPath, token, new AccountProtocol.Unlink(platform));

    public Task<string> SaveRecord(string token, string className, string? id, JsonObject fields) =>
        Post<string>(AccountProtocol.SaveRecordPath, token, new AccountProtocol.SaveRecord(className, id, fields));

    public Task<StoredRecord> FetchRecord(string token, string className, string id) =>
        Post<StoredRecord>(AccountProtocol.FetchRecordPath, token, new AccountProtocol.FetchRecord(className, id));

    public Task<IReadOnlyList<StoredRecord>> FindRecords(string token, string className, string field, string value) =>
        Post<IReadOnlyList<StoredRecord>>(AccountProtocol.FindRecordsPath, token, new AccountProtocol.FindRecords(className, field, value));

    public async Task SubmitScore(string token, string board, double value, long madeAt = 0)
    {
        if (madeAt == 0)
        {
            // The bool must parse for the submit to count as answered, but its value is dropped.
            await Post<bool>(AccountProtocol.SubmitScorePath, token, new AccountProtocol.SubmitScore(board, value));
            return;
        }
        try
        {
            await Post<bool>(AccountProtocol.SubmitLateScorePath, token, new AccountProtocol.SubmitScore(board, value, madeAt));
        }
        catch (AccountException refusal) when (refusal.Code == AccountError.NotFound)
        {
            // The code stays NotFound for callers that test it; only the message changes, with the
            // server's refusal kept as the cause.
            throw new AccountException(AccountError.NotFound,
                $"The server at {http.BaseAddress} is of an earlier build, which takes no result after its season or window.", refusal);
        }
    }

    public Task<IReadOnlyList<BoardEntry>> ReadBoard(string token, BoardQuery query) =>
        Post<IReadOnlyList<BoardEntry>>(AccountProtocol.ReadBoardPath, token, query);

    private async Task<T> Post<T>(string path, string? token, object message)
    {
        using HttpRequestMessage request = Compose(path, token, message);
        try
        {
            (HttpStatusCode status, byte[] body) =
                await BoundedAnswer.Send(http, request, AccountProtocol.MaxAnswerBytes(path), http.Timeout, clock).ConfigureAwait(false);
            if ((int)status is < 200 or > 299)
                throw Refusal(status, Encoding.UTF8.GetString(body));
            // A body of JSON null gives no object; the exception thrown for it is caught just
            // below and ends as Unavailable, like malformed JSON.
            return JsonSerializer.Deserialize<T>(body, AccountProtocol.Json) ?? throw new JsonException("The answer is null.");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException)
        {
            // This also covers a 2xx answer that could not be read, so after a save or submit
            // Unavailable does not prove that the server did nothing.
            throw new AccountException(AccountError.Unavailable, $"No usable answer from the server: {error.Message}", error);
        }
    }

    // A 410 that is not the server's own word (a proxy's, or a host's that stands where the server was) says nothing of the
    // result, which is then sent again as after an outage.
    private static AccountException Refusal(HttpStatusCode status, string text)
    {
        if (status == HttpStatusCode.Gone && !text.StartsWith(AccountProtocol.TooLateRefusal, StringComparison.Ordinal))
        {
            // The foreign text may be a whole HTML page: it is put on one line, and 300 characters
            // become the first 120 and an ellipsis.
            string line = text.ReplaceLineEndings(" ").Trim();
            return new AccountException(AccountError.Unavailable,
                $"No usable answer from the server: something on the way answered 410 ({(line.Length > 120 ? line[..120] + "…" : line)}).");
        }
        // The cast accepts any number: 404 becomes NotFound, while 500 gives a code with no named
        // member.
        return new AccountException((AccountError)status, text);
    }

    /// <summary>
    /// Serializes first, so that the size is known before a request is made: 4,194,304 bytes pass,
    /// one more is TooLarge. Post disposes the returned request.
    /// </summary>
    private HttpRequestMessage Compose(string path, string? token, object message)
    {
        byte[] body;
        try
        {
            // Declared as object, the message is written by its runtime type, so one method serves
            // every message.
            body = JsonSerializer.SerializeToUtf8Bytes(message, AccountProtocol.Json);
        }
        catch (Exception error) when (error is ArgumentException or JsonException)
        {
            // A score of NaN or infinity ends here, for instance, before anything is sent.
            throw new AccountException(AccountError.Malformed, "The request holds a value that JSON cannot carry.", error);
        }
        // A server hangs up on an oversized body, which would read as an outage.
        if (body.Length > AccountProtocol.MaxRequestBytes)
            throw new AccountException(AccountError.TooLarge, "The request is too large.");

        // The path is relative to the client's BaseAddress, whose own path needs a closing slash
        // to be kept: /api/ leads to /api/v1/users/login, /api to /v1/users/login.
        var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new ByteArrayContent(body) };
        request.Content.Headers.ContentType = new("application/json");
        request.Headers.Add(AccountProtocol.ClientIdHeader, credentials.ClientId);
        request.Headers.Add(AccountProtocol.ClientTokenHeader, credentials.ClientToken);
        if (token is not null)
            request.Headers.Add(AccountProtocol.SessionHeader, token);
        return request;
    }
}
