namespace Tavik.Game.Combat;

/// <summary>Fires volleys without breaking its stride: the enemy goes on moving during this pattern alone.</summary>
public sealed class EnemyAttackBulletInstant : VolleyAttack
{
    public override int SkillType => EnemySkillType.InstantBullet;

    public void Init_EnemyAttackBulletInstant() => Reset();
}
