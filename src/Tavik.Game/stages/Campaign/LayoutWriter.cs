/*
 * Combines a planned stage, its room and its cast into the cells of one layout row, keyed by
 * column name. Write fills the fixed columns, then AddWaves and AddRewards add their numbered
 * ones. Kind, worked out from the plan row and the room, steers the rest: it decides whether
 * monsters are lifted off the floor and whether rewards are given. Positions come from the room's
 * map through FootOf, in world units.
 */
namespace Tavik.Game.Stages;

/// <summary>Casts and dresses a room as the layout of one stage.</summary>
internal sealed class LayoutWriter(PlannedStage stage, Room room, EnemyCast cast)
{
    private const string MedkitCarrier = "HpBox";
    private const int RewardSlots = 5;
    private const int BossRewardFactor = 3;
    private const int AlwaysPerMille = 1000;

    // Fighters are placed by the middle of their bodies, NPCs by their feet.
    private const float HeroLift = 1;
    private const float EnemyLift = 0.75f;

    private static readonly Vector2 s_deadZone = new(0.08f, 0.14f);

    private readonly ChapterPlan _chapter = stage.Chapter;
    private readonly Vector2 _start = room.FootOf(Mark.Start);

    /// <summary>
    /// Boss wins even when Npc is set too. A row with neither still becomes an NPC stage if it
    /// takes no waves or its room has none, and then it gives no rewards.
    /// </summary>
    private int Kind => stage.Row switch
    {
        { Boss: not null } => StageType.Boss,
        { Npc: null, Waves: > 0 } when room.Waves.Count > 0 => StageType.Battle,
        _ => StageType.Npc,
    };

    public Dictionary<string, object> Write()
    {
        Dictionary<string, object> cells = new()
        {
            ["chapterID"] = _chapter.Id,
            ["chapterType"] = _chapter.Type,
            ["stageID"] = stage.Id,
            ["stageType"] = Kind,
            ["playerX"] = _start.X,
            ["playerY"] = _start.Y + HeroLift,
            ["refreshCD"] = _chapter.SecondsBetweenWaves,
            ["monsterGroupBackup"] = cast.Reserve.Select(id => Monster(id, Vector2.Zero)),
            ["monsterGroup_HP"] = room.CellsOf(Mark.Medkit).Select(cell => Monster(MedkitCarrier, room.FootOf(cell))),
            ["stageBuilding"] = Scenery().Concat(Doorway()),
            ["stageBG"] = stage.Backdrop,
            ["stageTileMMap"] = stage.TileMap,
            ["deadZoneWidth"] = s_deadZone.X,
            ["deadZoneHeight"] = s_deadZone.Y,
        };
        AddWaves(cells);
        AddRewards(cells);
        return cells;
    }

    private void AddWaves(Dictionary<string, object> cells)
    {
        // Takes the row's limit or all that the room has, whichever is less. Index 0 is left to
        // the reserve and the medkits, so the first wave is monsterGroup1 with index 1.
        foreach (var (index, wave) in room.Waves.Take(stage.Row.Waves).Index())
        {
            int number = index + 1;
            cells["monsterGroup" + number.ToText()] = wave.Select(spawn => Monster(PlayerOf(spawn.Role), room.FootOf(spawn.Spot), number));
        }
    }

    /// <summary>
    /// A role that nothing fills is taken for a monster id, so a room can name a monster directly.
    /// The roles "boss" and "npc" are not looked up in the cast.
    /// </summary>
    private string PlayerOf(string role) => role switch
    {
        "boss" => stage.Row.Boss,
        "npc" => stage.Row.Npc,
        _ => cast.Roles.GetValueOrDefault(role),
    } ?? role;

    private object Monster(string id, Vector2 foot, int wave = 0) => new
    {
        monster_ID = id,
        monsterGroupIndex = wave,
        x = foot.X,
        y = Kind == StageType.Npc ? foot.Y : foot.Y + EnemyLift,
        npcAppearRatio = AlwaysPerMille,
        monsterFlipX = foot.X > _start.X,
        monsterActive = true,
    };

    private void AddRewards(Dictionary<string, object> cells)
    {
        // The product is cut to a whole number below: 3 items at strength 1.5 give 4 in a battle
        // and 13 in a boss's stage.
        float factor = _chapter.Strength * (Kind == StageType.Boss ? BossRewardFactor : 1);
        for (int slot = 1; slot <= RewardSlots; slot++)
        {
            (string? item, int count) = Kind == StageType.Npc ? default : _chapter.RoomRewards.ElementAtOrDefault(slot - 1);
            // Slots without a reward are written too, with no item and count 0; rewards past the
            // fifth are left out.
            cells["stageRewardItem" + slot.ToText()] = item ?? "";
            cells["stageRewardCount" + slot.ToText()] = (int)(count * factor);
        }
    }

    private IEnumerable<Data_StageBuild_Temp> Scenery() =>
    [
        .. Mark.Props.SelectMany(prop => Pieces(prop, _chapter.Place, ScenePaths.PropOf(prop))),
        .. Pieces(Mark.Pad, ScenePaths.CommonFolder, ScenePaths.Pad),
        .. Pieces(Mark.Trap, ScenePaths.CommonFolder, ScenePaths.Trap),
    ];

    private IEnumerable<Data_StageBuild_Temp> Pieces(char mark, string folder, string name) =>
        room.CellsOf(mark).Select(cell => Building(BuildingType.Scenery, folder, name, room.FootOf(cell), Vector2.One));

    /// <summary>
    /// FootOf finds the left one of the two door cells, so half a unit more is the line between
    /// them: a left cell with its foot at x = 2.5 puts the sill at 3. The wall's position is half
    /// its height above the sill.
    /// </summary>
    private IEnumerable<Data_StageBuild_Temp> Doorway()
    {
        Vector2 size = DoorLayout.Size, sill = room.FootOf(Mark.Door) + new Vector2(0.5f, 0);
        yield return Building(BuildingType.Door, ScenePaths.DoorFolder, ScenePaths.Door, sill, Vector2.One);
        yield return Building(BuildingType.DoorWall, ScenePaths.DoorFolder, ScenePaths.DoorWall, sill + new Vector2(0, size.Y / 2), size);
    }

    private static Data_StageBuild_Temp Building(int type, string folder, string name, Vector2 position, Vector2 scale) => new()
    {
        prefabType = type,
        prefabFolder = folder,
        stageBuildPrefab = name,
        posX = position.X,
        posY = position.Y,
        scaleX = scale.X,
        scaleY = scale.Y,
    };
}
