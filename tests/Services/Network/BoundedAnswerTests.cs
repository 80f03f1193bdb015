/*
 * Holds the readers of server answers to a bound of size and one of time, with HostileServer at
 * the far end of a real loopback connection. One test lets the server pour out megabytes and
 * judges by its count of sent bytes whether the client stopped. The other lets it trickle and
 * moves a fake clock to just short of the patience, then up to it.
 */
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;
using Tavik.Services;
using Tavik.Services.Accounts;
using Tavik.Services.Tables;

namespace Tavik.Tests.Services;

public sealed class BoundedAnswerTests
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(15);
    private static readonly ClientCredentials s_credentials = new("id", "token");

    [Fact]
    public async Task AnAnswerLargerThanItsUseIsRefusedOnceItHasReadThatMuch()
    {
        (int Limit, Func<HttpClient, Task> Read)[] readers =
        [
            (HttpTableLocation.MaxTableBytes, http => new HttpTableLocation(http).Download(OnlineTables.Folder + OnlineTables.Shop, s_patience)),
            (AccountProtocol.MaxAnswerBytes(AccountProtocol.ReadBoardPath), http => new HttpAccountService(http, s_credentials).ReadBoard("session", new("B", -1, 0, 10))),
            (AccountProtocol.MaxAnswerBytes(AccountProtocol.FetchRecordPath), http => new HttpAccountService(http, s_credentials).FetchRecord("session", "GameData", "id")),
        ];
        foreach ((int limit, Func<HttpClient, Task> read) in readers)
        {
            // A new server for each reader, so that SentBytes counts one answer alone.
            using var server = new HostileServer(isSlow: false);
            using HttpClient http = SmallWindow(server.Address);
            Exception refusal = await Assert.ThrowsAnyAsync<Exception>(() => read(http));
            // A reader may wrap the refusal in an exception of its own, so the text is sought in
            // the inner one first.
            Assert.Contains($"larger than the {limit} bytes", (refusal.InnerException ?? refusal).Message);
            // It hung up once it had its limit: what the server got rid of beyond is what the two small buffers between them hold.
            Assert.InRange(server.SentBytes, limit, limit + (512 << 10));
        }
    }

    [Fact]
    public async Task AnAnswerSlowerThanItsPatienceIsRefusedWhenThatRunsOut()
    {
        using var server = new HostileServer(isSlow: true);
        var clock = new FakeTimeProvider();
        // The client's own time-out covers only the wait for the head, so the reader's patience alone bounds the trickle after it.
        using HttpClient http = ServerConnection.Open(server.Address, s_patience);
        Task table = new HttpTableLocation(http, clock).Download(OnlineTables.Folder + OnlineTables.Shop, s_patience);
        Task login = new HttpAccountService(http, s_credentials, clock).LogIn(null);
        // The status line, two headers, blank line and opening bracket that HostileServer sends:
        // 17 + 32 + 19 + 2 + 1 bytes.
        const int HeadBytes = 71;
        // Two heads make 142 bytes, so past that the answers are under way. A reader that set its
        // timer only after the clock had moved would not run out when the test expects.
        Assert.True(SpinWait.SpinUntil(() => server.SentBytes > 2 * HeadBytes, TimeSpan.FromSeconds(10)), "The answers never began.");

        clock.Advance(s_patience - TimeSpan.FromMilliseconds(1));
        // Real time, since the clock is fake: it gives a timer that fired too early the chance to
        // complete its task and be caught.
        await Task.Delay(200, TestContext.Current.CancellationToken);
        Assert.False(table.IsCompleted || login.IsCompleted, "Refused before the patience ran out.");

        clock.Advance(TimeSpan.FromMilliseconds(1));
        // A read that hangs fails here, because WaitAsync then throws TimeoutException, which is
        // no OperationCanceledException.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => table.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken));
        // The table's reader lets the cancellation through, while the account service turns the
        // same event into its own Unavailable.
        var refusal = await Assert.ThrowsAsync<AccountException>(() => login.WaitAsync(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken));
        Assert.Equal(AccountError.Unavailable, refusal.Code);
    }

    // A fixed receive buffer keeps the kernel from taking in megabytes on the client's behalf that it never read.
    private static HttpClient SmallWindow(Uri address)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, token) =>
            {
                // The buffer is set before connecting because TCP agrees on its window scaling
                // during the handshake.
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 64 << 10 };
                await socket.ConnectAsync(context.DnsEndPoint, token);
                // The stream owns the socket, so when the client drops the connection the socket
                // closes and the server's writes fail.
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        return new HttpClient(handler) { BaseAddress = address, Timeout = s_patience };
    }
}
