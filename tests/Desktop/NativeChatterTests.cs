using System.Runtime.InteropServices;
using System.Text;
using Tavik.Desktop.Window;

namespace Tavik.Tests.Desktop;

// The capture takes the process's error stream for a moment: what another test printed then would be caught with it.
[Collection(typeof(RunsAlone))]
public sealed partial class NativeChatterTests
{
    [Fact]
    public void WhatNativeCodePrintsWhileACallRunsIsHeldBackAndReturned()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The error stream is only redirected where libraries print to it.");
        (int result, string printed) = NativeChatter.Capture(() =>
        {
            byte[] line = Encoding.UTF8.GetBytes("cannot find card '0'\n");
            return (int)Write(2, line, line.Length);
        });

        Assert.Equal(21, result);
        Assert.Equal("cannot find card '0'", printed);
        Assert.Equal("", NativeChatter.Capture(() => 0).Printed);
    }

    [DllImport("libc", EntryPoint = "write")]
    private static extern nint Write(int descriptor, byte[] bytes, nint count);
}
