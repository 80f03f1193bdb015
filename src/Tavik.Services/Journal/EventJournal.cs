using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Services.Journal;

/// <summary>
/// The JSON-lines file that all reporting services write to. When it is full, its older half is dropped. It stays open between
/// events, since a grant of many pieces reports each, and written through, so that a kill loses none that were written.
/// </summary>
public sealed class EventJournal(string dataFolder, TimeProvider clock, int maxBytes = EventJournal.DefaultMaxBytes) : IDisposable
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

    private readonly Lock _lock = new();
    private FileStream? _file;
    private long _endOfLastEvent = -1;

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

        lock (_lock)
        {
            try
            {
                Append(_file ??= Open(), line);
                return true;
            }
            // A pipe in the file's place opens without waiting, and then cannot be sought in. Whatever failed, the next event opens
            // the file again, as it may be a file again by then.
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                Close();
                return false;
            }
        }
    }

    /// <summary>The kept events, oldest first, of one source or of all. A line torn by a crash is skipped.</summary>
    public IReadOnlyList<JournalEntry> Read(string? source = null)
    {
        if (!File.Exists(FilePath))
            return [];
        // Beside the open file of the writer, which may go on writing.
        using var reader = new StreamReader(new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        List<JournalEntry> entries = [];
        for (string? line; (line = reader.ReadLine()) is not null;)
        {
            if (Parse(line) is { } entry && (source is null || entry.Source == source))
                entries.Add(entry);
        }
        return entries;
    }

    public void Dispose()
    {
        lock (_lock)
            Close();
    }

    // Others may write to it too, as a second game on the same folder would, so its length is asked for at every event.
    private FileStream Open()
    {
        Directory.CreateDirectory(dataFolder);
        return new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
        _endOfLastEvent = -1;
    }

    private void Append(FileStream file, byte[] line)
    {
        long length = file.Length;
        if (length + line.Length >= maxBytes)
        {
            DropOlderHalf(file);
            length = file.Length;
        }
        // A torn last line must not swallow the next one. A file that ends where the last event ended it ends a line.
        file.Position = length;
        if (length > 0 && length != _endOfLastEvent)
        {
            file.Position = length - 1;
            if (file.ReadByte() != LineEnd)
                file.WriteByte(LineEnd);
        }

        file.Write(line);
        _endOfLastEvent = file.Position;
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
