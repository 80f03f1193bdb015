/*
 * Describes a monster as one flat set of values: identity, combat stats, movement, skills, death
 * action, drops and tail. The same type serves as the entry of a wave in Data_MonsterGroup_Temp,
 * so the stats of the kind and the values of a single placement, such as x and y, sit side by
 * side. It has no logic beyond Copy, which lets one monster's values change without touching the
 * instance they came from.
 */
namespace Tavik.Game.Data;

/// <summary>A kind of monster, or one placed in a stage layout. Chances are per mille, skill rates percent.</summary>
public sealed class Data_Monster_Config
{
    public string monster_ID = "";
    public string monsterName = "";
    [NoColumn] public float x;
    [NoColumn] public float y;
    [NoColumn] public int monsterGroupIndex;
    [NoColumn] public float npcAppearRatio;
    [NoColumn] public bool monsterFlipX;
    [NoColumn] public bool monsterActive;

    /// <summary>A <see cref="MonsterType"/>.</summary>
    public int monsterType;

    public string prefab = "";
    public bool isCanAttack;
    public bool isCanAttacked;
    public bool isCanAttackPlayer_NoSeePlayer;
    public int level;
    [NoColumn] public float hpMax;
    public float hpOwn;
    public float atk;
    public float def;

    /// <summary>An <see cref="AttackType"/>.</summary>
    public int attackType;

    /// <summary>A <see cref="MoveType"/>.</summary>
    public int moveType;

    public float atkRange;
    public float atkSpeed;
    public float moveSpeed;
    public int moveTypeWeight1;
    public int moveTypeWeight2;
    public int moveHitWallStrategy;
    public float moveJumpProbability;
    public float crit;
    public float critDef;
    public float critDamage;
    public float critDamageDef;
    public float hit;
    public float dodge;
    public float knockback;
    public float knockbackDef;
    public float attackCD_First;

    /// <summary>A <see cref="SkillQueueType"/>.</summary>
    public int skillQueueType;

    public string skill1 = "";
    public string skill2 = "";
    public string skill3 = "";
    public string skill4 = "";
    public string skill5 = "";
    /// <summary>
    /// On the percent scale, 25 is one in four; a per-mille chance needs 250 for the same odds.
    /// </summary>
    public float skill1Rate;
    public float skill2Rate;
    public float skill3Rate;
    public float skill4Rate;
    public float skill5Rate;

    /// <summary>A <see cref="DeathAction"/>.</summary>
    public int deadAfterToDoType;

    public string deadAfterToDoParam1 = "";
    public string deadAfterToDoParam2 = "";
    public string deadAfterToDoParam3 = "";
    public string dropID1 = "";
    public string dropID2 = "";
    public string dropID3 = "";
    public string dropID4 = "";
    public string dropID5 = "";
    public string dropID6 = "";
    public string dropID7 = "";
    public string dropID8 = "";
    public string dropID9 = "";
    public string dropID10 = "";
    public string dropID11 = "";
    public int tailCount;
    public float tailSpacing;
    public float tailSize;
    public string tailPrefab = "";
    public float lifeTime;
    [NoColumn] public bool isSummonEnemy;

    /// <summary>
    /// A shallow copy is enough here, because the fields are numbers, flags and immutable strings.
    /// A list or array added to this class would be shared between the copies and would need its
    /// own cloning.
    /// </summary>
    public Data_Monster_Config Copy() => (Data_Monster_Config)MemberwiseClone();
}
