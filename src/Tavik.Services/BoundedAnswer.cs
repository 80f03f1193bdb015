using System.Net;

namespace Tavik.Services;

/// <summary>
/// An answer from the network, read whole but no larger and no slower than its use allows, so that a broken or hostile server
/// costs at most that much memory and waiting. Either limit fails the request as an outage would.
/// </summary>
public static class BoundedAnswer
{
    private const int ChunkBytes = 16 << 10;

    /// <summary>Sends the request and reads the answer's status and body within <paramref name="patience"/> by <paramref name="clock"/>.</summary>
    /// <exception cref="HttpRequestException">The server cannot be reached, or its answer holds more than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="OperationCanceledException">The answer took longer than <paramref name="patience"/>.</exception>
    public static async Task<(HttpStatusCode Status, byte[] Body)> Send(
        HttpClient http, HttpRequestMessage request, int maxBytes, TimeSpan patience, TimeProvider? clock = null)
    {
        using var timer = new CancellationTokenSource(patience, clock ?? TimeProvider.System);
        // Reading the headers first leaves the body to the limits below rather than to the client's buffer of 2 GB.
        using HttpResponseMessage response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false);
        if (response.Content.Headers.ContentLength > maxBytes)
            throw TooLarge(request, maxBytes);

        await using Stream body = await response.Content.ReadAsStreamAsync(timer.Token).ConfigureAwait(false);
        using var whole = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, timer.Token).ConfigureAwait(false) is > 0 and var read)
        {
            if (whole.Length + read > maxBytes)
                throw TooLarge(request, maxBytes);
            whole.Write(chunk, 0, read);
        }
        return (response.StatusCode, whole.ToArray());
    }

    private static HttpRequestException TooLarge(HttpRequestMessage request, int maxBytes) =>
        new($"The answer to {request.RequestUri} is larger than the {maxBytes} bytes that it may hold.");
}
