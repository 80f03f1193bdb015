/*
 * Builds the node trees for the portal, death, headshot and earthquake effects. The public methods
 * marked with Template each assemble one tree under a template path, and the private helpers
 * supply its particle emitters. Ring and Sparks are open to other effects as well. Angles are in
 * degrees, with 0 to the right and 90 up, and a pair of numbers gives the range for a particle.
 */
namespace Tavik.Game.Combat;

/// <summary>The effects of enemies coming, smashing and going.</summary>
public static class EnemyEffects
{
    public const string HeadshotPath = DataConst.CONST_PATH_Prefabs_OTHER + DataConst.CONST_NAME_EnemyIsHeadShooted;
    public const string GateName = "Gate";
    public const string SplashName = "Splash";

    private static readonly Color s_dust = Color.Hex(0xb9b2dc);

    /// <summary>
    /// The squeeze sits on Oval and the spin on its child, so the swirl turns inside an upright
    /// ellipse; on one node the ellipse itself would tumble. The motes start 1.1 to 1.5 from the
    /// centre and travel 0.96 inwards (2.4 for 0.4 seconds), so they end short of it.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_Other_EnemyPortal)]
    public static SceneObject Portal() =>
        Node("Portal",
            Node(GateName,
                CombatArt.Still("Rim", "EnemyFx/portal", SortingLayers.Props),
                Node("Oval", CombatArt.Still("Swirl", "EnemyFx/swirl", SortingLayers.Props)
                    .With(new Spin { DegreesPerSecond = -420 })).Scaled(0.62f, 1),
                Node("Motes").Scaled(0.7f, 1).With(Motes()))).With<EnemyPortalController>();

    /// <summary>Drawn for a body one unit across.</summary>
    [Template(DataConst.CONST_PATH_Prefabs_Other_EnemyBloodEffect)]
    public static SceneObject DeathBurst() =>
        Node("Burst",
            Node(SplashName).With(Smoke(7, speed: 3.5f, size: 0.75f)).With(Chunks("EnemyFx/chunk", 11, (0, 180))),
            Node("Flash").With(Flare(Color.White, "Fx/glow", 2.6f, 0.18f)).With(Ring(Color.White, 2.2f, 0.26f))
                .With(Sparks(Palette.Gold, 7, speed: 8, size: 0.3f))).With<EnemyBloodEffect_Controller>();

    /// <summary>
    /// The node lives for 1 second, longer than the picture at 0.9 and the sparks at 0.36 at most,
    /// so nothing is cut off while visible.
    /// </summary>
    [Template(HeadshotPath)]
    public static SceneObject Headshot() =>
        Node("Headshot").With(new Destroy { deathtimer = 1 })
            .With(Flare(Color.White, "EnemyFx/headshot", 1.5f, 0.9f, new Curve(1.6f, 0.95f, 1, 1, 1, 1.05f, 1.1f)))
            .With(Sparks(Palette.Gold, 12, speed: 9, size: 0.35f));

    /// <summary>
    /// The left wave is the right one mirrored by a negative scale, so a change to Tremor reaches
    /// both. The dust is mirrored by its angles instead: 0 to 14 and 166 to 180 are two flat fans
    /// along the floor. The rubble flies in a wide fan around straight up. A crest covers 18 units,
    /// 36 for half a second, and the rate of 14 over 0.16 seconds adds about two crests behind the
    /// first.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_BUFF + DataConst.CONST_NAME_Earthquake_1)]
    public static SceneObject Earthquake() =>
        Node("Earthquake",
            Node("WaveRight").With(Tremor()),
            Node("WaveLeft").Scaled(-1, 1).With(Tremor()),
            Node("Dust").Tinted(s_dust).Scaled(1, 0.6f)
                .With(Smoke(5, speed: 10, size: 0.7f, (0, 14))).With(Smoke(5, speed: 10, size: 0.7f, (166, 180))),
            Node("Rubble").Tinted(s_dust).Scaled(1.3f).With(Chunks("EnemyFx/rock", 14, (35, 145))),
            Node("Impact").With(Flare(Color.White, "EnemyFx/impact", 3.4f, 0.35f, new Curve(0.5f, 1, 1.05f, 1.1f))))
            .With<Earthquake_Controller>();

    /// <summary>
    /// A Flare whose curve does most of its growing early, from 0.2 to 0.7 in the first step, so
    /// that it reads as a shock wave.
    /// </summary>
    public static ParticleEmitter Ring(Color color, float size, float seconds) =>
        Flare(color, "Fx/ring", size, seconds, new Curve(0.2f, 0.7f, 0.92f, 1));

    /// <summary>
    /// Speed and size are upper limits: a size of 0.3 gives sparks from 0.18 to 0.3, and a speed of
    /// 8 gives 4 to 8. The given colour shows in mid-life, between the white start and the fade.
    /// </summary>
    public static ParticleEmitter Sparks(Color color, int count, float speed, float size) => new()
    {
        Sprite = Resources.Sprite("Fx/sparkle"),
        SortingLayer = SortingLayers.Effects,
        Burst = count,
        Life = (0.18f, 0.36f),
        Speed = (speed / 2, speed),
        Size = (size * 0.6f, size),
        Drag = 5,
        ColorOverLife = new Gradient(Color.White, color, color.WithAlpha(0)),
    };

    /// <summary>One picture that swells and fades.</summary>
    private static ParticleEmitter Flare(Color color, string sprite, float size, float seconds, Curve? growth = null) => new()
    {
        Sprite = Resources.Sprite(sprite),
        SortingLayer = SortingLayers.Effects,
        Burst = 1,
        Life = seconds,
        Size = size,
        SizeOverLife = growth ?? new Curve(0.7f, 1),
        ColorOverLife = Gradient.FadeOut(color),
    };

    /// <summary>Crests that run across a whole room, since a quake stuns at any distance.</summary>
    private static ParticleEmitter Tremor() => new()
    {
        Sprite = Resources.Sprite("EnemyFx/tremor"),
        SortingLayer = SortingLayers.Props,
        Burst = 1,
        Rate = 14,
        Duration = 0.16f,
        Life = 0.5f,
        Angle = 0,
        Speed = 36,
        Size = 2.2f,
        ColorOverLife = new Gradient(Color.White, Color.White, Color.White.WithAlpha(0)),
    };

    /// <summary>
    /// Without an angle the puffs go out in a full circle. The default is null because a range
    /// cannot be a constant default value. Speeds run from a third of the given one, which spreads
    /// the cloud in depth instead of forming a ring.
    /// </summary>
    private static ParticleEmitter Smoke(int count, float speed, float size, Spread? angle = null) => new()
    {
        Sprite = Resources.Sprite("Fx/puff"),
        SortingLayer = SortingLayers.Effects,
        Burst = count,
        Life = (0.35f, 0.6f),
        Angle = angle ?? (0, 360),
        Speed = (speed / 3, speed),
        Size = (size * 0.6f, size),
        Rotation = (0, 360),
        Drag = 5,
        SizeOverLife = new Curve(0.7f, 1, 0.8f, 0.3f),
        ColorOverLife = Gradient.FadeOut(Color.White.WithAlpha(0.85f)),
    };

    /// <summary>
    /// Pieces are thrown up and fall back: at speed 6 straight up, gravity of 14 turns them after
    /// about 0.43 seconds, within the life of 0.45 to 0.75. They keep their colour and vanish by
    /// shrinking to zero, so the size curve must end at 0.
    /// </summary>
    private static ParticleEmitter Chunks(string sprite, int count, Spread angle) => new()
    {
        Sprite = Resources.Sprite(sprite),
        SortingLayer = SortingLayers.Effects,
        Burst = count,
        Life = (0.45f, 0.75f),
        Angle = angle,
        Speed = (2.5f, 6),
        Size = (0.16f, 0.34f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Gravity = 14,
        SizeOverLife = new Curve(1, 1, 0.9f, 0),
        ColorOverLife = Color.White,
    };

    /// <summary>Specks that are drawn inwards.</summary>
    private static ParticleEmitter Motes() => new()
    {
        Sprite = Resources.Sprite("Fx/sparkle"),
        SortingLayer = SortingLayers.Props,
        Rate = 26,
        Life = 0.4f,
        Radius = (1.1f, 1.5f),
        Speed = -2.4f,
        Size = (0.14f, 0.26f),
        ColorOverLife = new Gradient(Palette.Violet.WithAlpha(0), Color.White, Palette.Violet),
    };
}
