/*
 * Supplies the base charge with a straight direction to the hero, a drag that depends on ice
 * buffs, and a braking pause before the attack finishes.
 */
namespace Tavik.Game.Combat;

/// <summary>Charges at the hero, seen or not, and then needs a moment to recover.</summary>
public sealed class EnemyAttackRush : ChargeAttack
{
    private const float BrakingTime = 1;

    public override int SkillType => EnemySkillType.Rush;

    protected override float WallReach => _enemyController.BodySize.X * EnemyMoveController.ProbeReach;

    public void Init_EnemyAttackRush() => Reset();

    public override bool CanStart(SceneObject hero) => _enemyController.HasInRange(hero);

    protected override Vector2 ChargeDirection(SceneObject hero) => (hero.Position - _enemyController.Object.Position).Normalized();

    protected override void OnDash()
    {
        Body.Drag = Get_EnemyDrag();
        _enemyController.PlayAttackSound();
    }

    protected override void AfterDash()
    {
        // Each call halves the speed again, say 8 to 4 to 2, but a pending timer keeps a repeated
        // call from scheduling a second finish.
        Body.Velocity /= 2;
        if (!HasTimer())
            After(BrakingTime, AttackFinished);
    }

    /// <summary>Ice beyond its first level holds a charge back.</summary>
    private float Get_EnemyDrag()
    {
        // The first buff found decides alone: if it is not freezing, the second is not consulted.
        SceneObject? ice = _enemyController.FindBuff(DataConst.CONST_NAME_Buff_Ice3101)
            ?? _enemyController.FindBuff(DataConst.CONST_NAME_Buff_Ice);
        return ice?.Get<BuffDamageController>().IsFreezing == true ? HoldingDrag : 0;
    }
}
