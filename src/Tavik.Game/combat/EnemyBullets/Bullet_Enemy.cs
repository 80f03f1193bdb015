/*
 * Carries a hostile bullet through one life and back to the pool. OnSpawn clears the flags,
 * Set_BulletTrackDir may hold the bullet at its enemy, and SetTarget launches it and starts its
 * lifetime timer. A trigger contact, the timer or the flight step then calls BulletDestroy, which
 * halts the bullet, sets off its closing effects and schedules the return to the pool. Enemy,
 * target and skill row stay in fields between lives, so a new launch must set them before they are
 * read.
 */
namespace Tavik.Game.Combat;

/// <summary>A pooled hostile bullet, from its launch to what it leaves where it ends.</summary>
public sealed partial class Bullet_Enemy : Component, IReuseable, ITriggerListener
{
    /// <summary>The share of a downward aim that a throw keeps.</summary>
    private const float DownwardThrow = 0.3f;

    /// <summary>
    /// Seconds from the bullet's end to its return to the pool; one ended by a wall or a knife
    /// passes 0 instead.
    /// </summary>
    private const float LingerAfterHit = 0.02f;
    private const float LingerAfterLife = 0.05f;

    /// <summary>Not a unit vector: a throw is the harder the farther it is aimed.</summary>
    public Vector2 _targetDir;

    public float _bulletSpeed;
    public int _bulletRebound;
    public bool _blletIsDestroyed;

    // Naming a method makes a delegate each time, and bullets come by the hundred.
    private readonly Action _expire, _unSpawn;

    /// <summary>
    /// The properties below read this row at each use, so none of them may be used before SetTarget
    /// has assigned it.
    /// </summary>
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
    private BulletShoot_Enemy _bulletShoot_Enemy = null!;

    public Bullet_Enemy() => (_expire, _unSpawn) = (BulletDestroy_BySelf, BulletUnSpawn);

    private float _bulletRotationAngle => _skill.bulletRotationAngle;
    private string _bulletDestroyPrefab => _skill.bulletDestroyPrefab;
    private int _bulletMoveType => _skill.bulletMoveType;
    private float _bulletLifeTime => _skill.bulletLifeTime;
    private bool _isBoom => _skill.isBoom;
    private float _boomRadius => _skill.boomRadius;
    private float _isStunned => _skill.isStunned;
    private float _trackDelayTime => _skill.trackDelayTime;
    private bool _isSubSkill => _skill.isSubSkill;
    private string _subSkillID => _skill.subSkillID;

    private StageController Stage => _enemyController._stageController;

    public void OnSpawn() => _blletIsDestroyed = _isDelay = false;

    /// <summary>
    /// Halt drops pending timers, so that none of them fires in the bullet's next life. The parent
    /// is reset because a bullet that was held is still a child of its enemy.
    /// </summary>
    public void OnUnSpawn()
    {
        Halt();
        Object.KillTweens();
        Object.SetParent(Stage._ob_StageRoot_Bullet);
        Object.LocalScale = Vector2.One;
    }

    /// <summary>Holds the bullet at its enemy, harmless and pointing at the target, until it is launched.</summary>
    public void Set_BulletTrackDir(EnemyController _p_gameObject_Atk, Vector2 _p_positionOffset, SceneObject _p_attacktarget)
    {
        (_enemyController, _positionOffset, _attacktarget, _isDelay) = (_p_gameObject_Atk, _p_positionOffset, _p_attacktarget, true);
        _collider2D_Bullet.Enabled = false;
        _rigidbody2D.Type = BodyType.Kinematic;
        Object.SetParent(_p_gameObject_Atk.Object, keepWorldPose: true);
    }

    /// <summary>
    /// The order matters: the enemy gives access to the stage and the skill row to the move type
    /// and lifetime, so both are assigned first, and Head must set the direction before RayCheck
    /// follows it.
    /// </summary>
    public void SetTarget(EnemyController _p_gameObject_Atk, Data_AttributeBattle_Temp _p_dataAttributeBattle, SceneObject _p_attacktarget,
        Vector2 _p_targetDir, Data_SkillEnemy_Config skill)
    {
        (_enemyController, _dataAttributeBattle, _attacktarget, _skill) = (_p_gameObject_Atk, _p_dataAttributeBattle, _p_attacktarget, skill);
        (_skillDamageRatio, _bulletSpeed, _bulletRebound) = (_p_gameObject_Atk._skillDamageRatio, skill.bulletSpeed, skill.bulletRebound);
        _isDelay = false;
        _trackDelayTimeController = 0;
        // Without rebounds the first solid contact may end the bullet; with some, Bounce sets this
        // once they are used up.
        _isCanDestroyed_By_BulletRebound = _bulletRebound == 0;
        _collider2D_Bullet.Enabled = true;
        Object.SetParent(Stage._ob_StageRoot_Bullet, keepWorldPose: true);
        _lastPosition = Object.Position;
        Head(_p_targetDir);
        _hit2D = RayCheck();
        bool isThrown = _bulletMoveType == BulletMoveType.Thrown;
        _rigidbody2D.Type = isThrown ? BodyType.Dynamic : BodyType.Kinematic;
        // An aim of (3, -2) at speed 2 gives a force of (6, -1.2), as only 0.3 of the downward
        // part is kept; an upward aim is used whole.
        if (isThrown)
            _rigidbody2D.AddForce(_targetDir with { Y = _targetDir.Y > 0 ? _targetDir.Y : _targetDir.Y * DownwardThrow } * _bulletSpeed);
        After(_bulletLifeTime, _expire);
    }

    public void OnTriggerEnter(Contact contact)
    {
        // An ended bullet can linger with its collider still enabled, and without this check it
        // could hurt the hero twice.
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

    public void BulletDestroy(float _p_bulletDestroyTime, SceneObject? _p_gameObject)
    {
        // Must come before the timer is set, because Halt cancels _unSpawn timers and would cancel
        // the bullet's own return to the pool.
        Halt();
        After(_p_bulletDestroyTime, _unSpawn);
        if (_isBoom)
            RocketBoom();
        if (_isSubSkill)
            Sub_Skill(_p_gameObject);
        BulletToWallEffect();
    }

    public void BulletUnSpawn() => Pool.Return(Object);

    protected override void OnCreate()
    {
        _rigidbody2D = Object.Get<Body>();
        _collider2D_Bullet = Object.Get<Collider>();
        _damage = Object.Get<Damage>();
        _bulletShoot_Enemy = Object.GetInChildren<BulletShoot_Enemy>();
    }

    private void BulletDestroy_BySelf() => BulletDestroy(LingerAfterLife, null);

    private void Halt()
    {
        CancelTimers(_unSpawn);
        CancelTimers(_expire);
        _blletIsDestroyed = true;
        _bulletSpeed = 0;
        // The flag ends the steps that move a bullet by hand, but a thrown one is carried by its
        // body, whose speed has to be cleared as well.
        _rigidbody2D.Velocity = Vector2.Zero;
    }

    private void HitHero(SceneObject hero)
    {
        Hurt(hero, HitKind.Bullet);
        // A number despite its name: it is passed on to the stun call, and zero or less means no
        // stun.
        if (_isStunned > 0)
            hero.Get<CharacterController>().Set_StunnedStatus(StunType.Bullet, _isStunned);
        BulletDestroy(LingerAfterHit, hero);
    }

    /// <summary>
    /// The damage ratio was copied at launch, so a later change on the enemy does not alter a
    /// bullet in flight.
    /// </summary>
    private void Hurt(SceneObject defender, int hitKind) =>
        _damage.OnDamage(_enemyController.Object, _dataAttributeBattle, defender, Object, 1, _skillDamageRatio, hitKind, 0);
}
