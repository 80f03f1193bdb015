namespace Tavik.Game.Stages;

/// <summary>A stretch of a chapter: one fixed room, or a pool that every run shuffles.</summary>
public sealed class PlanRow
{
    /// <summary>Room names, split by blanks.</summary>
    public required string Rooms { get; init; }

    /// <summary>How many of the rooms a run takes; all unless given.</summary>
    public int? Take { get; init; }

    /// <summary>How many of each room's waves come.</summary>
    public int Waves { get; init; } = JsonManager.MaxWaves;

    /// <summary>Makes it a boss's stage, and fills the room's role "boss".</summary>
    public string? Boss { get; init; }

    /// <summary>Makes it an NPC's room, and fills the room's role "npc".</summary>
    public string? Npc { get; init; }

    public string? Cast { get; init; }

    /// <summary>A stage id that the game's scripts know, in place of the one that follows from the position.</summary>
    public string? Id { get; init; }

    /// <summary>The endless tower's group; its tens are its <see cref="Family"/>.</summary>
    public int Group { get; init; }

    /// <summary>An endless run is one group of family 1 and then one of family 2.</summary>
    public int Family => Group / 10;

    public string[] RoomNames => Rooms.Split(' ');

    public int Drawn => Take ?? RoomNames.Length;
}
