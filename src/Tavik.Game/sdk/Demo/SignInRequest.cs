using System.Net;
using System.Text;
using Tavik.Services;

namespace Tavik.Game.Sdk;

/// <summary>The web requests of the sign-in test. A failure is logged and gives null.</summary>
internal static class SignInRequest
{
    // A token or two, and the few fields around them.
    private const int MaxAnswerBytes = 64 << 10;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(15);

    public static Uri? Locate(Uri? address, string path)
    {
        if (address is { IsAbsoluteUri: true })
            return new Uri(address, path);
        Log.Error($"The sign-in test needs its addresses in {GameSettings.FileName}.");
        return null;
    }

    public static async Task<string?> Post(Uri? address, string path, HttpContent body)
    {
        if (Locate(address, path) is not { } endpoint)
            return null;
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !endpoint.IsLoopback });
            using var request = new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = body };
            (HttpStatusCode status, byte[] answer) = await BoundedAnswer.Send(client, request, MaxAnswerBytes, s_patience, Time.Clock);
            return (int)status is >= 200 and <= 299
                ? Encoding.UTF8.GetString(answer)
                : throw new HttpRequestException($"The answer was {(int)status} ({status}).", null, status);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            Log.Error($"{endpoint.AbsolutePath} failed: {error.Message}");
            return null;
        }
    }
}
