namespace Tavik.Game.Combat;

/// <summary>
/// The hero's state. Every stage makes a new hero, so whatever skills change is kept in the run's current attributes and only
/// named here.
/// </summary>
public abstract class Character : Component
{
    public const int KnifeWeaponID = 6;

    public int _level;
    public float _hpMax;
    public float _hpOwn;
    public bool _isDead;
    public bool _isStunned;
    public bool _isInvincible;

    /// <summary>Standing still on the ground.</summary>
    public bool _isStatic;

    public bool _isGrounded;

    /// <summary>The speeds with which a hurt throws it onwards and upwards.</summary>
    public float _jitui_X = 5, _jitui_Y = 5;

    public float _attackRange = 50;
    public SceneObject? _attacktarget;

    /// <summary>The enemy last hit, and how many times in a row since, for the focus skill.</summary>
    public SceneObject? _attacktarget_LastTime;

    public int _focusAttackedTimes;

    public Body _rig2d = null!;
    public Animator _anim = null!;
    public Figure _skeletonAnimator = null!;

    // A held jump passes through four phases, each with its own lift, drag and gravity; the fifth values apply as it ends.
    public float _jumpForce = 7.5f;
    public float _jumpForceRatio = 1;
    public float _jumpForceRatio1 = 1, _jumpForceRatio2 = 1.05f, _jumpForceRatio3 = 1, _jumpForceRatio4 = 0.8f, _jumpForceRatio5 = 0.75f;
    public float _jumpForceRatio_Jetpack = 0.5f;
    public float _gravityScale1 = 1.5f, _gravityScale2 = 2.5f, _gravityScale3 = 2.75f, _gravityScale4 = 2.75f, _gravityScale5 = 2;
    public float _drag = 1.75f;
    public float _drag0, _drag1, _drag2 = 1.75f, _drag3 = 1.75f, _drag4 = 1.75f;
    public float _jumpTime = 0.3f;

    /// <summary>The shares of the jump time that are left when the first three phases end.</summary>
    public float _jumpTimeSub1 = 0.76f, _jumpTimeSub2 = 0.64f, _jumpTimeSub3 = 0.56f;

    public float _hoverTime = 0.3f;
    public float _moveInputXDead;

    /// <summary>How far down the stick must be pulled to drop through a platform.</summary>
    public float _isJumpDownPosition;

    // Set by the tuning panel. They stand in for the run's attributes, so that they end with this hero and are never saved.
    public float? TunedMoveSpeed, TunedGravityScale, TunedKnockback;

    /// <summary>The tuning panel's spare switches.</summary>
    public int _isOn_16, _isOn_17;

    // The table rows of owned skills; null while the skill is not owned.
    public Data_SkillPlayer_Config? _dataSkill_Focus;
    public Data_SkillPlayer_Config? _dataSkill_Clever;
    public Data_SkillPlayer_Config? _dataSkill_Stife;
    public Data_SkillPlayer_Config? _dataSkill_DamageByFullHP;
    public Data_SkillPlayer_Config? _dataSkill_BloodSucking;
    public Data_SkillPlayer_Config? _dataSkill_UpdateHPByFinishStage;
    public Data_SkillPlayer_Config? _dataSkill_AdvancedJump;
    public Data_SkillPlayer_Config? _dataSkill_BulletSwell;
    public Data_SkillPlayer_Config? _dataSkill_FastGunner;
    public Data_SkillPlayer_Config? _dataSkill_TitanShield;
    public Data_SkillPlayer_Config? _dataSkill_TitanArmor;
    public Data_SkillPlayer_Config? _dataSkill_TitanHeart;
    public Data_SkillOwnActived_Status? _dataSkill_TracerBullet;

    public float _atk => Current.atk;
    public float _dodge => Current.dodge;
    public float _crit => Current.crit;
    public float _damageResistance => Current.damageResistance;
    public float _NPCTVdamage => Current.NPCTVdamage;
    public float _NPCTVdefense => Current.NPCTVdefense;
    public float _knockback => TunedKnockback ?? Current.knockback;
    public float _knockbackSelf => Current.knockbackSelf;
    public float _weaponBaseDamageRatio => Current.weaponBaseDamageRatio;
    public float _bulletCdTime => Current.bulletCdTime;
    public float _rocketFireTimes => Current.rocketFireTimes;
    public float _rocketFuelRestore => Current.rocketFuelRestore;
    public float _atkSpeed { get => Current.atkSpeed; set => Current.atkSpeed = value; }
    public float _bulletSpeed { get => Current.bulletSpeed; set => Current.bulletSpeed = value; }
    public float _moveSpeed => TunedMoveSpeed ?? Current.moveSpeed;
    public float _jumpTimes { get => Current.jumpTimes; set => Current.jumpTimes = value; }
    public float _gravityScale { get => TunedGravityScale ?? Current.gravityScale; set => Current.gravityScale = value; }
    public int _bulletTimes { get => Current.bulletTimes; set => Current.bulletTimes = value; }
    public int _heavyArmorTimes => Current.heavyArmorTimes;
    public int _weaponID => Current.weaponID;
    public string _weaponBulletSound => Current.weaponBulletSound;
    public string _weaponBulletPrefab => Current.weaponBulletPrefab;

    public bool _isClimb => Current.isClimb;
    public bool _isGetShield => Current.isGetShield;
    public bool _isGetJetpack => Current.isGetJetpack;
    public bool _isGetSpitfire => Current.isGetSpitfire;
    public bool _isGetDwarf => Current.isGetDwarf;
    public bool _isGetSightingDevice => Current.isGetSightingDevice;
    public bool _isGetFastGunner => Current.isGetFastGunner;
    public bool _isBoomerang => Current.isBoomerang;
    public bool _isGetClever => Current.isGetClever;
    public bool _isGetKnifeDestroyBullet => Current.isGetKnifeDestroyBullet;
    public bool _isAnger => Current.isAnger;
    public bool _isGetDodge => Current.isGetDodge;
    public bool _isGetCrazySpeedByHP => Current.isGetCrazySpeedByHP;
    public bool _isGetTracerBullet => Current.isGetTracerBullet;
    public bool _isGetFocus => Current.isGetFocus;
    public bool _isGetStifle => Current.isGetStifle;
    public bool _isGetDamageRatioByFullHP => Current.isGetDamageRatioByFullHP;
    public bool _isGetBloodSucking => Current.isGetBloodSucking;
    public bool _isGetUpdateHPByFinishStage => Current.isGetUpdateHPByFinishStage;
    public bool _isGetTitanShield => Current.isGetTitanShield;
    public bool _isGetTitanArmor => Current.isGetTitanArmor;
    public bool _isGetTitanHeart => Current.isGetTitanHeart;
    public bool _isGetBulletSwell => Current.isGetBulletSwell;
    public bool _isGetAdvancedJump => Current.isGetAdvancedJump;

    // Shares that are added to the basic attack, dodge and attack speed: by picks, and by the health that is lost.
    public float _atkBuff { get => Current.atkBuff; set => Current.atkBuff = value; }
    public float _angerBuff { get => Current.angerBuff; set => Current.angerBuff = value; }
    public float _dodgeBuff { get => Current.dodgeBuff; set => Current.dodgeBuff = value; }
    public float _getDodgeBuff { get => Current.getDodgeBuff; set => Current.getDodgeBuff = value; }
    public float _attackSpeedBuff { get => Current.attackSpeedBuff; set => Current.attackSpeedBuff = value; }
    public float _getAttackSpeedBuff { get => Current.getAttackSpeedBuff; set => Current.getAttackSpeedBuff = value; }

    protected static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;
    protected static Data_AttributePlayer_Temp Current => Run.attributeCurrent;
    protected static Data_AttributePlayer_Temp Basic => PlayerGameDataLocal.Instance.attributeBasic;
}
