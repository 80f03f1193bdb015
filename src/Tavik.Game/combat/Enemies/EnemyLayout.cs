/*
 * Turns each EnemyLook into a template for a complete enemy, and each tail figure into a template
 * for one segment. All only pairs paths with build functions; Build then reads the figure's data
 * and derives from it the collider, mass, probes, muzzle and health bar. The enemy's origin lies
 * at the height of the body box's middle, and the other heights are counted from there. What moves
 * and attacks is attached here as components, which later find their EnemyController among their
 * parents.
 */
namespace Tavik.Game.Combat;

/// <summary>Builds each enemy around its figure, whose body box and muzzle give all the measures.</summary>
public static class EnemyLayout
{
    /// <summary>
    /// Both paths lead to nodes that Sounds builds, so the names there and here must change
    /// together.
    /// </summary>
    public const string HitSoundPath = "SoundEnemy/Hited";
    public const string DeathSoundPath = "SoundEnemy/Dead";

    private const float GravityScale = 2;
    /// <summary>
    /// A body of 1 by 1.5 has a mass of 12, so the same push moves a large enemy less than a small
    /// one.
    /// </summary>
    private const float MassPerArea = 8;
    private const float BarWidth = 0.85f, GiantBarWidth = 2.2f;

    /// <summary>A figure's collider is a little smaller than it, so that a near miss looks like one.</summary>
    private const float Leniency = 0.1f;

    /// <summary>Anything wider is a boss to the eye and the ear.</summary>
    private const float GiantWidth = 1.5f;

    [Templates]
    public static IEnumerable<Template> All() =>
    [
        .. EnemyLook.All.Select(look => new Template(DataConst.CONST_PATH_Prefabs_ENEMY + look.Figure, () => Build(look))),
        .. EnemyLook.TailSegments.Select(figure => new Template(DataConst.CONST_PATH_Prefabs_ENEMY + figure, () => TailSegment(figure))),
    ];

    /// <summary>
    /// A width of exactly 1.5 is not yet giant. The answer picks the bar's width, the drawing order
    /// and the sound of death.
    /// </summary>
    public static bool IsGiant(Vector2 bodySize) => bodySize.X > GiantWidth;

    private static SceneObject Build(EnemyLook look)
    {
        FigureData figure = Resources.Get<FigureData>(FigureLibrary.FigurePath(look.Figure));
        // With the box's middle 0.6 above the figure's own origin, the view moves down by 0.6, and
        // a muzzle drawn at a height of 0.8 ends up at 0.2.
        Vector2 half = figure.Body.Size / 2, origin = new(0, -figure.Body.Center.Y), muzzle = origin + figure.PointOf("muzzle");
        bool isGiant = IsGiant(figure.Body.Size);
        // The cap of 1.5 half heights keeps a tall ornament from lifting the bar far off the body.
        // For a body 1 high whose figure reaches 1.0 above the origin, the cap of 0.75 wins and
        // the bar sits at 0.95.
        float top = MathF.Min(origin.Y + figure.Bounds.Max.Y, half.Y * 1.5f) + 0.2f;
        return Node(look.Figure,
                Node("View").Placed(0, origin.Y).WithFigure(look.Figure).Set<Figure>(view => Sort(view, isGiant ? 0 : 1)),
                Muzzle().Placed(muzzle.X, muzzle.Y),
                Pivot(top + 0.6f),
                // Just inside the body: a probe that starts in a wall does not see it.
                Node(DataConst.CONST_NAME_enemyGroundCheck).Placed(half.X - Leniency, look.Flies ? 0 : 0.3f - half.Y),
                Node(DataConst.CONST_NAME_enemyGroundDownCheck).Placed(0, -half.Y - 0.1f),
                Sounds(look, isGiant),
                FeedbackLayout.Bar(isGiant ? GiantBarWidth : BarWidth, BarFill.Red).Placed(0, top),
                FeedbackLayout.Texts().Placed(0, top))
            .Tagged(Tags.Enemy).OnLayer(look.Flies ? Layers.EnemyFly : Layers.EnemyGround)
            .With(new Body { GravityScale = look.Flies ? 0 : GravityScale, Mass = MassPerArea * figure.Body.Width * figure.Body.Height })
            .With(Hull(figure.Body.Size, look.Flies))
            .With<SoundSource>().With<Damage>().With<Damageable>().With<IsInsideCamera>()
            // Before the controller, so that a path arrives before a wall can cancel the request for it.
            .With<PathSeeker>()
            .With(new EnemyMoveController { _jumpForce = look.JumpSpeed })
            .With(new EnemyController { Look = look });
    }

    /// <summary>
    /// Only a walker's width is trimmed. A body 1 wide gets a box of 0.9 with its side at 0.45, so
    /// the ground check at 0.4 stays inside it.
    /// </summary>
    private static Collider Hull(Vector2 size, bool flies) =>
        flies ? new CapsuleCollider { Size = size } : new BoxCollider { Size = size with { X = size.X - Leniency } };

    /// <summary>
    /// Giants get 0 and the others 1, so that a small enemy is not lost behind a big one.
    /// </summary>
    private static void Sort(Drawable view, int order) => (view.SortingLayer, view.SortingOrder) = (SortingLayers.Enemy, order);

    private static SceneObject Muzzle() =>
        Node(DataConst.CONST_NAME_BulletPoint_Enemy, AimLine.Build()).With<BulletShoot_Enemy>()
            .With<EnemyAttackBullet>().With<EnemyAttackLaser>().With<EnemyAttackRush>().With<EnemyAttackSnipe>()
            .With<EnemyAttackBulletDelay>().With<EnemyAttackBulletInstant>().With<EnemyAttackRushAndBullet>()
            .With<EnemyAttackSpaceTransfer>().With<EnemyAttackSummon>().With<EnemyAttackEarthquake>();

    private static SceneObject Pivot(float warningHeight) =>
        Node(DataConst.CONST_NAME_BulletPointEffectFaceDir,
                Node(DataConst.CONST_NAME_BulletPointEffectFaceDirSub),
                CombatArt.Still(DataConst.CONST_NAME_AttackWarning, "EnemyFx/warning", SortingLayers.Overlay, order: 100)
                    .Placed(0.15f, warningHeight).Hidden())
            .With<BulletPointEffect_Enemy>();

    /// <summary>
    /// Size changes only the sound of death; a hit on a giant still sounds of its material.
    /// </summary>
    private static SceneObject Sounds(EnemyLook look, bool isGiant)
    {
        string stuff = look.IsSoft ? "Slime" : "Metal";
        return Node("SoundEnemy", Sound("Hited", $"Hit_{stuff}"), Sound("Dead", isGiant ? "Dead_Boss" : $"Dead_{stuff}"));
    }

    private static SceneObject Sound(string name, string clip) =>
        Node(name).With(new SoundSource { Clip = Resources.Get<SoundClip>(DataConst.CONST_PATH_Sound_Enemy + clip) });

    /// <summary>
    /// Kinematic because Enemy_Tail sets the velocity itself, and a trigger so that a touch is
    /// reported without pushing anything.
    /// </summary>
    private static SceneObject TailSegment(string figure) =>
        Node(figure).WithFigure(figure).Set<Figure>(view => Sort(view, 0)).OnLayer(Layers.EnemyTails)
            .With(new Body { Type = BodyType.Kinematic })
            .With(new CircleCollider { Radius = 0.2f, IsTrigger = true })
            .With<Enemy_Tail>();
}
