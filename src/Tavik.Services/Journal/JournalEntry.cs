using System.Text.Json;

namespace Tavik.Services.Journal;

/// <summary>One line of the journal: which service was told what, and when.</summary>
public sealed record JournalEntry(DateTimeOffset Time, string Source, string Name, IReadOnlyDictionary<string, JsonElement> Data);
