using System.Runtime.InteropServices;

namespace Tavik.Game.Data;

/// <summary>Why a save could not be written, in the terms that a player can act on.</summary>
public enum SaveFailureCause
{
    DiskFull,
    QuotaFull,
    ReadOnly,
    NotWritable,
    /// <summary>The record has grown past what a save file may hold; the disk is not to blame.</summary>
    TooLarge,
    Other,
}

/// <summary>
/// Reads the cause of a failed write from its exception. Each system reports it by its own numbers: the runtime passes on a Unix error
/// number as it stands, and a Windows error code inside an HRESULT, so a number means something only on the system that gave it.
/// </summary>
public static class SaveFailure
{
    private const int UnixNoSpace = 28;
    private const int UnixReadOnlyFileSystem = 30;
    private const int LinuxQuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsQuotaExceeded = unchecked((int)0x8007050F);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    private static OSPlatform ThisSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    public static SaveFailureCause CauseOf(Exception failure) => CauseOn(ThisSystem, failure);

    /// <summary>The cause, as the exception would mean it on <paramref name="system"/>.</summary>
    public static SaveFailureCause CauseOn(OSPlatform system, Exception failure) => failure switch
    {
        SaveTooLargeException => SaveFailureCause.TooLarge,
        // Permissions, on every system; a read-only file on Windows too.
        UnauthorizedAccessException => SaveFailureCause.NotWritable,
        IOException { HResult: var code } when system == OSPlatform.Windows => code switch
        {
            WindowsDiskFull or WindowsHandleDiskFull => SaveFailureCause.DiskFull,
            WindowsQuotaExceeded => SaveFailureCause.QuotaFull,
            WindowsWriteProtected => SaveFailureCause.ReadOnly,
            _ => SaveFailureCause.Other,
        },
        IOException { HResult: var code } when system == OSPlatform.Linux || system == OSPlatform.OSX => code switch
        {
            UnixNoSpace => SaveFailureCause.DiskFull,
            UnixReadOnlyFileSystem => SaveFailureCause.ReadOnly,
            LinuxQuotaExceeded when system == OSPlatform.Linux => SaveFailureCause.QuotaFull,
            MacQuotaExceeded when system == OSPlatform.OSX => SaveFailureCause.QuotaFull,
            _ => SaveFailureCause.Other,
        },
        _ => SaveFailureCause.Other,
    };
}
