/*
 * Replaces the base class's bullets with a monster spawned at the enemy's own position and given
 * the direction to the hero.
 */
namespace Tavik.Game.Combat;

/// <summary>Brings forth one monster for each volley.</summary>
public sealed class EnemyAttackSummon : VolleyAttack
{
    public override int SkillType => EnemySkillType.Summon;

    /// <summary>
    /// Counts the gaps between volleys and leaves out the base's closing pause: 3 volleys 2 seconds
    /// apart give 4. The floor keeps a count of 0 from yielding a negative time.
    /// </summary>
    protected override float Duration => _config_bulletTimesCD * Math.Max(_config_bulletTimes - 1, 0);

    private string _config_subSkillID => _enemyController._subSkillID;

    public void Init_EnemyAttackSummon() => Reset();

    protected override void BulletController()
    {
        ShowAttack();
        _enemyController.PlayAttackSound();
        Data_Monster_Config record = _enemyController.Offspring(_config_subSkillID, Object.Position, _enemyController._monsterFlipX);
        _enemyController.EnemyInstantiate(record, 0, null, _bulletDir);
    }
}
