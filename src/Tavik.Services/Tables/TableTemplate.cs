using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavik.Services.Tables;

/// <summary>
/// An undated table. An object with "rows" shares its other cells with everything below it; a row with a "rotation" is
/// served in the periods whose turn that is, and any other row always.
/// </summary>
internal sealed class TableTemplate
{
    private const string RowsKey = "rows";
    private const string RotationKey = "rotation";

    private readonly List<(int? Rotation, Dictionary<string, JsonElement> Cells)> _rows = [];
    private readonly int _rotations;

    public TableTemplate(string path)
    {
        Flatten(JsonElement.Parse(File.ReadAllBytes(path)), []);
        _rotations = (_rows.Max(row => row.Rotation) ?? 0) + 1;
    }

    public IEnumerable<JsonObject> FixedRows() => Copies(rotation: null);

    public IEnumerable<JsonObject> RowsOfPeriod(long index) => Copies((int)(index % _rotations));

    private static JsonNode? ToNode(JsonElement cell) =>
        cell.ValueKind == JsonValueKind.Array ? JsonArray.Create(cell) : JsonValue.Create(cell);

    private IEnumerable<JsonObject> Copies(int? rotation) => _rows
        .Where(row => row.Rotation == rotation)
        .Select(row => new JsonObject(row.Cells.Select(cell => KeyValuePair.Create(cell.Key, ToNode(cell.Value)))));

    private void Flatten(JsonElement node, Dictionary<string, JsonElement> shared)
    {
        Dictionary<string, JsonElement> cells = new(shared);
        foreach (JsonProperty cell in node.EnumerateObject())
            cells[cell.Name] = cell.Value;

        if (cells.Remove(RowsKey, out JsonElement children))
        {
            foreach (JsonElement child in children.EnumerateArray())
                Flatten(child, cells);
        }
        else
        {
            _rows.Add((cells.Remove(RotationKey, out JsonElement rotation) ? rotation.GetInt32() : null, cells));
        }
    }
}
