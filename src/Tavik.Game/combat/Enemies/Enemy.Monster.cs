/*
 * Passes reads through to the enemy's row of the monster table, so that the rest of the class can
 * use the values as if they were its own. Nothing is cached: assigning another row to Monster
 * changes all these values at once, and a pooled enemy has none of them to reset. Values that
 * differ from life to life, such as health and attack, are fields of Enemy instead.
 */
namespace Tavik.Game.Combat;

public abstract partial class Enemy
{
    /// <summary>Its row of the monster table, for all that a life never changes. Shared, so never written to.</summary>
    public Data_Monster_Config Monster { get; set; } = new();

    public bool _isCanAttackPlayer_NoSeePlayer => Monster.isCanAttackPlayer_NoSeePlayer;
    public int _level => Monster.level;
    public float _def => Monster.def;
    public float _attackRange => Monster.atkRange;
    public int _moveTypeWeight1 => Monster.moveTypeWeight1;
    public int _moveTypeWeight2 => Monster.moveTypeWeight2;
    public int _moveHitWallStrategy => Monster.moveHitWallStrategy;
    public float _crit => Monster.crit;
    public float _critDef => Monster.critDef;
    public float _critDamage => Monster.critDamage;
    public float _critDamageDef => Monster.critDamageDef;
    public float _hit => Monster.hit;
    public float _dodge => Monster.dodge;
    public float _knockback => Monster.knockback;
    public float _knockbackDef => Monster.knockbackDef;
    public int _skillQueueType => Monster.skillQueueType;
    public string _skill1_ID => Monster.skill1;
    public string _skill2_ID => Monster.skill2;
    public string _skill3_ID => Monster.skill3;
    public string _skill4_ID => Monster.skill4;
    public string _skill5_ID => Monster.skill5;
    /// <summary>
    /// Rates exist for the first four skills only; the fifth has an ID but no rate.
    /// </summary>
    public float _skill1_Rate => Monster.skill1Rate;
    public float _skill2_Rate => Monster.skill2Rate;
    public float _skill3_Rate => Monster.skill3Rate;
    public float _skill4_Rate => Monster.skill4Rate;
    /// <summary>
    /// Selects what happens after death and so what the three parameters mean. For
    /// DeathAction.Split they are the ID of the monster to spawn, the number of copies and the
    /// delay in seconds between copies. They are text, and EnemyController parses the last two at
    /// the moment of death.
    /// </summary>
    public int _deadAfterToDoType => Monster.deadAfterToDoType;
    public string _deadAfterToDoParam1 => Monster.deadAfterToDoParam1;
    public string _deadAfterToDoParam2 => Monster.deadAfterToDoParam2;
    public string _deadAfterToDoParam3 => Monster.deadAfterToDoParam3;
    public string _dropID1 => Monster.dropID1;
    public string _dropID2 => Monster.dropID2;
    public string _dropID3 => Monster.dropID3;
    public string _dropID4 => Monster.dropID4;
    public string _dropID5 => Monster.dropID5;
    public string _dropID6 => Monster.dropID6;
    public string _dropID7 => Monster.dropID7;
    public string _dropID8 => Monster.dropID8;
    public string _dropID9 => Monster.dropID9;
    public string _dropID10 => Monster.dropID10;
    public string _dropID11 => Monster.dropID11;
    public int _tailCount => Monster.tailCount;
    public float _tailSpacing => Monster.tailSpacing;
    public float _tailSize => Monster.tailSize;
    public string _tailPrefab => Monster.tailPrefab;
    public float _lifeTime => Monster.lifeTime;
}
