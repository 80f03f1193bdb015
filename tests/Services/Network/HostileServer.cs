using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tavik.Tests.Services;

/// <summary>
/// A web server on loopback that answers every request with an empty JSON array padded by blanks: many megabytes of them, or a
/// trickle. It counts what it managed to send, so a test can tell whether the client stopped reading.
/// </summary>
internal sealed class HostileServer : IDisposable
{
    public const int HugeBytes = 48 << 20;

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly bool _isSlow;
    private long _sent;

    public HostileServer(bool isSlow)
    {
        _isSlow = isSlow;
        _listener.Start();
        _ = Serve();
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");

    public long SentBytes => Interlocked.Read(ref _sent);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task Serve()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
                _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                // A small buffer keeps what the server gets rid of close to what the client has read.
                client.SendBufferSize = 64 << 10;
                NetworkStream stream = client.GetStream();
                await SkipRequest(stream);
                // No length is given, so the client learns of the size only by reading.
                await Send(stream, "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n["u8.ToArray());
                byte[] blanks = Encoding.ASCII.GetBytes(new string(' ', _isSlow ? 1 : 1 << 16));
                int rounds = _isSlow ? 600 : HugeBytes / blanks.Length;
                for (int round = 0; round < rounds; round++)
                {
                    await Send(stream, blanks);
                    if (_isSlow)
                        await Task.Delay(100, _stop.Token);
                }
                await Send(stream, "]"u8.ToArray());
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The client hung up, which is what a bounded reader does.
            }
        }
    }

    // Counted as they are handed over: the client may read them, and hang up, before this write's continuation runs on a busy
    // machine, and a count after it would then fall short of what the client read.
    private async Task Send(NetworkStream stream, byte[] bytes)
    {
        Interlocked.Add(ref _sent, bytes.Length);
        await stream.WriteAsync(bytes, _stop.Token);
    }

    private async Task SkipRequest(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && head.Length < 1 << 16)
        {
            if (await stream.ReadAsync(one, _stop.Token) == 0)
                return;
            head.Append((char)one[0]);
        }
        const string LengthHeader = "content-length:";
        string? length = head.ToString().Split("\r\n").FirstOrDefault(line => line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase));
        int left = length is null ? 0 : int.Parse(length[LengthHeader.Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        var body = new byte[4096];
        while (left > 0 && await stream.ReadAsync(body.AsMemory(0, Math.Min(left, body.Length)), _stop.Token) is > 0 and var read)
            left -= read;
    }
}
