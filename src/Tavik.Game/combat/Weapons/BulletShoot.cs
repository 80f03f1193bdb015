/*
 * Builds the hero's bullet volleys. For each shot BulletDirFrontSide first fills _volley with what
 * the run's skills and attributes grant, then fires the front row from it, then the splinters. The
 * angled bullets that VolleySpawner asks for next go through SetBulletDir and reuse the same
 * _volley. Later, when a bullet that starts a chain hits an enemy, it calls back into
 * BulletShootControllerByBullet, which takes the rest of its launch from the latest volley.
 */
namespace Tavik.Game.Combat;

/// <summary>Fires the bullets and splinters of every weapon but the knife.</summary>
public sealed class BulletShoot : VolleySpawner
{
    private const float FourAbreastShare = 0.9f;
    /// <summary>
    /// Applied once, as the chain shot leaves the first enemy: at a bullet speed of 10 it flies at
    /// 11. Its later hops only turn it, so the speed does not build up.
    /// </summary>
    private const float ChainSpeedUp = 1.1f;

    // By level: each projectile's place beside the spawn point, and the delay of its damage.
    private static readonly (float Y, float Delay)[][] s_front =
    [
        [(0, 0)],
        [(0.2f, 0), (-0.2f, 0.05f)],
        [(0, 0), (0.5f, 0.05f), (-0.5f, 0.1f)],
        [(0.2f, 0), (-0.2f, 0.05f), (0.6f, 0.1f), (-0.6f, 0.1f)],
    ];

    /// <summary>
    /// By level: place beside the spawn point and damage delay. Delays go up in steps of 0.05, so
    /// no two splinters of a volley share one.
    /// </summary>
    private static readonly (float X, float Y, float Delay)[][] s_splinters =
    [
        [],
        [(-0.1f, 0.25f, 0.05f), (-0.1f, -0.25f, 0.1f)],
        [(-0.1f, 0.25f, 0.05f), (-0.1f, -0.25f, 0.1f), (-0.35f, -0.25f, 0.15f), (-0.35f, 0.25f, 0.2f)],
    ];

    /// <summary>What the bullets of the latest shot have in common; a chain shot takes after it.</summary>
    private Launch _volley;

    /// <summary>
    /// Outlives the volley, because a chain shot leaves only when a bullet hits and takes its
    /// damage ratio from here.
    /// </summary>
    private float _bulletDirFrontSideDamageRatio;

    private static Data_SkillOwnActived_Status? _boomBullet => RunSkills.Owned(SkillId.ExplosiveShot);

    /// <summary>Sends a chain shot on from an enemy that was hit.</summary>
    public void BulletShootControllerByBullet(SceneObject attacker, SceneObject enemy, Vector2 direction) => Fire(enemy.Position, _volley with
    {
        Attacker = attacker,
        Direction = direction,
        DamageRatio = _bulletDirFrontSideDamageRatio,
        ShootPoint = enemy,
        Speed = _bulletSpeed * ChainSpeedUp,
        Penetrates = false,
        CatapultTimes = Launch.ChainHits,
    });

    protected override void BulletDirFrontSide()
    {
        Data_AttributePlayer_Temp current = PlayerGameDataTemp.Instance.attributeCurrent;
        // Must be set before the first Fire of the shot, since the front row and the angled
        // bullets all copy it.
        _volley = PlainLaunch() with
        {
            Penetrates = current.isPenetrate,
            Rebounds = current.bulletReboundTimes,
            CatapultTimes = current.isCatapult ? Launch.StartsChain : 0,
            Explosive = _boomBullet,
        };
        Data_SkillOwnActived_Status? skill = RunSkills.Owned(SkillId.FrontShot);
        int level = skill.Level(s_front.Length - 1);
        // The extra share applies only in the row of four. With a base of 1 and a skill share of
        // 0.5, each of the four carries 0.45.
        _bulletDirFrontSideDamageRatio = _bulleShootBaseDamageRatio * ShareByLevel(skill) * (level == s_front.Length - 1 ? FourAbreastShare : 1);
        foreach ((float y, float delay) in s_front[level])
            Fire(_bulletPointInitialize.ToWorld(new Vector2(0, y)), _volley with { DamageRatio = _bulletDirFrontSideDamageRatio, DamageDelay = delay });
        BulletDirFrontSide_Splinter();
    }

    protected override void SetBulletDir(Vector2 direction, float ratio) =>
        Fire(_bulletPointInitialize.Position, _volley with { Direction = direction, DamageRatio = ratio });

    /// <summary>
    /// Leaves piercing, bounces, chain and explosion at their defaults, which are off. ShootPoint
    /// is the spawner's own object, where a hit looks up BulletShoot to send off the chain shot.
    /// </summary>
    private Launch PlainLaunch() => new(_characterController.Object, _bulletDir, _bulleShootBaseDamageRatio, Object, _bulletSpeed);

    private void BulletDirFrontSide_Splinter()
    {
        if (RunSkills.Owned(SkillId.Splinters) is not { } skill)
            return;
        _bulletDirFrontSideDamageRatio = _bulleShootBaseDamageRatio * skill.skillParam1;
        foreach ((float x, float y, float delay) in s_splinters[skill.Level(s_splinters.Length - 1)])
        {
            // Starts from PlainLaunch and not from _volley, so that the bullets' piercing,
            // bounces, chain and blast do not pass to the splinters.
            BulletSplinter_Player_Instantiate(_bulletPointInitialize.ToWorld(new Vector2(x, y)))
                .SetTarget(PlainLaunch() with { DamageRatio = _bulletDirFrontSideDamageRatio, DamageDelay = delay });
        }
    }

    private void Fire(Vector2 position, in Launch launch) => Bullet_Player_Instantiate(position).SetTarget(launch);

    private Bullet Bullet_Player_Instantiate(Vector2 position) =>
        Pool.Spawn(PoolType.PlayerBullet, _characterController._weaponBulletPrefab, position).Get<Bullet>();

    private static Bullet_Splinter BulletSplinter_Player_Instantiate(Vector2 position) =>
        Pool.Spawn(PoolType.PlayerBulletSplinter, WeaponTemplates.Splinter, position).Get<Bullet_Splinter>();
}
