/*
 * Shows a warning, tilts the enemy toward the hero where its settings ask for that, and leaves the
 * volleys to the base class; clearing the attack levels the enemy again.
 */
namespace Tavik.Game.Combat;

/// <summary>Stands still and fires aimed volleys.</summary>
public sealed class EnemyAttackBullet : VolleyAttack
{
    private const float TurningTime = 0.5f;

    private Tween? _turning;

    public override int SkillType => EnemySkillType.Bullet;

    private bool _config_isShakeHead => _enemyController._isShakeHead;

    /// <summary>The tilt that points its front at the hero.</summary>
    private float _rotZ => Geometry.Turn(_enemyController.Forward.Angle(), _bulletDir.Angle());

    public void Init_EnemyAttackBullet() => Reset();

    protected override void OnWindUp()
    {
        ShowWarning();
        if (!_config_isShakeHead)
            return;
        // The end angle is read once, here, so the turn does not follow a hero who moves on.
        _turning = Object.TweenValue(0, _rotZ, TurningTime, angle => _enemyController.Tilt = angle);
    }

    protected override void BulletController()
    {
        ShowAttack();
        base.BulletController();
    }

    protected override void Clear()
    {
        base.Clear();
        // Killed before the tilt goes back to 0, as a running turn would overwrite it.
        _turning?.Kill();
        _turning = null;
        _enemyController.Tilt = 0;
    }
}
