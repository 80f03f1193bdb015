/*
 * Traces a line to the wall behind the hero and on through its rebounds, following the hero while
 * tracking and keeping the first wall once locked. The strike hides the line, saves the wall point
 * and schedules the volleys, which fire toward that point even if the hero has moved. Target and
 * point are kept apart from the locked wall, so volleys can still use them after the attack is
 * cleared.
 */
namespace Tavik.Game.Combat;

/// <summary>A line shows the way of the coming shots, rebounds included; then they are fired along it.</summary>
public sealed class EnemyAttackSnipe : PhasedAttack
{
    private SceneObject _attacktarget = null!;
    private (Vector2 Point, Vector2 Normal)? _isSave_hit2D_Last;

    /// <summary>Outlasts the attack, as its last shots may.</summary>
    private Vector2 _attackTargetPositon_Laser;

    public override int SkillType => EnemySkillType.AimedShot;

    private int _config_bulletRebound => _enemyController._bulletRebound;

    public void Init_EnemyAttackSnipe() => Reset();

    protected override void Track(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame)
        {
            _enemyController.UpdateFlixDir();
            SoundManager_Controller.instance.AudioEnemySkillLaser1();
        }
        SET_LaserLineRenderer(WallBehind(hero), AimLine.redColor_0);
    }

    protected override void Lock(SceneObject hero, bool isFirstFrame)
    {
        if (isFirstFrame)
            _enemyController.UpdateFlixDir();
        SET_LaserLineRenderer(_isSave_hit2D_Last ??= WallBehind(hero), AimLine.redColor_1);
    }

    protected override void Strike(SceneObject hero, bool isFirstFrame)
    {
        if (!isFirstFrame)
            return;
        _attacktarget = hero;
        // Falls back to a fresh cast if no locked frame ran, for instance when a long frame
        // skipped that phase.
        _attackTargetPositon_Laser = (_isSave_hit2D_Last ?? WallBehind(hero)).Point;
        _bulletLineRenderer.Hide();
        SoundManager_Controller.instance.AudioEnemySkillLaser2();
        DelayAttack();
    }

    protected override void Clear()
    {
        base.Clear();
        _isSave_hit2D_Last = null;
    }

    private (Vector2 Point, Vector2 Normal) WallBehind(SceneObject hero) => WallAlong(Object.Position, hero.Position - Object.Position);

    private void DelayAttack() => ScheduleVolleys(BulletController);

    private void BulletController()
    {
        ShowAttack();
        // Measured anew for each volley, so shots from a shifted muzzle still head for the saved
        // point.
        _enemyController.BulletController(_attacktarget, _attackTargetPositon_Laser - Object.Position);
    }

    private void SET_LaserLineRenderer((Vector2 Point, Vector2 Normal) wall, AimLine.Style style)
    {
        // One point for the muzzle, one for the first wall and one per rebound: 2 rebounds make 4
        // points. A negative count is taken as 0.
        Span<Vector2> points = stackalloc Vector2[Math.Max(_config_bulletRebound, 0) + 2];
        (points[0], points[1]) = (Object.Position, wall.Point);
        Vector2 direction = wall.Point - Object.Position;
        for (int next = 2; next < points.Length; next++)
        {
            // A direction of (3, -4) off a floor with normal (0, 1) becomes (3, 4). Where no wall
            // was met the normal is zero, and the line simply runs straight on.
            direction = Vector2.Reflect(direction, wall.Normal);
            wall = WallAlong(wall.Point, direction);
            points[next] = wall.Point;
        }
        _bulletLineRenderer.Show_LaserLineRenderer(style, _config_laserWidth1, points);
    }
}
