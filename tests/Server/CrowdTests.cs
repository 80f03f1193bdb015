using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tavik.Server;
using Tavik.Services;
using Tavik.Services.Accounts;
using static Tavik.Tests.Server.RawConnection;

namespace Tavik.Tests.Server;

/// <summary>
/// A player beside a machine that means the server harm is still served. Each distinct loopback address stands for a machine of
/// its own: the abuser sends from 127.0.0.2, the player from 127.0.0.1, and a crowd of players from 127.0.1.x.
/// </summary>
public sealed class CrowdTests : IAsyncLifetime
{
    private const string Abuser = "127.0.0.2";

    // The largest record that a request holds, within which the game packs a save at its bound.
    private const int LargestUpload = AccountProtocol.MaxRecordBytes - 100;

    private readonly ScratchFolder _scratch = new();
    private readonly List<TcpClient> _abusers = [];
    private GameServer _server = null!;

    public async ValueTask InitializeAsync() =>
        _server = await GameServer.Start(new ServerSettings(_scratch.Path) { Listen = "http://127.0.0.1:0" },
            new FakeTimeProvider(new DateTimeOffset(2024, 1, 15, 12, 0, 0, TimeSpan.Zero)));

    public async ValueTask DisposeAsync()
    {
        lock (_abusers)
            _abusers.ForEach(client => client.Dispose());
        await _server.DisposeAsync();
        _scratch.Dispose();
    }

    [Fact]
    public async Task SilentConnectionsFromOneAddressLeaveEveryOtherAddressServed()
    {
        // As many as the server serves at once, from one machine, each saying nothing. Before, they shut out every player until
        // the host's keep-alive time-out closed them, two minutes later.
        await Parallel.ForAsync(0, GameServer.MaxConnections, new ParallelOptions { MaxDegreeOfParallelism = 64 }, async (_, token) =>
        {
            TcpClient client = Connection(Abuser);
            try
            {
                await client.ConnectAsync(_server.Address.Host, _server.Address.Port, token);
            }
            catch (SocketException)
            {
                // Turned away at the door: as the share means.
            }
        });

        // The player beside them, and a crowd behind 64 other addresses, all at once.
        await Task.WhenAll([Play("127.0.0.1"), .. Enumerable.Range(1, 64).Select(i => Play($"127.0.1.{i}"))]);
    }

    [Fact, Trait("Speed", "Slow")]
    public async Task AConnectionWithoutAWholeHeadIsClosedWithinSecondsAndAGameThatWaitsBetweenRequestsReconnects()
    {
        using HttpClient http = ServerConnection.Open(_server.Address, TimeSpan.FromSeconds(30));
        var game = new HttpAccountService(http, _server.Credentials);
        Session session = await game.LogIn(null);

        var waited = Stopwatch.StartNew();
        TcpClient silent = await Connected(Abuser);
        TcpClient trickling = await Connected(Abuser);
        Task<TimeSpan> silentEnds = Ended(silent, waited), tricklingEnds = Ended(trickling, waited);
        // A head that never ends, a byte a second: each byte once kept it open for another half minute.
        byte[] head = Encoding.ASCII.GetBytes($"POST /{AccountProtocol.LogInPath} HTTP/1.1\r\nHost: x\r\nX-Padding: " + new string('a', 60));
        for (int sent = 0; sent < head.Length && !tricklingEnds.IsCompleted; sent++)
        {
            await Send(trickling.GetStream(), head[sent..(sent + 1)]);
            await Task.WhenAny(tricklingEnds, Task.Delay(1000, TestContext.Current.CancellationToken));
        }
        TimeSpan[] ends = await Task.WhenAll(silentEnds, tricklingEnds).WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken);
        // Closed within a few seconds; not at once, which would close a game on a slow network as it sends its head.
        Assert.All(ends, end => Assert.InRange(end, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(20)));

        // The other side: the game, whose own connection has been idle as long and was closed too, asks again and is answered.
        await game.SubmitScore(session.Token, "Endless_1", 9);
        Assert.Equal(9, Assert.Single(await game.ReadBoard(session.Token, new("Endless_1", -1, 0, 10))).Value);
    }

    [Fact]
    public async Task SlowBodiesFromOneAddressLeaveRoomForAnotherPlayersLargestUpload()
    {
        // One machine holds all that the server lets it, each body a byte short of whole, as a slow sender would hold it: before,
        // that was every byte of the budget, and any other player's body was refused until the server's patience ran out.
        List<StringBuilder> answers = [];
        for (int size = AccountProtocol.MaxRequestBytes; size >= 16 << 10; size /= 4)
        {
            // At each size, until the server refuses one; so the room left at the end is less than the smallest.
            for (int sender = 0; sender < 64 && !answers.Any(answer => Text(answer).Contains("\r\n\r\n")); sender++)
                answers.Add(await SlowBody(Abuser, size));
            Assert.StartsWith("HTTP/1.1 503", Text(answers.First(answer => Text(answer).Contains("\r\n\r\n"))));
            answers.Clear();
        }

        // The player beside them uploads the largest record that the game sends, and so does a crowd behind other addresses.
        await Task.WhenAll([Upload("127.0.0.1"), .. Enumerable.Range(1, 8).Select(i => Upload($"127.0.1.{i}"))]);
        // The abuser's own address is the one refused.
        Assert.Equal(AccountError.Unavailable, (await Assert.ThrowsAsync<AccountException>(() => Upload(Abuser))).Code);
    }

    [Fact]
    public async Task BodiesFromManyAddressesHoldNoMoreThanTheBudgetOfAll()
    {
        // Each address within its own share, and together beyond the whole budget.
        int senders = (int)(GameServer.BodyBytesInFlight / AccountProtocol.MaxRequestBytes) + 4;
        StringBuilder[] answers = await SlowBodies(Enumerable.Range(1, senders).Select(i => $"127.0.2.{i}"), AccountProtocol.MaxRequestBytes);
        string refused = Text(answers.First(answer => Text(answer).Contains("\r\n\r\nThe server is receiving too much at once")));
        Assert.StartsWith("HTTP/1.1 503", refused);
        Assert.Contains("Connection: close", refused);
    }

    // Starts a body of the given declared length from each address and sends all of it but its last byte, each in turn; gives back
    // what the server answers on each connection as it arrives.
    private async Task<StringBuilder[]> SlowBodies(IEnumerable<string> addresses, int length)
    {
        List<StringBuilder> answers = [];
        foreach (string address in addresses)
            answers.Add(await SlowBody(address, length));
        // What the server had room for it holds; the rest it has refused, or soon will.
        Assert.True(SpinWait.SpinUntil(() => answers.Any(answer => Text(answer).Contains("\r\n\r\n")), TimeSpan.FromSeconds(30)));
        return [.. answers];
    }

    // Returns once the server holds the body (in room of its declared length, or of what arrived when it all came at once) and
    // nothing more for it, or has answered it.
    private async Task<StringBuilder> SlowBody(string address, int length)
    {
        long held = _server.BodyBytesHeld;
        TcpClient client = await Connected(address);
        StringBuilder answer = await SendAllButTheLastByte(client, _server.Credentials, length);
        Assert.True(SpinWait.SpinUntil(() => _server.BodyBytesHeld - held is var taken && (taken == length || taken == length - 1)
            || Text(answer).Contains("\r\n\r\n"), TimeSpan.FromSeconds(30)),
            "The server neither held the body nor answered it.");
        return answer;
    }

    private async Task Play(string address)
    {
        using HttpClient http = Client(address);
        var player = new HttpAccountService(http, _server.Credentials);
        Session session = await player.LogIn(null);
        await player.SubmitScore(session.Token, "Endless_1", 5);
    }

    private async Task Upload(string address)
    {
        using HttpClient http = Client(address);
        var player = new HttpAccountService(http, _server.Credentials);
        Session session = await player.LogIn(null);
        await player.SaveRecord(session.Token, "GameData", null, new JsonObject { ["data"] = new string('a', LargestUpload) });
    }

    private HttpClient Client(string address) => FromAddress.Client(address, _server.Address, TimeSpan.FromSeconds(30));

    private TcpClient Connection(string address)
    {
        var client = new TcpClient(new IPEndPoint(IPAddress.Parse(address), 0));
        lock (_abusers)
            _abusers.Add(client);
        return client;
    }

    private async Task<TcpClient> Connected(string address)
    {
        TcpClient client = Connection(address);
        await client.ConnectAsync(_server.Address.Host, _server.Address.Port, TestContext.Current.CancellationToken);
        return client;
    }

    // When the server ends the connection, counted from the watch's start.
    private static async Task<TimeSpan> Ended(TcpClient client, Stopwatch watch)
    {
        await ReadToEnd(client.GetStream(), new StringBuilder());
        return watch.Elapsed;
    }
}
