using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavik.Engine;

/// <summary>The preferences as one JSON object of texts, rewritten at every change.</summary>
internal sealed class PreferenceFile(string path)
{
    // Texts that hold JSON of their own, as the store's orders and the address look-up do, keep their quotes as two bytes each:
    // escaped as six, a file that an earlier writer kept short grew at every write of it.
    private static readonly JsonSerializerOptions s_json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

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
            // Written, a longer file would be refused at the next start, and every preference with it.
            byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(_values, s_json);
            if (bytes.Length > Preferences.MostFileBytes)
                throw new IOException($"They would take {bytes.Length.ToText()} bytes, more than the {Preferences.MostFileBytes.ToText()} that the game reads.");
            AtomicFile.Write(path, bytes);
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
            return JsonSerializer.Deserialize<Dictionary<string, string>>(BoundedFile.ReadAllBytes(path, Preferences.MostFileBytes));
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            return null;
        }
    }
}
