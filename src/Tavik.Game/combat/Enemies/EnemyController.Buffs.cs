/*
 * Supplies the enemy's side of a fight: its battle values, the list of hero skills that act on it,
 * and its sighting mark.
 */
namespace Tavik.Game.Combat;

public sealed partial class EnemyController : Enemy
{
    /// <summary>
    /// Builds a new object at each call, so hpOwn is the health at that moment and does not follow
    /// later damage.
    /// </summary>
    public Data_AttributeBattle_Temp GetDataAttributeBattleFromEnemy() => new()
    {
        level = Monster.level,
        attackType = _attackType,
        moveType = _moveType,
        hpMax = _hpMax,
        hpOwn = _hpOwn,
        atk = _atk,
        def = Monster.def,
        crit = Monster.crit,
        critDef = Monster.critDef,
        critDamage = Monster.critDamage,
        critDamageDef = Monster.critDamageDef,
        hit = Monster.hit,
        dodge = Monster.dodge,
        knockback = Monster.knockback,
        knockbackDef = Monster.knockbackDef,
    };

    public void AddBuff_Into_NegativeBuffList(Data_SkillOwnActived_Status buff) => _negativeBuffList.Add(buff.Copy());

    /// <summary>
    /// Does nothing if the ID is absent.
    /// </summary>
    public void RemoveBuff_From_NegativeBuffList(string skillID) => _negativeBuffList.RemoveAll(buff => buff.skill_ID == skillID);

    public void Set_Status_SightingDevice(bool isMarked)
    {
        // Bosses and uncounted enemies keep their flag as it is.
        if (_monsterType is not (MonsterType.Boss or MonsterType.Uncounted))
            _isGetSightingDevice = isMarked;
    }
}
