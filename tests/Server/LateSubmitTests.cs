using System.Net;
using Microsoft.Extensions.Time.Testing;
using Tavik.Server;
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Tables;

namespace Tavik.Tests.Server;

/// <summary>The two submit paths as a client that writes its own requests meets them.</summary>
public sealed class LateSubmitTests
{
    [Fact]
    public async Task OnlyTheLatePathPlacesAResultByItsMomentAndItNeedsOne()
    {
        using var folder = new ScratchFolder();
        var clock = new FakeTimeProvider(new DateTimeOffset(2024, 2, 27, 12, 0, 0, TimeSpan.Zero));
        await using GameServer server = await GameServer.Start(new ServerSettings(folder.Path) { Listen = "http://127.0.0.1:0" }, clock);
        using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
        var service = new HttpAccountService(http, server.Credentials);
        string token = (await service.LogIn(null)).Token;
        long lastSeason = clock.GetUtcNow().AddDays(-2).ToUnixTimeSeconds();
        (string Path, string Body, HttpStatusCode Status)[] cases =
        [
            // The plain path takes a result as made now, whatever moment it names.
            (AccountProtocol.SubmitScorePath, $$"""{"board":"Endless_1","value":5,"madeAt":{{lastSeason}}}""", HttpStatusCode.OK),
            (AccountProtocol.SubmitScorePath, """{"board":"Endless_1","value":4,"madeAt":1}""", HttpStatusCode.OK),
            (AccountProtocol.SubmitLateScorePath, """{"board":"Endless_1","value":9}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitLateScorePath, """{"board":"Endless_1","value":9,"madeAt":0}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitLateScorePath, $$"""{"board":"Endless_1","value":3,"madeAt":{{lastSeason}}}""", HttpStatusCode.OK),
        ];
        foreach ((string path, string body, HttpStatusCode status) in cases)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) };
            request.Headers.Add(AccountProtocol.ClientIdHeader, server.Credentials.ClientId);
            request.Headers.Add(AccountProtocol.ClientTokenHeader, server.Credentials.ClientToken);
            request.Headers.Add(AccountProtocol.SessionHeader, token);
            using HttpResponseMessage response = await http.SendAsync(request, TestContext.Current.CancellationToken);
            Assert.True(status == response.StatusCode, $"{path} {body} gave {response.StatusCode}");
        }

        int live = OnlineTables.EndlessRankingId(clock.GetUtcNow());
        Assert.Equal(5, Assert.Single(await service.ReadBoard(token, new("Endless_1", live, 0, 10))).Value);
        Assert.Equal(3, Assert.Single(await service.ReadBoard(token, new("Endless_1", live - 1, 0, 10))).Value);
    }
}
