using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Tables;

namespace Tavik.Tests.Services;

public sealed class BoundedAnswerTests
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task AnAnswerLargerThanItsUseIsRefusedWithoutReadingIt()
    {
        using var server = new HostileServer(isSlow: false);
        using HttpClient http = ServerConnection.Open(server.Address, s_patience);
        var accounts = new HttpAccountService(http, new ClientCredentials("id", "token"));

        var table = await Assert.ThrowsAsync<HttpRequestException>(() => new HttpTableLocation(http).Download(OnlineTables.Folder + OnlineTables.Shop, s_patience));
        Assert.Contains("larger", table.Message);
        var board = await Assert.ThrowsAsync<AccountException>(() => accounts.ReadBoard("session", new("B", -1, 0, 10)));
        Assert.Equal(AccountError.Unavailable, board.Code);

        // Both hung up long before the end of their answers, which a reader that takes it all in would not.
        Assert.InRange(server.SentBytes, 0, HostileServer.HugeBytes);
    }

    [Fact]
    public async Task AnAnswerSlowerThanItsPatienceIsRefused()
    {
        using var server = new HostileServer(isSlow: true);
        TimeSpan patience = TimeSpan.FromSeconds(1);
        using HttpClient http = ServerConnection.Open(server.Address, patience);
        var accounts = new HttpAccountService(http, new ClientCredentials("id", "token"));

        var watch = System.Diagnostics.Stopwatch.StartNew();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => new HttpTableLocation(http).Download(OnlineTables.Folder + OnlineTables.Shop, patience));
        Assert.Equal(AccountError.Unavailable, (await Assert.ThrowsAsync<AccountException>(() => accounts.LogIn(null))).Code);
        Assert.InRange(watch.Elapsed, patience, patience * 10);
    }
}
