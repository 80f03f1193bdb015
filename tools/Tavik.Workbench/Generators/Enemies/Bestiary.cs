/*
 * Defines the monsters as data, one method for each section, and All joins the sections in a fixed
 * order. A monster starts from its rank, health and attack; chained calls then add movement and
 * either attacks with a range, through Uses, or attacks with order strings, through Cycles. The
 * attacks come from the factories of Attack. Drone and SlimeKing are helpers that each serve two
 * versions of a monster. Monsters refer to one another by id, as in Summon and SplitsInto, so a
 * renamed id has to be changed at each mention.
 */
using static Tavik.Game.Data.VolleyShape;
using static Tavik.Workbench.Generators.Enemies.Attack;

namespace Tavik.Workbench.Generators.Enemies;

/// <summary>
/// Every monster, at the strength of the first chapter. To keep fights fair each attack is told at least 0.6 s ahead, and only a
/// shot whose way was drawn beforehand is much faster than the hero runs.
/// </summary>
internal static class Bestiary
{
    /// <summary>
    /// Builds the whole set anew on each call, so a change made to a returned monster does not
    /// reach the next caller. The order here is also the order of the enemy entries that
    /// EditorTables writes.
    /// </summary>
    public static IEnumerable<Monster> All() => [.. Rooftops(), .. Sewers(), .. Foundry(), .. Docks(), .. Reactor(), .. Others()];

    /// <summary>
    /// These are bare rows without attacks or movement, so they bypass Monster and stay out of All.
    /// EditorTables lists them as a group of their own.
    /// </summary>
    public static IEnumerable<Data_Monster_Config> Townsfolk() =>
    [
        Npc(DataConst.CONST_NAME_NPC_Box, MonsterType.NpcTv),
        Npc(DataConst.CONST_NAME_NPC_Doctor, MonsterType.NpcDoctor),
        Npc(DataConst.CONST_NAME_NPC_Shop, MonsterType.NpcShop),
    ];

    /// <summary>
    /// Charges are matched to their range: Pounce covers 8 × 0.5 = 4 units with a range of 5, and
    /// Dive 8.5 × 0.75, about 6.4, with a range of 7. The digits in Billboard's order strings stay
    /// within 1 to 3, as many as it has attacks, and the other Cycles calls keep the same rule, so
    /// adding or removing an attack means going over the strings too. Slime_Minion is what the
    /// king's Court summons. Both kings share one list of attacks, so a change to a skill reaches
    /// both fights.
    /// </summary>
    private static Monster[] Rooftops() =>
    [
        new Monster("Slime", 1, Rank.Normal, 320, 90).Walks(1.3f).Teaches(),
        new Monster("Slime", 1, Rank.Minion, 150, 60, "Slime_Minion").Walks(1.8f).With(row => row.lifeTime = 14),
        Drone(Rank.Normal, 300).Teaches(),
        new Monster("Turret", 1, Rank.Normal, 420, 90).Walks(0.5f).Teaches()
            .Uses(11, Volley("Burst", 2.6f).Fires("Pea", 6, "Pea").Times(3, 0.2f)),
        new Monster("Hopper", 1, Rank.Normal, 380, 100).Walks(1.6f, WallStrategy.Hop).Uses(5, Charge("Pounce", 2.5f, 8, 0.5f)),
        new Monster("Pigeon", 1, Rank.Normal, 300, 100).Flies(2.2f, chases: 30).Uses(7, Charge("Dive", 2.8f, 8.5f, 0.75f)),
        new Monster("Billboard", 1, Rank.Elite, 5000, 120).Walks(1).Cycles(["1213121323", "1321231213"],
            Volley("Flyers", 1.5f).Fires("Orb", 5, "Zap").Spread(3, 32).Times(2, 0.8f, aimsAnew: true),
            Laser("Neon", 1.4f),
            Strafe("Ticker", 1.4f).Fires("Pea", 5.5f, "Pea").Times(4, 0.5f, aimsAnew: true)),
        // In its own throne the first boss lasts and hits softly, since a long fight adds up; in the weekend's run of bosses it is
        // one fight of three.
        SlimeKing(51000, 70, "SlimeKing_Throne"),
        SlimeKing(10000, 140),
    ];

    /// <summary>
    /// Droplet and Gnat are called for by name: Splitter breaks into three Droplets, while Hive and
    /// SludgeMother's Hatch summon Gnats. Eggs fly at 3.5 units a second for 1 second, so they get
    /// 3.5 units far; Lasting stands after Fires, which would put the life back to 6. Hatch does
    /// not call Fires, where bulletSpeed is otherwise set, so With sets it. Stare may fire at 8
    /// because its lines are shown; the Halos without lines stay at 6.5 or less.
    /// </summary>
    private static Monster[] Sewers() =>
    [
        new Monster("Splitter", 2, Rank.Normal, 420, 100).Walks(1.1f).SplitsInto(3, "Droplet"),
        new Monster("Droplet", 2, Rank.Minion, 110, 60).Walks(2.2f, WallStrategy.Plunge),
        new Monster("Rat", 2, Rank.Normal, 340, 100).Walks(2, WallStrategy.Vault).Uses(6, Charge("Scurry", 2.4f, 9, 0.65f)),
        new Monster("Puffcap", 2, Rank.Normal, 420, 100).Walks(0.5f)
            .Uses(9, Volley("Spores", 2.4f, 0.8f).Fires("Spore", 7, "Spore").Thrown().Spread(4, 20, FanUp)),
        new Monster("Eel", 2, Rank.Normal, 480, 90).Flies(2.3f, chases: 55).Trails(5),
        new Monster("Hive", 2, Rank.Normal, 600, 60).Walks(0).Uses(14, Summon("Swarm", 5, "Gnat").Times(2, 0.6f)),
        new Monster("Gnat", 2, Rank.Minion, 100, 60).Flies(2.2f, chases: 75).With(row => row.lifeTime = 12),
        new Monster("Gator", 2, Rank.Elite, 5500, 130).Walks(1.3f).Cycles(["1213212312", "2132123121"],
            Volley("Teeth", 1.3f).Fires("Needle", 6.5f, "Spit").Spread(3, 16, FanLevel).Times(2, 0.9f, aimsAnew: true),
            Charge("Lunge", 1.2f, 9, 0.8f, windUp: 1),
            Strafe("Pipes", 1.3f).Fires("Spore", 7.5f, "Spore").Thrown().Spread(4, 22, FanUp).Times(2, 1)),
        new Monster("SludgeMother", 2, Rank.Boss, 11000, 150).Flies(1.4f, chases: 20).Cycles(["1234125231", "2135231421"],
            Volley("Drizzle", 1.1f).Fires("Pea", 4.5f, "Spit").Spread(2, 60, ScatterDown).Times(6, 0.35f),
            Halo("Stare", 1.2f, 2.1f, showsLine: true).Fires("Orb", 8).Spread(5, 26),
            Strafe("Umbrella", 1.1f).Fires("Spore", 5, "Spore").Curving(1.1f).Spread(6, 30, FanUp).Times(2, 0.9f),
            Volley("Eggs", 1.1f).Fires("Glob", 3.5f, "Summon").Spread(2, 70).Lasting(1)
                .Bursting(Summon("Hatch", 0, "Gnat").With(row => row.bulletSpeed = 3)),
            Volley("Leech", 1.1f).Fires("Orb", 3.6f, "Spit").Homing(1.2f, 0.4f).Spread(2, 90)),
    ];

    /// <summary>
    /// Pour and Bellows make a stream of single scattered bullets: Pour's seven volleys, 0.16 s
    /// apart, span 0.96 s, and Bellows' eight, 0.15 s apart, span 1.05 s. Shell keeps the 3.5 s
    /// life that Homing gives it, so at 4.6 units a second it flies about 16 units. The last number
    /// of a Quake is the body's height, of which half is used: Stomp breaks the ground 0.46 below
    /// the middle, Hammers 1.45 below.
    /// </summary>
    private static Monster[] Foundry() =>
    [
        new Monster("Anvil", 3, Rank.Normal, 600, 120).Walks(1).Uses(Monster.AnyRange, Quake("Stomp", 5.5f, 0.92f)),
        new Monster("Welder", 3, Rank.Normal, 380, 100).Walks(1.4f).Uses(Monster.AnyRange, Laser("Torch", 3.4f)),
        new Monster("Ember", 3, Rank.Normal, 320, 100).Flies(1.6f, chases: 20)
            .Uses(Monster.AnyRange, Halo("Sparks", 3.2f, 1.1f, showsLine: false).Fires("Spark", 5.5f).Spread(3, 42)),
        new Monster("Sawbug", 3, Rank.Normal, 460, 110).Walks(1.7f)
            .Uses(7, Raid("Grind", 2.8f, 7.5f, 0.8f).Fires("Spark", 5.5f, "Fire").Thrown().Spread(1, 0, FanUp).Times(3, 0.25f)),
        new Monster("Mortar", 3, Rank.Normal, 520, 120).Walks(0.4f)
            .Uses(12, Volley("Shell", 3.2f, 0.9f).Fires("Rocket", 4.6f, "Cannon").Spread(1, 0, FanUp).Homing(2.2f, 0.2f).Exploding()),
        new Monster("Crucible", 3, Rank.Elite, 6000, 130).Walks(1).Cycles(["1231421324", "2143123142"],
            Volley("Pour", 1.2f).Fires("Spark", 6, "Fire").Spread(1, 22, Scatter).Times(7, 0.16f).Lasting(1.6f),
            Strafe("Boil", 1.2f).Fires("Spore", 7.5f, "Spore").Thrown().Spread(5, 20, FanUp).Times(2, 1),
            Quake("Drop", 1.2f, 2),
            Volley("Slag", 1.2f, 0.9f).Fires("Glob", 6, "Cannon").Bursting(Volley("Spatter", 0).Fires("Pea", 5).Spread(3, 45))),
        new Monster("ForgeTitan", 3, Rank.Boss, 12000, 160).Walks(0.8f).Cycles(["1234521435", "2415324153"],
            Quake("Hammers", 1, 2.9f),
            Volley("Bellows", 1.1f, 0.9f).Fires("Spark", 6, "Fire").Spread(1, 14, ScatterLevel).Times(8, 0.15f),
            Snipe("Blades", 1.1f).Fires("Saw", 10, "Cannon").Bouncing(2).Times(2, 0.3f),
            Strafe("Chimneys", 1.1f).Fires("Rocket", 4.6f, "Cannon").Spread(2, 70, FanUp).Homing(2, 0.3f).Exploding(),
            Halo("Crown", 1.1f, 2.5f, showsLine: false).Fires("Spark", 6.5f).Spread(7, 22)),
    ];

    /// <summary>
    /// Arms closes the full circle with 8 bullets 45 degrees apart, so a new count needs a new
    /// angle of 360 divided by it; Spikes and Jet leave that sum to Ring. Harpoon and Hook can fly
    /// at 14 and 15 because both are Snipes, whose line stands locked for 0.6 s before the strike.
    /// In Breach the 7 given to Fires is the speed of the ice, while the leap itself keeps the
    /// rushSpeed of 11 from Leap. Wisp is the one monster of normal rank that uses Cycles.
    /// </summary>
    private static Monster[] Docks() =>
    [
        new Monster("Crab", 4, Rank.Normal, 520, 100).Walks(1.5f, WallStrategy.Plunge)
            .Uses(10, Strafe("Nails", 2.4f).Fires("Needle", 6, "Pea").Times(2, 0.45f, aimsAnew: true)),
        new Monster("Snowman", 4, Rank.Normal, 440, 100).Walks(0.9f).Uses(11, Volley("Icicle", 2.8f).Fires("Ice", 5.5f, "Ice").Bouncing(2)),
        new Monster("Angler", 4, Rank.Normal, 340, 120).Flies(1.6f, chases: 10)
            .Uses(Monster.AnyRange, Snipe("Harpoon", 3.2f).Fires("Needle", 14, "Laser").Bouncing(1)),
        new Monster("Wisp", 4, Rank.Normal, 340, 100).Flies(1.4f, chases: 25).Cycles(["1121121121"],
            Volley("Chill", 2).Fires("Orb", 3.8f, "Ice").Homing(1, 0.3f),
            Teleport("Fade", 1.5f)),
        new Monster("Mine", 4, Rank.Normal, 500, 100).Flies(0.9f, chases: 50)
            .Uses(9, Volley("Spikes", 3, 0.9f).Fires("Needle", 4.5f, "Blast").Ring(8).Lasting(3)),
        new Monster("Walrus", 4, Rank.Elite, 6500, 130).Walks(1.2f).Cycles(["1213412413", "2141321314"],
            Volley("Floes", 1.2f, 0.8f).Fires("Ice", 5.5f, "Ice").Spread(3, 30).Bouncing(1),
            Charge("Plough", 1.1f, 9, 0.9f, windUp: 1.1f),
            Quake("Flop", 1.2f, 1.9f),
            Leap("Breach", 1.2f).Fires("Ice", 7, "Ice").Thrown().Spread(6, 20, FanUp)),
        new Monster("Kraken", 4, Rank.Boss, 13000, 160).Flies(1.6f, chases: 20).Cycles(["1234512435", "3152431254"],
            Snipe("Hook", 1).Fires("Needle", 15, "Laser").Bouncing(2).Times(3, 0.18f),
            Volley("Hail", 1).Fires("Ice", 4.8f, "Ice").Spread(2, 65, ScatterDown).Times(6, 0.32f),
            Halo("Arms", 1, 2.3f, showsLine: true).Fires("Orb", 8.5f).Spread(8, 45),
            Raid("Jet", 1.1f, 6.5f, 0.9f).Fires("Orb", 4, "Spit").Ring(6).Times(2, 0.6f).Lasting(3),
            Volley("Torpedoes", 1).Fires("Rocket", 4.6f, "Cannon").Spread(2, 100).Homing(1.6f, 0.3f).Exploding()),
    ];

    /// <summary>
    /// Launch and Escort both summon Drone_Minion, which is the shared Drone with 130 health in
    /// place of 300 and a lifeTime of 14. Sentinel hands two attacks to Uses under one range of 8.
    /// Orbit's 10 bullets, 36 degrees apart, make a full circle. Nova's globs fly 4 × 1.1 = 4.4
    /// units in their life, and their burst, Shards, is a ring of six bullets 60 degrees apart.
    /// Whirl gets its life of 3 seconds from Spiralling, not the 6 from Fires.
    /// </summary>
    private static Monster[] Reactor() =>
    [
        new Monster("Prism", 5, Rank.Normal, 360, 110).Flies(1.3f, chases: 10).Uses(Monster.AnyRange, Laser("Beam", 3.2f)),
        new Monster("Sentinel", 5, Rank.Normal, 520, 120).Walks(1.1f).With(row => (row.def, row.knockbackDef) = (200, 100000)).Uses(8,
            Volley("Lance", 2.2f).Fires("Bolt", 6.5f, "Zap").Spread(1, 0, FanLevel).Stunning(0.4f),
            Charge("Bash", 2.2f, 8, 0.55f)),
        new Monster("Serpent", 5, Rank.Normal, 560, 100).Flies(2.4f, chases: 45).Trails(7)
            .Uses(9, Volley("Breath", 3.4f).Fires("Spark", 5.5f, "Fire").Spread(3, 16, Scatter)),
        new Monster("Coil", 5, Rank.Normal, 460, 100).Walks(0.9f)
            .Uses(10, Volley("Spiral", 3, 0.8f).Fires("Bolt", 4.2f, "Zap").Ring(5).Spiralling(0.8f).Times(2, 0.5f)),
        new Monster("Satellite", 5, Rank.Normal, 520, 80).Flies(1.2f, chases: 0).Uses(14, Summon("Launch", 5.5f, "Drone_Minion")),
        Drone(Rank.Minion, 130, "Drone_Minion").With(row => row.lifeTime = 14),
        new Monster("Warden", 5, Rank.Elite, 7000, 130).Flies(1.7f, chases: 25).Cycles(["1243152341", "3142531245"],
            Volley("Knuckles", 1).Fires("Bolt", 6, "Zap").Spread(3, 28).Times(3, 0.6f, aimsAnew: true),
            Charge("Ram", 1, 9, 0.8f, windUp: 1),
            Laser("Glare", 1),
            Teleport("Shift", 0.8f),
            Halo("Verdict", 1, 2, showsLine: true).Fires("Needle", 9).Spread(6, 30)),
        new Monster("Overmind", 5, Rank.Boss, 14000, 160).Flies(1.2f, chases: 10).Cycles(["1234516273", "2617342513"],
            Volley("Whirl", 0.9f, 0.9f).Fires("Orb", 4.2f, "Zap").Ring(8).Spiralling(0.5f).Times(3, 0.7f),
            Laser("Gaze", 0.9f),
            Halo("Orbit", 0.9f, 2.4f, showsLine: true).Fires("Bolt", 9).Spread(10, 36),
            Teleport("Fold", 0.8f),
            Snipe("Ricochet", 0.9f).Fires("Needle", 15, "Laser").Bouncing(3).Times(3, 0.18f),
            Summon("Escort", 0.9f, "Drone_Minion").Times(2, 0.6f),
            Volley("Nova", 0.9f).Fires("Glob", 4, "Blast").Spread(2, 60).Lasting(1.1f)
                .Bursting(Volley("Shards", 0).Fires("Pea", 4.2f).Ring(6).Lasting(3))),
    ];

    /// <summary>
    /// Joust covers 8.5 × 0.7 = 5.95 units after a wind-up of 1.1 s. Discus, at 11, is the fastest
    /// shot here and again a Snipe, so its line is seen first. HpBox has an attack of 0 besides its
    /// hit of 0, and is given no skills.
    /// </summary>
    private static Monster[] Others() =>
    [
        new Monster("Champion", 3, Rank.Boss, 14000, 160).Walks(1.8f, WallStrategy.Rampage).With(Monster.EnterArena)
            .Cycles(["1234512453", "3251431254"],
                Volley("Salvo", 1.1f).Fires("Orb", 6, "Cannon").Spread(4, 26).Times(2, 0.8f, aimsAnew: true),
                Charge("Joust", 1.1f, 8.5f, 0.7f, windUp: 1.1f),
                Snipe("Discus", 1.1f).Fires("Saw", 11, "Cannon").Bouncing(2),
                Leap("Vault", 1.1f).Fires("Spark", 7, "Fire").Thrown().Spread(6, 20, FanUp).Times(2, 0.5f),
                Quake("Salute", 1.1f, 3)),
        // With no accuracy its touch always misses.
        new Monster("HpBox", 1, Rank.Minion, 200, 0).Flies(1.2f, chases: 0).With(row => (row.dropID1, row.hit) = ("hp_sure", 0)),
    ];

    /// <summary>The first boss, and the first fight that asks for dodging: the slam is jumped, the roll outrun or jumped.</summary>
    private static Monster SlimeKing(float health, float attack, string? id = null) =>
        new Monster("SlimeKing", 1, Rank.Boss, health, attack, id).Walks(0.9f).Cycles(["1526341256", "2516435162"],
            Volley("Spit", 1.3f, 0.8f).Fires("Orb", 5.2f, "Spit").Spread(5, 28).Times(2, 0.9f, aimsAnew: true),
            Leap("Bounce", 1.3f).Fires("Spore", 7, "Spore").Thrown().Spread(6, 20, FanUp),
            Strafe("Belch", 1.3f).Fires("Glob", 4.5f, "Spit").Times(2, 1, aimsAnew: true).Lasting(1.5f)
                .Bursting(Volley("Splash", 0).Fires("Pea", 4).Ring(5).Lasting(2)),
            Summon("Court", 1.2f, "Slime_Minion").Times(2, 0.8f),
            Quake("Slam", 1.3f, 2.4f),
            Charge("Roll", 1.3f, 8, 0.9f, windUp: 1));

    /// <summary>
    /// Serves the rooftop drone and the Reactor's minion, so a change to Shot or to the flight
    /// reaches both; only rank, health and id differ, and attack is 90 for each. The With stands
    /// inside Uses, so isShakeHead is set on the skill's row and not on the monster's.
    /// </summary>
    private static Monster Drone(Rank rank, float health, string? id = null) =>
        new Monster("Drone", 1, rank, health, 90, id).Flies(1.7f, chases: 15)
            .Uses(10, Volley("Shot", 2.6f).Fires("Orb", 5, "Zap").With(row => row.isShakeHead = true));

    /// <summary>
    /// One name serves as id, name and prefab, so these cannot differ for a townsman without a new
    /// parameter. Fields not set here keep the defaults of Data_Monster_Config.
    /// </summary>
    private static Data_Monster_Config Npc(string name, int type) =>
        new() { monster_ID = name, monsterName = name, prefab = name, monsterType = type };
}
