/*
 * Turns the rows computed by the economy classes into JSON text, keyed by file name, and writes
 * them out. Files builds everything anew on each call, and Write replaces the files of those names
 * in a folder that must already exist.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavik.Harness.Economy;

/// <summary>The long, regular tables, worked out from the formulas in this folder. The files in content/tables are their copies.</summary>
public static class EconomyTables
{
    private static readonly JsonSerializerOptions s_json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Each table's text by its file name.</summary>
    public static Dictionary<string, string> Files() => new()
    {
        ["Item_sub1.json"] = Table([.. Gear.Items(), .. Goods.Items(), .. Boxes.Items()]),
        ["LevelEquipment_sub1.json"] = Table(Gear.Attributes()),
        ["LevelEquipmentCost_sub1.json"] = Table(Gear.Costs()),
        ["Drop_sub1.json"] = Table(Drops.Rows()),
        ["LevelHero_sub1.json"] = Table(HeroGrowth.Levels()),
        ["StarHero_sub1.json"] = Table(HeroGrowth.Stars()),
        ["LevelRune_sub1.json"] = Table(RuneGrowth.Levels()),
        ["RuneUpgrade_sub1.json"] = Table(RuneGrowth.Upgrades()),
        ["Level_sub1.json"] = Table(PlayerGrowth.Levels()),
    };

    public static void Write(string tableFolder)
    {
        foreach (var (name, text) in Files())
            File.WriteAllText(Path.Combine(tableFolder, name), text);
    }

    /// <summary>
    /// Puts each row on a line of its own, so a changed value alters one line. Rows typed as object
    /// are serialized by their runtime type.
    /// </summary>
    private static string Table(IEnumerable<object> rows) =>
        $"[\n{string.Join(",\n", rows.Select(row => JsonSerializer.Serialize(row, s_json)))}\n]\n";
}
