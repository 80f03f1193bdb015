using System.Text.Json;

namespace Tavik.Services;

/// <summary>A small JSON file of secrets: replaced atomically and readable by its owner alone.</summary>
public static class PrivateFile
{
    private static readonly JsonSerializerOptions s_json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The most that such a file holds, where a few logins, identities or payments take a few kilobytes.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>The stored value; null when the file is missing or damaged.</summary>
    /// <exception cref="IOException">The file cannot be read. Taken for missing, its secrets would be written over.</exception>
    /// <exception cref="UnauthorizedAccessException">The file belongs to another user.</exception>
    /// <exception cref="InvalidDataException">The file is longer than any that was written, a device for one; it stays as it is.</exception>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(BoundedFile.ReadAllBytes(path, MostBytes), s_json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void Write<T>(string path, T value)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        // The mode applies only to a file that is being created.
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        FileStream stream;
        try
        {
            stream = new FileStream(draft, options);
        }
        catch (IOException) when (File.Exists(draft))
        {
            // Made, but a file system that keeps no modes (FAT, for one) refused to set its own; it reads as it must anyway.
            stream = new FileStream(draft, FileMode.Truncate, FileAccess.Write);
        }
        using (stream)
            JsonSerializer.Serialize(stream, value, s_json);
        File.Move(draft, path, overwrite: true);
    }
}
