using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavik.Desktop.Startup;

/// <summary>
/// Tells whether a file can be read, without waiting and without reading more of it than one byte. Only a plain file, reached directly
/// or through links, is one: a pipe would hold up whoever opens it until something writes to it, which nothing ever does, and a device
/// such as /dev/zero never ends, so reading it whole would take every byte of memory.
/// </summary>
internal static partial class FileProbe
{
    private const int ReadOnly = 0;
    private const int LinuxNoWait = 0x800, LinuxCloseOnExec = 0x80000;
    private const int MacNoWait = 0x4, MacCloseOnExec = 0x1000000;

    private const int CurrentFolder = -100, TypeAndSize = 0x1 | 0x200, NoSuchFile = 2, LinkLoop = 40;
    // A container that filters the call out answers with one of these.
    private const int NotPermitted = 1, NoSuchCall = 38;
    private const int StatusBytes = 256, ModeAt = 28, TypeBits = 0xF000;
    private const string Nowhere = "nowhere", Loop = "a loop";

    private static bool s_hasStatus = true;

    /// <summary>
    /// Why the file that stands at the path cannot be read; null when it can, or when nothing stands there. A file that holds more than
    /// <paramref name="mostBytes"/> is refused as well, before anything is read.
    /// </summary>
    public static Trouble? WhyUnreadable(string path, long? mostBytes = null) =>
        WhyUnreadable(path, mostBytes, OperatingSystem.IsLinux() && s_hasStatus ? SystemStatus : null);

    /// <param name="status">Fills the status of what stands at the path, and gives 0 or the system's error number; null where there is none.</param>
    internal static Trouble? WhyUnreadable(string path, long? mostBytes, Func<string, byte[], int>? status)
    {
        try
        {
            if (KindAt(path, status) is { } kind)
                return NotAFile(path, kind);
            if (!File.Exists(path))
                return null;

            using SafeFileHandle handle = OpenWithoutWaiting(path);
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            if (!stream.CanSeek)
                return NotAFile(path, "a pipe or a device");
            if (stream.Length > mostBytes)
            {
                return new Trouble($"it holds {stream.Length.ToString(CultureInfo.InvariantCulture)} bytes, more than the "
                    + $"{mostBytes.Value.ToString(CultureInfo.InvariantCulture)} that the game ever writes there", IsAccess: false);
            }
            _ = stream.ReadByte();
            return null;
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            return new Trouble(fault.Message, IsAccess: true);
        }
    }

    /// <summary>
    /// Why what stands at the path is no plain file, for a file that the game only writes and never reads; null when it is one, or
    /// when nothing stands there.
    /// </summary>
    public static Trouble? WhyNotAFile(string path)
    {
        try
        {
            // A device, such as /dev/null, takes what is written and is never waited on.
            return KindAt(path, OperatingSystem.IsLinux() && s_hasStatus ? SystemStatus : null) is { } kind && !kind.EndsWith("device", StringComparison.Ordinal)
                ? NotAFile(path, kind)
                : null;
        }
        catch (Exception fault) when (fault.IsFileError())
        {
            // Whoever writes it finds out, and writes elsewhere.
            return null;
        }
    }

    private static string? KindAt(string path, Func<string, byte[], int>? status) =>
        status is not null && LinuxKindOf(path, status, out bool known) is var found && known ? found
        : Directory.Exists(path) ? "a folder" : null;

    private static Trouble NotAFile(string path, string kind)
    {
        if (kind == Loop)
            return new Trouble("it is a link in a loop of links, which leads to no file", IsAccess: false);
        string? target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
        string reason = (target, kind) switch
        {
            (null, _) => $"it is {kind}, not a file",
            (_, Nowhere) => $"it is a link to '{target}', which does not exist",
            _ => $"it is a link to '{target}', which is {kind}, not a file",
        };
        return new Trouble(reason, IsAccess: false);
    }

    // What stands at the path once links are followed: null for a plain file or for nothing at all, else what it is. A pipe is told
    // from a file without being opened, and a device without any of the effects that opening one may have.
    // Not known where the call cannot be made: the file is then opened without waiting and told by whether it can be sought in, as
    // on a system without the call.
    private static string? LinuxKindOf(string path, Func<string, byte[], int> statusOf, out bool known)
    {
        byte[] status = new byte[StatusBytes];
        int code;
        try
        {
            code = statusOf(path, status);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            code = NoSuchCall;
        }
        known = code is not (NotPermitted or NoSuchCall);
        if (!known)
        {
            if (statusOf == SystemStatus)
                s_hasStatus = false;
            return null;
        }
        if (code != 0)
        {
            return code switch
            {
                // A link that leads nowhere still stands in the file's place.
                NoSuchFile => new FileInfo(path).LinkTarget is null ? null : Nowhere,
                LinkLoop => Loop,
                _ => throw new IOException(Marshal.GetPInvokeErrorMessage(code), code),
            };
        }
        return (BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(ModeAt)) & TypeBits) switch
        {
            0x8000 => null,
            0x4000 => "a folder",
            0x1000 => "a pipe",
            0x2000 => "a character device",
            0x6000 => "a block device",
            0xC000 => "a socket",
            _ => "of a kind unknown",
        };
    }

    private static int SystemStatus(string path, byte[] status) =>
        StatusOf(CurrentFolder, path, 0, TypeAndSize, status) == 0 ? 0 : Marshal.GetLastPInvokeError();

    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        int? flags = OperatingSystem.IsLinux() ? LinuxNoWait | LinuxCloseOnExec : OperatingSystem.IsMacOS() ? MacNoWait | MacCloseOnExec : null;
        if (flags is null)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        int descriptor = Open(path, ReadOnly | flags.Value);
        if (descriptor < 0)
        {
            int code = Marshal.GetLastPInvokeError();
            throw new IOException(Marshal.GetPInvokeErrorMessage(code), code);
        }
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    // The layout of its result is the same on every processor, unlike that of stat.
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, [Out] byte[] status);

    /// <summary>Why a file cannot be read. Access is the player's to grant; anything else is only mended by moving the file away.</summary>
    public readonly record struct Trouble(string Reason, bool IsAccess);
}
