/*
 * Checks how the exception from a failed write becomes a SaveFailureCause. CauseOn is given the
 * system to judge by, so the rules for Linux, OSX and Windows are checked on whichever machine
 * runs the tests. CauseOf is given the exception alone and is tried with a real fault from the
 * machine itself, where it can produce one.
 */
using System.Runtime.InteropServices;

namespace Tavik.Tests.Game.Data;

public sealed class SaveFailureTests
{
    // What each system's runtime puts in the exception: Unix error numbers as they stand, Windows codes inside an HRESULT.
    [Theory]
    [InlineData("Linux", 28, SaveFailureCause.DiskFull)]
    [InlineData("Linux", 122, SaveFailureCause.QuotaFull)]
    [InlineData("Linux", 30, SaveFailureCause.ReadOnly)]
    [InlineData("Linux", 69, SaveFailureCause.Other)]
    [InlineData("Linux", 5, SaveFailureCause.Other)]
    [InlineData("OSX", 28, SaveFailureCause.DiskFull)]
    [InlineData("OSX", 69, SaveFailureCause.QuotaFull)]
    [InlineData("OSX", 30, SaveFailureCause.ReadOnly)]
    [InlineData("OSX", 122, SaveFailureCause.Other)]
    [InlineData("Windows", unchecked((int)0x80070070), SaveFailureCause.DiskFull)]
    [InlineData("Windows", unchecked((int)0x80070027), SaveFailureCause.DiskFull)]
    [InlineData("Windows", unchecked((int)0x8007050F), SaveFailureCause.QuotaFull)]
    [InlineData("Windows", unchecked((int)0x80070013), SaveFailureCause.ReadOnly)]
    [InlineData("Windows", 28, SaveFailureCause.Other)]
    [InlineData("Windows", unchecked((int)0x80070020), SaveFailureCause.Other)]
    public void TheCauseOfAFailedWriteIsReadFromTheNumberThatItsSystemGives(string system, int code, SaveFailureCause cause) =>
        Assert.Equal(cause, SaveFailure.CauseOn(OSPlatform.Create(system), new IOException("The write failed.", code)));

    /// <summary>
    /// The exception's type decides here, not its number, so the same three answers are expected on
    /// each system.
    /// </summary>
    [Theory]
    [InlineData("Linux")]
    [InlineData("OSX")]
    [InlineData("Windows")]
    public void PermissionsAreNotWritableARecordTooLargeIsToldAsSuchAndAnythingElseIsOther(string system)
    {
        Assert.Equal(SaveFailureCause.NotWritable, SaveFailure.CauseOn(OSPlatform.Create(system), new UnauthorizedAccessException()));
        Assert.Equal(SaveFailureCause.TooLarge, SaveFailure.CauseOn(OSPlatform.Create(system), new SaveTooLargeException("PlayerGameData", 1)));
        // This is an IOException too, so it shows that the kind alone does not make a disk fault:
        // its number matches none of those in the table above.
        Assert.Equal(SaveFailureCause.Other, SaveFailure.CauseOn(OSPlatform.Create(system), new DirectoryNotFoundException()));
    }

    [Fact]
    public void ThisSystemsOwnFullDiskIsToldAsFull()
    {
        Assert.SkipUnless(FullDevice.Exists, "Only some systems have a device that is always full.");
        using IDisposable device = FullDevice.Take();
        // One byte is enough, since the device refuses whatever is written to it. The fault
        // carries the number that the runtime really sets, unlike the hand-made exceptions above.
        var fault = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes(FullDevice.Path, new byte[1]));
        Assert.Equal(SaveFailureCause.DiskFull, SaveFailure.CauseOf(fault));
    }
}
