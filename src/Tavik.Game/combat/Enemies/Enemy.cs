namespace Tavik.Game.Combat;

/// <summary>All that an enemy is during one life. Its object's position is the centre of its body. Chances are per mille.</summary>
public abstract partial class Enemy : Component
{
    public enum EnemyStatus
    {
        Idle, Walk,
        SkillType1, SkillType2, SkillType3, SkillType4, SkillType5, SkillType6, SkillType7, SkillType8, SkillType9, SkillType10,
        Dead,
    }

    public string _monster_ID = "";

    /// <summary>A <see cref="MonsterType"/>.</summary>
    public int _monsterType;

    /// <summary>An <see cref="AttackType"/>.</summary>
    public int _attackType;

    /// <summary>A <see cref="MoveType"/>.</summary>
    public int _moveType;

    public float _hpMax;
    public float _hpOwn;
    public float _atk;
    public bool _monsterFlipX;
    public bool _monsterActive;
    public bool _isSummonEnemy;
    public bool _isCanAttack;

    /// <summary>Whether the hero may pick it as a target.</summary>
    public bool _isCanAttacked;

    public float _stageRatioHp;
    public float _stageRatioAtk;
    public EnemyController? _gameObjectParent;
    public SceneObject _rewardsBasicOB = null!;

    /// <summary>Its sign is the walking direction.</summary>
    public float _enemyMoveSpeedX;

    /// <summary>The share of its speed that ice leaves it.</summary>
    public float _enemyMoveRatio_Frozen = 1;

    public EnemyStatus _enemyStatus;
    public float _attackCD_First;
    public bool _isAttacking;

    /// <summary>A charge with shots is under way, during which it does not turn to the hero.</summary>
    public bool _isRushing;

    /// <summary>Standing on the floor, on a solid step, on a one-way step.</summary>
    public bool _isGrounded0, _isGrounded1, _isGrounded2;

    public bool _isDeaded;
    public bool _isHeadShooted;
    public bool _isGetSightingDevice;

    /// <summary>The hero's skills that act on it, each once.</summary>
    public List<Data_SkillOwnActived_Status> _negativeBuffList = [];

    public Body _rig2dEnemy = null!;
    public Collider _collider2D = null!;
    public Figure _spriteRenderer = null!;
    public Animator _animator = null!;

    public EnemyLook Look { get; init; } = null!;

    public bool _isGrounded => _isGrounded0 || _isGrounded1 || _isGrounded2;

    public bool IsFlying => _moveType == MoveType.Flying;

    public bool FacesLeft
    {
        get => _spriteRenderer.Facing < 0;
        set => _spriteRenderer.Facing = value ? -1 : 1;
    }

    public Vector2 BodySize => _spriteRenderer.Data!.Body.Size;
}
