namespace Tavik.Game.Combat;

/// <summary>Brings forth one monster for each volley.</summary>
public sealed class EnemyAttackSummon : VolleyAttack
{
    public override int SkillType => EnemySkillType.Summon;

    protected override float Duration => Skill.bulletTimesCD * Math.Max(Skill.bulletTimes - 1, 0);

    protected override void BulletController()
    {
        ShowAttack();
        _enemyController.PlayAttackSound();
        Data_Monster_Config record = _enemyController.Offspring(Skill.subSkillID, Object.Position, _enemyController._monsterFlipX);
        _enemyController.EnemyInstantiate(record, 0, null, _bulletDir);
    }
}
