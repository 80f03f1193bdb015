using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavik.Workbench.Generators;

/// <summary>Writes a table with one row to a line, so that a change shows as the rows it touches.</summary>
public static class TableText
{
    private static readonly JsonSerializerOptions s_json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of(IEnumerable<object> rows) =>
        $"[\n{string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row, s_json)))}\n]\n";
}
