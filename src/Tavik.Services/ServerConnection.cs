namespace Tavik.Services;

/// <summary>Makes the HTTP client that the account service and the table location share.</summary>
public static class ServerConnection
{
    public static HttpClient Open(Uri address, TimeSpan timeout)
    {
        // A redirect would carry the tokens to wherever it points.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        return new HttpClient(handler) { BaseAddress = new Uri(address.AbsoluteUri.TrimEnd('/') + '/'), Timeout = timeout };
    }
}
