/*
 * Checks that replacing a set of files gives either the old contents or the new ones, never a
 * mixture. One test blocks a chosen file with a folder to stop a write halfway and then lets
 * Complete settle the rest. The other mounts a tiny disk, fills it and looks at what failed writes
 * leave behind. The byte written tells the generations apart.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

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

        // Expected is 1 where the write stops at a draft or at the list, since nothing was
        // replaced yet. Once the list stands, a stop at first or second is carried through by
        // Complete, which gives 2.
        Assert.True(Assert.ThrowsAny<Exception>(() => Write(2)).IsFileError());
        Directory.Delete(obstacle);
        AtomicFileSet.Complete(_folder.Path);

        Assert.All(s_names, name => Assert.Equal([expected], File.ReadAllBytes(Path.Combine(_folder.Path, name))));
    }

    // Left, the draft of a write that failed would hold the space that the next write needs, and outlive the game. One that was there
    // before the write, as a cut-off write leaves it, is the start's to remove.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AWriteThatFailsOnAFullDiskLeavesTheOldFilesAndNoDraftOfItsOwn()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The small disk is made with Linux's means.");
        string disk = Path.Combine(_folder.Path, "disk");
        Directory.CreateDirectory(disk);
        // Mounting returns something other than 0 without the rights for it, and the test is then
        // skipped.
        Assert.SkipUnless(Mount("tavik", disk, "tmpfs", 0, "size=64k") == 0, "Only root may mount a small disk.");
        try
        {
            Write(disk, 1);
            // Stands for a draft from an earlier write that was cut off, so the failing write to
            // cut-off below must leave it there.
            File.WriteAllBytes(Path.Combine(disk, "cut-off" + AtomicFile.DraftSuffix), [9]);
            string filler = Fill(disk);
            byte[] large = new byte[16384];

            Assert.ThrowsAny<IOException>(() => AtomicFile.Write(Path.Combine(disk, "first"), large));
            Assert.ThrowsAny<IOException>(() => AtomicFileSet.Write(disk, [.. s_names.Select(name => (name, large))]));
            Assert.ThrowsAny<IOException>(() => AtomicFile.Write(Path.Combine(disk, "cut-off"), large));
            // The drafts of first and second are gone, and cut-off.tmp is the old one.
            Assert.Equal(["cut-off.tmp", "filler", "first", "second"], Directory.GetFiles(disk).Select(Path.GetFileName).Order());
            Assert.All(s_names, name => Assert.Equal([1], File.ReadAllBytes(Path.Combine(disk, name))));

            // Frees the space again, to show that the failures do not hinder a later write.
            File.Delete(filler);
            Write(disk, 2);
            Assert.All(s_names, name => Assert.Equal([2], File.ReadAllBytes(Path.Combine(disk, name))));
        }
        finally
        {
            // Must happen before Dispose removes the scratch folder, in which the disk is mounted.
            _ = Unmount(disk, Detach);
        }
    }

    private void Write(byte content) => Write(_folder.Path, content);

    private static void Write(string folder, byte content) => AtomicFileSet.Write(folder, [.. s_names.Select(name => (name, new[] { content }))]);

    /// <summary>
    /// Writes blocks of 4096 bytes until the disk refuses one. The exception is the way out of the
    /// loop, so less than a block is left and the 16384 bytes cannot fit.
    /// </summary>
    private static string Fill(string disk)
    {
        string filler = Path.Combine(disk, "filler");
        using var file = new FileStream(filler, FileMode.Create);
        try
        {
            while (true)
                file.Write(new byte[4096]);
        }
        catch (IOException)
        {
            return filler;
        }
    }

    private const int Detach = 2;

    [DllImport("libc", EntryPoint = "mount", SetLastError = true)]
    private static extern int Mount(string source, string target, string type, ulong flags, string options);

    [DllImport("libc", EntryPoint = "umount2", SetLastError = true)]
    private static extern int Unmount(string target, int flags);
}
