/*
 * Builds one enemy skill through a chain of calls. A static factory such as Volley or Laser fixes
 * the pattern and timing; the instance methods then change the same Row in place and return the
 * same object, so where two set one field the later call wins. Fires therefore goes before Spread,
 * Thrown and Lasting, whose fields it resets. BelongTo has to run before Rows is used, as it fills
 * in the ids that tie a skill to its monster and its burst.
 */
namespace Tavik.Workbench.Generators.Enemies;

/// <summary>One enemy skill, written as its pattern and then what it fires. Times are seconds, speeds units a second.</summary>
internal sealed class Attack
{
    /// <summary>How long a locked line stands before the strike: the player's time to step aside.</summary>
    private const decimal LockTime = 0.6m;

    /// <summary>
    /// The skill linked as this one's sub-skill, or null. BelongTo and Rows follow the link
    /// downwards.
    /// </summary>
    private Attack? _burst;

    /// <summary>
    /// Factories that call Phases leave windUp at 0, since their warning is timed by
    /// delayBulletTime instead.
    /// </summary>
    private Attack(string name, int pattern, float rest, float windUp = 0) => Row = new Data_SkillEnemy_Config
    {
        skillName = name,
        skillType = pattern,
        attackCD = rest,
        attackFrontTime = windUp,
        attackAffterTime = 0.4f,
        isWarning = true,
        skillDamageRatio = 1,
        bulletTimes = 1,
    };

    public Data_SkillEnemy_Config Row { get; }

    public static Attack Volley(string name, float rest, float windUp = 0.7f) => new(name, EnemySkillType.Bullet, rest, windUp);

    public static Attack Strafe(string name, float rest) => new(name, EnemySkillType.InstantBullet, rest, 0.6f);

    public static Attack Laser(string name, float rest) =>
        new Attack(name, EnemySkillType.Laser, rest).Phases(0.9m, LockTime, 0.3m).With(row => row.skillDamageRatio = 1.3f);

    public static Attack Snipe(string name, float rest) => new Attack(name, EnemySkillType.AimedShot, rest).Phases(0.9m, LockTime, 0.7m);

    /// <param name="radius">How far from the middle of the body the bullets wait.</param>
    public static Attack Halo(string name, float rest, float radius, bool showsLine) =>
        new Attack(name, EnemySkillType.DelayedBullet, rest).Phases(0.9m, LockTime, 0.4m)
            .With(row => (row.bulletPositionOffset.Y, row.delayBulletShowLine) = (radius, showsLine));

    /// <param name="height">The height of the body, at whose feet the ground breaks.</param>
    public static Attack Quake(string name, float rest, float height) =>
        new Attack(name, EnemySkillType.Earthquake, rest).Phases(1.1m, 0.08m, 0.6m)
            .With(row => (row.bulletPositionOffset.Y, row.isStunned) = (-height / 2, 0.8f));

    public static Attack Charge(string name, float rest, float speed, float time, float windUp = 0.8f) =>
        new Attack(name, EnemySkillType.Rush, rest, windUp)
            .With(row => (row.rushSpeed, row.rushTime, row.bulletSound) = (speed, time, "Charge"));

    /// <summary>
    /// Leap builds on this and then replaces the Hero target, which works because the later With
    /// wins.
    /// </summary>
    public static Attack Raid(string name, float rest, float speed, float time) =>
        new Attack(name, EnemySkillType.RushAndBullet, rest, 0.9f)
            .With(row => (row.rushSpeed, row.rushTime, row.rushTargetType) = (speed, time, RushTarget.Hero));

    /// <summary>Lasts until just after the landing, which shakes the screen.</summary>
    public static Attack Leap(string name, float rest) =>
        Raid(name, rest, speed: 11, time: 1.3f).With(row => (row.rushTargetType, row.isShockScreen) = (RushTarget.Up, true));

    /// <summary>
    /// Writes delayBulletTime itself, with numbers that do not rise as those from Phases do; a call
    /// to Phases would overwrite them.
    /// </summary>
    public static Attack Teleport(string name, float rest) =>
        new Attack(name, EnemySkillType.Teleport, rest)
            .With(row => (row.rushTime, row.delayBulletTime, row.bulletSound) = (0.9f, [-6, 5, 2, 0], "Teleport"));

    /// <summary>
    /// The monster goes into subSkillID, the field that also holds the id of a burst, so a summon
    /// given a burst would lose its monster in BelongTo.
    /// </summary>
    public static Attack Summon(string name, float rest, string monster) =>
        new Attack(name, EnemySkillType.Summon, rest, 0.9f).With(row => (row.subSkillID, row.bulletSound) = (monster, "Summon"));

    /// <summary>
    /// Leaving out the sound clears the one a factory set, such as "Charge".
    /// </summary>
    public Attack Fires(string bullet, float speed, string sound = "") => With(row =>
    {
        (row.bulletPrefab, row.bulletDestroyPrefab, row.bulletSound) = ($"Bullet_{bullet}", "BulletToWall_Enemy", sound);
        (row.bulletSpeed, row.bulletLifeTime, row.bulletMoveType) = (speed, 6, BulletMoveType.Steered);
        (row.bulletCount, row.bulletAngleType) = (1, VolleyShape.Fan);
    });

    public Attack Spread(int count, float degrees, int shape = VolleyShape.Fan) =>
        With(row => (row.bulletCount, row.bulletDirAngle, row.bulletAngleType) = (count, degrees, shape));

    /// <summary>
    /// Works out the angle that closes the circle: 8 bullets stand 45 degrees apart, 5 stand 72
    /// apart.
    /// </summary>
    public Attack Ring(int count) => Spread(count, 360f / count, VolleyShape.FanUp);

    public Attack Times(int volleys, float apart, bool aimsAnew = false) =>
        With(row => (row.bulletTimes, row.bulletTimesCD, row.isCanChangeBulletDir) = (volleys, apart, aimsAnew));

    public Attack Thrown() => With(row => row.bulletMoveType = BulletMoveType.Thrown);

    /// <param name="turn">Degrees in a physics step, as in the next two.</param>
    public Attack Curving(float turn) => With(row => (row.bulletMoveType, row.bulletRotationAngle) = (BulletMoveType.Curving, turn));

    /// <summary>
    /// Sets the life to 3 seconds, so a Lasting meant to change it has to come after. Homing does
    /// the same with 3.5.
    /// </summary>
    public Attack Spiralling(float turn) => With(row => (row.bulletRotationAngle, row.trackDelayTime) = (turn, -1)).Lasting(3);

    public Attack Homing(float turn, float after) =>
        With(row => (row.bulletRotationAngle, row.trackDelayTime) = (turn, after)).Lasting(3.5f);

    public Attack Bouncing(int rebounds) => With(row => row.bulletRebound = rebounds);

    public Attack Lasting(float seconds) => With(row => row.bulletLifeTime = seconds);

    /// <summary>A direct hit also takes the blast, so each of the two is weaker than a bullet.</summary>
    public Attack Exploding() => With(row => (row.isBoom, row.boomRadius, row.skillDamageRatio) = (true, 1.3f, 0.7f));

    public Attack Stunning(float seconds) => With(row => row.isStunned = seconds);

    public Attack Bursting(Attack into)
    {
        _burst = into;
        return With(row => row.isSubSkill = true);
    }

    /// <summary>
    /// Runs adjust at once, not when the rows are read.
    /// </summary>
    public Attack With(Action<Data_SkillEnemy_Config> adjust)
    {
        adjust(Row);
        return this;
    }

    /// <summary>
    /// For "SlimeKing", Belch becomes SlimeKing_Belch and its burst SlimeKing_Splash. Two skills of
    /// one monster must not share a name, or they would share an id.
    /// </summary>
    public void BelongTo(string monster)
    {
        Row.skill_ID = $"{monster}_{Row.skillName}";
        // The burst is named before its id is read below.
        _burst?.BelongTo(monster);
        // Without a burst the field keeps its value, which is how a summon keeps its monster.
        Row.subSkillID = _burst?.Row.skill_ID ?? Row.subSkillID;
    }

    /// <summary>
    /// The skill comes first, then its burst and any burst below that.
    /// </summary>
    public IEnumerable<Data_SkillEnemy_Config> Rows() => [Row, .. _burst?.Rows() ?? []];

    /// <summary>
    /// Takes lengths and stores the moments at which they end: 0.9, 0.6 and 0.3 become 0, 0.9, 1.5
    /// and 1.8. The sums are made in decimal, so they are exact until the cast to float.
    /// </summary>
    private Attack Phases(decimal tracking, decimal locked, decimal striking) => With(row =>
        (row.delayBulletTime, row.laserWidth) =
            ([0, (float)tracking, (float)(tracking + locked), (float)(tracking + locked + striking)], 0.04f));
}
