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

        await service.SubmitScore("session", "Endless_1", 1003);
        // It would count a result sent after its season in the season that is live when it arrives.
        AccountException refusal = await Assert.ThrowsAsync<AccountException>(
            () => service.SubmitScore("session", "Endless_1", 1004, madeAt: 1_790_000_000));

        Assert.Equal(AccountError.NotFound, refusal.Code);
        Assert.Contains("earlier build", refusal.Message, StringComparison.Ordinal);
        Assert.Equal([("Endless_1", 1003d)], earlier.Taken);
    }

    /// <summary>The boards of a server built before results could be sent late: a board and a value, at one path.</summary>
    private sealed class EarlierServer : HttpMessageHandler
    {
        public List<(string Board, double Value)> Taken { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.RequestUri!.AbsolutePath != "/v1/boards/submit")
                return new HttpResponseMessage(HttpStatusCode.NotFound);
            EarlierSubmit submit = (await request.Content!.ReadFromJsonAsync<EarlierSubmit>(AccountProtocol.Json, cancellationToken))!;
            Taken.Add((submit.Board, submit.Value));
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("true") };
        }
    }

    private sealed record EarlierSubmit(string Board, double Value);
}
