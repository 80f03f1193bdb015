using System.Text.Json;

namespace Tavik.Desktop.Startup;

/// <summary>A data folder that can be written and that no other game is using. The system frees the lock if the process dies.</summary>
public sealed class DataFolder : IDisposable
{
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
            return new DataFolder(path, Lock(path));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartupException($"The data folder '{path}' cannot be written: {exception.Message}");
        }
    }

    public GameSettings ReadSettings()
    {
        try
        {
            return GameSettings.Read(Path);
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            throw new StartupException($"{GameSettings.FileName} in '{Path}' cannot be read: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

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
