using System.Net;
using Tavik.Server;
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Tables;
using Tavik.Tests.Services;

namespace Tavik.Tests.Server;

public sealed class GameServerTests : AccountContract
{
    private GameServer _server = null!;
    private HttpClient _http = null!;

    [Fact]
    public async Task BadRequestsGetAClearRefusal()
    {
        string ann = await Player("Ann");
        (string Path, string Body, HttpStatusCode Status)[] cases =
        [
            (AccountProtocol.SubmitScorePath, "{", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, "null", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, """{"board":"B"}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, """{"board":null,"value":1}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SubmitScorePath, """{"board":"B","value":1e999}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SaveUserPath, """{"fields":{"username":null}}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SaveRecordPath, """{"className":"C","id":null,"fields":{"a":1,"a":2}}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SaveRecordPath, """{"className":"C","id":null,"fields":{"a":"\ud800"}}""", HttpStatusCode.BadRequest),
            (AccountProtocol.SaveRecordPath, new string(' ', AccountProtocol.MaxRequestBytes + 1), HttpStatusCode.RequestEntityTooLarge),
        ];
        foreach ((string path, string body, HttpStatusCode status) in cases)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) };
            request.Headers.ExpectContinue = true;
            request.Headers.Add(AccountProtocol.ClientIdHeader, _server.Credentials.ClientId);
            request.Headers.Add(AccountProtocol.ClientTokenHeader, _server.Credentials.ClientToken);
            request.Headers.Add(AccountProtocol.SessionHeader, ann);
            using HttpResponseMessage response = await _http.SendAsync(request, TestContext.Current.CancellationToken);
            Assert.True(status == response.StatusCode, $"{body.Trim()} gave {response.StatusCode}");
        }

        await Refused(AccountError.Forbidden, new HttpAccountService(_http, _server.Credentials with { ClientToken = "x" }).LogIn(null));
        Assert.Empty(await Service.ReadBoard(ann, new("B", -1, 0, 10)));
    }

    [Fact]
    public async Task ServesTheTablesAndNoOtherFile()
    {
        var location = new HttpTableLocation(_http);
        TimeSpan patience = TimeSpan.FromSeconds(30);

        Assert.Equal(
            new OnlineTables(Folder).Render(OnlineTables.DailyBattle, Clock.GetUtcNow()),
            await location.Download(OnlineTables.Folder + OnlineTables.DailyBattle, patience));
        foreach (string path in new[] { "29/client.json", "29/..%2Fclient.json", "accounts.db" })
            await Assert.ThrowsAsync<HttpRequestException>(() => location.Download(path, patience));
    }

    [Fact]
    public async Task DoesNotStartWithoutItsTablesOrOnAnAddressItCannotServe()
    {
        var settings = new ServerSettings(Folder) { Listen = "http://127.0.0.1:0", TemplateFolder = Folder };
        await Assert.ThrowsAsync<DirectoryNotFoundException>(() => GameServer.Start(settings with { TemplateFolder = Folder + "-typo" }, Clock));
        await Assert.ThrowsAsync<FormatException>(() => GameServer.Start(settings with { Listen = "https://127.0.0.1:0" }, Clock));
    }

    protected override async Task<IAccountService> Open()
    {
        _server = await GameServer.Start(new ServerSettings(Folder) { Listen = "http://127.0.0.1:0", TemplateFolder = Folder }, Clock);
        _http = ServerConnection.Open(_server.Address, TimeSpan.FromSeconds(30));
        return new HttpAccountService(_http, _server.Credentials);
    }

    protected override async Task Close()
    {
        _http.Dispose();
        await _server.DisposeAsync();
    }
}
