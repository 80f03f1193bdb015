namespace Tavik.Workbench.Bench;

/// <summary>
/// A fight that never ends: sixty enemies and the hero attack as they always do and nobody falls. Extra volleys keep six hundred
/// hostile bullets in the air.
/// </summary>
internal sealed class Melee
{
    private const int Enemies = 60;
    private const int Bullets = 600;
    private const int BulletsPerVolley = 6;
    private const float Health = 1e7f;

    private static readonly string[] s_cast = ["Slime", "Drone", "Turret", "Hopper", "Pigeon", "Puffcap", "Crab", "Snowman", "Ember", "Welder"];

    /// <summary>Plain, thrown, bouncing, homing and trailing bullets.</summary>
    private static readonly string[] s_skills = ["Drone_Shot", "Turret_Burst", "Puffcap_Spores", "Snowman_Icicle", "Wisp_Chill", "Crab_Nails"];

    private readonly GameHost _host;
    private readonly Fight _fight;
    private readonly EnemyController[] _enemies;
    private readonly Data_SkillEnemy_Config[] _rings;
    private readonly Action _topUp;
    private int _bullets;
    private int _volleys;

    public Melee(GameHost host)
    {
        (_host, _topUp) = (host, TopUp);
        _fight = new Fight(host.Prepare());
        _fight.Hero._hpOwn = _fight.Hero._hpMax = Health;
        Array.ForEach(s_cast, id => Fight.MonsterRow(id).hpOwn = Health);
        _enemies = [.. Enumerable.Range(0, Enemies).Select(i => _fight.Spawn(s_cast[i % s_cast.Length], -11 + 21f * i / Enemies, y: i % 7 - 1))];
        _rings = Array.ConvertAll(s_skills, Ring);
    }

    /// <summary>Finds how many bullets are in the air, and so how many the next frame must add.</summary>
    public int CountBullets() => _bullets = _fight.Stage._ob_StageRoot_Bullet.Children
        .Count(each => each.TryGet<Bullet_Enemy>() is { IsRunning: true, _blletIsDestroyed: false });

    public void Step()
    {
        _host.Run(_topUp);
        _host.Step();
    }

    private static Data_SkillEnemy_Config Ring(string skillID)
    {
        Data_SkillEnemy_Config skill = Fight.SkillRow(skillID).Copy();
        (skill.bulletCount, skill.bulletDirAngle, skill.bulletAngleType) = (BulletsPerVolley, 360f / BulletsPerVolley, VolleyShape.Fan);
        return skill;
    }

    private void TopUp()
    {
        for (; _bullets < Bullets; _bullets += BulletsPerVolley, _volleys++)
        {
            EnemyController enemy = _enemies[_volleys % Enemies];
            Vector2 aim = Geometry.Direction(_volleys);
            enemy.Object.GetInChildren<BulletShoot_Enemy>()
                .BulletShootController(enemy, _fight.Hero.Object, _rings[_volleys % _rings.Length], aim, Vector2.Zero);
        }
    }
}
