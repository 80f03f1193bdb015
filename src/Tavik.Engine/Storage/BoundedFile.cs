namespace Tavik.Engine;

/// <summary>
/// Reads a file whole, up to a number of bytes that the game never writes more of. Whatever stands in a file's place, a device that
/// never ends or a file grown past any the game made, costs no more memory than that.
/// </summary>
public static class BoundedFile
{
    /// <summary>The most that a file of settings, preferences or names holds: each is a few hundred bytes as the game writes it.</summary>
    public const int SmallFileBytes = 1 << 20;

    /// <exception cref="InvalidDataException">The file holds more than <paramref name="mostBytes"/>; none of it is kept.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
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
            int got = stream.Read(bytes, read, bytes.Length - read);
            if (got == 0)
                return read == bytes.Length ? bytes : bytes[..read];
            read += got;
        }
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path, int mostBytes)
    {
        // As the framework's own reading of a text file, a byte-order mark chooses the encoding and is left out.
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, mostBytes)), System.Text.Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static InvalidDataException TooLong(string path, int mostBytes) =>
        new($"{Path.GetFileName(path)} holds more than {mostBytes.ToString(System.Globalization.CultureInfo.InvariantCulture)} bytes, "
            + "more than the game ever writes there.");
}
