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

    private const int CurrentFolder = -100, TypeAndSize = 0x1 | 0x200, NoSuchFile = 2;
    private const int StatusBytes = 256, ModeAt = 28, TypeBits = 0xF000;
    private const string Nowhere = "nowhere";

    private static bool s_hasStatus = true;

    /// <summary>
    /// Why the file that stands at the path cannot be read; null when it can, or when nothing stands there. A file that holds more than
    /// <paramref name="mostBytes"/> is refused as well, before anything is read.
    /// </summary>
    public static Trouble? WhyUnreadable(string path, long? mostBytes = null)
    {
        try
        {
            string? kind = OperatingSystem.IsLinux() && s_hasStatus ? LinuxKindOf(path) : Directory.Exists(path) ? "a folder" : null;
            if (kind is not null)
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

    private static Trouble NotAFile(string path, string kind)
    {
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
    private static string? LinuxKindOf(string path)
    {
        byte[] status = new byte[StatusBytes];
        int result;
        try
        {
            result = StatusOf(CurrentFolder, path, 0, TypeAndSize, status);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: the file is opened without waiting and told by whether it can be sought in, as elsewhere.
            s_hasStatus = false;
            return Directory.Exists(path) ? "a folder" : null;
        }
        if (result != 0)
        {
            int code = Marshal.GetLastPInvokeError();
            if (code != NoSuchFile)
                throw new IOException(Marshal.GetPInvokeErrorMessage(code), code);
            // A link that leads nowhere still stands in the file's place.
            return new FileInfo(path).LinkTarget is null ? null : Nowhere;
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
