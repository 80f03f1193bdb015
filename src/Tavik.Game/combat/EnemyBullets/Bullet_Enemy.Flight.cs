namespace Tavik.Game.Combat;

public sealed partial class Bullet_Enemy
{
    /// <summary>It bounces when the wall ahead is this many seconds of flight away.</summary>
    private const float BounceLead = 0.05f;

    /// <summary>Homing ignores a target whose bearing has a smaller sine than this.</summary>
    private const float HomingSlack = 0.05f;

    /// <summary>The wall ahead. It is looked for only when the way changes, not at every step.</summary>
    private Hit? _hit2D;

    private bool _isCanDestroyed_By_BulletRebound;
    private float _trackDelayTimeController;
    private Vector2 _lastPosition;

    private bool CanBeStopped => _hit2D is not null && _isCanDestroyed_By_BulletRebound;

    protected override void OnPhysicsStep()
    {
        if (_blletIsDestroyed)
            return;
        if (_isDelay)
        {
            UpdateBulletTrackDir();
            return;
        }
        _lastPosition = Object.Position;
        if (_skill.bulletMoveType is BulletMoveType.Steered or BulletMoveType.Curving)
        {
            if (PlayerGameData.Instance.userData_Stage.unFinishedStageStatus)
            {
                BulletDestroy(0, null);
                return;
            }
            Fly(_skill.bulletRotationAngle);
        }
        else if (_rigidbody2D.Velocity != Vector2.Zero)
        {
            Object.Rotation = _rigidbody2D.Velocity.Angle();
        }
        Bounce();
    }

    private void Fly(float turn)
    {
        bool isCurving = turn != 0 && _skill.bulletMoveType == BulletMoveType.Curving;
        if (isCurving)
            Head(_targetDir.Rotated(_targetDir.X < 0 ? turn : -turn));
        else if (turn != 0)
            Head(_targetDir.Rotated(_skill.trackDelayTime < 0 ? turn : HomingTurn(turn)));
        Object.Position += _targetDir.Normalized() * _bulletSpeed * Time.PhysicsStep;
        if (isCurving)
            _hit2D = RayCheck();
    }

    private float HomingTurn(float greatestTurn)
    {
        _trackDelayTimeController += Time.PhysicsStep;
        if (_trackDelayTimeController < _skill.trackDelayTime || !_attacktarget.IsAlive())
            return 0;
        float bearing = Geometry.Turn(_targetDir.Angle(), (_attacktarget.Position - Object.Position).Angle());
        if (MathF.Abs(Geometry.Direction(bearing).Y) <= HomingSlack)
            return 0;
        return MathF.Sign(bearing) * MathF.Min(greatestTurn, MathF.Abs(bearing));
    }

    private void Bounce()
    {
        if (_hit2D is not { } wall || Vector2.Distance(wall.Point, Object.Position) > _bulletSpeed * BounceLead)
            return;
        if (_bulletRebound <= 0)
        {
            _isCanDestroyed_By_BulletRebound = true;
            return;
        }
        Head(Vector2.Reflect(_targetDir, wall.Normal));
        Object.Position = wall.Point;
        _hit2D = RayCheck();
        _bulletRebound--;
    }

    private void Head(Vector2 direction)
    {
        _targetDir = direction;
        Object.Rotation = direction.Angle();
    }

    private Hit? RayCheck() => Cast.Ray(Object.Position, _targetDir, Layers.Solid);

    private void UpdateBulletTrackDir()
    {
        Object.Position = _enemyController.Object.Position + _positionOffset;
        Object.Rotation = (_attacktarget.Position - Object.Position).Angle();
    }
}
