namespace Tavik.Services.Tables;

/// <summary>The tables of the web server that <paramref name="http"/> points at.</summary>
public sealed class HttpTableLocation(HttpClient http) : ITableLocation
{
    public async Task<string> Download(string path, TimeSpan timeout)
    {
        using var patience = new CancellationTokenSource(timeout);
        return await http.GetStringAsync(path, patience.Token).ConfigureAwait(false);
    }
}
