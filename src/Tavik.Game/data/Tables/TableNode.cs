using System.Globalization;
using System.Text.Json;

namespace Tavik.Game.Data;

/// <summary>
/// A table, a row or a cell. Reading never fails: what is missing reads as 0, false, no children or the text "null".
/// </summary>
public readonly struct TableNode
{
    private readonly JsonElement _element;

    private TableNode(JsonElement element) => _element = element;

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static TableNode Parse(string json) => string.IsNullOrWhiteSpace(json) ? default : new TableNode(JsonElement.Parse(json));

    public JsonValueKind Kind => _element.ValueKind;

    public int Count => Kind == JsonValueKind.Array ? _element.GetArrayLength() : 0;

    public IEnumerable<TableNode> Children =>
        Kind == JsonValueKind.Array ? _element.EnumerateArray().Select(child => new TableNode(child)) : [];

    public IEnumerable<string> Keys => Kind == JsonValueKind.Object ? _element.EnumerateObject().Select(cell => cell.Name) : [];

    public TableNode this[int position] => position >= 0 && position < Count ? new TableNode(_element[position]) : default;

    public TableNode this[string key] =>
        Kind == JsonValueKind.Object && _element.TryGetProperty(key, out JsonElement cell) ? new TableNode(cell) : default;

    /// <summary>The JSON form without its outer quotes, so backslashes, quotes and control characters stay escaped.</summary>
    public string Text => Kind switch
    {
        JsonValueKind.Undefined => "null",
        JsonValueKind.String => string.Concat(_element.GetString()!.Select(Escape)).Trim('"'),
        JsonValueKind.Number => Double.ToString(CultureInfo.InvariantCulture),
        _ => _element.GetRawText(),
    };

    public double Double => Kind switch
    {
        JsonValueKind.Number => _element.GetDouble(),
        JsonValueKind.String when double.TryParse(_element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && double.IsFinite(number) => number,
        _ => 0,
    };

    public float Float => (float)Double;

    public int Int => (int)Double;

    public long Long => (long)Double;

    /// <summary>Any number reads as true, 0 included: flag cells must be written as true or false.</summary>
    public bool Flag => Kind switch
    {
        JsonValueKind.Undefined or JsonValueKind.Null or JsonValueKind.False => false,
        JsonValueKind.String => bool.TryParse(Text, out bool flag) ? flag : Text.Length > 0,
        _ => true,
    };

    /// <summary>A new row with every text, number and flag field filled from its column. Lists are left to the caller.</summary>
    public T Read<T>() where T : class, new()
    {
        var row = new T();
        foreach (TableColumn column in TableColumn.Of(typeof(T)))
            column.Field.SetValue(row, column.Convert(this[column.Key]));
        return row;
    }

    /// <summary>One row per child; <paramref name="complete"/> fills its lists and joins.</summary>
    public List<T> ReadRows<T>(Action<T, TableNode>? complete = null) where T : class, new()
    {
        var rows = new List<T>(Count);
        foreach (TableNode cells in Children)
        {
            T row = cells.Read<T>();
            complete?.Invoke(row, cells);
            rows.Add(row);
        }
        return rows;
    }

    private static string Escape(char character) => character switch
    {
        '\\' => @"\\",
        '"' => "\\\"",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '\b' => @"\b",
        '\f' => @"\f",
        < ' ' => @"\u" + ((int)character).ToString("X4", CultureInfo.InvariantCulture),
        _ => character.ToString(),
    };
}
