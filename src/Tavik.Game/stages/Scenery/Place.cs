namespace Tavik.Game.Stages;

/// <summary>A look for rooms: the sheet art/Scenery/Name.ground.svg before a backdrop of the same name.</summary>
/// <param name="Beyond">The backdrop after a chapter's first boss, so that a long run is seen to get somewhere.</param>
public sealed record Place(Backdrop Backdrop, Backdrop? Beyond = null)
{
    public static IReadOnlyList<Place> All { get; } =
    [
        new(new Backdrop("Workshop", Color.Hex(0xffe2b0, 0.35f), 200, 3)),
        new(new Backdrop("Rooftops", Color.Hex(0xffc4f0, 0.4f), 170, 2),
            new Backdrop("Uptown", Color.Hex(0x9fd8f0, 0.4f), 255, 90, MotesAreRain: true)),
        new(new Backdrop("Sewers", Color.Hex(0xb6f55a, 0.5f), 90, 4),
            new Backdrop("Grotto", Color.Hex(0x6ae8d8, 0.5f), 100, 5)),
        new(new Backdrop("Foundry", Color.Hex(0xffa83d, 0.7f), 75, 7),
            new Backdrop("Assembly", Color.Hex(0xffc860, 0.6f), 280, 5)),
        new(new Backdrop("Docks", Color.Hex(0xffffff, 0.75f), 250, 16),
            new Backdrop("Floes", Color.Hex(0xffffff, 0.65f), 205, 20)),
        new(new Backdrop("Reactor", Color.Hex(0x9ffbff, 0.5f), 90, 4),
            new Backdrop("Orbit", Color.Hex(0xb9a8ff, 0.45f), 180, 3)),
        new(new Backdrop("Tower", Color.Hex(0xb9a8ff, 0.45f), 100, 3)),
        new(new Backdrop("Arena", Color.Hex(0xffe066, 0.6f), 270, 7)),
    ];

    public string Name => Backdrop.Name;

    public static Place Named(string name) => All.First(place => place.Name == name);
}
