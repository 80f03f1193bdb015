/*
 * Assembles the hero's object tree: body, outline, figure, probes, gun, jetpack, shield, particles
 * and health bar. Build is the template's entry, and the private methods each return one branch
 * for it. CharacterController and ShieldController look these nodes up by name or path, so names
 * and nesting must change together with those lookups. Sizes derive from the half extents of the
 * outline, which keeps probes and muzzle in step when the body changes.
 */
using static Tavik.Game.Combat.CombatArt;

namespace Tavik.Game.Combat;

/// <summary>The hero's object, in its own units: a stage shows it at 0.7 of this size. Its origin is the middle of its body.</summary>
internal static class HeroTemplate
{
    /// <summary>
    /// Shared with CharacterController, which finds both the Animator and the Figure under this
    /// name.
    /// </summary>
    public const string FigureName = "CharacterTavik_Skeleton";

    /// <summary>How far from the middle each foot is probed: just beyond the flat of the sole, and short of any wall.</summary>
    public const float FootReach = HalfWidth - Bevel + 0.02f;

    /// <summary>
    /// Half extents before the 0.7 scale: in the stage the body is 0.86 * 0.7 = 0.602 wide and 2 *
    /// 0.7 = 1.4 high.
    /// </summary>
    private const float HalfWidth = 0.43f;
    private const float HalfHeight = 1;
    /// <summary>
    /// The flat of the sole ends at 0.43 - 0.07 = 0.36, so FootReach comes to 0.38, still 0.05
    /// short of the side. A smaller bevel moves the foot probes closer to the walls.
    /// </summary>
    private const float Bevel = 0.07f;
    /// <summary>
    /// How far the check nodes lie outside the outline: the ground check at -1.12 and the wall
    /// checks at 0.55 to either side.
    /// </summary>
    private const float ProbeDepth = 0.12f;
    /// <summary>
    /// Enlarges only the drawing; the collider keeps its size. The figure is placed at the sole
    /// line, so its scale does not lift the feet.
    /// </summary>
    private const float FigureScale = 1.12f;
    private const float Muzzle = 1.2f;
    private const float AimLength = 22;
    private const float FlameLength = 4.6f;

    private static readonly string[] s_weapons = ["Blaster", "Scattergun", "Railgun", "Launcher", "Disc", "Knife"];

    /// <summary>
    /// Weapon IDs count from 1: 1 gives Blaster and 6 gives Knife. For an ID outside that range
    /// ElementAtOrDefault yields null instead of throwing, and the path then names no weapon.
    /// </summary>
    public static Sprite? WeaponSprite(int weaponID) => Resources.Find<Sprite>("Weapon/" + s_weapons.ElementAtOrDefault(weaponID - 1));

    /// <summary>
    /// The controller's OnCreate expects all of these children, so a node it looks up has to be
    /// added here first. The dust sits 0.24 above the ground check, which puts it 0.12 above the
    /// sole.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_Character_CharacterTavik)]
    public static SceneObject Build() =>
        Node("CharacterTavik").Tagged(Tags.Player).OnLayer(Layers.Player).Scaled(0.7f)
            .With(new Body { GravityScale = 2.75f }).With(Outline()).With<Damageable>().With<CharacterController>().Containing(
                Node(FigureName).WithFigure("Tavik").Set<Figure>(figure => figure.SortingLayer = SortingLayers.Player)
                    .Placed(0, -HalfHeight).Scaled(FigureScale),
                Node("groundCheck", Dust().Placed(0, 2 * ProbeDepth)).Placed(0, -HalfHeight - ProbeDepth),
                Node("leftWallCheck").Placed(-HalfWidth - ProbeDepth, 0),
                Node("rightWallCheck").Placed(HalfWidth + ProbeDepth, 0),
                Node(Tags.RewardCollectCheck).Tagged(Tags.RewardCollectCheck).OnLayer(Layers.RewardCollectCheck)
                    .With(new CircleCollider { Radius = 1.2f, IsTrigger = true }),
                Gun(),
                Jetpack(),
                Shield(),
                HurtSparks(),
                Node("BuffController").Placed(0, 0.75f),
                FeedbackLayout.Bar(1.7f, BarFill.Green, showsNumber: true).Placed(0, 1.85f).Set<HealthBar>(bar => bar.staysInView = true),
                FeedbackLayout.Texts().Placed(0, 0.5f));

    /// <summary>The bevels carry the hero over the seams between blocks.</summary>
    private static PolygonCollider Outline() => new()
    {
        Points =
        [
            new(Bevel - HalfWidth, -HalfHeight), new(HalfWidth - Bevel, -HalfHeight), new(HalfWidth, Bevel - HalfHeight), new(HalfWidth, HalfHeight - Bevel),
            new(HalfWidth - Bevel, HalfHeight), new(Bevel - HalfWidth, HalfHeight), new(-HalfWidth, HalfHeight - Bevel), new(-HalfWidth, Bevel - HalfHeight),
        ],
    };

    /// <summary>
    /// The aim line is centred 11 units out so that its near end lies on bulletPoint. Its children
    /// are therefore placed from that centre: Muzzle - 11 = -9.8 lands 1.2 from bulletPoint, and
    /// the knife at -11 lands on bulletPoint itself.
    /// </summary>
    private static SceneObject Gun() => Node("bulletPoint").With<BulletShoot>().With<BulletShoot_Knife>().Containing(
        // Shots start within the body, so that none begins beyond a wall or an enemy that the hero is touching.
        Node("bulletPointInitialize").Placed(HalfWidth - Bevel, 0),
        Node("bullet_Knife"),
        Particles("MuzzleFlash", "Combat/muzzle", new()
        {
            PlaysWhenActivated = false,
            Burst = 1,
            Size = 0.95f,
            Life = 0.09f,
            SizeOverLife = new(0.8f, 1.1f, 0.6f),
        }),
        Still("bulletLine", "Combat/aim", SortingLayers.Props).Set<SpriteView>(line => line.Size = new Vector2(AimLength, 0.07f))
            .Placed(AimLength / 2, 0).Hidden().Containing(
                Flame().Placed(Muzzle - AimLength / 2, 0),
                WeaponTemplates.Knife("Player_Knife").With<Bullet_Knife>().Placed(-AimLength / 2, 0).Hidden(),
                Node("FastGunner", FastGunner().Hidden()).Placed(Muzzle - AimLength / 2, 0)));

    /// <summary>
    /// The trigger starts at -1.2, back at bulletPoint, so an enemy standing closer than the muzzle
    /// is still inside it. It widens from 0.6 to 2 units. Puffs fly between 8 * 0.42 = 3.4 and 9.5
    /// * 0.52 = 4.9 units, close to the 4.6 of the trigger; change speed, life and FlameLength
    /// together.
    /// </summary>
    private static SceneObject Flame() =>
        Particles("Player_Fire", "Fx/puff", new()
        {
            Rate = 90,
            Life = (0.42f, 0.52f),
            Speed = (8, 9.5f),
            Angle = (-8, 8),
            Size = (1.1f, 1.5f),
            Rotation = (0, 360),
            Spin = (-240, 240),
            ColorOverLife = Flames,
            SizeOverLife = new(0.15f, 0.55f, 0.85f, 1),
        }, layer: SortingLayers.Bullet, order: -1).OnLayer(Layers.PlayerBullet).With<Damage>().With<Bullet_Fire>().Hidden()
        .With(new PolygonCollider { IsTrigger = true, Points = [new(-Muzzle, -0.3f), new(FlameLength, -1), new(FlameLength, 1), new(-Muzzle, 0.3f)] });

    /// <summary>
    /// World space leaves the sparkles behind when the gun turns. At 30 a second and 0.35 seconds
    /// of life, about ten are alive at once.
    /// </summary>
    private static SceneObject FastGunner() => Particles("FastGunner", "Fx/sparkle", new()
    {
        Rate = 30,
        Life = 0.35f,
        Radius = (0.1f, 0.35f),
        Speed = (0.5f, 1.5f),
        Size = (0.3f, 0.5f),
        InWorldSpace = true,
        ColorOverLife = Gradient.FadeOut(Palette.Gold),
        SizeOverLife = new(1, 0.2f),
    });

    /// <summary>
    /// The exhaust leaves around 180 degrees, behind the hero, and its order of -2 puts it behind
    /// the pack at -1.
    /// </summary>
    private static SceneObject Jetpack() =>
        Still("Bag_Rocket", "Combat/jetpack", SortingLayers.Player, order: -1).With<Bag_Rocket_Controller>().Placed(-0.62f, -0.15f).Hidden().Containing(
            Particles("Exhaust", "Fx/puff", new()
            {
                Rate = 70,
                Life = (0.25f, 0.4f),
                Speed = (4, 6),
                Angle = (170, 190),
                Size = (0.45f, 0.7f),
                Rotation = (0, 360),
                InWorldSpace = true,
                ColorOverLife = Flames,
                SizeOverLife = new(0.6f, 1, 0.8f),
            }, layer: SortingLayers.Player, order: -2).Placed(-0.55f, 0));

    /// <summary>
    /// Only the two spheres are hidden, not the node that holds them, so ShieldController keeps
    /// updating and can show them when its clock says so.
    /// </summary>
    private static SceneObject Shield() => Node("Buff_Shield").With<ShieldController>().Placed(0, 0.1f).Containing(
        Still("Sphere1", "Combat/shield", SortingLayers.Effects).With(new Sway { Swell = 0.03f, Period = 0.5f }).Hidden(),
        Still("Sphere2", "Combat/shield_arcs", SortingLayers.Effects, order: 1).With(new Spin { DegreesPerSecond = 200 }).Hidden());

    /// <summary>
    /// Waits to be played by code. The strip is 0.6 wide, within the 0.72 of the flat sole, and the
    /// angles cover only the upper half circle, so no puff starts downwards.
    /// </summary>
    private static SceneObject Dust() => Particles("Dust", "Fx/puff", new()
    {
        PlaysWhenActivated = false,
        InWorldSpace = true,
        Area = new(0.6f, 0),
        Life = (0.25f, 0.4f),
        Speed = (1.5f, 3.5f),
        Angle = (0, 180),
        Drag = 7,
        Size = (0.3f, 0.55f),
        Rotation = (0, 360),
        ColorOverLife = Gradient.FadeOut(Palette.Soft.WithAlpha(0.6f)),
        SizeOverLife = new(0.6f, 1, 0.5f),
    }, layer: SortingLayers.Player, order: -3);

    /// <summary>
    /// World space keeps the shards where the hit landed while the hero moves on. They shrink to
    /// nothing instead of fading.
    /// </summary>
    private static SceneObject HurtSparks() => Particles("HurtSparks", "Fx/shard", new()
    {
        PlaysWhenActivated = false,
        InWorldSpace = true,
        Burst = 14,
        Life = (0.25f, 0.5f),
        Speed = (5, 11),
        Drag = 4,
        Gravity = 10,
        Size = (0.3f, 0.55f),
        Rotation = (0, 360),
        Spin = (-500, 500),
        ColorOverLife = new(Color.White, Palette.Red, Palette.Red),
        SizeOverLife = new(1, 1, 0),
    });
}
