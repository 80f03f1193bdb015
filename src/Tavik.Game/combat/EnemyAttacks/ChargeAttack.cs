namespace Tavik.Game.Combat;

/// <summary>A wind-up, and then a dash in the direction that was chosen at its start.</summary>
public abstract class ChargeAttack : EnemyAttack
{
    private Vector2 _chargeDirection;
    private float _rushTimeCounter;
    private bool _isRushing;

    /// <summary>How far ahead a wall stops the dash.</summary>
    protected abstract float WallReach { get; }

    private float _rushTime => _enemyController._rushTime;
    private float _rushSpeed => _enemyController._rushSpeed;

    public override void AttackController(SceneObject hero)
    {
        if (!_enemyController._isAttacking)
            WindUp(ChargeDirection(hero));
        if (!_isRushing)
            return;
        _rushTimeCounter += Time.Delta;
        CheckIsChangeFlyDir();
        if (_rushTimeCounter > _rushTime)
            AfterDash();
    }

    protected abstract Vector2 ChargeDirection(SceneObject hero);

    protected abstract void OnDash();

    /// <summary>Runs each frame once the dash's time is up.</summary>
    protected abstract void AfterDash();

    protected override void Clear()
    {
        base.Clear();
        (_isRushing, _rushTimeCounter) = (false, 0);
    }

    private void WindUp(Vector2 direction)
    {
        _chargeDirection = direction;
        Body.Velocity = Vector2.Zero;
        BeginWindUp();
        ShowWarning();
        _enemyController.Face(direction.X < 0);
        After(_config_attackFrontTime, DelayAttack_Rush);
    }

    private void DelayAttack_Rush()
    {
        _isRushing = true;
        Body.Drag = 0;
        Body.Velocity = _chargeDirection * _rushSpeed;
        ShowAttack();
        _enemyController.ShowWalking(true);
        OnDash();
    }

    // Only motion towards an obstacle is stopped, or nothing could leap from the floor; and a walker must land, not hover over it.
    private void CheckIsChangeFlyDir()
    {
        if (Meets(_enemyController.Forward, WallReach))
            Body.VelocityX = 0;
        bool mayStop = Body.VelocityY > 0 || _enemyController.IsFlying;
        if (mayStop && Meets(new Vector2(0, Body.VelocityY), _enemyController.BodySize.Y * EnemyMoveController.ProbeReach))
            Body.VelocityY = 0;
    }

    private bool Meets(Vector2 direction, float reach) =>
        Cast.Ray(_enemyController._enemyMoveCheck.Position, direction, LayerMask.Of(Layers.Ground), reach) is not null;
}
