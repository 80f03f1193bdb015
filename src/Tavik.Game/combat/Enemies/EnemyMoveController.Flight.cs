/*
 * Steers a flying enemy along paths that a PathSeeker finds. EnemyMoveOnFly_Controller runs once a
 * frame: it feels for obstacles, asks for a new path when the timer allows, and flies towards the
 * current waypoint. The answer to a request comes back through OnPathCpmplete, and until then the
 * old path stays in use. Restart, in the other half of the class, clears the path and sets the
 * timer for a new life.
 */
namespace Tavik.Game.Combat;

public sealed partial class EnemyMoveController
{
    /// <summary>How far an enemy feels for obstacles, in widths or heights of its body.</summary>
    public const float ProbeReach = 0.75f;

    private const float FirstPathDelay = 0.5f;
    private const float PathInterval = 2;
    private const float WanderStep = 0.4f;
    private const int WanderSteps = 10;
    private const int WanderDraws = 20;

    private readonly float _nextWayPointDistance = 0.5f;
    private PathSeeker _seeker = null!;
    private IsInsideCamera _isInsideCamera = null!;
    private FlightPath? _path;
    private int _currentWayPoint;
    private float _updatePathTimeController;

    /// <summary>
    /// Without a path the comparison with null gives false, so EnemyMoveOnFly has to test for null
    /// as well.
    /// </summary>
    private bool _reachedEndOfPath => _currentWayPoint >= _path?.Waypoints.Count;

    /// <summary>One frame of flight. The weights are those of heading for the hero and of wandering.</summary>
    public void EnemyMoveOnFly_Controller(float speed, float ratio, int chaseWeight, int wanderWeight)
    {
        _speedX = speed * ratio;
        CheckIsChangeFlyDir();
        _updatePathTimeController -= Time.Delta;
        // While a search is still running the timer goes on below zero, and the next request
        // follows as soon as the seeker is done.
        if (_updatePathTimeController <= 0 && _seeker.IsDone)
        {
            _updatePathTimeController = PathInterval;
            // Two zero weights mean no request, and no draw from an empty range. With weights 3
            // and 1 the draw is 0 to 3: 0 to 2 chase, 3 wanders. If no wander point is found, the
            // hero is the target after all.
            if (chaseWeight + wanderWeight > 0 && _enemyController._attacktarget is { } hero)
                UpdatePath((Dice.Range(0, chaseWeight + wanderWeight) < chaseWeight ? null : WanderPoint()) ?? hero.Position);
        }
        EnemyMoveOnFly();
        if (Body.VelocityX != 0 && Body.VelocityX < 0 != _enemyController.FacesLeft)
            _enemyController.Face(Body.VelocityX < 0);
    }

    public void UpdatePath(Vector2 target) => _seeker.Request(Object.Position, target, OnPathCpmplete);

    private void OnPathCpmplete(FlightPath path)
    {
        if (!path.IsFailed)
            (_path, _currentWayPoint) = (path, 0);
    }

    private void CheckIsChangeFlyDir()
    {
        // Measured from the middle, so a body 2 wide feels 1.5 ahead, which is 0.5 beyond its
        // side.
        Vector2 reach = _enemyController.BodySize * ProbeReach;
        if (Meets(_enemyController.Forward, reach.X))
        {
            Body.VelocityX = 0;
            _seeker.Cancel();
        }
        if (Meets(Vector2.UnitY, reach.Y) || Meets(-Vector2.UnitY, reach.Y))
        {
            Body.VelocityY = 0;
            _seeker.Cancel();
        }
    }

    private bool Meets(Vector2 direction, float reach) => Cast.Ray(Object.Position, direction, Layers.Solid, reach) is not null;

    /// <summary>A point nearby that the player can see, if the enemy itself can be seen.</summary>
    private Vector2? WanderPoint()
    {
        if (!_isInsideCamera.isRendering)
        {
            Log.Trace("在摄像机范围外: " + _enemyController._monster_ID);
            return null;
        }
        // Each axis moves by up to 10 steps of 0.4, so by 4 at most. The draws are limited because
        // near the edge of the view many points fall outside it.
        for (int draw = 0; draw < WanderDraws; draw++)
        {
            var steps = new Vector2(Dice.Range(-WanderSteps, WanderSteps + 1), Dice.Range(-WanderSteps, WanderSteps + 1));
            Vector2 point = Object.Position + steps * WanderStep;
            if (point is { X: not 0, Y: not 0 } && IsInsideCamera.IsInView(point))
                return point;
        }
        return null;
    }

    // Past its last waypoint it glides on, unless it is frozen.
    private void EnemyMoveOnFly()
    {
        if (_speedX == 0)
            Body.Velocity = Vector2.Zero;
        if (_path is null || _reachedEndOfPath)
            return;
        Vector2 way = _path.Waypoints[_currentWayPoint] - Object.Position;
        Body.Velocity = way.Normalized() * _speedX;
        // The step past the last waypoint makes _reachedEndOfPath true, which keeps the index
        // above from running out of the list.
        if (way.Length() < _nextWayPointDistance)
            _currentWayPoint++;
    }
}
