using Microsoft.Extensions.Logging;

namespace Tavik.Server;

/// <summary>
/// The data folder, held by one server for its life through a lock on a file in it. A start that is refused after taking it
/// gives back the folder as it found it, without the files that the start made.
/// </summary>
internal sealed class ServerFolder : IDisposable
{
    public const string LockName = "server.lock";

    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly FileStream _lock;
    private readonly bool _madeFolder;
    private readonly List<string> _made;
    private readonly string[] _accountFiles;
    private readonly List<string> _madePrivate = [], _keptOpen = [];

    private ServerFolder(FileStream held, bool madeFolder, List<string> made, string database)
    {
        _lock = held;
        _madeFolder = madeFolder;
        _made = made;
        _accountFiles = [database, database + "-wal", database + "-shm", database + "-journal"];
    }

    public string Path { get; private init; } = "";

    /// <summary>Takes the folder, making it if it is missing.</summary>
    /// <exception cref="IOException">Another server holds it, or it cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The server's user may not write in it, or its lock file is another user's.</exception>
    public static ServerFolder Take(ServerSettings settings, IEnumerable<string> files)
    {
        string folder = settings.DataFolder;
        bool madeFolder = !Directory.Exists(folder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unmakeable(folder, error);
        }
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
        catch (UnauthorizedAccessException error) when (!madeFolder)
        {
            throw new UnauthorizedAccessException($"The server's user may not write in its data folder {folder}, where it keeps its " +
                "files: chown the folder to that user, or give another --data-dir.", error);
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
        return new ServerFolder(held, madeFolder, made, settings.DatabaseFile) { Path = folder };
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

    // Setting a file's mode to the one it has changes nothing, and only its owner may: so it tells another user's file apart
    // before anything is opened or changed.
    /// <summary>Refuses the account files that another user owns and keeps from the server's user, before anything opens them.</summary>
    /// <exception cref="UnauthorizedAccessException">Such a file, with how to mend it.</exception>
    public void RefuseAnotherUsersFiles()
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (string file in _accountFiles)
        {
            if (!File.Exists(file))
                continue;
            UnixFileMode mode = File.GetUnixFileMode(file);
            try
            {
                File.SetUnixFileMode(file, mode);
            }
            catch (UnauthorizedAccessException error) when ((mode & ~Private) != 0)
            {
                throw OwnedByAnother(file, error);
            }
            catch (UnauthorizedAccessException error)
            {
                // SQLite would take it for a file that is no account database.
                throw new UnauthorizedAccessException($"{file} belongs to another user, and only that user may read or write it: " +
                    "chown it to the server's user.", error);
            }
            catch (IOException)
            {
                // A file system without modes: the start warns of it.
            }
        }
    }

    /// <summary>
    /// Makes the account files private to the server's user: earlier builds made the account file, and SQLite its journal after
    /// it, readable by everyone. <see cref="TellPrivacy"/> logs what changed, and what the file system cannot make private, since it
    /// keeps no modes (FAT, for one).
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">A file readable by others that another user owns, with how to mend it.</exception>
    public void MakePrivate()
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (string file in _accountFiles)
        {
            if (!File.Exists(file) || (File.GetUnixFileMode(file) & ~Private) == 0)
                continue;
            try
            {
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & Private);
                _madePrivate.Add(System.IO.Path.GetFileName(file));
            }
            catch (UnauthorizedAccessException error)
            {
                throw OwnedByAnother(file, error);
            }
            catch (IOException)
            {
                _keptOpen.Add(System.IO.Path.GetFileName(file));
            }
        }
    }

    public void TellPrivacy(ILogger log)
    {
        if (_madePrivate.Count > 0)
        {
            log.LogWarning("Made {Files} private to the server's user: others could read it, and it holds every player's sessions.",
                string.Join(", ", _madePrivate));
        }
        if (_keptOpen.Count > 0)
        {
            log.LogWarning("Could not make {Files} private to the server's user, since the file system of {Folder} keeps no " +
                "permissions: whoever can open that folder can read every player's sessions, and client.json. Keep it where others cannot.",
                string.Join(", ", _keptOpen), Path);
        }
    }

    private static UnauthorizedAccessException OwnedByAnother(string file, Exception error) =>
        new($"{file} is readable by others, and the server's user cannot make it private, since another user owns it: have its " +
            "owner run chmod 600 on it, or chown it to the server's user.", error);

    // The runtime names the whole path and no more: say which part of it stands in the way, and what to do about it.
    private static Exception Unmakeable(string folder, Exception error)
    {
        string? existing = System.IO.Path.GetDirectoryName(folder);
        while (existing is not null && !System.IO.Path.Exists(existing))
            existing = System.IO.Path.GetDirectoryName(existing);
        if (File.Exists(existing))
        {
            return new IOException($"The data folder {folder} cannot be made, since {existing} is a file: move it away, or give " +
                "another --data-dir.", error);
        }
        if (error is UnauthorizedAccessException)
        {
            return new UnauthorizedAccessException($"The data folder {folder} cannot be made, since the server's user may not write " +
                $"in {existing}: make the folder, owned by that user, or give another --data-dir.", error);
        }
        return error;
    }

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
