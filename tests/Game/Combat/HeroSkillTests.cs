/*
 * Checks what picked skills do to the hero's attributes, to later stages and to fights. Skills are
 * given by ID through the shooting range; the tests then read the run's attribute sheet, the
 * hero's fields or the hits that the range has recorded. The run data outlives a scene change, and
 * two tests open the stage scene again to see what the new hero takes from it. Where a number
 * comes from a skill's row, the expected value is worked out from that row.
 */
namespace Tavik.Tests.Game.Combat;

public sealed class HeroSkillTests : IDisposable
{
    private readonly GameHost _host = new();
    private readonly ShootingRange _range;

    public HeroSkillTests() => _range = new ShootingRange(_host);

    private CharacterController Hero => _range.Hero;
    private static Data_AttributePlayer_Temp Sheet => PlayerGameDataTemp.Instance.attributeCurrent;

    public void Dispose() => _host.Dispose();

    /// <summary>The hero has lost half of its health and has a dodge of 40 before it picks the skills.</summary>
    [Theory]
    [InlineData("4003 4012", "atkSpeed=3.425")]
    [InlineData("4005 4014", "crit=200 atk=112")]
    [InlineData("4006 4019 4009", "atk=150 atkSpeed=3.75 dodge=60")]
    [InlineData("4006 5004", "hpOwn=900 atk=110")]
    [InlineData("4007 4010 8002", "hpOwn=830 hpMax=1330 atk=112")]
    [InlineData("4017 4008", "hpOwn=500 hpMax=1400 dodge=120")]
    [InlineData("4013 4016", "moveSpeed=6.325 bulletSpeed=19.2 atk=110")]
    [InlineData("6019", "gravityScale=1.5")]
    [InlineData("9501", "gravityScale=1.75 rocketFireTimes=2 rocketFuelRestore=60")]
    public void PicksChangeTheRunsAttributesAsDescribed(string skills, string expected)
    {
        PlayerGameDataLocal.Instance.attributeBasic.dodge = 40;
        _host.Run(() => Hero.UpdateHp(HpChange.Damage, 500));
        _range.Give(skills);
        // Only the fields named in the expected text are read, by reflection, and written back in
        // the same form. For "crit=200 atk=112" that means crit, then atk. A name must match a
        // public field of the sheet, or the lookup yields null and the test throws.
        Assert.Equal(expected, string.Join(' ', expected.Split(' ').Select(pair => pair.Split('=')[0])
            .Select(name => $"{name}={((float)Sheet.GetType().GetField(name)!.GetValue(Sheet)!).ToText()}")));
    }

    [Fact]
    public void SkillsCarryOverToTheNextStagesHero()
    {
        _range.Give("4002 4007 5006 6006 6017 6022 8004");
        _host.Run(() => Hero.UpdateHp(HpChange.Damage, 300));
        _host.OpenScene(DataConst.CONST_SCENE_NAME_Stage);
        CharacterController next = StageController.Find().characterController;
        // The new hero is found only after the scene has opened, since the one behind Hero belongs
        // to the old stage.
        _host.Run(next.Get_HP_ByFinishStage);
        Assert.Equal((130, 960, 1200, 0.42f, 0.5f), (MathF.Round(next._atk), next._hpOwn, next._hpMax, next._jumpTime, next.Object.LocalScale.X));
        Assert.Contains(PlayerGameDataTemp.Instance.itemOwnInStage, item => item is { itemID: DataConst.CONST_ITEM_Gem, count: 30 });
    }

    [Fact]
    public void AHerosOwnSkillIsGrantedOnceAndCountsAsAPick()
    {
        PlayerGameDataTemp run = PlayerGameDataTemp.Instance;
        PlayerGameDataLocal.Instance.skillList = [new() { skill_ID = "0000" }, new() { skill_ID = SkillId.Burn }];
        // With the flag cleared, the first opening grants the skill and the second must not grant
        // it again. The single entry also shows that "0000" adds nothing.
        run.basicSkillListIsAdded = false;
        _host.OpenScene(DataConst.CONST_SCENE_NAME_Stage);
        _host.OpenScene(DataConst.CONST_SCENE_NAME_Stage);
        Assert.Equal(1, Assert.Single(run.skillOwnActived).skill_Value);
        Assert.Contains(run.skillPlayerInfo, entry => entry is { skill_ID: SkillId.Burn, skillTimes: 2, skillIconIndex: 2 });
    }

    [Fact]
    public void SlowedEnemyBulletsCoverLessGround()
    {
        _range.Give(SkillId.SlowEnemyBullets).HoldFire();
        EnemyController drone = _range.Target(0, attacks: true);
        _host.StepUntil(() => Fight.HostileBullets.Count > 0);
        SceneObject shot = Fight.HostileBullets[0].Object;
        Vector2 start = shot.Position;
        _host.StepSeconds(0.5f);
        // Divides the distance covered in half a second by what the speed in the table would give.
        // A skillParam1 of 0.2, for instance, should leave a share of 0.8.
        float share = Vector2.Distance(start, shot.Position) / (0.5f * Fight.SkillRow(drone.Skill.skill_ID).bulletSpeed);
        Assert.Equal(1 - RunSkills.Row(SkillId.SlowEnemyBullets)!.skillParam1, share, 0.05f);
    }

    [Fact]
    public void AKillHealsABloodSucker()
    {
        _range.Give(SkillId.BloodSucking).HoldFire();
        _host.Run(() => Hero.UpdateHp(HpChange.Damage, 500));
        // A health of 50 makes one shot of 100 a kill. The hero is at 500 of 1000, which leaves
        // room for the healing.
        _range.Target(-4, hp: 50);
        _range.FireOnce(0.5f);
        Assert.Equal(500 + 1000 * RunSkills.Row(SkillId.BloodSucking)!.skillParam1, Hero._hpOwn, 1f);
    }

    [Fact]
    public void TheShieldIsUpForTwoSecondsInTen()
    {
        var body = Hero.Object.Get<Damageable>();
        _range.Give("6004");
        // The waits add up, so the samples are taken at 0.1, 0.4, 2.1, 2.5, 10 and 10.5 seconds.
        // The shield is up at 0.4 and 2.1, down at 2.5 and 10, and up again at 10.5.
        bool[] samples = [.. ((float[])[0.1f, 0.3f, 1.7f, 0.4f, 7.5f, 0.5f]).Select(seconds =>
        {
            _host.StepSeconds(seconds);
            return body._invincibleStatus;
        })];
        Assert.Equal([false, true, true, false, false, true], samples);
        // The last sample was taken with the shield up, and the hero then passes through enemies
        // on the ground.
        Assert.False(LayerPairs.Meet(Layers.Player, Layers.EnemyGround));
    }

    [Fact]
    public void TheAirGunnerIsFasterOnlyUntilItLands()
    {
        _range.Give("6022");
        _host.Tap(Key.Space, 8);
        Assert.Equal(3.5f, Hero._atkSpeed, 0.001f);
        // Long enough to land after a jump of 8 frames; the bonus of 1 must be gone by then.
        _host.StepSeconds(1.2f);
        Assert.Equal(2.5f, Hero._atkSpeed);
    }

    [Fact]
    public void AMarkedEnemyTakesCriticalHitsAWoundedOneMoreAndAHeadshotKills()
    {
        _range.Give("2015 4015").HoldFire();
        EnemyController target = _range.Target(-4, hp: 1600);
        _host.Run(StageController.Find().Set_Target_SightingDevice);
        _range.Hero._atkSpeed = 100;
        _range.FireOnce(0.5f);
        // The marked enemy takes 200 where a plain shot does 100, which leaves it 1400 of its 1600
        // health.
        Assert.Equal([200], _range.Damages);

        _range.Give("2002");
        // Hits[1] is read below, so the very next hit has to be the headshot.
        RunSkills.Owned(SkillId.Headshot)!.skillParam1 = 1000;
        _host.Run(() => Hero._attackRange = 50);
        _host.StepUntil(() => target._isDeaded);
        // (1400 + 1) x (1 + 0.5 x 200 / 1600), rounded up.
        Assert.Equal(1489, _range.Hits[1].Damage);
    }
}
