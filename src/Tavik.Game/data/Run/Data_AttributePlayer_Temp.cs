/*
 * Collects the hero's numbers, weapon data and skill switches in one flat object that Copy can
 * duplicate. The attribute table refers to these fields by name through
 * Data_Attribute_Config.attributeName, so renaming one also means changing the table's rows. The
 * class does no arithmetic and enforces no limits; whoever writes a value has to respect its unit.
 * A new sheet has 0 in its numbers, false in its switches and empty strings.
 */
namespace Tavik.Game.Data;

/// <summary>The hero's attribute sheet: what was built up outside a run, and what the run's skills add. Chances are per mille.</summary>
public sealed class Data_AttributePlayer_Temp
{
    public float hpMax;
    public float hpOwn;
    public float atk;

    /// <summary>Thousandths of damage taken away.</summary>
    public float def;

    /// <summary>
    /// Per mille, while Data_LevelHero_Config holds chances as fractions: 0.05 there equals 50
    /// here, so a value must be multiplied by 1000 on its way.
    /// </summary>
    public float crit;
    public float critDef;
    public float critAtk;
    public float critAtkDef;
    public float hit;
    public float dodge;
    public float atkSpeed;
    public float moveSpeed;
    public float bulletSpeed;
    public float atkBuff;
    public float angerBuff;
    public float dodgeBuff;
    public float getDodgeBuff;
    public float attackSpeedBuff;
    public float getAttackSpeedBuff;
    public float medicalKit;
    public float attackDamage;
    public float damageResistance;
    public float damageToFlying;
    public float damageToGround;
    public float damageToRanged;
    public float damageToMelee;
    public float defenseToFlying;
    public float defenseToGround;
    public float defenseToRanged;
    public float defenseToMelee;
    public float healOnLevelUp;
    public float weaponAttack;
    public float armorHealth;
    public float jewelryDamage;
    public float coinMaster;
    public float atkSpeedPercent;
    public float moveSpeedPercent;
    public float bulletSpeedPercent;
    public float knockback;
    public float knockbackDef;
    public float knockbackSelf;
    public float cure;
    public float NPCTVdamage;
    public float NPCTVdefense;
    /// <summary>
    /// Kept apart from hpMax, atk and def; nothing in this class folds them in.
    /// </summary>
    public float hpPercent;
    public float atkPercent;
    public float defPercent;
    public float damageToFlyingPercent;
    public float damageToGroundPercent;
    public float damageToRangedPercent;
    public float damageToMeleePercent;
    public float defenseToFlyingPercent;
    public float defenseToGroundPercent;
    public float defenseToRangedPercent;
    public float defenseToMeleePercent;
    public float dropGoldRatio;
    public float dropItemRatio;
    public float dropExpRatio;
    public int weaponID;
    /// <summary>
    /// Data_WeaponAttack_Config has a field of the same name, which picks the run's row of a skill
    /// group.
    /// </summary>
    public int weaponType;
    public float weaponBaseDamageRatio;
    public string weaponBulletPrefab = "";
    public string weaponBulletSound = "";
    public int bulletTimes;
    public float bulletCdTime;
    /// <summary>
    /// A switch cannot add up, so setting it twice equals setting it once; effects with an amount
    /// use numbers, such as bulletReboundTimes.
    /// </summary>
    public bool isPenetrate;
    public bool isHeadShoot;
    public int bulletReboundTimes;
    public bool isCatapult;
    public bool isGetFighting;
    public bool isGetTracerBullet;
    public bool isGetFocus;
    public bool isGetSightingDevice;
    public bool isBoomerang;
    public bool isBoomBullet;
    public bool isGetClever;
    public bool isAnger;
    public bool isGetDodge;
    public bool isGetStifle;
    public bool isGetDamageRatioByFullHP;
    public bool isGetCrazySpeedByHP;
    public bool isGetBloodSucking;
    public bool isGetUpdateHPByFinishStage;
    public bool isGetShield;
    public float jumpTimes;
    public bool isGetAdvancedJump;
    public bool isClimb;
    public bool isGetTitanShield;
    public bool isGetTitanArmor;
    public bool isGetTitanHeart;
    public bool isGetTitanMode;
    public bool isGetJetpack;
    public float rocketFireTimes;
    public float rocketFuelRestore;
    /// <summary>
    /// Holds 0, not 1, on a new sheet until something sets it.
    /// </summary>
    public float gravityScale;
    public bool isGetSpitfire;

    /// <summary>The fraction by which enemy bullets are slowed.</summary>
    public float isEnemyBulletSpeedSlowDown;

    public bool isGetDwarf;
    public float goldMiningBuff;
    public int heavyArmorTimes;
    public bool isGetBulletSwell;
    public bool isGetFastGunner;
    public bool isGetKnifeDestroyBullet;

    /// <summary>
    /// The clone is shallow, yet independent, because the fields are only numbers, switches and
    /// strings. Adding a list or another object would make both sheets share it.
    /// </summary>
    public Data_AttributePlayer_Temp Copy() => (Data_AttributePlayer_Temp)MemberwiseClone();
}
