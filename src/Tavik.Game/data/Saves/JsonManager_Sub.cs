using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tavik.Game.Data;

/// <summary>The save files' format: a record's JSON as UTF-8, enciphered with AES-128 in CBC mode, and nothing else.</summary>
public static class JsonManager_Sub
{
    /// <summary>
    /// The most that the game writes in a save file. A piece of equipment takes about 168 bytes, so this is some 125,000 pieces,
    /// more than years of daily play gather (saves.md reckons how many), and the cloud record takes a save of this size packed
    /// (<see cref="Tavik.Services.Accounts.AccountProtocol.MaxRecordBytes"/>) with a fifth to spare: a bag of random ids and
    /// levels packs to about 20 bytes a piece, so at 24 MB the record would have been full to within a hundredth, and a bag that
    /// packs a little worse would have stayed off the cloud. A save that would be longer is not written, and the last one stays
    /// (<see cref="SaveTooLargeException"/>). Builds before this one kept to 16 MB, and sometimes wrote a little past it.
    /// </summary>
    public const int MostWrittenSaveBytes = 20 << 20;

    /// <summary>
    /// The most that the game reads from a save file: what it writes, with room to spare, so that no file that a build wrote is
    /// refused. A longer one is damaged without being read, as it would cost the memory of many saves to read it.
    /// </summary>
    public const int MostSaveBytes = 32 << 20;

    private static byte[] currentKey => Encoding.ASCII.GetBytes(TavikGame.Settings.SaveKey);

    private static byte[] currentIV => Encoding.ASCII.GetBytes(TavikGame.Settings.SaveVector);

    /// <summary>Replaces the file in one step, so a failed or interrupted write leaves the previous save whole.</summary>
    public static void SaveData(string filePath, object obj) => AtomicFile.Write(filePath, Encipher(obj));

    /// <summary>A record as its file holds it.</summary>
    /// <exception cref="SaveTooLargeException">The file would be longer than any that the game writes.</exception>
    public static byte[] Encipher(object record)
    {
        byte[] bytes = AesEncryption(RecordJson.Write(record), currentKey, currentIV)
            ?? throw new CryptographicException($"{record.GetType().Name} could not be enciphered.");
        return bytes.Length <= MostWrittenSaveBytes ? bytes : throw new SaveTooLargeException(record.GetType().Name, bytes.Length);
    }

    /// <summary>The record in a save file; null when the file is missing or empty. A damaged file, or one of another shape, throws.</summary>
    /// <exception cref="InvalidDataException">The file is longer than any save.</exception>
    public static T? LoadData<T>(string filePath) where T : class
    {
        if (Refuse(!File.Exists(filePath), "文件不存在，请检查路径是否有误！"))
            return null;

        byte[] bytes = BoundedFile.ReadAllBytes(filePath, MostSaveBytes);
        if (Refuse(bytes.Length == 0, "无数据！"))
            return null;
        return AesDecrypt(bytes, currentKey, currentIV) is { } json ? RecordJson.ReadWhole<T>(json) : null;
    }

    /// <summary>
    /// Whether the key and vector open a save file's bytes, as the loader reads them, to JSON: so the file was written with them, even
    /// if its record is damaged. The start asks this before it loads anything, and must not disagree with the loader.
    /// </summary>
    public static bool Opens(byte[] bytes, string key, string vector)
    {
        try
        {
            using JsonDocument _ = JsonDocument.Parse(AesDecrypt(bytes, Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(vector)) ?? "");
            return true;
        }
        catch (Exception fault) when (fault is CryptographicException or JsonException)
        {
            return false;
        }
    }

    public static byte[]? AesEncryption(string targetStr, byte[] key, byte[] iv)
    {
        if (Refuse(targetStr.Length == 0, "目标内容为空！") || RefuseCipher(key, iv))
            return null;

        using Aes aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(targetStr), iv);
    }

    public static string? AesDecrypt(byte[] targetBtData, byte[] key, byte[] iv)
    {
        if (Refuse(targetBtData.Length == 0, "解密数据为空！") || RefuseCipher(key, iv))
            return null;

        using Aes aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(targetBtData, iv)).TrimStart('\uFEFF');
    }

    private static bool RefuseCipher(byte[] key, byte[] iv) =>
        Refuse(key.Length == 0, "输入密钥为空！") || Refuse(iv.Length == 0, "输入初始化向量为空！");

    private static bool Refuse(bool isFaulty, string message)
    {
        if (isFaulty)
            Log.Error(message);
        return isFaulty;
    }
}
