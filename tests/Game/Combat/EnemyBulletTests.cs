/*
 * Exercises enemy bullets in flight: volley shapes, bouncing, homing, bursts from a secondary
 * skill, and the end of a stage. Each test shoots through Fire, which hands a drone's muzzle a
 * copy of the drone's skill after the test has altered it. The test then steps the host and reads
 * the bullet's own fields or the damage done to the hero.
 */
namespace Tavik.Tests.Game.Combat;

public sealed class EnemyBulletTests : EnemyTest
{
    [Theory]
    [InlineData(VolleyShape.Fan, 15, new[] { 45, 60, 30 })]
    [InlineData(VolleyShape.Fan, 10, new[] { 40, 50, 30, 60 })]
    [InlineData(VolleyShape.FanUp, 15, new[] { 90, 105, 75 })]
    [InlineData(VolleyShape.Scatter, 0, new[] { 45, 45 })]
    [InlineData(VolleyShape.ScatterDown, 0, new[] { -90 })]
    [InlineData(VolleyShape.ScatterLevel, 0, new[] { 0 })]
    [InlineData(VolleyShape.FanLevel, 10, new[] { -5, 10, -20, 30 })]
    public void AVolleyHasItsShape(int shape, float spread, int[] angles)
    {
        // The length of the expected list sets the bullet count, and order matters. The aim (3, 3)
        // is 45 degrees, so three bullets 15 apart give 45, 60, 30; four bullets 10 apart have
        // none on the aim itself and give 40, 50, 30, 60.
        Fire(new Vector2(3, 3), skill => (skill.bulletAngleType, skill.bulletDirAngle, skill.bulletCount) = (shape, spread, angles.Length));
        Assert.Equal(angles, Fight.HostileBullets.Select(bullet => (int)MathF.Round(bullet._targetDir.Angle())));
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(15)]
    public void ABulletEndsAtTheWallAfterItsLastBounce(float speed)
    {
        // The bullet starts at x = 6 and flies left, so a hero at x = 8 is out of its way.
        MoveHero(8);
        Bullet_Enemy bullet = Fire(new Vector2(-1, -0.25f), skill =>
            (skill.bulletSpeed, skill.bulletRebound, skill.bulletLifeTime) = (speed, 1, 30));
        Host.StepUntil(() => bullet._blletIsDestroyed);
        Assert.Equal(0, bullet._bulletRebound);
        Assert.InRange(bullet.Object.Position.X, Fight.LeftWall, Fight.LeftWall + 0.7f);
    }

    [Fact]
    public void ARocketFliesStraightThenHomesAndHurtsTwice()
    {
        Bullet_Enemy rocket = Fire(Vector2.UnitY, skill =>
            (skill.bulletRotationAngle, skill.trackDelayTime, skill.isBoom, skill.boomRadius) = (4, 0.5f, true, 1.5f));
        int hits = 0;
        Fight.Hero.Object.Get<Damageable>().onHurt = (_, _, _, _, _) => hits++;
        Host.StepSeconds(0.45f);
        Assert.Equal(Vector2.UnitY, rocket._targetDir);
        Host.StepUntil(() => rocket._blletIsDestroyed);
        Host.Step(2);
        Assert.Equal(2, hits);
    }

    [Fact]
    public void ABurstFliesBackFromTheWallEvenWhenItsBulletIsReused()
    {
        Data_SkillEnemy_Config spatter = Fight.SkillRow("Crucible_Spatter");
        (spatter.bulletTimes, spatter.bulletTimesCD) = (2, 0.3f);
        Bullet_Enemy glob = Fire(Vector2.UnitX, skill =>
            (skill.bulletPrefab, skill.isSubSkill, skill.subSkillID) = ("Bullet_Glob", true, spatter.skill_ID));
        Host.StepUntil(() => !glob.IsRunning);
        // The glob must be flying again before the second volley, due 0.3 seconds after the first.
        // It restarts at x = 6, so splinters that came from its new position would fail the X >
        // 7.5 check below.
        Assert.Same(glob, Fire(Vector2.UnitY, skill => skill.bulletPrefab = "Bullet_Glob"));
        Host.StepSeconds(0.4f);

        List<Bullet_Enemy> splinters = Fight.HostileBullets.FindAll(bullet => bullet != glob);
        Assert.Equal(6, splinters.Count);
        Assert.All(splinters, splinter => Assert.True(splinter._targetDir.X < 0 && splinter.Object.Position.X > 7.5f));
    }

    [Fact]
    public void AFinishedStageDisarmsWhatIsStillInTheAir()
    {
        // From (6, 0) this aim leads through the hero at x = 0, so passing x = -0.3 without damage
        // shows that the bullet was already harmless.
        Bullet_Enemy bullet = Fire(new Vector2(-6, -2.25f), _ => { });
        Fight.Stage._stageIsOver = true;
        Host.StepUntil(() => bullet.Object.Position.X < -0.3f);
        PlayerGameData.Instance.userData_Stage.unFinishedStageStatus = true;
        Host.Step(2);
        Assert.True(bullet._blletIsDestroyed);
        Assert.Equal(0, DamageTaken);
    }

    /// <summary>Fires a plain bullet from (6, 0).</summary>
    private Bullet_Enemy Fire(Vector2 aim, Action<Data_SkillEnemy_Config> adjust)
    {
        // Keeps the drone's own attack from adding bullets during the test.
        Fight.MonsterRow("Drone").attackCD_First = 99;
        EnemyController drone = Fight.Spawn("Drone", -10, 5);
        Data_SkillEnemy_Config skill = drone.Skill.Copy();
        adjust(skill);
        BulletShoot_Enemy muzzle = drone._bulletPoint.Get<BulletShoot_Enemy>();
        List<Bullet_Enemy> earlier = Fight.HostileBullets;
        // Subtracting the muzzle's position makes the shot start at (6, 0) wherever the drone's
        // muzzle is.
        Host.Run(() => muzzle.BulletShootController(drone, Fight.Hero.Object, skill, aim, new Vector2(6, 0) - muzzle.Object.Position));
        return Fight.HostileBullets.Except(earlier).First();
    }
}
