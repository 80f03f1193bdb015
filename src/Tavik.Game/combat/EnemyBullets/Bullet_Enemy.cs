namespace Tavik.Game.Combat;

/// <summary>A pooled hostile bullet, from its launch to what it leaves where it ends.</summary>
public sealed partial class Bullet_Enemy : Component, IReuseable, ITriggerListener
{
    /// <summary>The share of a downward aim that a throw keeps.</summary>
    private const float DownwardThrow = 0.3f;

    private const float LingerAfterHit = 0.02f;
    private const float LingerAfterLife = 0.05f;

    /// <summary>Not a unit vector: a throw is the harder the farther it is aimed.</summary>
    public Vector2 _targetDir;

    public float _bulletSpeed;
    public int _bulletRebound;
    public bool _blletIsDestroyed;

    private Data_SkillEnemy_Config _skill = null!;
    private EnemyController _enemyController = null!;
    private SceneObject _attacktarget = null!;
    private Data_AttributeBattle_Temp _dataAttributeBattle = null!;
    private float _skillDamageRatio;
    private Vector2 _positionOffset;
    private bool _isDelay;
    private Body _rigidbody2D = null!;
    private Collider _collider2D_Bullet = null!;
    private Damage _damage = null!;

    private StageController Stage => _enemyController._stageController;

    public void OnSpawn() => _blletIsDestroyed = _isDelay = false;

    public void OnUnSpawn()
    {
        Halt();
        Object.KillTweens();
        Object.SetParent(Stage._ob_StageRoot_Bullet);
        Object.LocalScale = Vector2.One;
    }

    /// <summary>Holds the bullet at its enemy, harmless and pointing at the target, until it is launched.</summary>
    public void Set_BulletTrackDir(EnemyController attacker, Vector2 offset, SceneObject target)
    {
        (_enemyController, _positionOffset, _attacktarget, _isDelay) = (attacker, offset, target, true);
        _collider2D_Bullet.Enabled = false;
        _rigidbody2D.Type = BodyType.Kinematic;
        Object.SetParent(attacker.Object, keepWorldPose: true);
    }

    public void SetTarget(EnemyController attacker, Data_AttributeBattle_Temp attributes, SceneObject target, Vector2 direction,
        Data_SkillEnemy_Config skill)
    {
        (_enemyController, _dataAttributeBattle, _attacktarget, _skill) = (attacker, attributes, target, skill);
        (_skillDamageRatio, _bulletSpeed, _bulletRebound) = (attacker.Skill.skillDamageRatio, skill.bulletSpeed, skill.bulletRebound);
        _isDelay = false;
        _trackDelayTimeController = 0;
        _isCanDestroyed_By_BulletRebound = _bulletRebound == 0;
        _collider2D_Bullet.Enabled = true;
        Object.SetParent(Stage._ob_StageRoot_Bullet, keepWorldPose: true);
        _lastPosition = Object.Position;
        Head(direction);
        _hit2D = RayCheck();
        bool isThrown = skill.bulletMoveType == BulletMoveType.Thrown;
        _rigidbody2D.Type = isThrown ? BodyType.Dynamic : BodyType.Kinematic;
        if (isThrown)
            _rigidbody2D.AddForce(direction with { Y = direction.Y > 0 ? direction.Y : direction.Y * DownwardThrow } * _bulletSpeed);
        After(skill.bulletLifeTime, BulletDestroy_BySelf);
    }

    public void OnTriggerEnter(Contact contact)
    {
        if (_blletIsDestroyed)
            return;
        if (contact.Tag == Tags.Player && !Stage._stageIsOver)
            HitHero(contact.Object);
        else if (contact.Tag == Tags.BulletKnife && CanBeStopped && _attacktarget.Get<CharacterController>()._isGetKnifeDestroyBullet)
            BulletDestroy(0, contact.Object);
        else
            OnTriggerStay(contact);
    }

    // A slow or glancing bullet touches its last wall before it is near enough to the point where it is to end.
    public void OnTriggerStay(Contact contact)
    {
        if (_blletIsDestroyed || !CanBeStopped || !Tags.IsSolid(contact.Tag))
            return;
        // One step back, so that nothing that it releases starts inside the wall.
        Object.Position = _lastPosition;
        BulletDestroy(0, contact.Object);
    }

    public void BulletDestroy(float delay, SceneObject? struck)
    {
        Halt();
        After(delay, BulletUnSpawn);
        if (_skill.isBoom)
            RocketBoom();
        if (_skill.isSubSkill)
            Sub_Skill(struck);
        BulletToWallEffect();
    }

    public void BulletUnSpawn() => Pool.Return(Object);

    protected override void OnCreate()
    {
        _rigidbody2D = Object.Get<Body>();
        _collider2D_Bullet = Object.Get<Collider>();
        _damage = Object.Get<Damage>();
    }

    private void BulletDestroy_BySelf() => BulletDestroy(LingerAfterLife, null);

    private void Halt()
    {
        CancelTimers(BulletUnSpawn);
        CancelTimers(BulletDestroy_BySelf);
        _blletIsDestroyed = true;
        _bulletSpeed = 0;
        _rigidbody2D.Velocity = Vector2.Zero;
    }

    private void HitHero(SceneObject hero)
    {
        Hurt(hero, HitKind.Bullet);
        if (_skill.isStunned > 0)
            hero.Get<CharacterController>().Set_StunnedStatus(StunType.Bullet, _skill.isStunned);
        BulletDestroy(LingerAfterHit, hero);
    }

    private void Hurt(SceneObject defender, int hitKind) =>
        _damage.OnDamage(_enemyController.Object, _dataAttributeBattle, defender, Object, 1, _skillDamageRatio, hitKind, 0);
}
