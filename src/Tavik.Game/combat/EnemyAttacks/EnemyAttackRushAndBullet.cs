/*
 * Takes its direction when the charge is set up, and starts firing just after the dash begins.
 * Volleys follow the hero or keep the direction saved at the start of firing, as the skill's
 * settings say. The rushing flag is raised with the dash and lowered when the attack is cleared.
 */
namespace Tavik.Game.Combat;

/// <summary>Charges at the hero or leaps straight up, firing as it goes. A walker charges and fires on the level.</summary>
public sealed class EnemyAttackRushAndBullet : ChargeAttack
{
    private const float FirstShotDelay = 0.01f;

    private SceneObject _attacktarget = null!;
    private Vector2 _bulletDirSaved;

    public override int SkillType => EnemySkillType.RushAndBullet;

    protected override float WallReach => 0.25f;

    private Vector2 _bulletDir
    {
        get
        {
            Vector2 toHero = _attacktarget.Position - _enemyController.Object.Position;
            // The height is dropped before normalizing, so a walker keeps a full-length direction:
            // a hero at (3, 4) gives (1, 0), and (0.6, 0.8) for a flyer.
            return (_enemyController.IsFlying ? toHero : toHero with { Y = 0 }).Normalized();
        }
    }

    protected override Vector2 ChargeDirection(SceneObject hero)
    {
        // Must be set before _bulletDir is read, which measures from this target.
        _attacktarget = hero;
        return _rushTargetType == RushTarget.Up ? Vector2.UnitY : _bulletDir;
    }

    private int _rushTargetType => _enemyController._rushTargetType;

    public void Init_EnemyAttackRushAndBullet() => Reset();

    protected override void OnDash()
    {
        _enemyController._isRushing = true;
        After(FirstShotDelay, Attack_Bullet);
    }

    protected override void AfterDash() => AttackFinished();

    protected override void Clear()
    {
        base.Clear();
        _enemyController._isRushing = false;
    }

    private void Attack_Bullet()
    {
        // Saved when firing starts, not when the charge was aimed, so it reflects where both stand
        // by then.
        _bulletDirSaved = _bulletDir;
        ScheduleVolleys(BulletController);
    }

    private void BulletController()
    {
        _enemyController.UpdateFlixDir();
        ShowAttack();
        _enemyController.BulletController(_attacktarget, _config_isCanChangeBulletDir ? _bulletDir : _bulletDirSaved);
    }
}
