/*
 * Describes one enemy attack as data: its timing, bullets, rush, explosion and laser values, and
 * an optional sub-skill named by id. It has no logic beyond Copy, and unlike the other values the
 * phase times sit in an array, which matters when copying.
 */
namespace Tavik.Game.Data;

/// <summary>An enemy attack. Times are seconds, angles degrees.</summary>
public sealed class Data_SkillEnemy_Config
{
    public string skill_ID = "";
    public string skillName = "";

    /// <summary>An <see cref="EnemySkillType"/>.</summary>
    public int skillType;

    public int bulletAngleType;
    public float skillDamageRatio;
    public float bulletDirAngle;
    public float bulletRotationAngle;
    public float attackCD;
    public float attackFrontTime;
    public float attackAffterTime;
    public bool isWarning;
    public int bulletTimes;
    public int bulletCount;
    public bool isFinishImmediately;
    public string bulletSound = "";
    public float bulletTimesCD;
    public bool isCanChangeBulletDir;
    public bool isShakeHead;
    public string bulletPrefab = "";
    public string bulletDestroyPrefab = "";
    public int bulletMoveType;
    public float bulletSpeed;
    public int bulletRebound;
    public float bulletLifeTime;
    public int rushTargetType;
    public float rushTime;
    public float rushSpeed;
    public bool isBoom;
    public float boomRadius;
    public bool isShockScreen;

    /// <summary>How long a hit stuns the hero.</summary>
    public float isStunned;

    public float trackDelayTime;
    public bool isSubSkill;
    public string subSkillID = "";
    public Vector3 bulletPositionOffset;

    /// <summary>The four phases of a delayed or laser attack.</summary>
    public float[] delayBulletTime = new float[4];

    public bool delayBulletShowLine;
    public float laserWidth;

    /// <summary>
    /// The copy is shallow: numbers, strings and the offset become its own, but delayBulletTime
    /// still points to the same array. To change a phase time on one copy only, assign it a new
    /// four-element array instead of writing to an element.
    /// </summary>
    public Data_SkillEnemy_Config Copy() => (Data_SkillEnemy_Config)MemberwiseClone();
}
