/*
 * Lists the enemies that can be built and the traits that their figures do not hold. EnemyLayout
 * makes one template from each entry of All and hands the entry on to the enemy's controller.
 * Flies decides most there: no gravity, a capsule for a box, a layer of its own and a higher
 * probe.
 */
namespace Tavik.Game.Combat;

/// <summary>What an enemy's template adds to its figure: how it moves, how it sounds and the colour in which it bursts.</summary>
public sealed record EnemyLook(string Figure, Color Splash, bool Flies = false, bool IsSoft = false, float JumpSpeed = 8.5f)
{
    private static readonly Color s_goo = Color.Hex(0x8de84f), s_sludge = Color.Hex(0x5fe0b0), s_steel = Color.Hex(0xb4bfe8);
    private static readonly Color s_rust = Color.Hex(0xff7a6b), s_fire = Color.Hex(0xffa53d), s_ice = Color.Hex(0xb9f0ff);
    private static readonly Color s_plum = Color.Hex(0xc18bff);

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above this list, or it
    /// would be filled with default ones. The height of a jump goes with the square of its speed:
    /// 5.5 reaches about two fifths as high as the usual 8.5.
    /// </summary>
    public static IReadOnlyList<EnemyLook> All { get; } =
    [
        new("Slime", s_goo, IsSoft: true), new("Drone", s_plum, Flies: true), new("Turret", s_rust), new("Hopper", s_rust),
        new("Pigeon", s_steel, Flies: true), new("Billboard", s_plum), new("SlimeKing", s_goo, IsSoft: true),

        new("Splitter", s_sludge, IsSoft: true), new("Droplet", s_sludge, IsSoft: true), new("Rat", s_steel, JumpSpeed: 5.5f),
        new("Puffcap", s_plum, IsSoft: true), new("Eel", s_sludge, Flies: true, IsSoft: true), new("Hive", s_goo),
        new("Gnat", s_goo, Flies: true, IsSoft: true), new("Gator", s_goo), new("SludgeMother", s_plum, Flies: true, IsSoft: true),

        new("Anvil", s_steel), new("Welder", s_fire), new("Ember", s_fire, Flies: true, IsSoft: true), new("Sawbug", s_rust),
        new("Mortar", s_fire), new("Crucible", s_fire), new("ForgeTitan", s_fire),

        new("Crab", s_rust), new("Snowman", s_ice, IsSoft: true), new("Angler", s_ice, Flies: true),
        new("Wisp", s_ice, Flies: true, IsSoft: true), new("Mine", s_steel, Flies: true),
        new("Walrus", s_ice), new("Kraken", s_rust, Flies: true),

        new("Prism", s_plum, Flies: true), new("Sentinel", s_steel), new("Serpent", s_plum, Flies: true, IsSoft: true), new("Coil", s_fire),
        new("Satellite", s_steel, Flies: true), new("Warden", s_steel, Flies: true), new("Overmind", s_plum, Flies: true),

        new("Champion", s_fire), new("HpBox", s_goo, Flies: true),
    ];

    /// <summary>
    /// Segments have no look of their own. EnemyLayout needs just the figure's name for them, and
    /// Enemy_Tail copies the head's colour.
    /// </summary>
    public static IReadOnlyList<string> TailSegments { get; } = ["EelTail", "SerpentTail"];
}
