using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Tavik.Game.Online;

/// <summary>
/// A large section of the cloud record as it travels and is kept: its JSON text compressed, written in Base64 behind a mark that no
/// JSON text begins with. A large bag compresses about eightfold, so that a save of a hundred thousand pieces goes up in one request
/// of under 3 MB, which a server of an earlier build takes too. A smaller section stays the JSON text that every build reads.
/// </summary>
internal static class PackedSection
{
    /// <summary>The mark before a packed section's Base64.</summary>
    public const string Mark = "br:";

    /// <summary>
    /// The shortest section text that is packed: a save of a few thousand pieces crosses it, and below it a record stays as every
    /// earlier build wrote and reads it.
    /// </summary>
    public const int PackFrom = 64 << 10;

    // Past this quality the time grows much faster than the record shrinks: 5 packs a hundred thousand pieces in about 0.4 s.
    private const int Quality = 5;
    private const int Window = 22;

    /// <summary>The text as the record carries it.</summary>
    public static string Pack(string json)
    {
        if (json.Length < PackFrom)
            return json;
        byte[] plain = Encoding.UTF8.GetBytes(json);
        byte[] packed = new byte[BrotliEncoder.GetMaxCompressedLength(plain.Length)];
        using var encoder = new BrotliEncoder(Quality, Window);
        if (encoder.Compress(plain, packed, out _, out int written, isFinalBlock: true) != System.Buffers.OperationStatus.Done)
            return json;
        return Mark + Convert.ToBase64String(packed, 0, written);
    }

    /// <summary>The section's JSON text, whether the record carried it packed or plain.</summary>
    /// <exception cref="JsonException">A packed text that does not unpack, or that would unpack to more than a save holds.</exception>
    public static string Unpack(string text)
    {
        if (!text.StartsWith(Mark, StringComparison.Ordinal))
            return text;
        try
        {
            using var packed = new MemoryStream(Convert.FromBase64String(text[Mark.Length..]));
            using var brotli = new BrotliStream(packed, CompressionMode.Decompress);
            using var plain = new MemoryStream();
            // No section is larger than the save that holds it; a record that claims more is damaged, and is read no further.
            byte[] chunk = new byte[64 << 10];
            while (brotli.Read(chunk) is > 0 and int read)
            {
                if (plain.Length + read > JsonManager_Sub.MostSaveBytes)
                    throw new JsonException("A packed section of the cloud record unpacks to more than a save holds.");
                plain.Write(chunk, 0, read);
            }
            return Encoding.UTF8.GetString(plain.GetBuffer(), 0, (int)plain.Length);
        }
        // The decoder tells damage it meets in the stream as an invalid operation, and a stream that ends too soon as invalid data.
        catch (Exception error) when (error is FormatException or InvalidDataException or InvalidOperationException)
        {
            throw new JsonException("A packed section of the cloud record is damaged.", error);
        }
    }
}
