/*
 * Runs HttpAccountService against message handlers inside the process, so no request reaches the
 * network. The tests submit scores through them and look at which AccountError each refusal
 * becomes, and at what an older server would have recorded. The handlers differ in what decides
 * their answer: EarlierServer goes by the path and keeps the scores it takes, while Answering
 * gives the same status and body whatever is asked.
 */
using System.Net;
using System.Net.Http.Json;
using Tavik.Services.Accounts;

namespace Tavik.Tests.Services;

public sealed class HttpAccountServiceTests
{
    [Fact]
    public async Task AnEarlierServerTakesAResultMadeNowAndRefusesOneSentLate()
    {
        using var earlier = new EarlierServer();
        using var http = new HttpClient(earlier) { BaseAddress = new Uri("http://127.0.0.1:7450/") };
        var service = new HttpAccountService(http, new ClientCredentials("client", "token"));

        // Without madeAt the service must use the one path that EarlierServer knows, or this first
        // submit would throw.
        await service.SubmitScore("session", "Endless_1", 1003);
        // It would count a result sent after its season in the season that is live when it arrives.
        AccountException refusal = await Assert.ThrowsAsync<AccountException>(
            () => service.SubmitScore("session", "Endless_1", 1004, madeAt: 1_790_000_000));

        Assert.Equal(AccountError.NotFound, refusal.Code);
        Assert.Contains("earlier build", refusal.Message, StringComparison.Ordinal);
        // The 1004 is missing: after the 404 the service did not try again on the old path with
        // the time left out.
        Assert.Equal([("Endless_1", 1003d)], earlier.Taken);
    }

    /// <summary>
    /// Status 410 is the same in all four rows, so the body alone decides the code. A page that a
    /// proxy might send, an empty body and two bare words must not pass for the server's own
    /// sentence.
    /// </summary>
    [Theory]
    [InlineData("Too late for its board: the season or window of 2024-02-20 00:00:00 UTC ended at 2024-02-26 00:00:00 UTC.", AccountError.TooLate)]
    [InlineData("<html><body><h1>410 Gone</h1>\r\n<p>The requested resource is no longer available.</p></body></html>", AccountError.Unavailable)]
    [InlineData("", AccountError.Unavailable)]
    [InlineData("too late", AccountError.Unavailable)]
    public async Task OnlyTheServersOwnRefusalOfAResultAsTooLateSaysSo(string body, AccountError code)
    {
        using var gone = new Answering(HttpStatusCode.Gone, body);
        using var http = new HttpClient(gone) { BaseAddress = new Uri("http://127.0.0.1:7450/") };
        var service = new HttpAccountService(http, new ClientCredentials("client", "token"));

        AccountException refusal = await Assert.ThrowsAsync<AccountException>(
            () => service.SubmitScore("session", "Endless_1", 1004, madeAt: 1_790_000_000));

        Assert.Equal(code, refusal.Code);
        // The HTML row has a line break in its body, so a message that quoted that body as it came
        // would fail here.
        Assert.DoesNotContain('\n', refusal.Message);
        // Any other refusal keeps its status, whatever its text.
        using var notOver = new Answering(HttpStatusCode.Conflict, "<html>409</html>");
        using var other = new HttpClient(notOver) { BaseAddress = http.BaseAddress };
        Assert.Equal(AccountError.NotOver, (await Assert.ThrowsAsync<AccountException>(
            () => new HttpAccountService(other, new ClientCredentials("client", "token")).SubmitScore("session", "Endless_1", 1))).Code);
    }

    private sealed class Answering(HttpStatusCode status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
    }

    /// <summary>The boards of a server built before results could be sent late: a board and a value, at one path.</summary>
    private sealed class EarlierServer : HttpMessageHandler
    {
        public List<(string Board, double Value)> Taken { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Any other path gets a bare 404, which the service has to turn into NotFound and its
            // words about an earlier build.
            if (request.RequestUri!.AbsolutePath != "/v1/boards/submit")
                return new HttpResponseMessage(HttpStatusCode.NotFound);
            EarlierSubmit submit = (await request.Content!.ReadFromJsonAsync<EarlierSubmit>(AccountProtocol.Json, cancellationToken))!;
            Taken.Add((submit.Board, submit.Value));
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("true") };
        }
    }

    /// <summary>
    /// Has no member for a time, so a madeAt posted to this path could not be recorded.
    /// </summary>
    private sealed record EarlierSubmit(string Board, double Value);
}
