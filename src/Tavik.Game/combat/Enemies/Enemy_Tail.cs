/*
 * Moves one tail segment after the object in front of it, at a speed taken from the head's.
 * Set_Tail must be called before the first update, which reads both the front and the head. A
 * touch is passed to the head, which deals with the damage.
 */
namespace Tavik.Game.Combat;

/// <summary>One segment of a tail. It flies to where the one in front has been, faster the more it lags.</summary>
public sealed class Enemy_Tail : Component, ITriggerListener
{
    private const float ArrivalDistance = 0.15f;
    private const float GreatestHaste = 7;

    private EnemyController _enemyController = null!;
    private SceneObject _ob_Front = null!;
    private float _spacing;
    private Vector2? _targetPosition;
    private Body _rigidbody2D = null!;
    private Figure _spriteRenderer = null!;

    /// <summary>
    /// With a spacing of 0.4, a gap of 0.8 gives twice the head's speed. The spacing must not be
    /// zero.
    /// </summary>
    private float _ratio_MoveSpeed => Vector2.Distance(_ob_Front.Position, Object.Position) / _spacing;

    public void Set_Tail(SceneObject front, EnemyController head, float spacing, int index)
    {
        (_ob_Front, _enemyController, _spacing) = (front, head, spacing);
        // Index 0 gets -1, so each segment lies behind the head and the segments before it.
        _spriteRenderer.SortingOrder = -(index + 1);
    }

    public void OnTriggerEnter(Contact contact) => _enemyController.Tail_Damage(contact.Object);

    protected override void OnCreate()
    {
        _rigidbody2D = Object.Get<Body>();
        _spriteRenderer = Object.Get<Figure>();
    }

    protected override void OnUpdate()
    {
        Vector2 toFront = _ob_Front.Position - Object.Position;
        // The target is kept until it is reached, so the segment follows the trail and does not
        // cut corners.
        Vector2 toTarget = (_targetPosition ??= _ob_Front.Position) - Object.Position;
        _spriteRenderer.Facing = toFront.X < 0 ? -1 : 1;
        _spriteRenderer.Color = _enemyController._spriteRenderer.Color;
        _rigidbody2D.Velocity = Vector2.Zero;
        // The velocity is already zero here, so the tail rests whenever the head does, yet still
        // turns and changes colour.
        if (_enemyController._rig2dEnemy.Velocity == Vector2.Zero || _enemyController._enemyStatus != Enemy.EnemyStatus.Walk)
            return;
        float haste = MathF.Min(_ratio_MoveSpeed, GreatestHaste);
        if (toTarget.Length() <= ArrivalDistance)
            _targetPosition = null;
        else
            _rigidbody2D.Velocity = toTarget.Normalized() * _enemyController._enemyMoveController._speedX * haste;
    }
}
