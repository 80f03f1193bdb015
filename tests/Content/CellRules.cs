/*
 * Walks tables and layouts as JSON trees, so that its rules need not know the columns. Texts are
 * checked on loaded records written back to JSON. Flags are checked on the parsed cells instead,
 * because a loaded bool could no longer show a wrongly written value.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tavik.Services.Tables;

namespace Tavik.Tests.Content;

/// <summary>What holds for every cell of every table and layout, whatever its column.</summary>
public sealed partial class CellRules : ContentCheck
{
    [Fact]
    public void EveryTextCellIsWrittenAndNamesOnlyWhatExists()
    {
        CheckTexts("", Tables);
        foreach (var (path, layout) in Layouts)
            CheckTexts(path, layout);
    }

    [Fact]
    public void EveryFlagIsTrueOrFalse()
    {
        // Flags are recognised by key alone, at whatever depth they occur; two names are added by
        // hand to those found by reflection.
        HashSet<string> flags = [.. FlagKeys(typeof(Data_GameConfig)), "monsterFlipX", "monsterActive"];
        var online = new OnlineTables(Path.Combine(GameContent.Folder, "online"));
        foreach (string file in TableFiles)
            CheckFlags(file, Cells(file), flags);
        foreach (string file in OnlineTables.Files)
            CheckFlags(file, TableNode.Parse(online.Render(file, Host.Clock.GetUtcNow())!), flags);
    }

    [Fact]
    public void NoTableIsEmptyOrFailsToLoad()
    {
        // Written back to JSON, each table becomes a property. A null one fails just as an empty
        // array does, while a single object passes.
        foreach (var (name, table) in JsonNode.Parse(RecordJson.Write(Tables))!.AsObject())
            Require(table is JsonObject or JsonArray { Count: > 0 }, $"{name} has no rows");
    }

    /// <summary>
    /// Collects the keys of bool columns, then goes on into fields whose type, or first type
    /// argument, shares the record's namespace: a list of rows leads to its row type. A record type
    /// that contained itself would make this recurse without end.
    /// </summary>
    private static IEnumerable<string> FlagKeys(Type record) =>
        TableColumn.Of(record).Where(column => column.Field.FieldType == typeof(bool)).Select(column => column.Key).Concat(
            from field in record.GetFields()
            let row = field.FieldType.GenericTypeArguments.FirstOrDefault() ?? field.FieldType
            where row.Namespace == record.Namespace
            from key in FlagKeys(row)
            select key);

    private static IEnumerable<JsonNode> Leaves(JsonNode? node) => node switch
    {
        JsonObject row => row.SelectMany(cell => Leaves(cell.Value)),
        JsonArray rows => rows.SelectMany(Leaves),
        _ => node?.GetValueKind() == JsonValueKind.String ? [node] : [],
    };

    [GeneratedRegex(@"^item\d+$")]
    private static partial Regex ItemId();

    private void CheckTexts(string file, object loaded)
    {
        // Equal texts are checked once, so a fault names only the first cell that holds the text.
        foreach (JsonNode cell in Leaves(JsonNode.Parse(RecordJson.Write(loaded))).DistinctBy(cell => (string)cell!))
        {
            string text = (string)cell!;
            string where = file + cell.GetPath();
            Require(text != "null", $"{where}: the cell is omitted");
            Require(!text.Contains('\\'), $"{where}: an escape in '{text}' would be read as it is written");
            if (text.StartsWith('^'))
                Key(text, where);
            if (ItemId().IsMatch(text))
                Item(text, where);
        }
    }

    private void CheckFlags(string file, TableNode node, HashSet<string> flags)
    {
        foreach (string key in node.Keys.Where(flags.Contains))
            Require(node[key].Kind is JsonValueKind.True or JsonValueKind.False, $"{file}: the flag {key} is {node[key].Text}");
        foreach (TableNode child in node.Children.Concat(node.Keys.Select(key => node[key])))
            CheckFlags(file, child, flags);
    }
}
