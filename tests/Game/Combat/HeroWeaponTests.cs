/*
 * Checks the projectiles of the hero's weapons and what they do to targets, from the shape of a
 * volley to buffs, blasts, blades and the choice of target. Open builds a range with a weapon and
 * skills and holds the hero's fire, so a test decides when shooting starts: once through FireOnce,
 * or continuously by raising _attackRange. Setting _bulletTimes to zero keeps the gun silent while
 * other attacks go on. The range records the hits, and their order matters in several comparisons.
 */
namespace Tavik.Tests.Game.Combat;

public sealed class HeroWeaponTests : IDisposable
{
    private readonly GameHost _host = new();

    /// <summary>
    /// Projectiles that stand still do not count as being in flight.
    /// </summary>
    private static List<HeroProjectile> InFlight => [.. Scene.FindAll<HeroProjectile>().Where(shot => shot is { IsRunning: true, _bulletSpeed: > 0 })];

    public void Dispose() => _host.Dispose();

    /// <summary>Each projectile is its angle from the aim and its damage in per cent.</summary>
    [Theory]
    [InlineData("", "0:100")]
    [InlineData("1001", "0:70 0:70")]
    [InlineData("1001 1001 1001 1001", "0:54 0:54 0:54 0:54")]
    [InlineData("1003 1002", "-45:60 0:100 45:60 180:100")]
    [InlineData("1003 1003 1003", "-120:60 -60:60 -30:60 0:100 30:60 60:60 120:60")]
    [InlineData("1004 1004 1006", "-90:80 0:30 0:30 0:100 90:80")]
    [InlineData("1005 1005 1005 1004", "-90:52 0:65 90:52")]
    public void VolleysMatchCasesWorkedByHand(string skills, string expected)
    {
        ShootingRange range = Open(skills);
        range.Target(5);
        range.FireOnce(seconds: 0);
        Assert.Equal(expected, string.Join(' ', InFlight
            .Select(shot => (Angle: ((int)MathF.Round(shot.Launched.Direction.Angle()) + 539) % 360 - 179,
                Share: (int)MathF.Round(shot.Launched.DamageRatio * 100)))
            .Order().Select(shot => $"{shot.Angle}:{shot.Share}")));
    }

    /// <summary>One volley at a row of five targets, two units apart; each hit is its target and its damage.</summary>
    [Theory]
    [InlineData(1, "", "0:100")]
    [InlineData(1, "1005", "0:75 0:75")]
    [InlineData(1, "4002 4011 8001", "0:175")]
    [InlineData(1, "4018", "0:135")]
    [InlineData(1, "4004 4004 4004 4004 4004", "0:200")]
    [InlineData(2, "1006 4002", "0:130 0:30 0:30")]
    [InlineData(3, "2001", "0:100 1:70 2:50 3:50 4:50")]
    [InlineData(1, "2004", "0:100 1:60 0:45 1:30")]
    [InlineData(4, "3102", "0:100 0:50")]
    [InlineData(5, "2016", "0:100 1:70 2:50 3:50 4:50 4:25 3:25 2:25 1:25 0:25")]
    [InlineData(1, "3001", "0:100 0:15 0:15 0:15 0:15 0:15")]
    [InlineData(1, "3002 3002", "0:100 0:40 0:40 0:40")]
    [InlineData(1, "3003", "0:100 0:50")]
    [InlineData(1, "3101", "0:100 0:20")]
    [InlineData(1, "1005 1005 2007", "0:65 0:70 0:74")]
    [InlineData(6, "", "0:100")]
    [InlineData(6, "1101 1101 2001 3102", "0:60 0:60 0:60")]
    public void AVolleyDealsWhatItsSkillsSay(int weapon, string skills, string expected)
    {
        ShootingRange range = Open(skills, weapon);
        // The targets stand at x = -5, -3, -1, 1 and 3 and are numbered from the nearest.
        List<EnemyController> row = [.. Enumerable.Range(0, 5).Select(index => range.Target(-5 + 2 * index))];
        // 3.6 seconds leave time for later damage: with 3001 one hit of 100 is followed by five of
        // 15. The volley must also be over by then, as InFlight is checked to be empty.
        range.FireOnce(seconds: 3.6f);
        Assert.Equal(expected, string.Join(' ', range.Hits.Select(hit => $"{row.IndexOf(hit.Target)}:{hit.Damage}")));
        Assert.Empty(InFlight);
    }

    [Theory]
    [InlineData("2003")]
    [InlineData("2003 2006 6021 4016")]
    [Trait("Speed", "Slow")]
    public void BouncingBulletsNeverLeaveTheRoom(string skills)
    {
        // Runs weapons 1 and 3, with 30 checks 8 frames apart for each. A bullet that slips
        // through a wall is thus seen soon after, not only at the end.
        for (int weapon = 1; weapon <= 3; weapon += 2)
        {
            ShootingRange range = Open(skills + " 1003 1003 1003 1003 1001 1001 2001", weapon);
            range.MoveTo(-9.6f);
            range.Target(-6, 2);
            range.Hero._attackRange = 50;
            for (int check = 0; check < 30; check++)
            {
                _host.Step(8);
                Assert.DoesNotContain(InFlight, shot => MathF.Abs(shot.Object.Position.X) > 11.5f || shot.Object.Position.Y is < -4.5f or > 7.5f);
            }
        }
    }

    [Fact]
    public void TheLowestOfAWideVolleySkimsTheFloorToALowEnemy()
    {
        ShootingRange range = Open("1001 1001 6021");
        range.Target(0, monster: "Slime");
        _host.StepSeconds(0.5f);
        range.FireOnce();
        Assert.Equal(3, range.Hits.Count);
        Assert.All(range.Damages, damage => Assert.InRange(damage, 80, 84));
    }

    [Fact]
    public void HomingBulletsFindATargetThatTheyWereNotAimedAt()
    {
        ShootingRange range = Open("1003 2006 2006");
        range.MoveTo(-7, 2);
        // A static body keeps the hero in the air at the height it was moved to.
        range.Hero._rig2d.Type = BodyType.Static;
        range.Target(3, 1.5f);
        range.FireOnce(seconds: 0);
        (range.Hero._attackRange, range.Hero._attacktarget) = (50, PlayerGameDataTemp.Instance.enemies[0]);
        // Stops further shots, so the three hits must all come from the volley already in the air.
        // The 60s are the side shots, which started 45 degrees off the target.
        range.Hero._bulletTimes = 0;
        _host.StepSeconds(1.2f);
        Assert.Equal([60, 60, 100], range.Damages.Order());
    }

    [Fact]
    public void ABulletReturnedWithItsEnemyFliesItsWholeWayNextTime()
    {
        ShootingRange range = Open("3002");
        // The first target dies from the shot that hits it, while the bullet is still with it. The
        // second one is 16 units from the hero, so a bullet that is used again must have its full
        // range to reach it.
        range.Target(-5, hp: 50);
        range.Target(9);
        // Shortens the wait between shots, since the second follows after only 0.15 seconds.
        range.Hero._atkSpeed = 100;
        range.FireOnce(seconds: 0.15f);
        Assert.Single(range.Hits);
        range.FireOnce();
        Assert.Equal(100, range.Hits[1].Damage);
    }

    [Fact]
    public void FrostSlowsByLevelAndThaws()
    {
        ShootingRange range = Open("3003 3003 3003 3003");
        EnemyController target = range.Target(-4);
        range.FireOnce(seconds: 2);
        // Zero means fully stopped. At four levels the frost adds 150 damage, against 50 for a
        // single one, and has worn off by 3.3 seconds.
        Assert.Equal(0, target._enemyMoveRatio_Frozen);
        _host.StepSeconds(1.3f);
        Assert.Equal(1, target._enemyMoveRatio_Frozen);
        Assert.Equal([100, 150], range.Damages);
        Assert.Empty(target._negativeBuffList);
    }

    [Theory]
    [InlineData("3006", 150, "")]
    [InlineData("3007", 100, "3001")]
    [InlineData("3009", 100, "3002")]
    [InlineData("3011", 100, "3003")]
    public void ADeathBlastHurtsAndInfectsOnlyThoseInReach(string skill, float damage, string buff)
    {
        ShootingRange range = Open(skill);
        range.Target(-4, hp: 50);
        // The blast goes off at x = -4, so one enemy is 2.4 units away and the other 4; only the
        // first is within reach.
        EnemyController near = range.Target(-1.6f), far = range.Target(0);
        range.FireOnce(seconds: 0.6f);
        // Skips the shot that killed the first target and leaves out the damage of the buffs, so
        // just the blast remains.
        Assert.Equal([(near, damage, HitKind.Blast)], range.Hits.Skip(1).Where(hit => hit.Kind != HitKind.Buff));
        Assert.Equal(buff, string.Join(' ', near._negativeBuffList.Select(entry => entry.skill_ID)));
        Assert.Empty(far._negativeBuffList);
    }

    [Fact]
    public void TheFlameScorchesWhatIsCloseWhileThereIsATarget()
    {
        ShootingRange range = Open("6013");
        EnemyController near = range.Target(-4.5f);
        range.Target(0);
        (range.Hero._attackRange, range.Hero._bulletTimes) = (50, 0);
        _host.StepSeconds(1.5f);
        // The flame hits repeatedly, so equal hits are merged. Two kinds remain, both on the near
        // target, and the one at x = 0 is untouched.
        Assert.Equal([(near, 15, HitKind.Buff), (near, 25, HitKind.Fire)], range.Hits.Distinct().OrderBy(hit => hit.Damage));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("6025", false)]
    public void OnlyAParryingKnifeCutsDownWhatADroneFires(string skills, bool isHurt)
    {
        ShootingRange range = Open(skills, Character.KnifeWeaponID);
        range.Target(0, attacks: true);
        range.Hero._attackRange = 50;
        _host.StepSeconds(5);
        Assert.Equal(isHurt, range.Hero._hpOwn < 1000);
    }

    [Fact]
    public void TheSideBladeSlashesTwiceAtWhatIsClose()
    {
        ShootingRange range = Open("");
        EnemyController near = range.Target(-5.8f);
        range.Target(0);
        (range.Hero._attackRange, range.Hero._bulletTimes) = (50, 0);
        var blade = range.Hero.Object.Get<Bullet_Knife>("bulletPoint/bulletLine/Player_Knife");
        _host.Run(blade.Set_KnifeAttack);
        _host.StepSeconds(0.7f);
        // The second slash comes after 0.7 seconds, and each call has to give exactly one hit.
        _host.Run(blade.Set_KnifeAttack);
        _host.StepSeconds(0.4f);
        Assert.Equal([(near, 35, HitKind.Melee), (near, 35, HitKind.Melee)], range.Hits);
    }

    [Fact]
    public void TheNearestEnemyInSightIsChosenBeforeANearerHiddenOne()
    {
        ShootingRange range = Open("");
        _host.Spawn(Node("Block").Tagged(Tags.Step1).OnLayer(Layers.GroundStep1).Placed(-5.5f, -2).With(new BoxCollider { Size = new(1, 2) }));
        // Seen from the hero at x = -7, the block covers the enemy at -4, while the farther one
        // overhead is in plain view.
        EnemyController hidden = range.Target(-4), seen = range.Target(-7, 4);
        range.Hero._attackRange = 50;
        range.Hero.UpdateTarget();
        Assert.Same(seen.Object, range.Hero._attacktarget);
        // Now the visible enemy is out of range, so the hidden one is taken rather than none.
        range.Hero._attackRange = 5;
        range.Hero.UpdateTarget();
        Assert.Same(hidden.Object, range.Hero._attacktarget);
    }

    [Fact]
    public void LightningJoinsItsEndsBySixteenStrokes()
    {
        SceneObject from = _host.Spawn(Node("From").Placed(1, 2)), to = _host.Spawn(Node("To").Placed(7, 0));
        var line = new Line();
        _host.Spawn(Node("Bolt").With(line).With(new Thunder_Controller { start = from, target = to, yOffset = 1 }));
        _host.Step(2);
        // Sixteen strokes need 17 points. The offset of 1 lifts both ends, from (1, 2) to (1, 3)
        // and from (7, 0) to (7, 1).
        Assert.Equal((17, new Vector2(1, 3), new Vector2(7, 1)), (line.Points.Count, line.Points[0], line.Points[^1]));
    }

    /// <summary>
    /// Fire is held before the skills are given, so no shot goes off before the test has placed its
    /// targets.
    /// </summary>
    private ShootingRange Open(string skills, int weaponID = 1)
    {
        var range = new ShootingRange(_host, weaponID);
        range.HoldFire();
        return range.Give(skills);
    }
}
