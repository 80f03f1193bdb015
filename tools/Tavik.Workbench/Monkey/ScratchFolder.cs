namespace Tavik.Workbench.Monkey;

/// <summary>A data folder that outlives the hosts which play in it.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tavik-monkey-").FullName;

    public ScratchFolder Copy()
    {
        var copy = new ScratchFolder();
        foreach (FileInfo file in new DirectoryInfo(Path).EnumerateFiles())
            file.CopyTo(System.IO.Path.Combine(copy.Path, file.Name));
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
