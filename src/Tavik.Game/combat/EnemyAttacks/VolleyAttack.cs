namespace Tavik.Game.Combat;

/// <summary>A wind-up, and then a number of volleys at even intervals.</summary>
public abstract class VolleyAttack : EnemyAttack
{
    private SceneObject _attacktarget = null!;
    private Vector2 _bulletDirSaved;
    private bool _currentAttackStatus;

    protected Vector2 _bulletDir => _attacktarget.Position - Object.Position;

    /// <summary>The seconds from the first volley to the end of the attack.</summary>
    protected virtual float Duration => _attackFinishTime + _config_attackAfterTime;

    private float _attackFinishTime => _config_bulletTimesCD * _config_bulletTimes;
    private float _config_attackAfterTime => _enemyController._attackAfterTime;

    public override void AttackController(SceneObject hero)
    {
        if (_currentAttackStatus)
            return;
        _currentAttackStatus = true;
        _attacktarget = hero;
        _enemyController.UpdateFlixDir();
        BeginWindUp();
        OnWindUp();
        After(_config_attackFrontTime, DelayAttack);
    }

    protected virtual void OnWindUp() { }

    /// <summary>One volley. The enemy has just turned to the hero.</summary>
    protected virtual void BulletController() =>
        _enemyController.BulletController(_attacktarget, _config_isCanChangeBulletDir ? _bulletDir : _bulletDirSaved);

    protected override void Clear()
    {
        base.Clear();
        _currentAttackStatus = false;
    }

    private void DelayAttack()
    {
        ShowWindUp(false);
        _enemyController.UpdateFlixDir();
        _bulletDirSaved = _bulletDir;
        ScheduleVolleys(TurnAndFire);
        After(Duration, AttackFinished);
    }

    private void TurnAndFire()
    {
        _enemyController.UpdateFlixDir();
        BulletController();
    }
}
