namespace Tavik.Game.Combat;

public abstract partial class Enemy
{
    /// <summary>Its own copy of the row of the attack that it uses next. A volley hands the whole row to its bullets.</summary>
    public Data_SkillEnemy_Config Skill { get; protected set; } = new();

    /// <summary>Cleared by the landing that shakes the camera, so that a leap shakes it once.</summary>
    public bool _isShockScreen { get => Skill.isShockScreen; protected set => Skill.isShockScreen = value; }

    public int _skillType => Skill.skillType;
    public float _skillDamageRatio => Skill.skillDamageRatio;
    public float _attackCD => Skill.attackCD;
    public float _attackFrontTime => Skill.attackFrontTime;
    public float _attackAfterTime => Skill.attackAffterTime;
    public bool _isWarning => Skill.isWarning;
    public int _bulletTimes => Skill.bulletTimes;
    public int _bulletCount => Skill.bulletCount;
    public string _bulletSound => Skill.bulletSound;
    public float _bulletTimesCD => Skill.bulletTimesCD;
    public bool _isCanChangeBulletDir => Skill.isCanChangeBulletDir;
    public bool _isShakeHead => Skill.isShakeHead;
    public string _bulletPrefab => Skill.bulletPrefab;
    public int _bulletRebound => Skill.bulletRebound;
    public int _rushTargetType => Skill.rushTargetType;
    public float _rushTime => Skill.rushTime;
    public float _rushSpeed => Skill.rushSpeed;
    public float _isStunned => Skill.isStunned;
    public string _subSkillID => Skill.subSkillID;
    public Vector3 _bulletPositionOffset => Skill.bulletPositionOffset;
    public float[] _delayBulletTime => Skill.delayBulletTime;
    public bool _delayBulletShowLine => Skill.delayBulletShowLine;
    public float _laserWidth => Skill.laserWidth;
}
