using System.Net.Sockets;
using System.Text;
using Tavik.Services.Accounts;

namespace Tavik.Tests.Server;

/// <summary>A connection's bytes as a hostile or broken client sends and reads them, below the game's own client.</summary>
internal static class RawConnection
{
    /// <summary>Reads until the server ends the connection, keeping what it answered.</summary>
    public static async Task ReadToEnd(NetworkStream stream, StringBuilder text)
    {
        var buffer = new byte[4096];
        try
        {
            while (await stream.ReadAsync(buffer) is > 0 and int read)
            {
                lock (text)
                    text.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // Reset, since the rest of the body was never read, or ended by the test: an end too.
        }
    }

    public static async Task Send(NetworkStream stream, byte[] bytes)
    {
        try
        {
            await stream.WriteAsync(bytes);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // Refused and ended by the server, or by the test.
        }
    }

    /// <summary>
    /// Sends an upload of a record that declares the given length and holds back its last byte, as a slow client leaves it; what
    /// the server answers is read meanwhile into the text returned.
    /// </summary>
    public static async Task<StringBuilder> SendAllButTheLastByte(TcpClient client, ClientCredentials credentials, int length, string headers = "")
    {
        string head = $"POST /{AccountProtocol.SaveRecordPath} HTTP/1.1\r\nHost: x\r\nContent-Type: application/json\r\n{headers}" +
            $"{AccountProtocol.ClientIdHeader}: {credentials.ClientId}\r\n{AccountProtocol.ClientTokenHeader}: {credentials.ClientToken}\r\n" +
            $"Content-Length: {length}\r\n\r\n";
        var answer = new StringBuilder();
        _ = ReadToEnd(client.GetStream(), answer);
        await Send(client.GetStream(), [.. Encoding.ASCII.GetBytes(head), .. new byte[length - 1]]);
        return answer;
    }

    /// <summary>What has been read so far.</summary>
    public static string Text(StringBuilder text)
    {
        lock (text)
            return text.ToString();
    }
}
