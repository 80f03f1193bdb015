/*
 * Works out the extra terms of a hit from who attacks and who defends. MeetEnemy and MeetHero call
 * these getters once and store the results, so _characterController and _dataAttributeBattle_Def
 * must be set beforehand. A side that is not met leaves its terms at 0.
 */
namespace Tavik.Game.Combat;

internal partial struct DamageEvaluation
{
    /// <summary>
    /// Each factor stops at 0, so two negative ones cannot multiply into damage. With bonuses of
    /// 0.2 and 0.1 against resistances of 0.25 and 0.05 this gives 1.3 * 0.7 = 0.91.
    /// </summary>
    private readonly float _ratio_attackDamage_damageResistance =>
        MathF.Max(_dataAttributeBattle_Atk.attackDamage + 1 + _additionalDamageRatio, 0)
        * MathF.Max(1 - _dataAttributeBattle_Def.damageResistance - _additionalDefenseRatio, 0);

    /// <summary>
    /// The _NPCTVdamage part is added whatever the enemy's type.
    /// </summary>
    private readonly float Get_AdditionalDamage() =>
        ByEnemyMove(_dataAttributeBattle_Atk.damageToFlying, _dataAttributeBattle_Atk.damageToGround)
        + ByEnemyAttack(_dataAttributeBattle_Atk.damageToMelee, _dataAttributeBattle_Atk.damageToRanged) + _characterController._NPCTVdamage;

    private readonly float Get_AdditionalDamageRatio() =>
        ByEnemyMove(_dataAttributeBattle_Atk.damageToFlyingPercent, _dataAttributeBattle_Atk.damageToGroundPercent)
        + ByEnemyAttack(_dataAttributeBattle_Atk.damageToMeleePercent, _dataAttributeBattle_Atk.damageToRangedPercent);

    private readonly float Get_AdditionalDefense() =>
        ByHitKind(_dataAttributeBattle_Def.defenseToMelee, _dataAttributeBattle_Def.defenseToRanged) + _characterController._NPCTVdefense;

    private readonly float Get_AdditionalDefenseRatio() =>
        ByHitKind(_dataAttributeBattle_Def.defenseToMeleePercent, _dataAttributeBattle_Def.defenseToRangedPercent);

    /// <summary>Grows as the enemy loses health.</summary>
    private readonly float Get_Ratio_Stifle(EnemyController enemy) =>
        _characterController._dataSkill_Stife is { } skill ? (1 - MathF.Max(enemy._hpOwn / enemy._hpMax, 0)) * skill.skillParam1 : 0;

    /// <summary>
    /// Pays only at exactly full health; one lost point, or not having the skill, gives 0.
    /// </summary>
    private readonly float Get_Ratio_DamageByFullHP() =>
        _characterController._hpOwn == _characterController._hpMax ? _characterController._dataSkill_DamageByFullHP?.skillParam1 ?? 0 : 0;

    private readonly float ByEnemyMove(float flying, float ground) =>
        _dataAttributeBattle_Def.moveType switch { MoveType.Flying => flying, MoveType.Ground => ground, _ => 0 };

    private readonly float ByEnemyAttack(float melee, float ranged) =>
        _dataAttributeBattle_Def.attackType switch { AttackType.Melee => melee, AttackType.Ranged => ranged, _ => 0 };

    /// <summary>
    /// Blasts, buffs, splinters and fire match neither kind and get 0.
    /// </summary>
    private readonly float ByHitKind(float melee, float bullet) =>
        _attackType switch { HitKind.Melee => melee, HitKind.Bullet => bullet, _ => 0 };
}
