namespace Tavik.Server;

/// <summary>The bytes that the bodies of all requests in flight may hold together.</summary>
internal sealed class BodyBudget(long bytes)
{
    private long _left = bytes;

    public bool TryTake(long count)
    {
        if (Interlocked.Add(ref _left, -count) >= 0)
            return true;
        Interlocked.Add(ref _left, count);
        return false;
    }

    public void Give(long count) => Interlocked.Add(ref _left, count);
}
