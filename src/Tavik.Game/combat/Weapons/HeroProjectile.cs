/*
 * Carries a projectile from spawn to return. OnSpawn resets a pooled object, SetTarget gives it
 * speed and direction, and OnPhysicsStep then flies it, or keeps it on the enemy it is stuck in.
 * BulletDestroy stops it and sets the time of its return, whether the call comes from the hit code
 * in the other half of the class or from here.
 */
namespace Tavik.Game.Combat;

/// <summary>What bullets and splinters share. This file has their life and flight: the wall ahead is found once, at launch and after each bounce.</summary>
public abstract partial class HeroProjectile : Component, IReuseable
{
    private const float LifeSeconds = 6;
    private const float WallReachInRadii = 3;
    private const float WallClearanceInRadii = 1.25f;

    /// <summary>
    /// Doubles as the state: above 0 it flies and meets things, at 0 it has stopped and contacts
    /// are ignored.
    /// </summary>
    public float _bulletSpeed;

    protected Launch _launch;
    protected CharacterController _characterController = null!;
    protected Vector2 _targetDir;
    protected int _bulletReboundTimes;
    protected Hit? _rayHit2D;
    protected BulletLook _look = null!;

    /// <summary>
    /// One delegate kept for life, so that CancelTimers can pick out the return timer by it.
    /// </summary>
    private readonly Action _unSpawn;
    private CircleCollider _bulletCollider2D = null!;
    private int _bulletReboundedTimes;

    private protected HeroProjectile() => _unSpawn = BulletUnSpawn;

    public Launch Launched => _launch;

    private float WallReach => WallReachInRadii * _bulletCollider2D.Radius;

    public virtual void OnSpawn()
    {
        ReturnAfter(LifeSeconds);
        Object.LocalScale = Vector2.One;
        _look.ShowFlying();
        _bulletCollider2D.Enabled = true;
        (_bulletReboundedTimes, _bulletPenetrateTime, _target) = (0, 0, null);
    }

    public virtual void OnUnSpawn()
    {
        // Cancels only the return timer: a blast that Explode has set must still go off after the
        // projectile is back in the pool.
        CancelTimers(_unSpawn);
        (_bulletSpeed, _target) = (0, null);
    }

    public virtual void SetTarget(in Launch launch)
    {
        _launch = launch;
        _characterController = launch.Attacker.Get<CharacterController>();
        _dataAttributeBattle_Atk = _characterController.GetDataAttributeBattleFromPlayer(Rules.Attributes);
        (_bulletSpeed, _bulletReboundTimes, _catapultTimes) = (launch.Speed, launch.Rebounds, launch.CatapultTimes);
        (_bulletShootPoint, _boomBulletNeedBoom) = (launch.ShootPoint, launch.Explosive is not null);
        Head(launch.Direction);
    }

    /// <summary>Stops it now, and returns it to the pool a little later.</summary>
    public void BulletDestroy(float _p_bulletDestroyTime, bool showsSpark)
    {
        if (showsSpark)
            ShowSpark();
        _bulletSpeed = 0;
        _bulletCollider2D.Enabled = false;
        // Reads _target, so a hit has to set that before it calls BulletDestroy.
        _look.ShowStopped(isInEnemy: _target is not null);
        ReturnAfter(_p_bulletDestroyTime);
    }

    public void BulletUnSpawn() => Pool.Return(Object);

    protected override void OnCreate()
    {
        _bulletCollider2D = Object.Get<CircleCollider>();
        _damage = Object.Get<Damage>();
        _look = Object.Get<BulletLook>();
    }

    protected override void OnPhysicsStep()
    {
        if (_bulletSpeed > 0)
            Fly();
        else if (Sight.IsLiving(_target))
            Object.Position = _target!.Position;
        else if (_target is not null)
        {
            // Its enemy is gone. Cleared before BulletDestroy, so that the look is no longer told
            // that it is stuck in one.
            _target = null;
            BulletDestroy(0, showsSpark: true);
        }
    }

    protected virtual void Fly()
    {
        Advance();
        // Bounces go by distance, because MeetWall ignores walls while any bounce is left. With a
        // radius of 0.2 the turn comes within 0.6 of the point found by the ray.
        if (_bulletReboundTimes > 0 && _rayHit2D is { } wall && Vector2.Distance(Object.Position, wall.Point) <= WallReach)
            Bounce(wall);
    }

    /// <summary>
    /// Normalized here, so the length of a direction does not change the speed; a chain shot passes
    /// the plain difference of two positions.
    /// </summary>
    protected void Advance() => Object.Position += _targetDir.Normalized() * _bulletSpeed * Time.PhysicsStep;

    protected virtual void Bounce(Hit wall)
    {
        // A fast one may be in the wall by now, from where it would neither see the next wall nor get clear of this one.
        float clearance = WallClearanceInRadii * _bulletCollider2D.Radius * Object.LocalScale.X;
        // With a radius of 0.2 at scale 1 the clearance is 0.25: a centre 0.1 inside the wall
        // moves out by 0.35, and one already 0.3 clear stays put.
        Object.Position += wall.Normal * MathF.Max(clearance - Vector2.Dot(Object.Position - wall.Point, wall.Normal), 0);
        // Follows the push, since Head casts its ray from the current position.
        Head(Vector2.Reflect(_targetDir, wall.Normal));
        _bulletReboundTimes--;
        _bulletReboundedTimes++;
    }

    /// <summary>Turns to a direction and looks for the wall that lies that way.</summary>
    protected void Head(Vector2 direction)
    {
        _targetDir = direction;
        Object.Rotation = direction.Angle();
        _rayHit2D = Cast.Ray(Object.Position, direction, Layers.Solid);
    }

    private void ReturnAfter(float seconds)
    {
        // Keeps a single return pending: a stop replaces the six seconds of life set at spawn.
        CancelTimers(_unSpawn);
        After(seconds, _unSpawn);
    }
}
