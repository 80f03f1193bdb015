/*
 * Checks that the client from ServerConnection reuses its connection for requests close together
 * and drops it before the server would. CountingServer accepts on loopback, counts connections and
 * never closes one first, so a second connection can only be the client's choice. The test waits
 * in real time, which is why it is marked slow.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tavik.Server;
using Tavik.Services;

namespace Tavik.Tests.Services;

public sealed class ServerConnectionTests
{
    [Fact, Trait("Speed", "Slow")]
    public async Task AConnectionIsKeptBetweenRequestsInARowAndLetGoBeforeTheServerClosesIt()
    {
        // The long pause below is IdleTime plus 1.5 seconds, so with this margin it still ends
        // over half a second before the server's HeadPatience does.
        Assert.True(ServerConnection.IdleTime < GameServer.HeadPatience - TimeSpan.FromSeconds(2));
        using var server = new CountingServer();
        using HttpClient http = ServerConnection.Open(server.Address, TimeSpan.FromSeconds(30));
        CancellationToken stop = TestContext.Current.CancellationToken;

        // GetStringAsync reads the body to its end, which the handler needs before it can use the
        // connection again.
        await http.GetStringAsync("a", stop);
        await Task.Delay(TimeSpan.FromSeconds(0.5), stop);
        await http.GetStringAsync("b", stop);
        // Requests in a row share one connection.
        Assert.Equal(1, server.Connections);

        // After a pause that the server would still wait out, but not by much, the game has let its connection go and opens another.
        await Task.Delay(ServerConnection.IdleTime + TimeSpan.FromSeconds(1.5), stop);
        await http.GetStringAsync("c", stop);
        Assert.Equal(2, server.Connections);
    }

    /// <summary>Answers every request and keeps each connection open for as long as the client wants it.</summary>
    private sealed class CountingServer : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private int _connections;

        public CountingServer()
        {
            // The listener must be started before Address is read: port 0 asks the system for a
            // free port, which is known only from then on.
            _listener.Start();
            _ = Serve();
        }

        public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");

        public int Connections => Volatile.Read(ref _connections);

        /// <summary>
        /// Makes the pending accept throw, which ends Serve. Connections already open last until
        /// the client closes them.
        /// </summary>
        public void Dispose() => _listener.Stop();

        private async Task Serve()
        {
            try
            {
                while (true)
                {
                    TcpClient client = await _listener.AcceptTcpClientAsync();
                    // Counted before the answer starts, so a client that has its answer is already
                    // in the count.
                    Interlocked.Increment(ref _connections);
                    // Not awaited, so that another client can be accepted while this one stays
                    // open.
                    _ = Answer(client);
                }
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
            }
        }

        private static async Task Answer(TcpClient client)
        {
            using (client)
            {
                try
                {
                    NetworkStream stream = client.GetStream();
                    var head = new StringBuilder();
                    var one = new byte[1];
                    while (await stream.ReadAsync(one) > 0)
                    {
                        head.Append((char)one[0]);
                        if (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
                            continue;
                        // Cleared so that the next request on this connection is recognised by its
                        // own blank line. This suits requests without a body; a body would be
                        // taken for the start of the next head.
                        head.Clear();
                        // Content-Length tells the client where the answer ends, since the
                        // connection is not closed to mark it.
                        await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8.ToArray());
                    }
                }
                catch (IOException)
                {
                }
            }
        }
    }
}
