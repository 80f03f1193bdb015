/*
 * Films enemies in a prepared fight. Film spawns one monster whose row has been altered to attack
 * early, waits until the attack begins, and hands over to Roll, which spreads a fixed number of
 * pictures evenly over the given seconds. Open supplies a passive hero and a scene that has faded
 * in. The shots of portals, bosses and a hero under fire arrange their own fights.
 */
namespace Tavik.Harness.Shots;

/// <summary>Each attack pattern frame by frame, the coming and going of enemies, and the bosses at work.</summary>
public static class EnemyShots
{
    /// <summary>
    /// Divides the length of a film: the volley's 1.7 seconds give a picture about every 0.21
    /// seconds.
    /// </summary>
    private const int FramesOfAnAttack = 8;

    [Shot("enemy-01-volley")]
    public static void Volley(GameHost host) => Film(host, "Turret", 5, 1.7f);

    [Shot("enemy-02-laser")]
    public static void Laser(GameHost host) => Film(host, "Welder", 6, 1.9f);

    [Shot("enemy-03-charge")]
    public static void Charge(GameHost host) => Film(host, "Pigeon", 4, 1.8f, y: 0.5f);

    [Shot("enemy-04-snipe")]
    public static void Snipe(GameHost host) => Film(host, "Angler", 5, 2.3f, y: 0);

    [Shot("enemy-05-halo")]
    public static void Halo(GameHost host) => Film(host, "Ember", 5, 2.3f, y: 0);

    [Shot("enemy-06-strafe")]
    public static void Strafe(GameHost host) => Film(host, "Crab", 8, 1.7f);

    [Shot("enemy-07-raid")]
    public static void Raid(GameHost host) => Film(host, "Sawbug", 8, 2.2f);

    [Shot("enemy-08-teleport")]
    public static void Teleport(GameHost host) => Film(host, "Wisp", 4, 2, y: 0, skill: "Wisp_Fade");

    [Shot("enemy-09-summon")]
    public static void Summon(GameHost host) => Film(host, "Hive", 4, 2.4f);

    [Shot("enemy-10-quake")]
    public static void Quake(GameHost host) => Film(host, "Anvil", 5, 1.7f);

    /// <summary>The two attacks of the first boss that must be dodged: the slam is jumped, the roll outrun or jumped.</summary>
    [Shot("enemy-king-slam")]
    public static void KingSlam(GameHost host) => Film(host, "SlimeKing", 6, 1.9f, skill: "SlimeKing_Slam");

    [Shot("enemy-king-roll")]
    public static void KingRoll(GameHost host) => Film(host, "SlimeKing", 7, 2, skill: "SlimeKing_Roll");

    [Shot("enemy-life")]
    public static void PortalAndDeath(GameHost host)
    {
        Fight fight = Open(host);
        host.Run(() => fight.Stage.EnemyPortal(new Data_Monster_Config { monster_ID = "Drone", x = -4, y = -0.5f }, 1, 1, false));
        EnemyController splitter = fight.Spawn("Splitter", 5), turret = fight.Spawn("Turret", -7);
        fight.Spawn("Serpent", 3, 2);
        host.StepSeconds(0.7f);
        // Set before the kill, so that the turret dies marked as shot in the head and the splitter
        // does not.
        turret._isHeadShooted = true;
        fight.Kill(splitter);
        fight.Kill(turret);
        Roll(host, 0.8f);
    }

    [Shot("enemy-bosses")]
    public static void Bosses(GameHost host)
    {
        Fight fight = Open(host);
        // A row whose prefab bears another monster's name is left out, so a variant that borrows a
        // figure is not pictured again.
        foreach (Data_Monster_Config row in Data_GameConfig.Instance.data_Monster_Config_List
            .FindAll(row => row.monsterType is MonsterType.Elite or MonsterType.Boss && row.monster_ID == row.prefab))
        {
            // Flying bosses start in the air, the others half a unit above the floor.
            fight.Spawn(row.monster_ID, 7, row.moveType == MoveType.Flying ? 1.5f : Fight.Floor + 0.5f);
            // Waits out the row's own first cooldown, so a boss with a cooldown of 2 seconds is
            // pictured after 3.4, with its attack under way.
            host.StepSeconds(row.attackCD_First + 1.4f);
            host.Snap();
            // Clears the field before the next boss, which is put at the same x.
            host.Run(ObjectPoolManager.Instance.ObjectPoolController_UnSpawnALL);
        }
    }

    [Shot("enemy-under-fire")]
    public static void UnderFire(GameHost host)
    {
        // Built without Open, because the hero must shoot here and Open makes him passive.
        var fight = new Fight(host.Prepare());
        fight.Hero._atkSpeed = 8;
        fight.Spawn("SlimeKing", 6);
        host.StepSeconds(1.5f);
        Roll(host, 0.4f);
    }

    [Shot("enemy-tilt")]
    public static void Tilt(GameHost host) => Film(host, "Drone", 1, 1.2f, y: 0.5f);

    private static Fight Open(GameHost host)
    {
        Fight fight = new Fight(host.Prepare()).WithPassiveHero();
        // Waits for the fade to be gone, or the first pictures would be darkened by it.
        host.StepUntil(() => SceneFade.Current._alpha <= 0);
        return fight;
    }

    /// <summary>
    /// Without a skill the monster keeps the attacks of its row; with one, its queue is switched to
    /// skills and starts with that one.
    /// </summary>
    private static void Film(GameHost host, string monster, float x, float seconds, float y = Fight.Floor + 0.3f, string? skill = null)
    {
        Fight fight = Open(host);
        Data_Monster_Config row = Fight.MonsterRow(monster);
        // The row is changed before the spawn, so that the enemy starts with the short cooldown.
        row.attackCD_First = 0.4f;
        if (skill is not null)
            (row.skillQueueType, row.skill1) = (SkillQueueType.Skills, skill);
        EnemyController enemy = fight.Spawn(monster, x, y);
        // The comparison counts on the order of the enum: SkillType1 and all values after it must
        // mean that an attack has begun.
        host.StepUntil(() => enemy._enemyStatus >= Enemy.EnemyStatus.SkillType1);
        Roll(host, seconds);
    }

    /// <summary>
    /// Steps before it snaps, so the first picture is one interval in and the last falls at the
    /// full length.
    /// </summary>
    private static void Roll(GameHost host, float seconds)
    {
        for (int frame = 0; frame < FramesOfAnAttack; frame++)
        {
            host.StepSeconds(seconds / FramesOfAnAttack);
            host.Snap();
        }
    }
}
