namespace Tavik.Tests.Engine;

public sealed class AtomicFileSetTests : IDisposable
{
    private static readonly string[] s_names = ["first", "second"];

    private readonly string _folder = Directory.CreateTempSubdirectory("tavik-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // A folder in the way of a file cuts the replacement off at that file.
    [Theory]
    [InlineData("second" + AtomicFileSet.DraftSuffix, 1)]
    [InlineData(AtomicFileSet.ListName, 1)]
    [InlineData("first", 2)]
    [InlineData("second", 2)]
    public void AReplacementThatIsCutOffLeavesAllOldOrAllNew(string cutAt, byte expected)
    {
        Write(1);
        string obstacle = Path.Combine(_folder, cutAt);
        File.Delete(obstacle);
        Directory.CreateDirectory(obstacle);

        Assert.True(Assert.ThrowsAny<Exception>(() => Write(2)).IsFileError());
        Directory.Delete(obstacle);
        AtomicFileSet.Complete(_folder);

        Assert.All(s_names, name => Assert.Equal([expected], File.ReadAllBytes(Path.Combine(_folder, name))));
    }

    private void Write(byte content) => AtomicFileSet.Write(_folder, [.. s_names.Select(name => (name, new[] { content }))]);
}
