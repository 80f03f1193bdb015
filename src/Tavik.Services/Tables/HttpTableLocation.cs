using System.Text;

namespace Tavik.Services.Tables;

/// <summary>The tables of the web server that <paramref name="http"/> points at, each awaited by <paramref name="clock"/>.</summary>
public sealed class HttpTableLocation(HttpClient http, TimeProvider? clock = null) : ITableLocation
{
    /// <summary>The most that one table may hold. The largest of those shipped, served for three periods, takes a twentieth of it.</summary>
    public const int MaxTableBytes = 1 << 20;

    public async Task<string> Download(string path, TimeSpan timeout)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, path);
        (System.Net.HttpStatusCode status, byte[] body) = await BoundedAnswer.Send(http, request, MaxTableBytes, timeout, clock).ConfigureAwait(false);
        if ((int)status is < 200 or > 299)
            throw new HttpRequestException($"{path} was answered with {(int)status} ({status}).", null, status);
        // A byte order mark is no part of the JSON.
        return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetString(body.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? body.AsSpan(3) : body);
    }
}
