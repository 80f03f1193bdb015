using System.Text.Json;

namespace Tavik.Engine;

/// <summary>All texts of one language by key. Its resource path is the language's code.</summary>
public sealed class TextTable(IReadOnlyDictionary<string, string> entries)
{
    public IReadOnlyDictionary<string, string> Entries { get; } = entries;

    /// <summary>Merges the flat JSON objects of a folder. A key may stand in one file only.</summary>
    public static TextTable Read(string folder)
    {
        Dictionary<string, string> entries = [];
        foreach (var (_, file) in Catalogue.FilesIn(folder, "*.json"))
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (!entries.TryAdd(entry.Name, entry.Value.GetString() ?? ""))
                    throw new InvalidDataException($"{file} defines '{entry.Name}' again.");
            }
        }
        return new TextTable(entries);
    }
}
