/*
 * Moves a hostile bullet in each physics step and bounces it off walls. The step does nothing for
 * an ended bullet and pins a held one to its enemy; otherwise it notes the position, moves or
 * turns the bullet, and tests its distance to the wall that the last ray found. SetTarget loads
 * the direction, speed and rebounds and casts the first ray, so it must come before any flight.
 */
namespace Tavik.Game.Combat;

public sealed partial class Bullet_Enemy
{
    /// <summary>It bounces when the wall ahead is this many seconds of flight away.</summary>
    private const float BounceLead = 0.05f;

    /// <summary>The wall ahead. It is looked for only when the way changes, not at every step.</summary>
    private Hit? _hit2D;

    private bool _isCanDestroyed_By_BulletRebound;
    private float _trackDelayTimeController;
    private Vector2 _lastPosition;

    /// <summary>
    /// At speed 10 this is 0.5 units, the distance from the wall at which Bounce acts.
    /// </summary>
    private float _collider2D_BulletSize => _bulletSpeed * BounceLead;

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
        // Kept before the move, because OnTriggerStay puts the bullet back here when a wall ends
        // it.
        _lastPosition = Object.Position;
        if (_bulletMoveType is BulletMoveType.Steered or BulletMoveType.Curving)
        {
            if (PlayerGameData.Instance.userData_Stage.unFinishedStageStatus)
            {
                BulletDestroy(0, null);
                return;
            }
            Fly(_bulletRotationAngle);
        }
        else if (_rigidbody2D.Velocity != Vector2.Zero)
        {
            Object.Rotation = _rigidbody2D.Velocity.Angle();
        }
        Bounce();
    }

    /// <summary>
    /// A curving bullet turns by the full angle and casts a new ray in each step. A steered one
    /// turns by the full angle if its track delay is negative, and otherwise homes on its target.
    /// </summary>
    private void Fly(float turn)
    {
        bool isCurving = turn != 0 && _bulletMoveType == BulletMoveType.Curving;
        if (isCurving)
            Head(_targetDir.Rotated(_targetDir.X < 0 ? turn : -turn));
        else if (turn != 0)
            Head(_targetDir.Rotated(_trackDelayTime < 0 ? turn : Ready_TracerBullet(turn)));
        Object.Position += _targetDir.Normalized() * _bulletSpeed * Time.PhysicsStep;
        if (isCurving)
            _hit2D = RayCheck();
    }

    /// <summary>The degrees by which it turns towards the hero in this step.</summary>
    private float Ready_TracerBullet(float greatestTurn)
    {
        _trackDelayTimeController += Time.PhysicsStep;
        if (_trackDelayTimeController < _trackDelayTime || !_attacktarget.IsAlive())
            return 0;
        Vector2 way = _attacktarget.Position - Object.Position;
        return Homing.Get_DirectionLeftOrRight(_targetDir, way) * Homing.StepTowards(_targetDir, way, greatestTurn);
    }

    private void Bounce()
    {
        if (_hit2D is not { } wall || Vector2.Distance(wall.Point, Object.Position) > _collider2D_BulletSize)
            return;
        // With one rebound, the first wall reflects the bullet and leaves 0; the next one sets the
        // flag that lets a trigger contact end it.
        if (_bulletRebound <= 0)
        {
            _isCanDestroyed_By_BulletRebound = true;
            return;
        }
        Head(Vector2.Reflect(_targetDir, wall.Normal));
        Object.Position = wall.Point;
        // Cast after the turn and the move, since the ray starts at the new position and follows
        // the new direction.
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
