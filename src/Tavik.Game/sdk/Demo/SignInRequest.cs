namespace Tavik.Game.Sdk;

/// <summary>The web requests of the sign-in test. A failure is logged and gives null.</summary>
internal static class SignInRequest
{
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
            using HttpResponseMessage response = await client.PostAsync(endpoint, body);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            Log.Error($"{endpoint.AbsolutePath} failed: {error.Message}");
            return null;
        }
    }
}
