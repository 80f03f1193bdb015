namespace Tavik.Game.Combat;

public sealed partial class Bullet
{
    private const float ReboundPause = 0.05f;

    /// <summary>A wall that was seen farther away than this is not the one being touched.</summary>
    private const float FarthestTouchedWall = 1.5f;

    private bool _isTracerBullet;
    private bool _tracerIsHited;

    /// <summary>Cleared by a touch of a wall, for the one step that bounces off it.</summary>
    private bool _tracerBullet_Is_RayCheck;

    private bool _isCanRebound_CD;
    private float _tracerBullet_RotationAngle;
    private float rotationSpeed;
    private float _directionLeftOrRight;

    // What lay ahead one and two steps ago: by the time it touches a wall, a tracer is often too deep in it to see it.
    private Hit? _rayHit2D_Old1;
    private Hit? _rayHit2D_Old2;

    /// <summary>The wall to bounce off: the oldest that it remembers.</summary>
    private Hit? _rayHit2D_Old3 => _rayHit2D_Old2 ?? _rayHit2D_Old1 ?? _rayHit2D;

    protected override void MeetWall(SceneObject wall)
    {
        if (!_isTracerBullet)
            base.MeetWall(wall);
        else if (_bulletReboundTimes <= 0)
            StopInWall(wall);
        else
            (_tracerBullet_Is_RayCheck, _tracerIsHited) = (false, true);
    }

    private void ReadyTracer(Data_SkillOwnActived_Status? tracer)
    {
        (_isTracerBullet, _tracerIsHited, _tracerBullet_Is_RayCheck, rotationSpeed) = (tracer is not null, false, true, 0);
        (_rayHit2D_Old1, _rayHit2D_Old2, _isCanRebound_CD) = (null, null, true);
        if (tracer is not null)
            _tracerBullet_RotationAngle = tracer.skill_Value == 1 ? tracer.skillParam2 : tracer.skillParam3;
    }

    private void Trace(SceneObject target)
    {
        // After its first hit or touch it keeps the turn that it had.
        if (!_tracerIsHited)
            Ready_TracerBullet(target.Position - Object.Position);
        if (!_tracerBullet_Is_RayCheck && _bulletReboundTimes > 0 && _isCanRebound_CD && _rayHit2D_Old3 is { } wall
            && Vector2.Distance(wall.Point, Object.Position) <= FarthestTouchedWall + 2 * _bulletSpeed * Time.PhysicsStep)
        {
            Bounce(wall);
            (_rayHit2D_Old1, _rayHit2D_Old2, _isCanRebound_CD) = (null, null, false);
            After(ReboundPause, Delay_isCanRebound_CD);
        }
        _tracerBullet_Is_RayCheck = true;
        (_rayHit2D_Old2, _rayHit2D_Old1) = (_rayHit2D_Old1, _rayHit2D);
        _targetDir = _targetDir.Rotated(_isTracerBullet ? _directionLeftOrRight * rotationSpeed : 0);
        Advance();
        Head(_targetDir);
    }

    private void Delay_isCanRebound_CD() => _isCanRebound_CD = true;

    private void Ready_TracerBullet(Vector2 way)
    {
        _directionLeftOrRight = Homing.Get_DirectionLeftOrRight(_targetDir, way);
        rotationSpeed = Homing.StepTowards(_targetDir, way, _tracerBullet_RotationAngle);
    }
}
