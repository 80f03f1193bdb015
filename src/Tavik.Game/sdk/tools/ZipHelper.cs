/*
 * Compresses bytes with gzip and wraps the result in Base64 where text is needed. The string
 * methods go through UTF-8 and the byte methods, and map null or empty text to empty text both
 * ways.
 */
using System.IO.Compression;
using System.Text;

namespace Tavik.Game.Sdk;

/// <summary>Packs bytes with gzip, and texts as Base64 of that.</summary>
public static class ZipHelper
{
    private const int Level = 6;
    private const int ChunkSize = 1024;

    public static byte[] Compress(byte[] rawData)
    {
        using var packed = new MemoryStream();
        // The inner using closes the gzip stream before the result is read, since closing writes
        // the last block and trailer.
        using (var gzip = new GZipStream(packed, new ZLibCompressionOptions { CompressionLevel = Level }))
            gzip.Write(rawData);
        return packed.ToArray();
    }

    public static byte[] Decompress(byte[] zippedData)
    {
        using var gzip = new GZipStream(new MemoryStream(zippedData), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        // ChunkSize is only the copy buffer and does not limit the result's size.
        gzip.CopyTo(raw, ChunkSize);
        return raw.ToArray();
    }

    public static string GZipCompressString(string? rawString) =>
        string.IsNullOrEmpty(rawString) ? "" : Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(rawString)));

    /// <summary>
    /// Malformed Base64 throws a FormatException, and bytes that are not gzip an
    /// InvalidDataException, so callers must expect both.
    /// </summary>
    public static string GZipDecompressString(string? zippedString) =>
        string.IsNullOrEmpty(zippedString) ? "" : Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(zippedString)));
}
