namespace Tavik.Game.Combat;

/// <summary>
/// Shrinks into a portal, stays out of reach for the skill's rush time, and comes back through another. The skill's four times
/// are the left, right, top and bottom of where that may be.
/// </summary>
public sealed class EnemyAttackSpaceTransfer : EnemyAttack
{
    private const float ScalingTime = 0.5f;
    private const int Draws = 20;

    private float _hideTimeCounter;
    private bool _isHiding;
    private bool _hideIsFinished;

    public override int SkillType => EnemySkillType.Teleport;

    private static List<SceneObject> Targets => PlayerGameDataTemp.Instance.enemies;

    private float _hideTime => _enemyController._rushTime;
    private float _xLeft => _enemyController._delayBulletTime[0];
    private float _xRight => _enemyController._delayBulletTime[1];
    private float _yTop => _enemyController._delayBulletTime[2];
    private float _yDown => _enemyController._delayBulletTime[3];

    private SceneObject Self => _enemyController.Object;

    public void Init_EnemyAttackSpaceTransfer() => Reset();

    public override void AttackController(SceneObject hero)
    {
        if (!_isHiding)
            Hide();
        _hideTimeCounter += Time.Delta;
        if (_hideIsFinished || _hideTimeCounter <= _hideTime)
            return;
        _hideIsFinished = true;
        Self.Position = DrawExit();
        EnemyPortal_Instantiate();
        After(ScalingTime, AttackFinished);
    }

    public override void AttackFinished()
    {
        _enemyController.UpdateFlixDir();
        Self.TweenScale(1, ScalingTime);
        if (_enemyController._monsterType != MonsterType.Uncounted)
            Targets.Add(Self);
        base.AttackFinished();
    }

    protected override void Clear()
    {
        base.Clear();
        (_isHiding, _hideIsFinished, _hideTimeCounter) = (false, false, 0);
    }

    private void Hide()
    {
        _isHiding = true;
        // Without a size it has no collider, and would drift through the walls.
        Body.Velocity = Vector2.Zero;
        EnemyPortal_Instantiate();
        Self.KillTweens();
        Self.TweenScale(0, ScalingTime).Eased(Ease.InQuad);
        Targets.Remove(Self);
    }

    /// <summary>A point of the box with room for the body, or else where it is.</summary>
    private Vector2 DrawExit()
    {
        for (int draw = 0; draw < Draws; draw++)
        {
            var exit = new Vector2(Dice.Range(_xLeft, _xRight + 1), Dice.Range(_yDown, _yTop + 1));
            if (!Overlap.Box(Rect.Around(exit, _enemyController.BodySize), Layers.Solid))
                return exit;
        }
        return Self.Position;
    }

    private void EnemyPortal_Instantiate()
    {
        _enemyController.PlayAttackSound();
        Pool.Spawn(PoolType.EnemyPortal, DataConst.CONST_NAME_Prefab_EnemyPortal, Self.Position);
    }
}
