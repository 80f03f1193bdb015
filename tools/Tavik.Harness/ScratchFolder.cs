namespace Tavik.Harness;

/// <summary>A new, empty folder that is deleted with all in it. As a data folder it outlives the hosts which play in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tavik-").FullName;

    public ScratchFolder Copy()
    {
        var copy = new ScratchFolder();
        foreach (FileInfo file in new DirectoryInfo(Path).EnumerateFiles())
            file.CopyTo(System.IO.Path.Combine(copy.Path, file.Name));
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
