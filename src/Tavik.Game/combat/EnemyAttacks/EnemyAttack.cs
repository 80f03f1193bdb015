namespace Tavik.Game.Combat;

/// <summary>One of the ten attack patterns. All ten sit on an enemy's muzzle, and each keeps a cooldown of its own.</summary>
public abstract class EnemyAttack : Component
{
    /// <summary>So much drag that a body all but stands.</summary>
    protected const float HoldingDrag = 1000;

    /// <summary>The cooldown. It runs only while the enemy's skill is of this pattern, and goes on falling during the attack.</summary>
    public float _attackTimeCounter;

    protected EnemyController _enemyController = null!;

    /// <summary>An <see cref="EnemySkillType"/>.</summary>
    public abstract int SkillType { get; }

    protected Data_SkillEnemy_Config Skill => _enemyController.Skill;

    protected Body Body => _enemyController._rig2dEnemy;

    protected float _config_attackCD => _enemyController._attackCD;
    protected float _config_attackFrontTime => _enemyController._attackFrontTime;
    protected bool _isWarning => _enemyController._isWarning;
    protected int _config_bulletTimes => _enemyController._bulletTimes;
    protected float _config_bulletTimesCD => _enemyController._bulletTimesCD;
    protected bool _config_isCanChangeBulletDir => _enemyController._isCanChangeBulletDir;

    public virtual bool CanStart(SceneObject hero) => _enemyController.SeesHero && _enemyController.HasInRange(hero);

    /// <summary>Runs each frame from the start of the attack to its finish.</summary>
    public abstract void AttackController(SceneObject hero);

    public virtual void AttackFinished()
    {
        Clear();
        _attackTimeCounter = _config_attackCD;
        _enemyController.AttackFinished();
    }

    /// <summary>Breaks off whatever is under way, and is ready as if new.</summary>
    public void Reset()
    {
        CancelTimers();
        Clear();
        _attackTimeCounter = 0;
    }

    protected override void OnCreate() => _enemyController = Object.GetInParents<EnemyController>();

    /// <summary>Drops all that belongs to a single attack.</summary>
    protected virtual void Clear() => ShowWindUp(false);

    /// <summary>Stops where it is and takes up the pose that tells of an attack.</summary>
    protected void BeginWindUp()
    {
        _enemyController._isAttacking = true;
        _enemyController.ShowWalking(false);
        ShowWindUp(true);
        if (_enemyController.IsFlying)
            Body.Drag = HoldingDrag;
    }

    protected void ShowWindUp(bool isShown) => _enemyController._animator.SetBool(DataConst.CONST_ANIMATOR_ENEMY_ATTACKREADY, isShown);

    protected void ShowAttack()
    {
        ShowWindUp(false);
        _enemyController._animator.SetTrigger(DataConst.CONST_ANIMATOR_ENEMY_ATTACK);
    }

    protected void ShowWarning()
    {
        if (_isWarning)
            _enemyController._bulletPointEffect_Enemy.ShowAttackWarning(_config_attackFrontTime);
    }

    /// <summary>Calls a method once for each of the skill's volleys, the first at once.</summary>
    protected void ScheduleVolleys(Action fire)
    {
        for (int volley = 0; volley < _config_bulletTimes; volley++)
            After(_config_bulletTimesCD * volley, fire);
    }
}
