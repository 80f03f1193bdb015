using System.Text.Json;

namespace Tavik.Desktop.Startup;

/// <summary>A data folder that can be written and that no other game is using. The system frees the lock if the process dies.</summary>
public sealed class DataFolder : IDisposable
{
    // What a Unix system reports for a write to a disk mounted read-only.
    private const int ReadOnlyDisk = 30;

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    public string Path { get; }

    public static DataFolder Take(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);
            File.Create(System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            RefuseUnreadable(path);
            return new DataFolder(path, Lock(path));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartupException(WhyUnwritable(path, exception));
        }
    }

    // The runtime's own words name a file that the start made up, or say only that something exists: say what stands in the way.
    private static string WhyUnwritable(string folder, Exception fault)
    {
        const string OrElse = "or give another one with --data-dir.";
        if (File.Exists(folder))
            return $"The data folder '{folder}' is a file, where the game would keep its saves: move it away, {OrElse}";
        string? made = folder;
        while (made is not null && !System.IO.Path.Exists(made))
            made = System.IO.Path.GetDirectoryName(made);
        if (made != folder && File.Exists(made))
            return $"The data folder '{folder}' cannot be made, since '{made}' is a file: move it away, {OrElse}";
        if (fault is IOException { HResult: ReadOnlyDisk })
            return $"The data folder '{folder}' is on a disk that is read-only: make the disk writable, {OrElse}";
        if (fault is UnauthorizedAccessException)
        {
            return made == folder
                ? $"The data folder '{folder}' cannot be written by the user who plays: let that user write in it (chown or chmod it), {OrElse}"
                : $"The data folder '{folder}' cannot be made, since the user who plays may not write in '{made}': make the folder, "
                    + $"owned by that user, {OrElse}";
        }
        return $"The data folder '{folder}' cannot be written: {fault.Message}";
    }

    public GameSettings ReadSettings()
    {
        GameSettings settings;
        try
        {
            settings = GameSettings.Read(Path);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || exception.IsFileError())
        {
            throw new StartupException($"{GameSettings.FileName} in '{Path}' cannot be read: {exception.Message}");
        }

        // Nothing is renamed or written, so that the right key, once set, finds every save as it was. The game's own key opens every
        // save that the game wrote, so where no key was set the saves are damaged and the settings are not to blame.
        if (!settings.OpensSavesIn(Path))
        {
            throw new StartupException(settings.IsSaveCipherChosen
                ? $"saveKey and saveVector in {GameSettings.FileName} open none of the saves in '{Path}': they were written with another "
                    + "key and vector, or every one of them is damaged. Set the ones that wrote them, or move the saves away to start afresh."
                : $"Every save in '{Path}' is damaged: not one of them, nor any backup, can be read. To start afresh, move the "
                    + "PlayerGameData files out of that folder.");
        }
        return settings;
    }

    public void Dispose() => _lock.Dispose();

    // Found later, such a file would stop the loading screen for ever, or be taken for a missing one and replaced; a pipe would hold up
    // the start before any window opened, and a device or a file longer than any the game writes would be read until memory ran out.
    // A save that is too long is the loader's to set aside, as any damaged save, since its backup can take its place.
    private static void RefuseUnreadable(string folder)
    {
        foreach (string name in GameFiles.ReadAtStart)
        {
            string file = System.IO.Path.Combine(folder, name);
            FileProbe.Trouble? trouble = FileProbe.WhyUnreadable(file, GameFiles.MostBytesRefusedAtStart(name));
            if (trouble is { IsAccess: false, Reason: var reason })
                throw new StartupException($"The file '{file}' cannot be read: {reason}. Move it out of '{folder}'.");
            if (trouble is { Reason: var unreadable })
            {
                throw new StartupException($"The file '{file}' cannot be read: {unreadable}. Let the user who plays read it (a file copied or "
                    + $"made by another user may still be theirs), or move it out of '{folder}'.");
            }
        }
        // The log is only written, but a pipe in its place would hold up the start until something read it.
        string log = System.IO.Path.Combine(folder, FileLog.FileName);
        if (FileProbe.WhyNotAFile(log) is { Reason: var why })
            throw new StartupException($"The file '{log}' cannot be written: {why}. Move it out of '{folder}'.");
    }

    private static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(System.IO.Path.Combine(folder, "tavik.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Tavik is already running on the data folder '{folder}'.");
        }
    }
}
