namespace Tavik.Harness;

/// <summary>
/// The hero in a real stage where nothing happens by itself, with round numbers (1000 health, 100 attack, no luck) and targets
/// that stand still. The room is 20 wide, with a platform over x = -4.5.
/// </summary>
public sealed class ShootingRange
{
    public const float Floor = -3;
    public const float StandingY = Floor + 0.7f;

    private readonly GameHost _host;

    public ShootingRange(GameHost host, int weaponID = 1, string heroID = "hero1001")
    {
        _host = host;
        if (!Data_GameConfig.HasInstance)
            host.Prepare();
        PlayerGameDataLocal.Instance.heroIDSelected = heroID;
        host.BuildRun();
        Equip(weaponID);
        StageController stage = host.EnterStage();
        (Hero, stage.Enabled) = (stage.characterController, false);
        stage._stageIsOver = PlayerGameData.Instance.userData_Stage.unFinishedStageStatus = false;
        Scene.FindAll<SkillVendor>().ForEach(vendor => vendor.Object.Destroy());
        MoveTo(-7);
    }

    public CharacterController Hero { get; }

    /// <summary>Every hit that a target has taken, in order.</summary>
    public List<(EnemyController Target, float Damage, int Kind)> Hits { get; } = [];

    public IEnumerable<float> Damages => Hits.Select(hit => hit.Damage);

    public void MoveTo(float x, float y = StandingY + 0.05f)
    {
        Hero.Object.Position = new Vector2(x, y);
        _host.StepSeconds(0.5f);
    }

    /// <param name="skills">Ids separated by blanks.</param>
    public ShootingRange Give(string skills)
    {
        foreach (string id in skills.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Data_SkillPlayerInfo_Temp skill = RunSkills.Row(id)!.ToPick();
            skill.skillParam_NPCTV = 30;
            _host.Run(() => CharacterSkillController.UpdateSkillStatus(Hero.Object, skill));
        }
        return this;
    }

    /// <summary>A copy of a monster that stays where it is put. Only a flier stays in the air.</summary>
    public EnemyController Target(float x, float y = StandingY, float hp = 100_000, string monster = "Drone", bool attacks = false)
    {
        List<Data_Monster_Config> table = Data_GameConfig.Instance.data_Monster_Config_List;
        Data_Monster_Config row = Fight.MonsterRow(monster + "_Minion").Copy();
        (row.monster_ID, row.hpOwn, row.moveSpeed, row.isCanAttack, row.lifeTime) = ("Target" + table.Count.ToText(), hp, 0, attacks, 0);
        (row.x, row.y, row.knockbackDef) = (x, y, float.MaxValue);
        table.Add(row);
        var spawner = new EnemyInstantiateController();
        StageController stage = StageController.Find();
        _host.Run(() => spawner.EnemyInstantiate(row, 1, 1, stage._rewardsBasicOB, 0, null, Vector2.Zero, stage._ob_StageRoot_Enemy));
        _host.Step();
        EnemyController target = spawner.Spawned!;
        target.Object.Get<Damageable>().onHurt += (damage, kind, _, _, _) => Hits.Add((target, damage, kind));
        return target;
    }

    /// <summary>Lets the hero fire one volley at once, then holds its fire while the seconds pass.</summary>
    public void FireOnce(float seconds = 1.5f)
    {
        Hero._attackRange = 50;
        _host.Run(Hero.UpdateTarget);
        _host.Step();
        HoldFire();
        _host.StepSeconds(seconds);
    }

    public void HoldFire() => (Hero._attackRange, Hero._attacktarget) = (0, null);

    private static void Equip(int weaponID)
    {
        Data_WeaponAttack_Config weapon = Data_GameConfig.Instance.data_WeaponAttack_Config_List.Find(row => row.weaponID == weaponID)!;
        Data_AttributePlayer_Temp sheet = PlayerGameDataLocal.Instance.attributeBasic = new()
        {
            hpMax = 1000,
            hpOwn = 1000,
            atk = 100,
            hit = 1000,
            critAtk = 1000,
            moveSpeed = 5.5f,
            jumpTimes = 2,
            gravityScale = 2.75f,
            weaponID = weaponID,
            weaponBaseDamageRatio = 1,
            weaponBulletPrefab = weapon.weaponBulletPrefab,
            weaponBulletSound = weapon.attackSound,
            atkSpeed = weapon.weaponAttackSpeed,
            bulletSpeed = weapon.weaponBulletSpeed,
            bulletTimes = 1,
            bulletCdTime = weapon.bulletCdTime,
        };
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        (run.attributeCurrent, run.basicSkillListIsAdded, run.noDeadBySys_Times) = (sheet.Copy(), true, 0);
    }
}
