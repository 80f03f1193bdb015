/*
 * Turns the time since the cooldown ended into a phase on each call, and hands the frame to the
 * matching step of the subclass. The wind-up begins once, with the first phase that is acted on,
 * and the attack finishes once the last time has passed. A subclass learns from a flag whether the
 * phase is new, and does its one-time work then. Phases follow the clock rather than each other,
 * so a long frame can skip one, and a step cannot rely on the previous step having run.
 */
namespace Tavik.Game.Combat;

/// <summary>
/// Tracks the hero, locks on and strikes, at the skill's four times after the cooldown has run out. It needs neither sight nor range.
/// </summary>
public abstract class PhasedAttack : EnemyAttack
{
    /// <summary>How far an aim that meets no wall is drawn.</summary>
    private const float OpenAirReach = 50;

    /// <summary>
    /// The phase last acted on, not the current one; comparing the two marks a first frame.
    /// </summary>
    private Phase _phase;

    private enum Phase { NotBegun, Tracking, Locked, Striking, Over }

    protected AimLine _bulletLineRenderer { get; private set; } = null!;

    protected float _attackTime1 => _enemyController._delayBulletTime[0];
    protected float _attackTime2 => _enemyController._delayBulletTime[1];
    protected float _attackTime3 => _enemyController._delayBulletTime[2];
    protected float _attackTime4 => _enemyController._delayBulletTime[3];

    protected Vector3 _bulletPositionOffset => _enemyController._bulletPositionOffset;
    protected float _config_laserWidth1 => _enemyController._laserWidth;

    public override bool CanStart(SceneObject hero) => true;

    public override void AttackController(SceneObject hero)
    {
        // The counter is below zero once the cooldown is over, so -1.5 means 1.5 seconds into the
        // attack.
        Phase phase = PhaseAt(-_attackTimeCounter);
        if (phase == Phase.NotBegun)
            return;
        if (phase == Phase.Over)
        {
            AttackFinished();
            return;
        }
        if (_phase == Phase.NotBegun)
            BeginWindUp();
        // Compared before _phase is overwritten, or no frame would count as the first.
        bool isNew = phase != _phase;
        _phase = phase;
        if (phase == Phase.Tracking)
            Track(hero, isNew);
        else if (phase == Phase.Locked)
            Lock(hero, isNew);
        else
            Strike(hero, isNew);
    }

    /// <summary>The first wall along a direction, or a far point without a normal.</summary>
    protected static (Vector2 Point, Vector2 Normal) WallAlong(Vector2 from, Vector2 direction) =>
        Cast.Ray(from, direction, Layers.Solid) is { } wall
            ? (wall.Point, wall.Normal)
            : (from + direction.Normalized() * OpenAirReach, Vector2.Zero);

    protected abstract void Track(SceneObject hero, bool isFirstFrame);

    protected abstract void Lock(SceneObject hero, bool isFirstFrame);

    protected abstract void Strike(SceneObject hero, bool isFirstFrame);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Has to be found before Clear runs, which hides this line.
        _bulletLineRenderer = Object.GetInChildren<AimLine>();
    }

    protected override void Clear()
    {
        base.Clear();
        _phase = Phase.NotBegun;
        _bulletLineRenderer.Hide();
    }

    /// <summary>
    /// Tested from the latest time down, so the times must ascend. With 1, 2, 3 and 4, second 2.5
    /// is Locked, and exactly 2 is still Tracking. Two equal times leave the phase between them
    /// out.
    /// </summary>
    private Phase PhaseAt(float seconds) =>
        seconds > _attackTime4 ? Phase.Over
        : seconds > _attackTime3 ? Phase.Striking
        : seconds > _attackTime2 ? Phase.Locked
        : seconds > _attackTime1 ? Phase.Tracking
        : Phase.NotBegun;
}
