namespace Tavik.Harness;

/// <summary>
/// The system's device that has no space left, where fixtures and tests send a save to make a disk full. The runtime locks a file
/// while a stream holds it, and every link to the device leads to the one file, so tests that run side by side take turns with it:
/// two at once would be told that the file is in use, not that the disk is full. So do other processes, such as a second suite,
/// through a lock file of their own.
/// </summary>
public static class FullDevice
{
    public const string Path = "/dev/full";

    private static readonly SemaphoreSlim s_turn = new(1, 1);

    public static bool Exists => File.Exists(Path);

    private static readonly string s_lockFile = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tavik-full-device.lock");

    /// <summary>Waits for the device and holds it until the result is disposed.</summary>
    public static IDisposable Take()
    {
        s_turn.Wait();
        try
        {
            return new Turn(HoldAgainstOtherProcesses());
        }
        catch
        {
            s_turn.Release();
            throw;
        }
    }

    // The system lets the lock go with the process, however it ends.
    private static FileStream HoldAgainstOtherProcesses()
    {
        while (true)
        {
            try
            {
                return new FileStream(s_lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException)
            {
                // Another process has its turn, which lasts a test.
                Thread.Sleep(10);
            }
        }
    }

    private sealed class Turn(FileStream held) : IDisposable
    {
        private bool _isOver;

        public void Dispose()
        {
            if (!_isOver)
            {
                held.Dispose();
                s_turn.Release();
            }
            _isOver = true;
        }
    }
}
