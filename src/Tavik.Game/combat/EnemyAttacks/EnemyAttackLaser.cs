/*
 * Draws a thin line to the hero while tracking, freezes its target when locked, and widens it into
 * a beam for the strike. The beam looks for the hero on each striking frame until it has hit once,
 * so a hero who steps into it late is still struck. Clearing the attack forgets both the target
 * and the hit, which readies the next beam.
 */
namespace Tavik.Game.Combat;

/// <summary>A line follows the hero, stands still, and becomes a beam that hits once and that no wall stops.</summary>
public sealed class EnemyAttackLaser : PhasedAttack
{
    private const float BeamWidth = 0.08f;

    /// <summary>The line runs on past its target by this many times the distance to it.</summary>
    private const float Overshoot = 50;

    private Vector2? _attackTargetPositon_Laser;
    private bool _isHitTarget;

    public override int SkillType => EnemySkillType.Laser;

    public void Init_EnemyAttackLaser() => Reset();

    protected override void Track(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame)
        {
            _enemyController.UpdateFlixDir();
            SoundManager_Controller.instance.AudioEnemySkillLaser1();
        }
        SET_LaserLineRenderer(hero.Position, AimLine.redColor_0, _config_laserWidth1);
    }

    protected override void Lock(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame)
            _enemyController.UpdateFlixDir();
        SET_LaserLineRenderer(_attackTargetPositon_Laser ??= hero.Position, AimLine.redColor_1, _config_laserWidth1);
    }

    protected override void Strike(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame)
        {
            ShowAttack();
            SoundManager_Controller.instance.AudioEnemySkillLaser2();
        }
        // Normally keeps the locked target; the fallback serves a strike that had no locked frame
        // before it, as after one long frame.
        Vector2 target = _attackTargetPositon_Laser ??= hero.Position;
        SET_LaserLineRenderer(target, AimLine.redColor_2, BeamWidth);
        // The ray looks for the player's layer alone, which is why walls do not shield the hero.
        if (_isHitTarget || Cast.Ray(Object.Position, target - Object.Position, LayerMask.Of(Layers.Player)) is not { } hit)
            return;
        _isHitTarget = true;
        _enemyController.Strike(hit.Object, null, _enemyController._skillDamageRatio, HitKind.Bullet);
    }

    protected override void Clear()
    {
        base.Clear();
        (_attackTargetPositon_Laser, _isHitTarget) = (null, false);
    }

    /// <summary>
    /// From x = 0 with the target at x = 2, the line ends at 2 + 2 * 50 = 102.
    /// </summary>
    private void SET_LaserLineRenderer(Vector2 target, AimLine.Style style, float width) =>
        _bulletLineRenderer.Show_LaserLineRenderer(style, width, Object.Position, target + (target - Object.Position) * Overshoot);
}
