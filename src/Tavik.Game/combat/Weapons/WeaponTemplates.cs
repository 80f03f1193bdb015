/*
 * Describes the objects that the hero's weapons spawn: projectiles, knife attacks and the spark of
 * a hit. All pairs each name with a function that builds the object from shared helpers. The names
 * have to match those that the weapons and the pool ask for, and the parts have to include the
 * components that the projectile and blade code looks up on its own object.
 */
using static Tavik.Game.Combat.CombatArt;

namespace Tavik.Game.Combat;

/// <summary>What the hero's weapons send out. A projectile is drawn twice: a body that takes the element's colour, and a core that does not.</summary>
internal static class WeaponTemplates
{
    public const string Splinter = "Player_Bullet_Splinter_201";
    public const string Spark = "BulletToWall_Player_1";
    public const string SparkChips = "Chips";

    /// <summary>
    /// Sizes both the slash picture and the trigger. The circle has radius 1.35 and its centre 1.25
    /// ahead, so it reaches from 0.1 behind the hero to 2.6 in front.
    /// </summary>
    private const float BladeReach = 2.7f;

    [Templates]
    public static IEnumerable<Template> All() =>
    [
        Shot("Player_Bullet_101", () => Projectile<Bullet>("bolt", 0.15f)),
        Shot("Player_Bullet_102", () => Projectile<Bullet>("slug", 0.2f)),
        Shot("Player_Bullet_103", () => Projectile<Bullet>("lance", 0.16f).With(Wake(0.12f, 0.22f))),
        Shot("Player_Bullet_104", () => Projectile<Bullet>("rocket", 0.2f, new BulletLook { FadeSeconds = 0.05f }).Containing(RocketSmoke())),
        Shot("Player_Bullet_105", Disc),
        Shot("Player_Bullet_106", () => Knife("Knife").With<Bullet_Knife_Attack>()),
        Shot(Splinter, () => Projectile<Bullet_Splinter>("splinter", 0.1f, new BulletLook { FadeSeconds = 1 })),
        new(DataConst.CONST_PATH_Prefabs_BulletToWall + Spark, HitSpark),
    ];

    /// <summary>The reach of a knife, with its three slashes as its children.</summary>
    public static SceneObject Knife(string name) =>
        Node(name, Slash(1).Rotated(12), Slash(2).Rotated(-12).Scaled(1, -1), Slash(3).Scaled(1.1f, 0.6f))
            .Tagged(Tags.BulletKnife).OnLayer(Layers.PlayerKnife).With<Damage>()
            .With(new CircleCollider { IsTrigger = true, Radius = BladeReach / 2, Offset = new Vector2(BladeReach / 2 - 0.1f, 0) });

    /// <summary>
    /// Puts the bullet folder before the name. The spark is listed without this helper because its
    /// folder is another.
    /// </summary>
    private static Template Shot(string name, Func<SceneObject> build) => new(DataConst.CONST_PATH_Prefabs_BULLET_PLAYER + name, build);

    /// <summary>
    /// The art name picks two pictures, the tinted body and the one ending in _core that lies over
    /// it. The radius sets more than the hit size: HeroProjectile takes its wall reach and bounce
    /// clearance from it, so 0.26 means a reach of 0.78. The collider, Damage and BulletLook are
    /// all fetched by HeroProjectile.OnCreate and cannot be left out.
    /// </summary>
    private static SceneObject Projectile<T>(string art, float radius, BulletLook? look = null) where T : HeroProjectile, new() =>
        Node(art,
                Still("BulletChildObject", $"Combat/{art}", SortingLayers.Bullet, color: Palette.Cyan).Containing(
                    Still("Core", $"Combat/{art}_core", SortingLayers.Bullet, order: 1)))
            .Tagged(Tags.Bullet).OnLayer(Layers.PlayerBullet)
            .With(new Body { Type = BodyType.Kinematic }).With(new CircleCollider { IsTrigger = true, Radius = radius })
            .With(new ParticleEmitter
            {
                Enabled = false,
                InWorldSpace = true,
                SortingLayer = SortingLayers.Bullet,
                SortingOrder = -1,
                Rate = 28,
                Life = (0.2f, 0.35f),
                Speed = (0.3f, 1.2f),
                Size = (0.2f, 0.34f),
                SizeOverLife = new(1, 0.8f, 0.2f),
            })
            .With<Damage>().With(look ?? new BulletLook()).With<T>();

    private static SceneObject Disc()
    {
        SceneObject disc = Projectile<Bullet>("disc", 0.26f, new BulletLook { FadeSeconds = 1.5f }).With(Wake(0.5f, 0.14f));
        // Spins the body and not the disc itself, whose rotation Head sets to the flight
        // direction; the core turns along as the body's child. The name must stay the one given in
        // Projectile.
        disc.Find("BulletChildObject").With(new BulletRotate { _bulletRotateSpeed = 900 });
        return disc;
    }

    /// <summary>
    /// Drawn one step below the projectile's own particles. Its length follows from speed and time:
    /// at a speed of 10, 0.22 seconds leave a trail of 2.2.
    /// </summary>
    private static Trail Wake(float width, float seconds) => new()
    {
        StartWidth = width,
        Life = seconds,
        Color = Palette.Cyan,
        SortingLayer = SortingLayers.Bullet,
        SortingOrder = -2,
        Colors = new(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)),
    };

    /// <summary>
    /// Sits 0.5 behind the centre, as a projectile's X axis points along its flight. The puffs live
    /// in world space, so they stay where they were let out while the rocket flies on.
    /// </summary>
    private static SceneObject RocketSmoke() => Particles("Smoke", "Fx/puff", new()
    {
        InWorldSpace = true,
        Rate = 36,
        Life = (0.3f, 0.45f),
        Speed = (0.1f, 0.5f),
        Size = (0.3f, 0.45f),
        Rotation = (0, 360),
        ColorOverLife = new(Palette.Soft.WithAlpha(0.6f), Smoke.WithAlpha(0)),
        SizeOverLife = new(0.5f, 1.2f),
    }, layer: SortingLayers.BulletStop).Placed(-0.5f, 0);

    /// <summary>
    /// The number completes the name, giving Knife_SwordSlashBlue1 to 3. It does not play on
    /// activation, because the blade starts each slash at its own time. Within its life of 0.2 it
    /// turns by -60 degrees, from 30 to -30.
    /// </summary>
    private static SceneObject Slash(int number) => Particles("Knife_SwordSlashBlue" + number.ToText(), "Combat/slash", new()
    {
        PlaysWhenActivated = false,
        Burst = 1,
        Size = BladeReach,
        Life = 0.2f,
        Rotation = 30,
        Spin = -300,
        SizeOverLife = new(0.8f, 1, 1),
    }, layer: SortingLayers.Bullet);

    /// <summary>
    /// The longest part lasts 0.3 seconds, well within the one second after which the spark returns
    /// to the pool; longer effects need that time raised too. The chips' angles centre on 180
    /// degrees, so they fly back against the direction the spark is turned to.
    /// </summary>
    private static SceneObject HitSpark() => Node(Spark).With<BulletToWall_Effect_Destroy>().Containing(
        Flash("Star", "Combat/star", 0.85f, 0.13f, new(Color.White, Cream, Cream.WithAlpha(0.4f)), order: 1),
        Particles(SparkChips, "Combat/streak", new()
        {
            Burst = 6,
            Life = (0.15f, 0.3f),
            Speed = (4, 9),
            Angle = (105, 255),
            Drag = 6,
            Size = (0.25f, 0.45f),
            FacesMotion = true,
            SizeOverLife = new(1, 0.4f),
        }).Tinted(Palette.Cyan));
}
