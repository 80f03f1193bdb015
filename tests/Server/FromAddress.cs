using System.Net;
using System.Net.Sockets;

namespace Tavik.Tests.Server;

/// <summary>The game's own kind of connection to a server, but sent from a loopback address of the test's choosing.</summary>
internal static class FromAddress
{
    public static HttpClient Client(string address, Uri server, TimeSpan timeout)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, token) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                    await socket.ConnectAsync(context.DnsEndPoint, token);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        return new HttpClient(handler) { BaseAddress = server, Timeout = timeout };
    }
}
