using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tavik;

/// <summary>
/// Reads a file whole, up to a number of bytes that the game never writes more of. Whatever stands in a file's place, a device that
/// never ends or a file grown past any the game made, costs no more memory than that; a pipe is refused at once, where opening it
/// would wait for a writer that never comes. The engine and the services share this one reader, each compiling it in.
/// </summary>
#pragma warning disable IDE0040 // Each project that compiles it in says how far it reaches.
static partial class BoundedFile
#pragma warning restore IDE0040
{
    /// <summary>The most that a file of settings, preferences or names holds: each is a few hundred bytes as the game writes it.</summary>
    public const int SmallFileBytes = 1 << 20;

    private const int ReadOnly = 0, WriteOnly = 1;
    private const int LinuxNoWait = 0x800, LinuxCloseOnExec = 0x80000;
    private const int MacNoWait = 0x4, MacCloseOnExec = 0x1000000;
    private const int NoSuchFile = 2, NoAccess = 13, NotPermitted = 1, FromHere = 1;
    private const int EmptyPath = 0x1000, TypeOnly = 0x1, StatusBytes = 256, ModeAt = 28, TypeBits = 0xF000;

    /// <exception cref="InvalidDataException">The file holds more than <paramref name="mostBytes"/>; none of it is kept.</exception>
    /// <exception cref="IOException">The file cannot be read, or is no plain file.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read by this user.</exception>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        using var stream = new FileStream(OpenToRead(path), FileAccess.Read, bufferSize: 0);
        // A length that the system gives spares the read of a file too long; a device gives none, and is read only up to the bound.
        long length = stream.CanSeek ? stream.Length : 0;
        if (length > mostBytes)
            throw TooLong(path, mostBytes);
        // One byte beyond the length tells the end without growing the buffer.
        byte[] bytes = new byte[Math.Min(Math.Max(length + 1, 4096), mostBytes + 1L)];
        int read = 0;
        while (true)
        {
            if (read == bytes.Length)
            {
                if (read > mostBytes)
                    throw TooLong(path, mostBytes);
                Array.Resize(ref bytes, (int)Math.Min((long)read * 2, mostBytes + 1L));
            }
            int got = ReadSome(stream, path, bytes.AsSpan(read));
            if (got == 0)
                return read == bytes.Length ? bytes : bytes[..read];
            read += got;
        }
    }

    // A stream made on a handle knows no path, and its failure would name none.
    private static int ReadSome(FileStream stream, string path, Span<byte> into)
    {
        try
        {
            return stream.Read(into);
        }
        catch (IOException fault) when (fault is not FileNotFoundException)
        {
            throw new IOException($"{path} cannot be read: {fault.Message.TrimEnd('.')}.", fault);
        }
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path, int mostBytes)
    {
        // As the framework's own reading of a text file, a byte-order mark chooses the encoding and is left out.
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, mostBytes)), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Opens an existing file to read, without waiting. What was opened is told from the handle, not from the path, so that whatever
    /// came into the file's place after a look at it is refused as well: only a plain file, or a device, which is read only up to a bound.
    /// </summary>
    /// <exception cref="IOException">It is missing, a pipe, a socket or a folder, or cannot be opened.</exception>
    public static SafeFileHandle OpenToRead(string path) => Open(path, ReadOnly, FileMode.Open, FileAccess.Read);

    /// <summary>Opens a plain file to add to it, made if it is missing, without waiting: a pipe in its place is refused, read or not.</summary>
    /// <exception cref="IOException">Something other than a plain file stands in its place, or it cannot be opened.</exception>
    public static SafeFileHandle OpenToAppend(string path)
    {
        try
        {
            return Open(path, WriteOnly, FileMode.Open, FileAccess.Write);
        }
        catch (FileNotFoundException)
        {
            // Made only where nothing stands, so that nothing that came meanwhile is opened in the file's place.
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        }
    }

    private static SafeFileHandle Open(string path, int access, FileMode mode, FileAccess fileAccess)
    {
        int? flags = OperatingSystem.IsLinux() ? LinuxNoWait | LinuxCloseOnExec : OperatingSystem.IsMacOS() ? MacNoWait | MacCloseOnExec : null;
        if (flags is null)
            return File.OpenHandle(path, mode, fileAccess, FileShare.Read);
        int descriptor = OpenFile(path, access | flags.Value);
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (KindOf(handle) is { } kind)
        {
            handle.Dispose();
            throw new IOException($"{path} is {kind}, not a file: move it out of its folder.");
        }
        return handle;
    }

    // Null for a plain file or a device, which is read only up to the bound; a pipe or a socket would be waited on. Where the status
    // cannot be had, they are told by being unseekable.
    private static string? KindOf(SafeFileHandle handle)
    {
        if (OperatingSystem.IsLinux() && LinuxKindOf(handle) is (true, var kind))
            return kind;
        return Seek(handle, 0, FromHere) < 0 ? "a pipe or a socket" : null;
    }

    // The kind by the handle's own status; not known where the call is missing or filtered out, as some containers do.
    private static (bool Known, string? Kind) LinuxKindOf(SafeFileHandle handle)
    {
        byte[] status = new byte[StatusBytes];
        try
        {
            if (StatusOf((int)handle.DangerousGetHandle(), "", EmptyPath, TypeOnly, status) != 0)
                return (false, null);
        }
        catch (EntryPointNotFoundException)
        {
            return (false, null);
        }
        return (true, (BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(ModeAt)) & TypeBits) switch
        {
            0x8000 or 0x2000 or 0x6000 => null,
            0x4000 => "a folder",
            0x1000 => "a pipe",
            0xC000 => "a socket",
            _ => "of a kind unknown",
        });
    }

    private static Exception Failure(string path, int code) => code switch
    {
        NoSuchFile => new FileNotFoundException($"Could not find file '{path}'.", path),
        NoAccess or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(code)}.", code),
    };

    private static InvalidDataException TooLong(string path, int mostBytes) =>
        new($"{Path.GetFileName(path)} holds more than {mostBytes.ToString(CultureInfo.InvariantCulture)} bytes, "
            + "more than the game ever writes there.");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "lseek", SetLastError = true)]
    private static extern long Seek(SafeFileHandle file, long offset, int whence);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOf(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
