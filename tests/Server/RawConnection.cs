using System.Net.Sockets;
using System.Text;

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

    /// <summary>What has been read so far.</summary>
    public static string Text(StringBuilder text)
    {
        lock (text)
            return text.ToString();
    }
}
