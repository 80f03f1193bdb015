/*
 * Drives a walker frame by frame and holds the state that both halves of the class share.
 * EnemyMoveOnGround_Controller sets the speed and facing, moves the probe, casts for floor and
 * wall, and then lets the enemy's WallStrategy choose between turning and jumping. Jumps come
 * either from an obstacle or, for Hop and Plunge, from a timer. Restart has to run before a pooled
 * enemy moves again, or it would carry on with its last life's path and pauses.
 */
namespace Tavik.Game.Combat;

/// <summary>Moves an enemy between its attacks. A walker feels ahead for edges and walls, and turns or jumps by its strategy.</summary>
public sealed partial class EnemyMoveController : Component
{
    private const float EdgeProbe = 1;
    private const float WallProbe = 0.25f;
    private const float JumpDelay = 0.35f;

    /// <summary>Pauses between timed jumps, in hundredths of a second.</summary>
    private const int ShortestHopPause = 200, ShortestPlungePause = 300, LongestFirstPause = 400, LongestPause = 500;

    private const float PauseUnit = 0.01f;

    /// <summary>A rampaging enemy is keen to jump below the one height, and never does above the other.</summary>
    private const float LowGround = 0, HighGround = 4;

    private const int LowJumpPercent = 90, MiddleJumpPercent = 50;

    /// <summary>The upward speed of a jump.</summary>
    public float _jumpForce;

    /// <summary>This frame's speed, after any slowing.</summary>
    public float _speedX;

    private EnemyController _enemyController = null!;
    private bool _isCanMove_Ground;
    private bool _isCanMove_Wall;
    private float _jumpTimeController;
    private float _jumpTimeCD;

    private Body Body => _enemyController._rig2dEnemy;

    /// <summary>
    /// Both flags mean that the way is free, so a missing floor ahead blocks as much as a wall
    /// does.
    /// </summary>
    private bool IsBlocked => !(_isCanMove_Ground && _isCanMove_Wall);

    /// <summary>Forgets the last life's path and timers.</summary>
    public void Restart()
    {
        _path = null;
        _updatePathTimeController = FirstPathDelay;
        _jumpTimeController = 0;
        // Draws 200 to 400 hundredths, so the first jump comes after 2 to 4 seconds. Later pauses
        // last 2 to 5 seconds for Hop and 3 to 5 for Plunge.
        _jumpTimeCD = Get_JumpTimeCD_ByRandom(ShortestHopPause, LongestFirstPause + 1, PauseUnit);
    }

    public void EnemyMoveOnGround_Controller(float speed, float ratio)
    {
        // Only the sideways speed is written, so that falls and jumps keep their upward one.
        _speedX = Body.VelocityX = speed * ratio;
        if (_speedX != 0)
            _enemyController.FacesLeft = _speedX < 0;
        // The order matters: the facing is set first, then the probe's place, and the rays are
        // cast from there.
        _enemyController.UpdateMoveCheckPosition();
        CheckIsCanMoveOnGround();
        switch (_enemyController._moveHitWallStrategy)
        {
            case WallStrategy.Patrol:
                Patrol();
                break;
            case WallStrategy.Vault:
                Vault();
                break;
            case WallStrategy.Hop:
                JumpInTime(ShortestHopPause);
                Patrol();
                break;
            case WallStrategy.Plunge:
                JumpInTime(ShortestPlungePause);
                Plunge();
                break;
            case WallStrategy.Rampage:
                Rampage();
                break;
        }
    }

    /// <summary>
    /// Sideways motion is dropped too, until the next frame of walking sets it again.
    /// </summary>
    public void EnemyJumpController() => Body.Velocity = new Vector2(0, _jumpForce);

    public void ChangeEnemyDir()
    {
        // The stored speed changes its sign here, while the velocity is written from the speed
        // that EnemyMoveOnGround_Controller is given.
        _enemyController._enemyMoveSpeedX = -_enemyController._enemyMoveSpeedX;
        _enemyController.ChangeBulletPointPosition();
        _enemyController.ChangeMoveCheckPosition();
    }

    /// <summary>
    /// At a height of -1 the chance is 90 percent, from 0 up to and including 4 it is 50, and above
    /// 4 there is no jump.
    /// </summary>
    public bool Get_JumpStatus_Stage1030() =>
        Object.Position.Y <= HighGround && Dice.Range(1, 101) <= (Object.Position.Y < LowGround ? LowJumpPercent : MiddleJumpPercent);

    protected override void OnCreate()
    {
        _enemyController = Object.GetInParents<EnemyController>();
        _seeker = Object.Get<PathSeeker>();
        _isInsideCamera = Object.Get<IsInsideCamera>();
    }

    private static float Get_JumpTimeCD_ByRandom(int min, int maxExclusive, float unit) => Dice.Range(min, maxExclusive) * unit;

    private void CheckIsCanMoveOnGround()
    {
        Vector2 probe = _enemyController._enemyMoveCheck.Position;
        _isCanMove_Ground = Cast.Ray(probe, -Vector2.UnitY, Layers.Floors, EdgeProbe) is not null;
        _isCanMove_Wall = Cast.Ray(probe, _enemyController.Forward, Layers.Floors, WallProbe) is null;
    }

    private void Patrol()
    {
        // In the air the probe may find no floor beneath it, and without the test for ground the
        // enemy would turn again and again during a fall.
        if (IsBlocked && _enemyController._isGrounded)
            ChangeEnemyDir();
    }

    private void Vault()
    {
        // A wall met in mid-air turns it round; on the ground, a wall or an edge makes it jump
        // without turning.
        if (!_isCanMove_Wall && !_enemyController._isGrounded)
            ChangeEnemyDir();
        else if (IsBlocked && _enemyController._isGrounded)
            After(JumpDelay, EnemyJumpController);
    }

    private void Plunge()
    {
        // With _isGrounded0 set it turns at edges and walls alike. On other ground only a wall
        // turns it, so it walks off edges.
        if (_enemyController._isGrounded0 ? IsBlocked : _enemyController._isGrounded && !_isCanMove_Wall)
            ChangeEnemyDir();
    }

    private void Rampage()
    {
        if (!IsBlocked)
            return;
        // A wall always turns it, and so does an edge while _isGrounded0 or _isGrounded1 is set.
        // At an edge with just _isGrounded2 set it keeps its direction and may leap at once; after
        // a turn the leap waits 0.35 seconds.
        bool mustTurn = !_isCanMove_Wall || _enemyController._isGrounded0 || _enemyController._isGrounded1;
        if (mustTurn)
            ChangeEnemyDir();
        if ((mustTurn || _enemyController._isGrounded2) && Get_JumpStatus_Stage1030())
            After(mustTurn ? JumpDelay : 0, EnemyJumpController);
    }

    private void JumpInTime(int shortestPause)
    {
        _jumpTimeController += Time.Delta;
        if (_jumpTimeController <= _jumpTimeCD)
            return;
        EnemyJumpController();
        _jumpTimeController = 0;
        _jumpTimeCD = Get_JumpTimeCD_ByRandom(shortestPause, LongestPause + 1, PauseUnit);
    }
}
