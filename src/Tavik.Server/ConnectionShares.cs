using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tavik.Server;

/// <summary>
/// Lets one remote address hold only a share of the connections that the server serves at once, so that silent connections
/// from one machine cannot take every place; a connection beyond its address's share is closed as it arrives. A proxy that the
/// operator names carries the connections of many players, and has no share of its own: it keeps to limits of its own for each.
/// </summary>
internal sealed class ConnectionShares(int perAddress, IReadOnlyCollection<IPAddress> proxies)
{
    private readonly Dictionary<IPAddress, int> _held = [];

    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        IPAddress from = RemoteAddress.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (proxies.Contains(from))
        {
            await next(connection).ConfigureAwait(false);
            return;
        }
        if (!TryTake(from))
            return;
        try
        {
            await next(connection).ConfigureAwait(false);
        }
        finally
        {
            Give(from);
        }
    };

    private bool TryTake(IPAddress from)
    {
        lock (_held)
        {
            int held = _held.GetValueOrDefault(from);
            if (held >= perAddress)
                return false;
            _held[from] = held + 1;
            return true;
        }
    }

    private void Give(IPAddress from)
    {
        lock (_held)
        {
            if (_held[from] == 1)
                _held.Remove(from);
            else
                _held[from]--;
        }
    }
}
