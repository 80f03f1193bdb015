namespace Tavik.Services;

/// <summary>Makes the HTTP client that the account service and the table location share.</summary>
public static class ServerConnection
{
    /// <summary>
    /// How long an idle connection is kept for the next request: well under the 5 s after which the server closes one, so that a
    /// request after a pause never goes out on a connection that the server is closing at that moment.
    /// </summary>
    public static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(2);

    public static HttpClient Open(Uri address, TimeSpan timeout)
    {
        // A redirect would carry the tokens to wherever it points.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback, PooledConnectionIdleTimeout = IdleTime };
        return new HttpClient(handler) { BaseAddress = new Uri(address.AbsoluteUri.TrimEnd('/') + '/'), Timeout = timeout };
    }
}
