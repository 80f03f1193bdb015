namespace Tavik.Harness;

/// <summary>
/// The system's device that has no space left, where fixtures and tests send a save to make a disk full. The runtime locks a file
/// while a stream holds it, and every link to the device leads to the one file, so tests that run side by side take turns with it:
/// two at once would be told that the file is in use, not that the disk is full.
/// </summary>
public static class FullDevice
{
    public const string Path = "/dev/full";

    private static readonly SemaphoreSlim s_turn = new(1, 1);

    public static bool Exists => File.Exists(Path);

    /// <summary>Waits for the device and holds it until the result is disposed.</summary>
    public static IDisposable Take()
    {
        s_turn.Wait();
        return new Turn();
    }

    private sealed class Turn : IDisposable
    {
        private bool _isOver;

        public void Dispose()
        {
            if (!_isOver)
                s_turn.Release();
            _isOver = true;
        }
    }
}
