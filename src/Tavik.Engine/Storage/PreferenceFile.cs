using System.Text.Json;

namespace Tavik.Engine;

/// <summary>The preferences as one JSON object of texts, rewritten at every change.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly Dictionary<string, string> _values = Read(path);

    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (this[key] == value)
                return;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
            Write();
        }
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(_values));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return [];
            if (Parse(path) is { } values)
                return values;
            Log.Error($"The preferences were damaged and are kept as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
        }
        return [];
    }

    // A file longer than any that the game writes is damaged too, whatever it holds.
    private static Dictionary<string, string>? Parse(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(BoundedFile.ReadAllBytes(path, BoundedFile.SmallFileBytes));
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            return null;
        }
    }
}
