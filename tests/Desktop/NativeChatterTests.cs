using System.Runtime.InteropServices;
using System.Text;
using Tavik.Desktop.Startup;
using Tavik.Desktop.Window;

namespace Tavik.Tests.Desktop;

// The capture takes the process's error stream for a moment: what another test printed then would be caught with it. One test
// also moves the temporary folder away.
[Collection(typeof(RunsAlone))]
public sealed partial class NativeChatterTests
{
    // Without a temporary folder to hold it, what is printed stays on the error stream, and the call still runs.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatNativeCodePrintsWhileACallRunsIsHeldBackAndReturned(bool hasTemporaryFolder)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The error stream is only redirected where libraries print to it.");
        string? temporary = Environment.GetEnvironmentVariable("TMPDIR");
        if (!hasTemporaryFolder)
            Environment.SetEnvironmentVariable("TMPDIR", Path.Combine(Path.GetTempPath(), $"missing-{Guid.NewGuid():N}"));
        try
        {
            // Where nothing can be held back, the call prints nothing, so as not to print on the tests' console.
            byte[] line = Encoding.UTF8.GetBytes(hasTemporaryFolder ? "cannot find card '0'\n" : "");
            (int result, string printed) = NativeChatter.Capture(() => (int)Write(2, line, line.Length));

            Assert.Equal(line.Length, result);
            Assert.Equal(hasTemporaryFolder ? "cannot find card '0'" : "", printed);
            Assert.Equal("", NativeChatter.Capture(() => 0).Printed);
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", temporary);
        }
    }

    // The other side: a machine with sound writes nothing at all.
    [Theory]
    [InlineData(false, false, "Warning There is no sound device; the game plays silent.")]
    [InlineData(false, true, "Trace The sound system said: cannot find card '0' / Unknown PCM default|Warning There is no sound device; the game plays silent.")]
    [InlineData(true, false, "")]
    public void TheSoundLibrarysOwnWordsGoInOnlyWithTheTraces(bool hasDevice, bool traces, string written)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The error stream is only redirected where libraries print to it.");
        using var folder = new ScratchFolder();
        using (var log = new FileLog(folder.Path, TimeProvider.System, traces))
        {
            byte[] said = Encoding.UTF8.GetBytes(hasDevice ? "" : "cannot find card '0'\nUnknown PCM default\n");
            object? device = SoundStart.Open(() => Write(2, said, said.Length) >= 0 && hasDevice ? new object() : null, log);
            Assert.Equal(hasDevice, device is not null);
        }

        string path = Path.Combine(folder.Path, FileLog.FileName);
        string[] lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        Assert.Equal(written.Split('|', StringSplitOptions.RemoveEmptyEntries), lines.Select(line => line[24..]));
    }

    [DllImport("libc", EntryPoint = "write")]
    private static extern nint Write(int descriptor, byte[] bytes, nint count);
}
