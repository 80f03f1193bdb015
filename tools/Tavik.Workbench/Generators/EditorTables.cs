/*
 * Writes four JSON tables, keyed by output path. Backdrops and Chapters build their rows straight
 * from Place.All and the shipped Campaign, while Pieces and Monsters first gather EntryGroups that
 * Numbered turns into rows. Entries are packed as text, with # between the parts of one entry and
 * | between entries, so neither sign may occur in a name or description.
 */
using Tavik.Workbench.Generators.Enemies;

namespace Tavik.Workbench.Generators;

/// <summary>What a layout can be made of: backdrops, chapters, pieces and monsters. The game loads these lists and reads none.</summary>
public sealed class EditorTables : IContentGenerator
{
    public Dictionary<string, string> Files() => new()
    {
        ["tables/Editor_Stage_Modle1_sub1.json"] = TableText.Of(Backdrops()),
        ["tables/Editor_Stage_Modle2_sub1.json"] = TableText.Of(Chapters()),
        ["tables/Editor_Stage_Modle3_sub1.json"] = TableText.Of(Numbered(Pieces())),
        ["tables/Editor_Stage_Modle4_sub1.json"] = TableText.Of(Numbered(Monsters())),
    };

    /// <summary>Each place with the tile map of its first room.</summary>
    private static IEnumerable<object> Backdrops() => Place.All.Select((place, index) => new
    {
        bgID = index + 1,
        bgName = place.Name,
        bgDes = "",
        prefab_List = "",
        path = ScenePaths.Scenery,
        prefab = ScenePaths.BackdropOf(place.Name),
        prefab_TileMap = Campaign.Shipped.Stages.First(stage => stage.Chapter.Place == place.Name).TileMap,
    });

    /// <summary>The difficulties of a daily battle share all digits but the last.</summary>
    private static IEnumerable<object> Chapters() =>
        from plan in Campaign.Shipped.Chapters
        group plan by (plan.Type, plan.Place, Tens: plan.Id / 10) into tiers
        select new
        {
            // Grouping keeps the campaign's order, so the first plan met names the group and the
            // tiers count from 1 in that order. Ids 2011 and 2012 of one type and place share Tens
            // 201 and give 2011#1|2012#2, while 2019 and 2020 would land in two groups.
            chapterGroupID = tiers.First().Id,
            chapterType = tiers.Key.Type,
            chapterName = tiers.Key.Place,
            difficultyList = string.Join('|', tiers.Select((tier, index) => $"{tier.Id.ToText()}#{(index + 1).ToText()}")),
            rewardList = "",
        };

    /// <summary>
    /// The same Mark.Props are listed for each place and only the folder changes, so a new mark
    /// needs a prefab in each place's folder.
    /// </summary>
    private static IEnumerable<EntryGroup> Pieces() =>
    [
        new("Doors", $"{DataConst.CONST_PATH_Prefabs}{ScenePaths.DoorFolder}/",
            [Piece(BuildingType.Door, ScenePaths.Door, "Exit"), Piece(BuildingType.DoorWall, ScenePaths.DoorWall, "Bars the exit")]),
        new("Mechanisms", $"{ScenePaths.Scenery}{ScenePaths.CommonFolder}/",
            [Piece(BuildingType.Scenery, ScenePaths.Pad, "Bounce pad"), Piece(BuildingType.Scenery, ScenePaths.Trap, "Flame trap")]),
        .. Place.All.Select(place => new EntryGroup(place.Name, $"{ScenePaths.Scenery}{place.Name}/",
            Mark.Props.Select(mark => Piece(BuildingType.Scenery, ScenePaths.PropOf(mark), "Ornament")))),
    ];

    /// <summary>
    /// Monsters are opened up with SelectMany because Rows gives a sequence for each; the townsfolk
    /// are plain rows already.
    /// </summary>
    private static IEnumerable<EntryGroup> Monsters() =>
    [
        new("Enemies", DataConst.CONST_PATH_Prefabs_ENEMY, Bestiary.All().SelectMany(monster => monster.Rows()).Select(Entry)),
        new("Townsfolk", DataConst.CONST_PATH_Prefabs_NPC, Bestiary.Townsfolk().Select(Entry)),
    ];

    private static string Piece(int type, string prefab, string description) => $"{type.ToText()}#{prefab}#{description}";

    /// <summary>
    /// An id of A_B is written twice, once as it is and once as the readable "A B".
    /// </summary>
    private static string Entry(Data_Monster_Config monster) => $"{monster.prefab}#{monster.monster_ID}#{monster.monster_ID.Replace('_', ' ')}";

    /// <summary>
    /// The id is the group's position, so a group put in the middle shifts the ids of those after
    /// it. A deferred Entries sequence runs here, in the join.
    /// </summary>
    private static IEnumerable<object> Numbered(IEnumerable<EntryGroup> groups) => groups.Select((group, index) =>
        new { groupID = index + 1, groupName = group.Name, path = group.Path, prefabInfo = string.Join('|', group.Entries) });

    private sealed record EntryGroup(string Name, string Path, IEnumerable<string> Entries);
}
