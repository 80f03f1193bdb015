using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Services.Journal;

/// <summary>The JSON-lines file that all reporting services write to. When it is full, its older half is dropped.</summary>
public sealed class EventJournal(string dataFolder, TimeProvider clock, int maxBytes = EventJournal.DefaultMaxBytes)
{
    public const string FileName = "journal.jsonl";
    public const int DefaultMaxBytes = 1 << 20;

    private const byte LineEnd = (byte)'\n';

    private static readonly JsonSerializerOptions s_json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
    };

    public string FilePath { get; } = Path.Combine(dataFolder, FileName);

    /// <summary>Appends one event. A report is never worth stopping the game for, so a disk fault only answers false.</summary>
    public bool Write(string source, string name, IEnumerable<KeyValuePair<string, object?>>? data = null)
    {
        var fields = new Dictionary<string, object?>();
        foreach ((string key, object? value) in data ?? [])
            fields[key] = value;
        byte[] line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { time = clock.GetUtcNow(), source, name, data = fields }, s_json) + "\n");
        if (line.Length > maxBytes / 2)
            return false;

        try
        {
            Append(line);
            return true;
        }
        // A pipe in the file's place opens without waiting, and then cannot be sought in.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The kept events, oldest first, of one source or of all. A line torn by a crash is skipped.</summary>
    public IReadOnlyList<JournalEntry> Read(string? source = null) => File.Exists(FilePath)
        ? [.. File.ReadLines(FilePath).Select(Parse).OfType<JournalEntry>().Where(entry => source is null || entry.Source == source)]
        : [];

    private void Append(byte[] line)
    {
        Directory.CreateDirectory(dataFolder);
        using var file = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        if (file.Length + line.Length >= maxBytes)
            DropOlderHalf(file);
        if (file.Length > 0)
        {
            // A torn last line must not swallow the next one.
            file.Position = file.Length - 1;
            if (file.ReadByte() != LineEnd)
                file.WriteByte(LineEnd);
        }

        file.Write(line);
    }

    private void DropOlderHalf(FileStream file)
    {
        byte[] tail = new byte[Math.Min(file.Length, maxBytes / 2)];
        file.Position = file.Length - tail.Length;
        file.ReadExactly(tail);
        int firstLineEnd = Array.IndexOf(tail, LineEnd);
        file.SetLength(0);
        if (firstLineEnd >= 0)
            file.Write(tail.AsSpan(firstLineEnd + 1));
    }

    private static JournalEntry? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<JournalEntry>(line, s_json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
