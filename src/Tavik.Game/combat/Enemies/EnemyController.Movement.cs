/*
 * Turns, grounds and moves the enemy, and builds the tail segments that trail behind it. The
 * facing of the figure is the reference: PutInFront places the muzzle and the edge probe on that
 * side. Move runs from the status switch in OnUpdate and hands the actual motion to
 * EnemyMoveController. Tail segments are separate objects under the stage root, so they have to be
 * removed through DestroyTails.
 */
namespace Tavik.Game.Combat;

public sealed partial class EnemyController
{
    private const string TailFolder = DataConst.CONST_PATH_Prefabs_ENEMY;

    /// <summary>
    /// Down comes first. Each correction moves the body, and the later rays start from the
    /// corrected place.
    /// </summary>
    private static readonly Vector2[] s_sides = [-Vector2.UnitY, Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private readonly List<SceneObject> _tails = [];

    public Vector2 Forward => new(_spriteRenderer.Facing, 0);

    public void ShowWalking(bool isWalking)
    {
        _animator.SetBool(DataConst.CONST_ANIMATOR_ENEMY_WALK, isWalking);
        _animator.SetBool(DataConst.CONST_ANIMATOR_ENEMY_IDLE, !isWalking);
    }

    /// <summary>Turns the figure, the muzzle and the probe together.</summary>
    public void Face(bool left)
    {
        FacesLeft = left;
        ChangeBulletPointPosition();
        UpdateMoveCheckPosition();
    }

    /// <summary>Turns to the hero, unless it is charging. The probe stays on the walking side.</summary>
    public void UpdateFlixDir()
    {
        // The side is judged from the muzzle, not from the body's centre.
        if (!_isRushing && _attacktarget.IsAlive())
            FacesLeft = _attacktarget.Position.X < _bulletPoint.Position.X;
        ChangeBulletPointPosition();
    }

    public void ChangeBulletPointPosition() => PutInFront(_bulletPoint);

    public void UpdateMoveCheckPosition() => PutInFront(_enemyMoveCheck);

    /// <summary>
    /// Mirrors the probe alone and flips it at each call, while UpdateMoveCheckPosition gives the
    /// same result however often it runs.
    /// </summary>
    public void ChangeMoveCheckPosition() => _enemyMoveCheck.LocalPosition *= new Vector2(-1, 1);

    /// <summary>Steps out of any floor or wall that its body reaches into, as a large one does when it is put down by its centre.</summary>
    public void StandClear()
    {
        foreach (Vector2 side in s_sides)
        {
            // The dot product picks height or width: a body 2 by 4 reaches 2 up and down and 1
            // sideways. A floor found 1.5 below the centre then lifts it by 0.5.
            float reach = MathF.Abs(Vector2.Dot(side, BodySize)) / 2;
            LayerMask obstacles = side.Y < 0 && !IsFlying ? Layers.Floors : Layers.Solid;
            if (Cast.Ray(Object.Position, side, obstacles, reach) is { } hit)
                Object.Position -= side * (reach - hit.Distance);
        }
    }

    private void PutInFront(SceneObject part) =>
        part.LocalPosition = part.LocalPosition with { X = MathF.CopySign(part.LocalPosition.X, _spriteRenderer.Facing) };

    private void IsGrounded()
    {
        if (IsFlying)
            return;
        _isGrounded0 = StandsOn(Layers.Ground);
        _isGrounded1 = StandsOn(Layers.GroundStep1);
        _isGrounded2 = StandsOn(Layers.GroundStep2);
    }

    private bool StandsOn(int layer) => Cast.Line(Object.Position, _enemyGroundDownCheck.Position, LayerMask.Of(layer)) is not null;

    private void Move()
    {
        if (IsFlying)
        {
            ShowWalking(true);
            _enemyMoveController.EnemyMoveOnFly_Controller(
                _enemyMoveSpeedX, _enemyMoveRatio_Frozen, _moveTypeWeight1, _moveTypeWeight2);
        }
        else if (_moveType == MoveType.Ground)
        {
            Walk();
        }
    }

    private void Walk()
    {
        // The product is zero if either the speed or the frozen ratio is, so a fully frozen enemy
        // stops here too.
        bool canWalk = _enemyMoveSpeedX * _enemyMoveRatio_Frozen != 0;
        ShowWalking(canWalk);
        if (canWalk)
        {
            _enemyMoveController.EnemyMoveOnGround_Controller(_enemyMoveSpeedX, _enemyMoveRatio_Frozen);
            return;
        }
        // Floors have no friction, so it would slide on at its last speed.
        _rig2dEnemy.VelocityX = 0;
        // An attack that moves as it fires also comes through here, and Idle would replace its
        // status.
        if (!_isAttacking)
            _enemyStatus = EnemyStatus.Idle;
    }

    private void Init_Tails()
    {
        if (_tailPrefab.Length == 0)
            return;
        SceneObject front = Object;
        float scale = 1;
        for (int index = 0; index < _tailCount; index++)
        {
            // Scale and spacing shrink together along the chain: with a size of 0.9 the segments
            // are scaled 0.9, 0.81 and 0.729. Each follows the one before it, the first following
            // the enemy itself.
            scale *= _tailSize;
            float spacing = _tailSpacing * scale;
            SceneObject segment = Resources.Template(TailFolder + _tailPrefab)
                .Spawn(front.Position + new Vector2(spacing, 0), parent: _stageController._ob_StageRoot_Enemy).Scaled(scale);
            segment.Get<Enemy_Tail>().Set_Tail(front, this, spacing, index);
            _tails.Add(segment);
            front = segment;
        }
    }

    private void DestroyTails()
    {
        foreach (SceneObject segment in _tails)
            segment.Destroy();
        _tails.Clear();
    }
}
