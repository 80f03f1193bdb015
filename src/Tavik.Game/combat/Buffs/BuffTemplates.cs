/*
 * Builds the object trees of buffs, marks, stun stars and blasts, which All registers under the
 * paths they are spawned by. Buff puts damage and timing on a look made by Rising or Frost, while
 * Blast layers flashes and particles on a node that also carries the sound. Names and components
 * are relied on elsewhere: BuffDamageController finds the ice nodes by name, and a dying enemy
 * looks for Bullet_Boom inside the blast.
 */
using static Tavik.Game.Combat.CombatArt;

namespace Tavik.Game.Combat;

/// <summary>What burns, freezes, marks and explodes. A buff is drawn for a body one unit wide; a blast, for the radius that it hurts within.</summary>
internal static class BuffTemplates
{
    public const string Stunned = "Buff_Stunned";
    /// <summary>
    /// Serves both as the template's name and as the name that a thaw spawns it by.
    /// </summary>
    public const string IceBurst = "IceBurst";

    /// <summary>
    /// Buffs and blasts are spawned by the name in a skill's skillParam4, so a renamed entry needs
    /// the same change in the skill data. A blast's radius here only sizes the picture; hits are
    /// measured against the skill's skillParam3.
    /// </summary>
    [Templates]
    public static IEnumerable<Template> All() =>
    [
        InFolder("Buff_Fire", () => Buff(Rising("Combat/flame", rate: 22, size: (0.3f, 0.55f)))),
        InFolder("Buff_Poison", () => Buff(Rising("Combat/bubble", rate: 9, size: (0.2f, 0.4f)))),
        InFolder("Buff_Ice", Frost),
        InFolder("Buff_Ice3101", Frost),
        InFolder("Buff_SightingDevice", () => Still("Sight", "Combat/sight", SortingLayers.Effects).Tagged(Tags.Buff).With<Buff_SightingDevice_Controller>()),
        InFolder(Stunned, Stars),
        InFolder("Buff_Boom", () => Blast(1.8f, Palette.Cyan, "Fx/sparkle")),
        InFolder("Buff_Boom_Plain", () => Blast(3, Palette.Violet, "Combat/star")),
        InFolder("Buff_Boom_Fire", () => Blast(2.5f, Fire, "Combat/flame")),
        InFolder("Buff_Boom_Poison", () => Blast(2.5f, Poison, "Combat/bubble")),
        InFolder("Buff_Boom_Ice", () => Blast(2.5f, Ice, "Combat/snowflake")),
        InFolder("Buff_BoomByRocket", () => Blast(1.6f, Palette.Pink, "Fx/shard")),
        new(DataConst.CONST_PATH_Prefabs_BulletToWall + IceBurst, Splinters),
    ];

    private static Template InFolder(string name, Func<SceneObject> build) => new(DataConst.CONST_PATH_Prefabs_BUFF + name, build);

    /// <summary>
    /// BuffDamageController takes the Damage from its own object, so both belong on the root.
    /// </summary>
    private static SceneObject Buff(SceneObject look) => Node("Buff", look).Tagged(Tags.Buff).With<Damage>().With<BuffDamageController>();

    /// <summary>
    /// Angles around 90 degrees send the motes upwards, and the burst shows some at once, before
    /// the steady rate adds more.
    /// </summary>
    private static SceneObject Rising(string sprite, float rate, Spread size) => Particles("Motes", sprite, new()
    {
        Burst = 3,
        Rate = rate,
        Area = new(0.9f, 0.7f),
        Life = (0.45f, 0.7f),
        Angle = (80, 100),
        Speed = (0.7f, 1.4f),
        Size = size,
        SizeOverLife = new(0.4f, 1, 0.8f, 0.2f),
    });

    /// <summary>
    /// All of the frost hangs below Buff_Ice_sub, so that switching off this one node hides it at a
    /// thaw. Buff_ice1 has its own node because it shows only above level 1 and is stretched to the
    /// body's shape.
    /// </summary>
    private static SceneObject Frost() => Buff(Node("Buff_Ice_sub",
        Still("Chill", "Fx/glow", SortingLayers.Effects, order: -2, Ice.WithAlpha(0.6f)).Scaled(0.36f),
        Still("Buff_ice1", "Combat/ice_block", SortingLayers.Effects, order: -1),
        Particles("Snow", "Combat/snowflake", new()
        {
            Burst = 4,
            Rate = 10,
            Area = new(1.1f, 1),
            Life = (0.6f, 0.9f),
            Angle = (250, 290),
            Speed = (0.2f, 0.5f),
            Size = (0.22f, 0.38f),
            Spin = (-90, 90),
            SizeOverLife = new(0.3f, 1, 1, 0.5f),
        })));

    private static SceneObject Splinters() => Particles(IceBurst, "Fx/shard", new()
    {
        Burst = 12,
        Radius = (0.1f, 0.4f),
        Life = (0.35f, 0.6f),
        Speed = (2, 6),
        Gravity = 14,
        Size = (0.25f, 0.5f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        ColorOverLife = new(Color.White, Ice, Ice),
        SizeOverLife = new(1, 1, 0),
    }).With<BulletToWall_Effect_Destroy>();

    // The flattened parent turns the ring's spin into an orbit.
    private static SceneObject Stars() => Node(Stunned).Tagged(Tags.Buff).With<Buff_Stunned_Controller>().Containing(
        Node("Orbit", Still("Stars", "Combat/stun", SortingLayers.Effects).With(new Spin { DegreesPerSecond = 320 })).Scaled(1, 0.55f));

    /// <summary>A blast is large and frequent, and must hide neither the hero nor the shots to be dodged.</summary>
    private static SceneObject BehindHero(this SceneObject blast)
    {
        // Needs the finished tree, as it moves only the parts that exist by now. Their sorting
        // orders stay, so the blast keeps its own layering.
        blast.GetAllInChildren<Drawable>().ForEach(part => part.SortingLayer = SortingLayers.RewardIcon);
        return blast;
    }

    /// <summary>
    /// The parts are laid out for a radius of 1 and scaled by the inner node: at a radius of 2.5
    /// the wave's size of 2 becomes 5. The unscaled root holds the timer that returns the blast
    /// after 1.5 seconds, well past the longest particle life of 0.7.
    /// </summary>
    private static SceneObject Blast(float radius, Color color, string debris) =>
        Node("Blast").With<Buff_Boom_Controller>().Containing(
            Node("Buff_Boom_Type_Sub").With<SoundSource>().With<Bullet_Boom>().Scaled(radius).Containing(
                Flash("Light", "Fx/glow", 2.6f, 0.35f, Gradient.FadeOut(color.WithAlpha(0.7f)), order: -3, Blend.Additive),
                Flash("Wave", "Combat/wave", 2, 0.32f, Gradient.FadeOut(color), order: -2),
                Particles("Cloud", "Fx/puff", new()
                {
                    Burst = 12,
                    Radius = (0.05f, 0.25f),
                    Life = (0.3f, 0.55f),
                    Speed = (1.5f, 3.5f),
                    Drag = 6,
                    Size = (0.35f, 0.55f),
                    Rotation = (0, 360),
                    Spin = (-120, 120),
                    ColorOverLife = new(Color.White, color, color.WithAlpha(0.7f), Smoke.WithAlpha(0)),
                    SizeOverLife = new(0.6f, 1, 0.8f, 0.3f),
                }, order: -1),
                Flash("Core", "Combat/star", 1.3f, 0.16f, new(Color.White, Cream, color.WithAlpha(0.3f))),
                Particles("Debris", debris, new()
                {
                    Burst = 10,
                    Life = (0.4f, 0.7f),
                    Speed = (2, 4.5f),
                    Drag = 4,
                    Gravity = 1,
                    Size = (0.12f, 0.22f),
                    Spin = (-120, 120),
                    SizeOverLife = new(1, 1, 0),
                }, order: 1))).BehindHero();
}
