using System.Globalization;

namespace Tavik.Game.Data;

/// <summary>One entry of a list cell, split into fields. Unlike a whole cell, a missing or unparsable field is an error.</summary>
public readonly struct ListEntry(string text, char separator = '#')
{
    private readonly string[] _fields = text.Split(separator);

    public int Count => _fields.Length;

    public static string[] Split(string cell, char separator) => cell.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads a cell of the form "a#b|a#b".</summary>
    public static List<T> ReadAll<T>(string cell, Func<ListEntry, T> read) =>
        [.. Split(cell, '|').Select(entry => read(new ListEntry(entry)))];

    /// <summary>Reads a cell of the form "a|b,a|b", whose fields may be entries themselves.</summary>
    public static List<T> ReadGroups<T>(string cell, Func<ListEntry, T> read) =>
        [.. Split(cell, ',').Select(group => read(new ListEntry(group, '|')))];

    public string Text(int field) => field < Count ? _fields[field] : throw Fault("has too few fields");

    public ListEntry Entry(int field) => new(Text(field));

    public int Int(int field) =>
        int.TryParse(Text(field), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Fault("needs an integer");

    public float Float(int field) =>
        float.TryParse(Text(field), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Fault("needs a number");

    private FormatException Fault(string fault) => new($"the entry \"{text}\" {fault}");
}
