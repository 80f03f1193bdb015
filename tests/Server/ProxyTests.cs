using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Tavik.Server;
using Tavik.Services.Accounts;
using static Tavik.Tests.Server.RawConnection;

namespace Tavik.Tests.Server;

/// <summary>
/// A server behind the proxy that its operator names: the proxy sends from 127.0.0.3, players behind it from 127.0.1.x, as its
/// X-Forwarded-For says, and a player who reaches the server directly from 127.0.0.4.
/// </summary>
public sealed class ProxyTests : IAsyncDisposable
{
    private const string Proxy = "127.0.0.3", Direct = "127.0.0.4";

    private readonly ScratchFolder _scratch = new();
    private readonly List<TcpClient> _clients = [];
    private GameServer? _server;

    public async ValueTask DisposeAsync()
    {
        _clients.ForEach(client => client.Dispose());
        if (_server is not null)
            await _server.DisposeAsync();
        _scratch.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task EachPlayerBehindTheNamedProxyHasAShareOfItsOwnAndAForwardedHeaderFromAnyoneElseIsIgnored(bool isNamed)
    {
        await Start(isNamed);
        int share = (int)(GameServer.BodyBytesPerAddress / AccountProtocol.MaxRequestBytes);
        // Ann, behind the proxy, holds her whole share with slow bodies; one more of hers is refused, as a machine's would be.
        for (int i = 0; i < share; i++)
            Assert.Equal("held", await SlowBody(Proxy, "127.0.1.1"));
        Assert.Equal("refused", await SlowBody(Proxy, "127.0.1.1"));
        // Bob, behind the same proxy, is served, where an unnamed proxy is one machine. Ann's claim to be someone else, which the
        // proxy passes on before the address that it adds, changes nothing.
        Assert.Equal(isNamed ? "held" : "refused", await SlowBody(Proxy, "127.0.1.2"));
        Assert.Equal("refused", await SlowBody(Proxy, "127.0.1.9, 127.0.1.1"));

        // A player who reaches the server directly and names another address counts as the address that it sends from.
        for (int i = 0; i < share; i++)
            Assert.Equal("held", await SlowBody(Direct, $"127.0.1.{i + 20}"));
        Assert.Equal("refused", await SlowBody(Direct, "127.0.1.30"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheNamedProxyCarriesMoreConnectionsThanOneMachinesShareAndNoOtherAddressDoes(bool isNamed)
    {
        await Start(isNamed);
        // Silent connections, each a player's behind the proxy, one more than one machine may hold: the server closes one as it
        // arrives, whichever it counts last, and holds the others for seconds.
        Assert.Equal(!isNamed, await IsOneClosed(Proxy));
        if (isNamed)
            Assert.True(await IsAnswered(Proxy));
        Assert.True(await IsOneClosed(Direct));
    }

    private async Task<bool> IsOneClosed(string from)
    {
        List<Task> ends = [];
        for (int i = 0; i <= GameServer.ConnectionsPerAddress; i++)
            ends.Add(ReadToEnd((await Connected(from)).GetStream(), new StringBuilder()));
        // Well within the seconds for which the server waits for a request's head.
        Task first = Task.WhenAny(ends);
        return await Task.WhenAny(first, Task.Delay(2000, TestContext.Current.CancellationToken)) == first;
    }

    [Fact]
    public void TheProxyIsNamedByItsAddressAlone()
    {
        Assert.Equal(["127.0.0.3", "::1", "203.0.113.7"],
            ServerSettings.Read(["--proxy", "127.0.0.3, ::1,::ffff:203.0.113.7"]).Proxies.Select(proxy => proxy.ToString()));
        Assert.Empty(ServerSettings.Read([]).Proxies);
        // A name, a network, every interface, or a short form that the runtime would read as another address.
        foreach (string refused in new[] { "proxy.local", "10.0.0.0/8", "0.0.0.0", "::", "10.1", "127.0.0.3,", "127.0.0.3;10.0.0.1" })
            Assert.StartsWith("--proxy takes the IP address of a proxy", Assert.Throws<FormatException>(() => ServerSettings.Read(["--proxy=" + refused])).Message);
    }

    private async Task Start(bool isNamed) =>
        _server = await GameServer.Start(new ServerSettings(_scratch.Path)
        {
            Listen = "http://127.0.0.1:0",
            Proxies = isNamed ? [IPAddress.Parse(Proxy)] : [],
        }, new FakeTimeProvider(new DateTimeOffset(2024, 1, 15, 12, 0, 0, TimeSpan.Zero)));

    // A body of the largest size, sent but for its last byte: "held" once the server holds it, "refused" once it answers.
    private async Task<string> SlowBody(string from, string forwardedFor)
    {
        int length = AccountProtocol.MaxRequestBytes;
        long held = _server!.BodyBytesHeld;
        TcpClient client = await Connected(from);
        StringBuilder answer = await SendAllButTheLastByte(client, _server.Credentials, length, $"X-Forwarded-For: {forwardedFor}\r\n");
        Assert.True(SpinWait.SpinUntil(() => _server.BodyBytesHeld - held >= length - 1 || Text(answer).Contains("\r\n\r\n"), TimeSpan.FromSeconds(30)),
            "The server neither held the body nor answered it.");
        return Text(answer) switch
        {
            "" => "held",
            var text when text.StartsWith("HTTP/1.1 503", StringComparison.Ordinal) => "refused",
            var text => text,
        };
    }

    // Whether a login from the address is answered, or its connection closed as it arrives.
    private async Task<bool> IsAnswered(string from)
    {
        const string Body = """{"identity":null}""";
        TcpClient client = await Connected(from);
        var answer = new StringBuilder();
        Task read = ReadToEnd(client.GetStream(), answer);
        await Send(client.GetStream(), Encoding.ASCII.GetBytes(
            $"POST /{AccountProtocol.LogInPath} HTTP/1.1\r\nHost: x\r\nContent-Type: application/json\r\nConnection: close\r\n" +
            $"{AccountProtocol.ClientIdHeader}: {_server!.Credentials.ClientId}\r\n{AccountProtocol.ClientTokenHeader}: {_server.Credentials.ClientToken}\r\n" +
            $"Content-Length: {Body.Length}\r\n\r\n{Body}"));
        await read.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
        return Text(answer).StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
    }

    private async Task<TcpClient> Connected(string from)
    {
        var client = new TcpClient(new IPEndPoint(IPAddress.Parse(from), 0));
        _clients.Add(client);
        await client.ConnectAsync(_server!.Address.Host, _server.Address.Port, TestContext.Current.CancellationToken);
        return client;
    }
}
