/*
 * Plays enemy attacks against the hero and checks their timing, aim, movement and damage.
 * EnemyTest supplies the host, the fight and helpers: Attacker places a monster with the named
 * skill, and SecondsUntil measures how long a condition takes to come true. Waits follow on from
 * one another, so an expected time counts from the end of the wait before it, not from the start
 * of the attack. Changes to a skill row or queue come before the enemy is made.
 */
namespace Tavik.Tests.Game.Combat;

public sealed class EnemyAttackTests : EnemyTest
{
    /// <summary>
    /// Tolerance for measured times, in seconds: between three and four frames at 60 a second.
    /// </summary>
    private const float Frames = 0.06f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VolleysKeepTheirTimesAndAimAnewOnlyIfAsked(bool aimsAnew)
    {
        Data_SkillEnemy_Config skill = Fight.SkillRow("Turret_Burst");
        (skill.attackFrontTime, skill.attackAffterTime, skill.isCanChangeBulletDir) = (0.5f, 1, aimsAnew);
        EnemyController turret = Attacker("Turret", skill.skill_ID, 6);

        Assert.Equal(0.5f, SecondsUntil(() => Fight.HostileBullets.Count == 1), Frames);
        // Puts the hero beyond the turret at 6, so a shot aimed anew flies right and one that
        // keeps the first aim flies left. Two more shots follow within 0.4 seconds.
        MoveHero(8.5f);
        Assert.Equal(0.4f, SecondsUntil(() => Fight.HostileBullets.Count == 3), Frames);
        Assert.Equal(aimsAnew ? 2 : 0, Fight.HostileBullets.Count(bullet => bullet._targetDir.X > 0));
        Assert.Equal(1.2f, SecondsUntil(() => !turret._isAttacking), Frames);
    }

    [Fact]
    public void AWallHidesTheHeroFromAVolleyButNotFromABeam()
    {
        Host.Spawn(Node("Wall").Placed(3, 0).Tagged(Tags.Step1).OnLayer(Layers.GroundStep1)
            .With(new BoxCollider { Size = new Vector2(1, 6) }));
        // The wall at 3 stands between the hero and both enemies. The beam hurts through it, while
        // the turret does not even begin its attack.
        EnemyController turret = Fight.Spawn("Turret", 8);
        Attacker("Welder", "Welder_Torch", 6);

        Assert.Equal(1.5f, SecondsUntil(() => DamageTaken > 0), Frames);
        float oneHit = DamageTaken;
        Host.StepSeconds(1);
        Assert.Equal(oneHit, DamageTaken);
        Assert.False(turret._isAttacking);
        Assert.Empty(Fight.HostileBullets);
    }

    [Fact]
    public void ALockedBeamCanBeSteppedOutOf()
    {
        Attacker("Prism", "Prism_Beam", 2, 2);
        Host.StepSeconds(1);
        MoveHero(-3);
        Host.StepSeconds(1);
        Assert.Equal(0, DamageTaken);
    }

    [Fact]
    public void AnAimedShotFliesTheLineThatItShowed()
    {
        Fight.SkillRow("Angler_Harpoon").bulletRebound = 2;
        EnemyController angler = Attacker("Angler", "Angler_Harpoon", 5, 1);
        Host.StepSeconds(1.2f);
        // Two rebounds make four points: the start, two turns and the end. They are copied before
        // the hero moves, so the shot is held to the line as first shown.
        Vector2[] line = [.. angler.Object.GetInChildren<AimLine>().Points];
        MoveHero(8);
        Host.StepUntil(() => Fight.HostileBullets.Count > 0);
        Bullet_Enemy shot = Fight.HostileBullets[0];
        Host.StepUntil(() => shot._blletIsDestroyed);

        Assert.Equal(4, line.Length);
        Assert.InRange(Vector2.Distance(line[3], shot.Object.Position), 0, 1);
    }

    [Fact]
    public void AimedShotsDueAfterTheAttackStillFlyItsLine()
    {
        // Two shots 1.5 seconds apart outlast the attack, and the low speed keeps the first in
        // flight so that both can be counted.
        Data_SkillEnemy_Config skill = Fight.SkillRow("Angler_Harpoon");
        (skill.bulletTimes, skill.bulletTimesCD, skill.bulletCount, skill.bulletSpeed) = (2, 1.5f, 1, 0.5f);
        EnemyController angler = Attacker("Angler", skill.skill_ID, 5, 1);
        Host.StepUntil(() => Fight.HostileBullets.Count == 1);
        MoveHero(9);
        Host.StepUntil(() => Fight.HostileBullets.Count == 2, seconds: 2);
        Assert.False(angler._isAttacking);
        Assert.All(Fight.HostileBullets, shot => Assert.True(shot._targetDir.X < 0));
    }

    [Fact]
    public void ADroneTiltsAtTheHeroUnderAnUprightBarAndSign()
    {
        EnemyController drone = Attacker("Drone", "Drone_Shot", 0.5f, 3);
        SceneObject[] overhead =
            [drone.Object.Find("HealthBar"), drone._bulletPointEffect_Enemy.Object.Find(DataConst.CONST_NAME_AttackWarning)];
        Host.StepSeconds(0.55f);
        // The drone is almost straight above the hero, so facing it takes a tilt of about 90
        // degrees. Bar and sign must not swing along: they keep rotation 0 and stay overhead.
        Assert.InRange(MathF.Abs(drone.Tilt), 60, 120);
        Assert.All(overhead, sign =>
        {
            Assert.Equal(0, Geometry.Turn(0, sign.Rotation), 0.01f);
            Assert.Equal(90, (sign.Position - drone.Object.Position).Angle(), 10f);
        });
    }

    [Fact]
    public void AFanWaitsAroundItsEnemyAndThenFliesAtTheHero()
    {
        EnemyController ember = Attacker("Ember", "Ember_Sparks", 4, 0);
        Host.StepSeconds(1.2f);
        Vector2 pivot = ember._bulletPointEffect_Enemy.Object.Position;
        // Three sparks 42 degrees apart, centred on straight up at 90.
        Assert.Equal([48, 90, 132], Fight.HostileBullets.Select(bullet => MathF.Round((bullet.Object.Position - pivot).Angle())).Order());
        Host.StepUntil(() => DamageTaken > 0, seconds: 2);
    }

    [Fact]
    public void AChargeDashesBrakesAndHurtsByTouch()
    {
        EnemyController pigeon = Attacker("Pigeon", "Pigeon_Dive", 4, 0);
        Assert.Equal(0.8f, SecondsUntil(() => pigeon._rig2dEnemy.Velocity.Length() > 8), Frames);
        Assert.Equal(1.75f, SecondsUntil(() => !pigeon._isAttacking), Frames);
        Assert.Equal(120, DamageTaken, 1f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ThickIceHoldsAChargeBack(int level, bool isHeld)
    {
        EnemyController pigeon = Attacker("Pigeon", "Pigeon_Dive", 4, 0);
        Data_SkillOwnActived_Status ice = RunSkills.Row(SkillId.Shatter)!.ToPick().ToOwned();
        ice.skill_Value = level;
        Vector2 start = pigeon.Object.Position;
        Host.Run(() => BuffInstantiateController.SingleAddBuff(Fight.Hero.Object, new Data_AttributeBattle_Temp(), pigeon.Object, 1, ice));
        // An unheld dash starts after about 0.8 seconds, so by 1.2 the pigeon has left its place.
        Host.StepSeconds(1.2f);
        Assert.Equal(isHeld, Vector2.Distance(start, pigeon.Object.Position) < 0.5f);
    }

    [Fact]
    public void ALeapLeavesTheFloorAndLandsBeforeItEnds()
    {
        EnemyController king = Attacker("SlimeKing", "SlimeKing_Bounce", -10.5f);
        float standing = king.Object.Position.Y;
        Host.StepUntil(() => king.Object.Position.Y > standing + 2.5f, seconds: 2);
        Host.StepUntil(() => !king.Skill.isShockScreen, seconds: 1);
        Assert.True(king._isRushing);
    }

    [Fact]
    public void ATeleporterIsNoTargetWhileAwayAndComesBackInItsBox()
    {
        EnemyController wisp = Attacker("Wisp", "Wisp_Fade", 10, 5);
        Assert.Empty(PlayerGameDataTemp.Instance.enemies);
        Host.StepSeconds(2);
        Assert.Equal([wisp.Object], PlayerGameDataTemp.Instance.enemies);
        Assert.Equal(Vector2.One, wisp.Object.LocalScale);
        // It was placed at (10, 5), outside this box, so it must have come back somewhere else.
        Assert.True(new Rect(-6, 0, 12, 3).Contains(wisp.Object.Position));
    }

    [Theory]
    [InlineData("Hive", "Hive_Swarm", Fight.Floor + 0.3f)]
    [InlineData("SludgeMother", "SludgeMother_Eggs", 3)]
    public void TheSummonedHitAsHardAsTheirSummonerAndLeaveTheTableAlone(string monster, string skill, float y)
    {
        Attacker(monster, skill, 8, y)._atk = 777;
        // That is the summoner and two summoned, whose 777 must come from the changed _atk. The
        // Gnat spawned afterwards still has 60, so its table row was not written to.
        Host.StepUntil(() => Fight.Enemies.Count == 3, seconds: 3);
        Assert.All(Fight.Enemies, enemy => Assert.Equal(777, enemy._atk));
        Assert.Equal(60, Fight.Spawn("Gnat", -8, 3)._atk);
    }

    [Fact]
    public void AQuakeStunsFromAfarWithoutDamage()
    {
        Attacker("Anvil", "Anvil_Stomp", -11);
        Assert.Equal(1.18f, SecondsUntil(() => Fight.Hero._isStunned), Frames);
        Assert.Equal(0, DamageTaken);
    }

    [Theory]
    [InlineData("Turret_Burst#Drone_Shot#Snowman_Icicle", "Burst Shot Icicle Burst Shot Icicle Burst Shot Icicle Burst Burst Shot")]
    [InlineData("", "")]
    public void AQueueIsPlayedInTensAndAShortOneWraps(string queue, string expected)
    {
        Data_GameConfig.Instance.data_SkillEnemyGroup_Config_list.ForEach(group => group.skillGroupQueue = queue);
        EnemyController boss = Fight.Spawn("Billboard", 7);
        List<string> played = [];
        for (int turn = 0; turn < 12; turn++)
        {
            played.Add(boss.Skill.skillName);
            boss.AttackFinished();
            Host.Step();
        }
        // Three skills fill ten turns as 3 x 3 + 1, ending on Burst. The eleventh turn starts over
        // at the first skill, which puts two Bursts side by side.
        Assert.Equal(expected, string.Join(' ', played).Trim());
    }
}
