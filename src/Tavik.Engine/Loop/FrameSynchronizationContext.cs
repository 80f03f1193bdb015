using System.Collections.Concurrent;

namespace Tavik.Engine;

/// <summary>Resumes awaited work on the main thread at the start of the next frame.</summary>
internal sealed class FrameSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Resume()
    {
        // What is posted meanwhile waits for the next frame, so a loop that yields cannot stall this one.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Log.Guard(work, static posted => posted.Callback(posted.State));
    }
}
