using System.Net;

namespace Tavik.Server;

/// <summary>
/// The bytes that the bodies of all requests in flight may hold together, and the share of them that the requests of one remote
/// address may hold, so that slow senders on one machine cannot keep every other player's body out.
/// </summary>
internal sealed class BodyBudget(long bytes, long perAddress)
{
    private readonly long _bytes = bytes;
    private readonly Dictionary<IPAddress, long> _held = [];
    private long _left = bytes;

    public long Held
    {
        get
        {
            lock (_held)
                return _bytes - _left;
        }
    }

    public bool TryTake(IPAddress from, long count)
    {
        lock (_held)
        {
            long held = _held.GetValueOrDefault(from);
            if (count > _left || held + count > perAddress)
                return false;
            _left -= count;
            _held[from] = held + count;
            return true;
        }
    }

    public void Give(IPAddress from, long count)
    {
        if (count == 0)
            return;
        lock (_held)
        {
            _left += count;
            long held = _held[from] - count;
            if (held == 0)
                _held.Remove(from);
            else
                _held[from] = held;
        }
    }
}
