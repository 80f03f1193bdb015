namespace Tavik.Harness;

/// <summary>
/// The real stage with no waves, so that it never ends: a hero at x = 0 on an open floor, and the enemies that the caller spawns.
/// One-way platforms span x = -9 to -5 and 4 to 8 at y = 1, and -3 to 2 at y = 3. The shut door stands right of x = 10.
/// </summary>
public sealed class Fight
{
    public const float Floor = -3, Ceiling = 7, LeftWall = -12, RightWall = 12;

    private const string Room = "Ring";

    private readonly GameHost _host;

    /// <param name="host">A prepared host, whose records may have been edited.</param>
    public Fight(GameHost host)
    {
        _host = host;
        Stage = host.OpenLayout(Campaign.Shipped.Stages.First(stage => stage.RoomName == Room).Id);
        Hero = Stage.characterController;
        host.Run(() =>
        {
            Stage.StopRoutines();
            Stage._refreshTimesIndex = 0;
            // The room's own stage is one that gives a new player gear.
            Stage._currentStageID = nameof(Fight);
            ObjectPoolManager.Instance.ObjectPoolController_UnSpawnALL();
            Hero.Object.Position = new Vector2(0, Floor + 0.75f);
        });
        host.StepSeconds(0.2f);
    }

    public StageController Stage { get; }

    public CharacterController Hero { get; }

    /// <summary>The hostile bullets that are in the air or waiting.</summary>
    public static List<Bullet_Enemy> HostileBullets =>
        Scene.FindAll<Bullet_Enemy>().FindAll(bullet => bullet is { IsRunning: true, _blletIsDestroyed: false });

    public static List<EnemyController> Enemies =>
        Scene.FindAll<EnemyController>().FindAll(enemy => enemy is { IsRunning: true, _isDeaded: false });

    /// <summary>A monster's row or an enemy skill's, to be edited before the spawn. Each host has tables of its own.</summary>
    public static Data_Monster_Config MonsterRow(string id) => Tables.data_Monster_Config_List.First(row => row.monster_ID == id);

    public static Data_SkillEnemy_Config SkillRow(string id) => Tables.data_SkillEnemy_Config_List.First(row => row.skill_ID == id);

    /// <summary>Puts a monster down at its table strength, facing the middle; on the floor unless a height is given.</summary>
    public EnemyController Spawn(string monsterID, float x, float y = Floor + 0.3f)
    {
        var order = new EnemyInstantiateController();
        var record = new Data_Monster_Config { monster_ID = monsterID, x = x, y = y, monsterFlipX = x > 0, monsterActive = true };
        _host.Run(() => order.EnemyInstantiate(record, 1, 1, Stage._rewardsBasicOB, 0, null, Vector2.Zero, Stage._ob_StageRoot_Enemy));
        return order.Spawned ?? throw new HostException($"There is no monster '{monsterID}'.");
    }

    /// <summary>A monster that stands where it is put and never attacks.</summary>
    public EnemyController SpawnDummy(float x, float health = 100000)
    {
        Data_Monster_Config row = MonsterRow("Slime").Copy();
        (row.monster_ID, row.hpOwn, row.moveSpeed, row.isCanAttack) = ($"Dummy{Tables.data_Monster_Config_List.Count}", health, 0, false);
        Tables.data_Monster_Config_List.Add(row);
        return Spawn(row.monster_ID, x);
    }

    /// <summary>
    /// Makes the hero a mere target: it fires at no monster spawned from now on, outlasts any test, and earns no experience, whose
    /// roulette would halt the fight.
    /// </summary>
    public Fight WithPassiveHero()
    {
        Tables.data_Monster_Config_List.ForEach(row => (row.isCanAttacked, row.dropID1) = (false, ""));
        Hero._hpOwn = Hero._hpMax = 99999;
        return this;
    }

    /// <summary>Deals the killing blow, and steps until the death is through.</summary>
    public void Kill(EnemyController enemy)
    {
        _host.Run(() => enemy.OnHurt(enemy._hpOwn, HitKind.Bullet, DamageStatus.Normal, 0, Hero));
        _host.Step();
    }
}
