/*
 * Gathers one side's numbers for a single hit in flat public fields, with no logic or checks.
 * Numbers start at 0, so a field that was not filled in looks the same as a real zero.
 */
namespace Tavik.Game.Data;

/// <summary>One combatant's attributes as one hit sees them. Never saved.</summary>
public sealed class Data_AttributeBattle_Temp
{
    public int level;

    /// <summary>A <see cref="MoveType"/>.</summary>
    public int moveType;

    /// <summary>An <see cref="AttackType"/>.</summary>
    public int attackType;

    public float hpMax;
    public float hpOwn;
    public float atk;
    public float def;
    public float attackDamage;
    public float damageResistance;
    public float crit;
    public float critDef;
    public float critDamage;
    public float critDamageDef;
    public float hit;
    public float dodge;
    public float knockback;
    public float knockbackDef;
    public float knockbackSelf;
    /// <summary>
    /// Split by the kind of opponent, along the two lines that moveType and attackType draw; the
    /// defenseTo fields mirror it.
    /// </summary>
    public float damageToFlying;
    public float damageToGround;
    public float damageToRanged;
    public float damageToMelee;
    public float defenseToFlying;
    public float defenseToGround;
    public float defenseToRanged;
    public float defenseToMelee;
    public float NPCTVdamage;
    public float NPCTVdefense;
    /// <summary>
    /// Held beside the fields of the same name without Percent; this class does not combine the
    /// two.
    /// </summary>
    public float damageToFlyingPercent;
    public float damageToGroundPercent;
    public float damageToRangedPercent;
    public float damageToMeleePercent;
    public float defenseToFlyingPercent;
    public float defenseToGroundPercent;
    public float defenseToRangedPercent;
    public float defenseToMeleePercent;
}
