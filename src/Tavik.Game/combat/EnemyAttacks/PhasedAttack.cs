namespace Tavik.Game.Combat;

/// <summary>
/// Tracks the hero, locks on and strikes, at the skill's four times after the cooldown has run out. It needs neither sight nor range.
/// </summary>
public abstract class PhasedAttack : EnemyAttack
{
    protected const int Tracking = 0, Locked = 1, Striking = 2, Over = 3;

    private const int NotBegun = -1;

    /// <summary>How far an aim that meets no wall is drawn.</summary>
    private const float OpenAirReach = 50;

    private int _phase = NotBegun;

    protected AimLine Line { get; private set; } = null!;

    public override bool CanStart(SceneObject hero) => true;

    public override void AttackController(SceneObject hero)
    {
        int phase = Over;
        while (phase > NotBegun && _attackTimeCounter >= -Skill.delayBulletTime[phase])
            phase--;
        if (phase == NotBegun)
            return;
        if (phase == Over)
        {
            AttackFinished();
            return;
        }
        if (_phase == NotBegun)
            BeginWindUp();
        bool isNew = phase != _phase;
        _phase = phase;
        if (phase == Tracking)
            Track(hero, isNew);
        else if (phase == Locked)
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
        Line = Object.GetInChildren<AimLine>();
    }

    protected override void Clear()
    {
        base.Clear();
        _phase = NotBegun;
        Line.Hide();
    }
}
