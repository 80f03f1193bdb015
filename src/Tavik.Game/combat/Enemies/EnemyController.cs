/*
 * Holds the life cycle and the frame loop of a pooled enemy. OnCreate gathers the components once;
 * each life then runs OnSpawn, the spawner's field writes, Set_EnemyStatus, the updates and
 * finally OnUnSpawn. In a frame, ChooseStatus turns the chosen attack and its timers into
 * _enemyStatus, and UpdateEnemyStatus acts on that status by resting, moving, attacking or dying.
 * OnHurt can set Dead between frames, and that status must not be overwritten.
 */
namespace Tavik.Game.Combat;

/// <summary>Runs one pooled enemy: each frame it walks, flies or attacks, until it dies.</summary>
public sealed partial class EnemyController : Enemy, IReuseable, ICollisionListener
{
    private const float SightInterval = 0.5f;
    private const float EntranceTime = 0.25f;
    private const float EntranceScale = 0.3f;

    public SceneObject? _attacktarget;
    public StageController _stageController = null!;
    public EnemyMoveController _enemyMoveController = null!;
    public Damage _damage = null!;

    /// <summary>The point ahead of the feet from which it feels for edges and walls.</summary>
    public SceneObject _enemyMoveCheck = null!;

    public SceneObject _bulletPoint = null!;
    public BulletPointEffect_Enemy _bulletPointEffect_Enemy = null!;

    private SceneObject _enemyGroundDownCheck = null!;
    private Damageable _damageable = null!;
    private HealthBar _healthBar = null!;
    private BattleInfoFeedback _battleInfoFeedback = null!;
    private SceneObject[] _parts = [];
    private Vector2 _labelPlace;
    private float _gravityScale;
    private readonly float _idleTime = 2;
    private float _idleTimeController;

    /// <summary>The angle of the whole body. The health bar, the numbers and the warning sign stay upright over it.</summary>
    public float Tilt
    {
        get => Object.LocalRotation;
        set
        {
            Object.LocalRotation = value;
            _bulletPointEffect_Enemy.Object.LocalRotation = -value;
            // The labels are children of the body, so both their place and their angle are turned
            // back. At 90 degrees a label kept at (0, 2) is put at (2, 0), which the body's own
            // turn carries to (0, 2) again.
            foreach (SceneObject label in (ReadOnlySpan<SceneObject>)[_healthBar.Object, _battleInfoFeedback.Object])
                (label.LocalPosition, label.LocalRotation) = (_labelPlace.Rotated(-value), -value);
        }
    }

    private SceneObject View => _spriteRenderer.Object;

    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;

    /// <summary>
    /// A pooled object still has the values of its last life, so whatever a life changes must be
    /// reset here or in OnUnSpawn. A frozen ratio of 1 means full speed.
    /// </summary>
    public void OnSpawn()
    {
        _negativeBuffList = [];
        _enemyMoveRatio_Frozen = 1;
        _enemyStatus = EnemyStatus.Idle;
        _timeSpentInvincible = _idleTimeController = 0;
        _isHurted = _isHeadShooted = _isGetSightingDevice = false;
        _isGrounded0 = _isGrounded1 = _isGrounded2 = false;
        _characterController = null;
        ForgetSkill();
        _bulletPointEffect_Enemy.InstantiateAttackWarning();
        _enemyMoveController.Restart();
        View.LocalScale = new Vector2(EntranceScale);
        View.TweenScale(1, EntranceTime).Eased(Ease.OutBack);
    }

    public void OnUnSpawn()
    {
        // Comes first, so that what is still running stops before the state is restored.
        StopActing();
        _isDeaded = false;
        _enemyStatus = EnemyStatus.Idle;
        _rig2dEnemy.GravityScale = _gravityScale;
        _collider2D.Enabled = true;
        Object.LocalScale = Vector2.One;
        _spriteRenderer.Reset();
        _bulletAudioSource.Stop();
        // Switches the children found at creation back on, in case the last life turned some off.
        foreach (SceneObject part in _parts)
            part.Active = true;
    }

    /// <summary>Starts a life, once the spawner has written the enemy's fields.</summary>
    public void Set_EnemyStatus()
    {
        _healthBar.hpMax = _hpMax;
        _healthBar.hpOwn = _damageable._hpOwn = _hpOwn;
        Face(_monsterFlipX);
        // A walker's direction is the sign of its speed. Calling this twice without writing the
        // speed again would turn it round while it still faces left.
        if (_moveType == MoveType.Ground && _monsterFlipX)
            _enemyMoveSpeedX = -_enemyMoveSpeedX;
        if (_isCanAttack)
        {
            // The first skill is drawn at once, so that _attack can be ready in the first update.
            GET_SkillData();
            Every(SightInterval, RayCheckPlayer);
        }
        // Zero or less means no time limit.
        if (_lifeTime > 0)
            After(_lifeTime, BySelf_EnemyDeadController);
        Init_Tails();
    }

    /// <summary>Spawns another enemy that is as hardened by the stage as this one.</summary>
    public void EnemyInstantiate(Data_Monster_Config record, float delay, EnemyController? parent, Vector2 push) =>
        new EnemyInstantiateController().EnemyInstantiate(
            record, _stageRatioHp, _stageRatioAtk, _rewardsBasicOB, delay, parent, push, _stageController._ob_StageRoot_Enemy);

    /// <summary>The spawn record of a monster that this one brings forth, and that hits as hard as it does.</summary>
    public Data_Monster_Config Offspring(string monsterID, Vector2 position, bool facesLeft) => new()
    {
        monster_ID = monsterID,
        x = position.X,
        y = position.Y,
        monsterFlipX = facesLeft,
        isSummonEnemy = true,
        atk = _atk,
    };

    /// <summary>
    /// The order matters: View reads _spriteRenderer, so the animator comes after it, and
    /// _gravityScale and _labelPlace need the body and the health bar.
    /// </summary>
    protected override void OnCreate()
    {
        _attacktarget = Scene.TryFindByTag(Tags.Player);
        _stageController = StageController.Find();
        _parts = [.. Object.Children];
        _rig2dEnemy = Object.Get<Body>();
        _gravityScale = _rig2dEnemy.GravityScale;
        _collider2D = Object.Get<Collider>();
        _spriteRenderer = Object.GetInChildren<Figure>();
        _animator = View.Get<Animator>();
        _damage = Object.Get<Damage>();
        _damageable = Object.Get<Damageable>();
        // Subscribed once per object, not per life; doing it in OnSpawn would count each hit
        // several times after reuse.
        _damageable.onHurt += OnHurt;
        _enemyMoveController = Object.Get<EnemyMoveController>();
        _healthBar = Object.GetInChildren<HealthBar>();
        _labelPlace = _healthBar.Object.LocalPosition;
        _battleInfoFeedback = Object.GetInChildren<BattleInfoFeedback>();
        _enemyMoveCheck = Object.Find(DataConst.CONST_NAME_enemyGroundCheck);
        _enemyGroundDownCheck = Object.Find(DataConst.CONST_NAME_enemyGroundDownCheck);
        _bulletPointEffect_Enemy = Object.GetInChildren<BulletPointEffect_Enemy>();
        _bulletAudioSource = Object.Get<SoundSource>();
        _sound_HitEnemy = Object.Get<SoundSource>(EnemyLayout.HitSoundPath);
        GetBulletPointObject();
    }

    protected override void OnUpdate()
    {
        _attackCD_First -= Time.Delta;
        // An enemy with a time limit does not outlast its stage, and it is removed without the
        // usual corpse time.
        if (_lifeTime > 0 && _stageController._stageIsOver)
            EnemyDeadController(0);
        IsGrounded();
        if (_isDeaded || !_attacktarget.IsAlive())
            return;
        if (!_isGetSkill_ID && _isCanAttack)
            GET_SkillData();
        // Without this check ChooseStatus could replace Dead with Walk, and the enemy would go on
        // at zero health.
        if (_enemyStatus != EnemyStatus.Dead)
            ChooseStatus(_attacktarget);
        HurtedController();
        UpdateEnemyStatus(_attacktarget);
    }

    private void ChooseStatus(SceneObject hero)
    {
        // Until the first cooldown has run out the attack's own counter stands still, so the two
        // waits follow one another.
        if (_attack is null || _attackCD_First > 0)
        {
            _enemyStatus = EnemyStatus.Walk;
            return;
        }
        _attack._attackTimeCounter -= Time.Delta;
        if (_attack._attackTimeCounter < 0 && _attack.CanStart(hero))
            _enemyStatus = EnemyStatus.SkillType1 + (_attack.SkillType - EnemySkillType.Bullet);
        else if (!_isAttacking)
            _enemyStatus = EnemyStatus.Walk;
    }

    private void UpdateEnemyStatus(SceneObject hero)
    {
        // The skill cases differ in horizontal movement. Types 3, 7 and 8 leave the velocity to
        // the attack, type 6 also walks or flies, and the rest are stopped before they attack.
        switch (_enemyStatus)
        {
            case EnemyStatus.Idle:
                Rest();
                break;
            case EnemyStatus.Walk:
                Move();
                break;
            case EnemyStatus.Dead:
                EnemyDeadController(CorpseTime);
                break;
            case EnemyStatus.SkillType3 or EnemyStatus.SkillType7 or EnemyStatus.SkillType8:
                _attack?.AttackController(hero);
                break;
            case EnemyStatus.SkillType6:
                _attack?.AttackController(hero);
                Move();
                break;
            default:
                _rig2dEnemy.VelocityX = 0;
                _attack?.AttackController(hero);
                break;
        }
    }

    private void Rest()
    {
        ShowWalking(false);
        _idleTimeController += Time.Delta;
        // After more than 2 seconds it walks, and the timer is cleared in the same step for the
        // next rest.
        if (_idleTimeController > _idleTime)
            (_enemyStatus, _idleTimeController) = (EnemyStatus.Walk, 0);
    }
}
