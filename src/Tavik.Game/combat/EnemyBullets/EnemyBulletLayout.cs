namespace Tavik.Game.Combat;

/// <summary>The hostile bullets. Each is a sprite of EnemyFx that points right, and hurts with less than it shows.</summary>
public static class EnemyBulletLayout
{
    /// <summary>At this mass the one step's force of a throw gives a speed equal to itself.</summary>
    private const float Mass = Time.PhysicsStep;

    private const float ThrownGravity = 0.7f;
    private const float PictureScale = 1.25f;

    private static readonly Kind[] s_kinds =
    [
        new("Orb", 0.18f), new("Pea", 0.12f), new("Needle", 0.1f, Trail: 0.14f), new("Spark", 0.13f, Trail: 0.12f),
        new("Spore", 0.16f, Spin: 160), new("Ice", 0.17f, Spin: 500), new("Saw", 0.26f, Spin: 900), new("Glob", 0.3f, Spin: 120),
        new("Rocket", 0.17f, Trail: 0.3f), new("Bolt", 0.14f, Trail: 0.1f),
    ];

    [Templates]
    public static IEnumerable<Template> All() =>
        s_kinds.Select(kind => new Template($"{DataConst.CONST_PATH_Prefabs_BULLET_ENEMY}Bullet_{kind.Name}", () => Build(kind)));

    [Template(DataConst.CONST_PATH_Prefabs_BulletToWall + "BulletToWall_Enemy")]
    public static SceneObject Pop() =>
        Node("Pop").With<BulletToWall_Effect_Destroy>()
            .With(EnemyEffects.Ring(Palette.Pink, 0.8f, 0.2f))
            .With(EnemyEffects.Sparks(Color.Hex(0xff9cc8), 6, speed: 4, size: 0.2f));

    private static SceneObject Build(Kind kind)
    {
        SceneObject picture = CombatArt.Still("Sprite", $"EnemyFx/{kind.Name}", SortingLayers.Bullet, order: 3).Scaled(PictureScale);
        if (kind.Spin != 0)
            picture.With(new BulletRotate_Enemy { _bulletRotateSpeed = kind.Spin });
        if (kind.Trail > 0)
            picture.With(Streak(kind));
        return Node(kind.Name, picture, Node("SubSkill").With<BulletShoot_Enemy>()).OnLayer(Layers.EnemyBullet)
            .With(new Body { Mass = Mass, GravityScale = ThrownGravity })
            .With(new CircleCollider { Radius = kind.Radius, IsTrigger = true })
            .With<Damage>().With<Bullet_Enemy>();
    }

    private static Trail Streak(Kind kind) => new()
    {
        Life = kind.Trail,
        StartWidth = kind.Radius * 1.5f,
        Colors = new Gradient(Palette.Pink.WithAlpha(0.7f), Palette.Pink.WithAlpha(0)),
        SortingLayer = SortingLayers.Bullet,
    };

    /// <param name="Spin">Degrees a second.</param>
    /// <param name="Trail">The seconds of its way that it shows.</param>
    private sealed record Kind(string Name, float Radius, float Spin = 0, float Trail = 0);
}
