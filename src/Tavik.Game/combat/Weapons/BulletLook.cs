namespace Tavik.Game.Combat;

/// <summary>How a projectile looks: in the colour of the run's element while it flies, and fading behind what stopped it.</summary>
public sealed class BulletLook : Component
{
    /// <summary>A shot starts within the hero's body, and comes to its full size at about the muzzle.</summary>
    private const float GrowSeconds = 0.06f;

    /// <summary>By <see cref="WeaponEndEffect"/>: the colour, and what the shot sheds.</summary>
    private static readonly (Color Color, string? Mote)[] s_elements =
        [(Palette.Cyan, null), (CombatArt.Poison, "Combat/bubble"), (CombatArt.Fire, "Combat/flame"), (CombatArt.Ice, "Combat/snowflake")];

    /// <summary>Where its picture sits, along its way, from the middle of an enemy that it is stuck in.</summary>
    private readonly float _enemySkinRadius = -0.4f;

    private SceneObject _bulletChildObject = null!;
    private SpriteView _bulletChildObjectSpritRender = null!;
    private SpriteView _core = null!;
    private ParticleEmitter _motes = null!;
    private Trail? _trail;
    private int _element;
    private bool _isStopped;

    public float FadeSeconds { get; init; } = 0.2f;

    public Color Color => s_elements[_element].Color;

    public void Set_BulletColor(int element)
    {
        element = Math.Clamp(element, 0, s_elements.Length - 1);
        if (element == _element)
            return;
        _element = element;
        _bulletChildObjectSpritRender.Color = Color;
        _trail?.Color = Color;
        _motes.Sprite = s_elements[element].Mote is { } mote ? Resources.Sprite(mote) : null;
        _motes.Enabled = _motes.Sprite is not null;
    }

    public void ShowFlying()
    {
        Pose(isStopped: false, offset: 0);
        _bulletChildObject.LocalScale = Vector2.Zero;
    }

    public void ShowStopped(bool isInEnemy)
    {
        Pose(isStopped: true, isInEnemy ? _enemySkinRadius : 0);
        _motes.Stop();
    }

    protected override void OnCreate()
    {
        _bulletChildObject = Object.Find("BulletChildObject");
        _bulletChildObjectSpritRender = _bulletChildObject.Get<SpriteView>();
        _core = _bulletChildObject.Get<SpriteView>("Core");
        _motes = Object.Get<ParticleEmitter>();
        _trail = Object.TryGet<Trail>();
    }

    protected override void OnUpdate()
    {
        if (_bulletChildObject.LocalScale.X < 1)
            _bulletChildObject.LocalScale = new Vector2(_bulletChildObject.LocalScale.X.MoveTowards(1, Time.Delta / GrowSeconds));
        if (_isStopped)
            _bulletChildObject.Opacity = MathF.Max(_bulletChildObject.Opacity - Time.Delta / FadeSeconds, 0);
    }

    private void Pose(bool isStopped, float offset)
    {
        _isStopped = isStopped;
        _trail?.IsEmitting = !isStopped;
        _bulletChildObjectSpritRender.SortingLayer = _core.SortingLayer = isStopped ? SortingLayers.BulletStop : SortingLayers.Bullet;
        (_bulletChildObject.LocalPosition, _bulletChildObject.Opacity) = (new Vector2(offset, 0), 1);
    }
}
