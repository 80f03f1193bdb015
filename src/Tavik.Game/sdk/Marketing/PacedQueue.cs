using System.Collections.Concurrent;

namespace Tavik.Game.Sdk;

/// <summary>Events waiting for a service that takes at most one in each interval.</summary>
internal sealed class PacedQueue<T>(double interval, Action<T> send)
{
    private readonly ConcurrentQueue<T> _waiting = [];
    private double _lastSendTime;

    public void Add(T item) => _waiting.Enqueue(item);

    public void SendNextWhenDue()
    {
        if (SdkTime.Now - _lastSendTime <= interval || !_waiting.TryDequeue(out T? item))
            return;
        _lastSendTime = SdkTime.Now;
        send(item);
    }
}
