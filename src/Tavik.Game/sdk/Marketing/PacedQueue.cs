using System.Collections.Concurrent;

namespace Tavik.Game.Sdk;

/// <summary>Events waiting for a service that takes at most one in each interval.</summary>
internal sealed class PacedQueue<T>(double interval, Action<T> send)
{
    private readonly ConcurrentQueue<T> _waiting = [];
    private double m_lastSubmitEventTime;

    public void Add(T item) => _waiting.Enqueue(item);

    public void SendNextWhenDue()
    {
        if (SdkTime.Now - m_lastSubmitEventTime <= interval || !_waiting.TryDequeue(out T? item))
            return;
        m_lastSubmitEventTime = SdkTime.Now;
        send(item);
    }
}
