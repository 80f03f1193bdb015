/*
 * Loads the room maps, casts and chapter plans from the content folder in one go, on the first use
 * of Shipped. AddTo then gives a Catalogue one named factory for each chapter table, stage layout
 * and tile map. The names are worked out at that moment, while the contents come from
 * ChapterTables, LayoutWriter and TileMapLayout when a factory runs. A broken room or plan file
 * therefore fails the first use of Shipped, but a plan that names an unknown room or cast fails
 * only when its layout is built.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Game.Stages;

/// <summary>
/// The rooms, casts and chapter plans. Layouts, tile maps and the chapter tables are made from them when they are asked for, so
/// there is no copy to go stale.
/// </summary>
public sealed class Campaign
{
    /// <summary>
    /// Lazy keeps an exception that the constructor throws, so after a failed load every later use
    /// throws it again.
    /// </summary>
    private static readonly Lazy<Campaign> s_shipped = new(() => new Campaign(GameContent.Folder));

    private static readonly JsonSerializerOptions s_planFormat = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// The serializer leaves out public fields by default; this writes them along with the
    /// properties.
    /// </summary>
    private static readonly JsonSerializerOptions s_tableFormat = new() { IncludeFields = true };

    private Campaign(string folder)
    {
        Rooms = Catalogue.FilesIn(Path.Combine(folder, "rooms"), "*.txt")
            .Select(entry => new Room(Path.GetFileName(entry.Name), File.ReadAllText(entry.File)))
            .ToDictionary(room => room.Name);
        Casts = Read<Dictionary<string, EnemyCast>>(Path.Combine(folder, "rooms", "casts.json"));
        Chapters =
        [
            .. Catalogue.FilesIn(Path.Combine(folder, "chapters"), "*.json")
                .SelectMany(entry => Read<ChapterPlan>(entry.File).AtEachTier())
                .OrderBy(chapter => chapter.Id),
        ];
    }

    public static Campaign Shipped => s_shipped.Value;

    public IReadOnlyDictionary<string, Room> Rooms { get; }

    public IReadOnlyDictionary<string, EnemyCast> Casts { get; }

    public IReadOnlyList<ChapterPlan> Chapters { get; }

    public IEnumerable<PlannedStage> Stages => Chapters.SelectMany(chapter => chapter.Rows.SelectMany(chapter.StagesOf));

    public void AddTo(Catalogue catalogue)
    {
        AddTable(DataConst.CONST_JSON_ChapterConfig_sub1, () => Chapters.SelectMany(ChapterTables.Libraries));
        AddTable(DataConst.CONST_JSON_StageConfig_General_sub1,
            () => Chapters.Where(each => each.Card is not null).Select(ChapterTables.Card));
        AddTable(DataConst.CONST_JSON_StageDifficultyRatio_sub1, () => Chapters.Select(ChapterTables.Difficulty));
        foreach (PlannedStage stage in Stages)
            AddTable(stage.LayoutPath, () => [LayoutOf(stage)]);
        // Stages that use the same room in the same place share a tile-map name, so it is added
        // once, from the first of them.
        foreach (PlannedStage stage in Stages.DistinctBy(stage => stage.TileMap))
            catalogue.Add(new Template(ScenePaths.Scenery + stage.TileMap, () => TileMapOf(stage)));

        // Rows are typed as object so that the serializer writes each one by its run-time type.
        void AddTable(string name, Func<IEnumerable<object>> rows) =>
            catalogue.Add(JsonManager.TableFolder + name, () => new TextResource(JsonSerializer.Serialize(rows(), s_tableFormat)));
    }

    private object LayoutOf(PlannedStage stage) => new LayoutWriter(stage, Rooms[stage.RoomName], Casts[stage.CastName]).Write();

    private SceneObject TileMapOf(PlannedStage stage) => TileMapLayout.Build(Rooms[stage.RoomName], stage.Chapter.Place);

    private static T Read<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(file), s_planFormat) ?? throw new InvalidDataException($"{file} is empty.");
}
