using System.Buffers;
using System.Net;
using Tavik.Services.Accounts;

namespace Tavik.Server;

/// <summary>A request's body as it arrives, in memory that the budget of all bodies grants to the address that sends it.</summary>
internal sealed class Body(BodyBudget budget, IPAddress from, long? declared) : IDisposable
{
    private const int FirstBytes = 16 << 10;

    private byte[] _bytes = [];
    private int _length;

    public ReadOnlyMemory<byte> Bytes => _bytes.AsMemory(0, _length);

    /// <summary>Keeps what arrived; false when the budget cannot grant the room, and then the body is incomplete.</summary>
    public bool TryAdd(ReadOnlySequence<byte> arrived)
    {
        long length = _length + arrived.Length;
        if (length > _bytes.Length && !TryGrow(length))
            return false;
        arrived.CopyTo(_bytes.AsSpan(_length));
        _length = (int)length;
        return true;
    }

    public void Dispose()
    {
        budget.Give(from, _bytes.Length);
        _bytes = [];
        _length = 0;
    }

    // Room grows by doubling, within what the request declared: a slow sender holds about what it has sent, not what it claims
    // that it will send. A step takes from the budget only what it adds, so that an address's share holds as many whole bodies
    // as it names; the old room is let go as the step ends.
    private bool TryGrow(long length)
    {
        long size = Math.Max(length, Math.Max(FirstBytes, 2L * _bytes.Length));
        if (declared >= length)
            size = Math.Min(size, declared.Value);
        size = Math.Min(size, Math.Max(length, AccountProtocol.MaxRequestBytes));
        if (!budget.TryTake(from, size - _bytes.Length))
            return false;
        byte[] grown = new byte[size];
        _bytes.AsSpan(0, _length).CopyTo(grown);
        _bytes = grown;
        return true;
    }
}
