namespace Tavik.Game.Stages;

/// <summary>A look for rooms: the sheets art/Scenery/Name.*.svg, and the motes that drift through its air.</summary>
/// <param name="Drift">The direction in which the motes go, in degrees.</param>
public sealed record Place(string Name, Color Motes, float Drift, float MotesPerSecond)
{
    public static IReadOnlyList<Place> All { get; } =
    [
        new("Workshop", Color.Hex(0xffe2b0, 0.35f), 200, 3),
        new("Rooftops", Color.Hex(0xffc4f0, 0.4f), 170, 2),
        new("Sewers", Color.Hex(0xb6f55a, 0.5f), 90, 4),
        new("Foundry", Color.Hex(0xffa83d, 0.7f), 75, 7),
        new("Docks", Color.Hex(0xffffff, 0.75f), 250, 16),
        new("Reactor", Color.Hex(0x9ffbff, 0.5f), 90, 4),
        new("Tower", Color.Hex(0xb9a8ff, 0.45f), 100, 3),
        new("Arena", Color.Hex(0xffe066, 0.6f), 270, 7),
    ];
}
