namespace Tavik.Tests.Engine;

public sealed class AtomicFileSetTests : IDisposable
{
    private static readonly string[] s_names = ["first", "second"];

    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // A folder in the way of a file cuts the replacement off at that file.
    [Theory]
    [InlineData("second" + AtomicFileSet.DraftSuffix, 1)]
    [InlineData(AtomicFileSet.ListName, 1)]
    [InlineData("first", 2)]
    [InlineData("second", 2)]
    public void AReplacementThatIsCutOffLeavesAllOldOrAllNew(string cutAt, byte expected)
    {
        Write(1);
        string obstacle = Path.Combine(_folder.Path, cutAt);
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);

        Assert.True(Assert.ThrowsAny<Exception>(() => Write(2)).IsFileError());
        Directory.Delete(obstacle);
        AtomicFileSet.Complete(_folder.Path);

        Assert.All(s_names, name => Assert.Equal([expected], File.ReadAllBytes(Path.Combine(_folder.Path, name))));
    }

    private void Write(byte content) => AtomicFileSet.Write(_folder.Path, [.. s_names.Select(name => (name, new[] { content }))]);
}
