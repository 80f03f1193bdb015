using System.Buffers;
using System.IO.Pipelines;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Tavik.Services.Accounts;
using static Tavik.Services.Accounts.AccountProtocol;

namespace Tavik.Server;

/// <summary>Admits known clients and hands their requests to the account service. A refusal is a status and one line of text.</summary>
internal sealed class AccountEndpoints(
    IAccountService accounts, ClientCredentials credentials, TimeSpan patience, BodyBudget bodies, TimeProvider clock, ILogger log)
{
    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    public void MapOn(IEndpointRouteBuilder routes)
    {
        Map(routes, LogInPath, (string replacing, LogIn request) => accounts.LogIn(request.Identity, replacing.Length > 0 ? replacing : null));
        Map(routes, SaveUserPath, (string token, SaveUser request) => accounts.SaveUser(token, request.Fields));
        Map(routes, UnlinkPath, (string token, Unlink request) => accounts.Unlink(token, request.Platform));
        Map(routes, SaveRecordPath, (string token, SaveRecord request) =>
            accounts.SaveRecord(token, request.ClassName, request.Id, request.Fields));
        Map(routes, FetchRecordPath, (string token, FetchRecord request) => accounts.FetchRecord(token, request.ClassName, request.Id));
        Map(routes, FindRecordsPath, (string token, FindRecords request) =>
            accounts.FindRecords(token, request.ClassName, request.Field, request.Value));
        Map(routes, ReadBoardPath, (string token, BoardQuery query) => accounts.ReadBoard(token, query));
        // A result sent now counts now, whatever moment it names; only the late path places one in the season that ended last.
        Map(routes, SubmitScorePath, (string token, SubmitScore request) => Submit(token, request with { MadeAt = 0 }));
        Map(routes, SubmitLateScorePath, (string token, SubmitScore request) => request.MadeAt != 0
            ? Submit(token, request)
            : throw new AccountException(AccountError.Malformed, "A result sent late names the moment it was made, in Unix seconds."));
    }

    private async Task<bool> Submit(string token, SubmitScore request)
    {
        await accounts.SubmitScore(token, request.Board, request.Value, request.MadeAt);
        return true;
    }

    private static bool Matches(HttpRequest request, string header, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(request.Headers[header].ToString()), Encoding.UTF8.GetBytes(expected));

    private async Task<T> Read<T>(HttpRequest request)
    {
        using Body body = await ReadWhole(request);
        try
        {
            // Some tools begin the text with a byte-order mark, which earlier builds took; it stands for nothing.
            return JsonSerializer.Deserialize<T>(body.Bytes.Span.StartsWith(Utf8Mark) ? body.Bytes.Span[Utf8Mark.Length..] : body.Bytes.Span, Json)
                ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // A repeated member inside a free-form object surfaces as a clash of dictionary keys.
            throw new AccountException(AccountError.Malformed, $"The body is not a valid {typeof(T).Name} request.");
        }
    }

    // The patience is the one limit on a body's arrival, however it trickles; the web host's own floor of bytes per second is
    // off. It stops the pending read rather than cancelling it, since a cancelled read leaves the body mid-read, which the web host
    // then fails to drain after the answer. What arrives is taken out of the host's buffers at once and counted against the bytes
    // that all bodies in flight may hold together, so that many slow senders cannot fill the memory, and against the share of its
    // sender's address, so that one machine cannot take them all.
    private async Task<Body> ReadWhole(HttpRequest request)
    {
        PipeReader reader = request.BodyReader;
        var body = new Body(bodies, RemoteAddress.Of(request.HttpContext.Connection.RemoteIpAddress), request.ContentLength);
        using ITimer timer = clock.CreateTimer(_ => reader.CancelPendingRead(), null, patience, Timeout.InfiniteTimeSpan);
        try
        {
            while (true)
            {
                ReadResult read = await reader.ReadAsync(request.HttpContext.RequestAborted);
                if (read.IsCanceled)
                {
                    reader.AdvanceTo(read.Buffer.Start, read.Buffer.End);
                    throw EndingConnection(request, AccountError.TooSlow, $"The request took longer than {patience.TotalSeconds:0} s to arrive.");
                }
                bool isWhole = body.TryAdd(read.Buffer);
                reader.AdvanceTo(read.Buffer.End);
                if (!isWhole)
                    throw EndingConnection(request, AccountError.Unavailable, "The server is receiving too much at once: try again in a moment.");
                if (read.IsCompleted)
                    return body;
            }
        }
        catch (BadHttpRequestException error)
        {
            body.Dispose();
            throw new AccountException((AccountError)error.StatusCode, error.Message);
        }
        catch
        {
            body.Dispose();
            throw;
        }
    }

    // A body left half read cannot be drained for the next request on the connection, so the answer ends it.
    private static AccountException EndingConnection(HttpRequest request, AccountError code, string message)
    {
        request.HttpContext.Response.Headers.Connection = "close";
        return new AccountException(code, message);
    }

    private void Map<TRequest, TAnswer>(IEndpointRouteBuilder routes, string path, Func<string, TRequest, Task<TAnswer>> operation) =>
        routes.MapPost(path, async context =>
        {
            HttpRequest request = context.Request;
            try
            {
                if (!Matches(request, ClientIdHeader, credentials.ClientId) | !Matches(request, ClientTokenHeader, credentials.ClientToken))
                    throw new AccountException(AccountError.Forbidden, "The client id or token is wrong.");
                TAnswer answer = await operation(request.Headers[SessionHeader].ToString(), await Read<TRequest>(request));
                await context.Response.WriteAsJsonAsync(answer, Json);
            }
            catch (AccountException refusal)
            {
                // Only the storage's failures come with a cause.
                if (refusal.Code == AccountError.Unavailable && refusal.InnerException is not null)
                {
                    // A failing disk fails every request alike, so each says what and why in one line; the stack is for debugging.
                    log.LogError("{Path} failed: {Reason} {Cause}", path, refusal.Message, refusal.InnerException?.Message);
                    log.LogDebug(refusal, "{Path} failed", path);
                }
                await Results.Text(refusal.Message, statusCode: (int)refusal.Code).ExecuteAsync(context);
            }
        });
}
