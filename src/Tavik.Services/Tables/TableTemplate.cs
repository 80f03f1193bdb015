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

    private readonly string _path;
    private readonly List<(int? Rotation, Dictionary<string, JsonElement> Cells)> _rows = [];
    private readonly int _rotations;

    /// <exception cref="InvalidDataException">The file is not a template; the line names the file and, where it can, the row.</exception>
    public TableTemplate(string path)
    {
        _path = path;
        JsonElement root;
        try
        {
            root = JsonElement.Parse(File.ReadAllBytes(path));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The table template {path} is not JSON: {error.Message}", error);
        }
        Flatten(root, []);
        _rotations = (_rows.Max(row => row.Rotation) ?? 0) + 1;
    }

    public IEnumerable<JsonObject> FixedRows() => Copies(rotation: null);

    public IEnumerable<JsonObject> RowsOfPeriod(long index) => Copies((int)(index % _rotations));

    /// <summary>Requires of each row, or of each rotating row, that the cell is a whole number from 0 to <paramref name="max"/>.</summary>
    public void RequireWholeNumber(string cell, int max, bool ofRotatingRowsOnly)
    {
        for (int i = 0; i < _rows.Count; i++)
        {
            if (ofRotatingRowsOnly && _rows[i].Rotation is null)
                continue;
            if (!_rows[i].Cells.TryGetValue(cell, out JsonElement value) || value.ValueKind != JsonValueKind.Number
                || !value.TryGetInt32(out int number) || number < 0 || number > max)
            {
                throw Fault(i, $"the cell {cell} is {(_rows[i].Cells.ContainsKey(cell) ? value.GetRawText() : "missing")}, " +
                    $"and it must be a whole number from 0 to {max}");
            }
        }
    }

    /// <summary>Requires of each row that holds the cell that it is a text.</summary>
    public void RequireText(string cell)
    {
        for (int i = 0; i < _rows.Count; i++)
        {
            if (_rows[i].Cells.TryGetValue(cell, out JsonElement value) && value.ValueKind != JsonValueKind.String)
                throw Fault(i, $"the cell {cell} is {value.GetRawText()}, and it must be a text");
        }
    }

    private static JsonNode? ToNode(JsonElement cell) =>
        cell.ValueKind == JsonValueKind.Array ? JsonArray.Create(cell) : JsonValue.Create(cell);

    // Rows are counted from 1 in the order of the file, as the shared cells above them are spread over them.
    private InvalidDataException Fault(int row, string what) => new($"The table template {_path}, row {row + 1}: {what}.");

    private IEnumerable<JsonObject> Copies(int? rotation) => _rows
        .Where(row => row.Rotation == rotation)
        .Select(row => new JsonObject(row.Cells.Select(cell => KeyValuePair.Create(cell.Key, ToNode(cell.Value)))));

    private void Flatten(JsonElement node, Dictionary<string, JsonElement> shared)
    {
        if (node.ValueKind != JsonValueKind.Object)
            throw Fault(_rows.Count, $"a row or a group of rows is {node.ValueKind}, and it must be an object");
        Dictionary<string, JsonElement> cells = new(shared);
        foreach (JsonProperty cell in node.EnumerateObject())
            cells[cell.Name] = cell.Value;

        if (cells.Remove(RowsKey, out JsonElement children))
        {
            if (children.ValueKind != JsonValueKind.Array)
                throw Fault(_rows.Count, $"the cell {RowsKey} is {children.ValueKind}, and it must be an array of rows");
            foreach (JsonElement child in children.EnumerateArray())
                Flatten(child, cells);
        }
        else if (!cells.Remove(RotationKey, out JsonElement rotation))
        {
            _rows.Add((null, cells));
        }
        else if (rotation.ValueKind == JsonValueKind.Number && rotation.TryGetInt32(out int turn) && turn >= 0)
        {
            _rows.Add((turn, cells));
        }
        else
        {
            throw Fault(_rows.Count, $"the cell {RotationKey} is {rotation.GetRawText()}, and it must be a whole number from 0");
        }
    }
}
