namespace Tavik.Server;

/// <summary>
/// The data folder, held by one server for its life through a lock on a file in it. A start that is refused after taking it
/// gives back the folder as it found it, without the files that the start made.
/// </summary>
internal sealed class ServerFolder : IDisposable
{
    public const string LockName = "server.lock";

    private readonly FileStream _lock;
    private readonly bool _madeFolder;
    private readonly List<string> _made;

    private ServerFolder(FileStream held, bool madeFolder, List<string> made)
    {
        _lock = held;
        _madeFolder = madeFolder;
        _made = made;
    }

    public string Path { get; private init; } = "";

    /// <summary>Takes the folder, making it if it is missing.</summary>
    /// <exception cref="IOException">Another server holds it, or it cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">Its lock file is another user's, unreadable to this one.</exception>
    public static ServerFolder Take(ServerSettings settings, IEnumerable<string> files)
    {
        string folder = settings.DataFolder;
        bool madeFolder = !Directory.Exists(folder);
        Directory.CreateDirectory(folder);
        string lockFile = System.IO.Path.Combine(folder, LockName);
        bool madeLock = !File.Exists(lockFile);
        FileStream held;
        try
        {
            held = Hold(lockFile);
        }
        catch (IOException error) when (IsHeld(error))
        {
            throw new IOException($"Another server is serving {folder} (it holds {LockName}): stop that one first, or give this one another --data-dir.", error);
        }
        catch (UnauthorizedAccessException error) when (!madeLock)
        {
            throw new UnauthorizedAccessException($"{lockFile} belongs to another user, and the server's user cannot read it: it holds " +
                "nothing, so delete it, or chown it to the server's user.", error);
        }
        catch
        {
            if (madeFolder)
                TryDelete(folder, isFolder: true);
            throw;
        }
        // What is there now was there before this start: the lock keeps other servers out of the folder meanwhile.
        List<string> made = [.. files.Where(file => !File.Exists(file))];
        if (madeLock)
            made.Add(lockFile);
        return new ServerFolder(held, madeFolder, made) { Path = folder };
    }

    /// <summary>Gives the folder back without the files that this start made, as a refused start must.</summary>
    public void Abandon()
    {
        foreach (string file in _made.Where(file => file != _lock.Name))
            TryDelete(file, isFolder: false);
        // The lock file goes last, while still held, so that no other start takes the folder before the rest is gone.
        if (_made.Contains(_lock.Name))
            TryDelete(_lock.Name, isFolder: false);
        _lock.Dispose();
        if (_madeFolder && !Directory.EnumerateFileSystemEntries(Path).Any())
            TryDelete(Path, isFolder: true);
    }

    public void Dispose() => _lock.Dispose();

    // The runtime locks a file that is opened for no sharing, for as long as the stream is open: on Unix with flock, which the
    // system drops with the process, however it ends. The file holds nothing, so its mode does not matter, and reading it is all
    // that the lock needs, even of a file that another user made.
    private static FileStream Hold(string lockFile) => new(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    // A sharing violation on Windows (32) and a lock held elsewhere on Unix (EWOULDBLOCK, 11 on Linux, 35 on macOS) alike.
    private static bool IsHeld(IOException error) => (error.HResult & 0xFFFF) is 32 or 11 or 35;

    private static void TryDelete(string path, bool isFolder)
    {
        try
        {
            if (isFolder)
                Directory.Delete(path);
            else
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left behind: the refusal that called this says what went wrong, which matters more.
        }
    }
}
