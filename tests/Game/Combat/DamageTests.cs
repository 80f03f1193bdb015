/*
 * Checks how much health a hit takes and when, by sending requests to a Damage component and
 * reading health afterwards. The constructor builds the range on _host, silences its fire so that
 * no other shots mix in, and spawns _damage on an attacker of its own. OnDamage is called inside
 * _host.Run and a frame stepped before reading, since even a hit without delay lands after the
 * call. Hero health is held in both Hero._hpOwn and the static Sheet, which must agree.
 */
namespace Tavik.Tests.Game.Combat;

public sealed class DamageTests : IDisposable
{
    private readonly GameHost _host = new();
    private readonly ShootingRange _range;
    private readonly Damage _damage;

    public DamageTests()
    {
        _range = new ShootingRange(_host);
        _range.HoldFire();
        _damage = _host.Spawn(Node("Attacker").With<Damage>()).Get<Damage>();
    }

    private CharacterController Hero => _range.Hero;
    private static Data_AttributePlayer_Temp Sheet => PlayerGameDataTemp.Instance.attributeCurrent;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HitsOnAnEnemyMatchCasesWorkedByHand()
    {
        EnemyController drone = _range.Target(0);
        // Defence counts in thousandths: 250 turns 100 into 75. The melee case is 100 x 2 x 0.75 =
        // 150, and its sure critical hit adds 500 thousandths, giving 225. The blast ignores
        // defence, hit and the bonus against flyers: 101 x 1.5 = 151.5, cut to 151. Small hits are
        // raised to 1.
        drone.Monster.def = 250;
        (int Kind, float Ratio, Data_AttributeBattle_Temp Attack, float Expected)[] cases =
        [
            (HitKind.Bullet, 1, new() { atk = 100, hit = 1000 }, 75),
            (HitKind.Bullet, 1, new() { atk = 100, hit = 0 }, 0),
            (HitKind.Melee, 2, new() { atk = 100, hit = 1000, crit = 1000, critDamage = 500 }, 225),
            // (floor(7.5) + 4 + 2) x (1 + 0.25 + 0.25), rounded up; the bonuses against other kinds do not count.
            (HitKind.Bullet, 1, new()
            {
                atk = 10, hit = 1000, damageToFlying = 4, damageToRanged = 2, damageToGround = 90, damageToMeleePercent = 9,
                attackDamage = 0.25f, damageToFlyingPercent = 0.25f,
            }, 20),
            (HitKind.Bullet, 1, new() { atk = 1, hit = 1000, attackDamage = -0.7f }, 1),
            (HitKind.Blast, 1.5f, new() { atk = 101, damageToFlying = 50 }, 151),
            (HitKind.Buff, 0.001f, new() { atk = 100 }, 1),
            (9, 1, new() { atk = 100 }, 1),
        ];
        Assert.Equal(cases.Select(each => each.Expected), cases.Select(each =>
        {
            float before = drone._hpOwn;
            _host.Run(() => _damage.OnDamage(Hero.Object, each.Attack, drone.Object, null, 1, each.Ratio, each.Kind, 0));
            _host.Step();
            return before - drone._hpOwn;
        }).ToList());
    }

    [Theory]
    [InlineData("", HitKind.Bullet, 200, 200)]
    [InlineData("", HitKind.Bullet, 3, 50)]
    [InlineData("8003", HitKind.Melee, 200, 170)]
    [InlineData("8003", HitKind.Blast, 200, 200)]
    [InlineData("6020", HitKind.Bullet, 201, 171)]
    [InlineData("6020 6020 6020 6020", HitKind.Bullet, 201, 137)]
    [InlineData("6009", HitKind.Blast, 200, 100)]
    [InlineData("6009 6010", HitKind.Bullet, 200, 200)]
    [InlineData("6010", HitKind.Melee, 201, 140)]
    [InlineData("6010 6011", HitKind.Melee, 201, 98)]
    [InlineData("6004", HitKind.Bullet, 200, 0)]
    public void HitsOnTheHeroMatchCasesWorkedByHand(string skills, int kind, float attack, float expected)
    {
        // The hero starts with 1000 health, and a bullet of 3 still costs 50. With 6020, 201
        // becomes 170.85 and is dealt as 171; with 6010 it becomes 140.7 and is dealt as 140, and
        // 6011 takes 30 percent more for 98.
        _range.Give(skills);
        _host.StepSeconds(0.4f);
        Strike(attack, kind);
        Assert.Equal(expected, 1000 - Hero._hpOwn);
    }

    [Fact]
    public void RequestsKeepTheirOwnDelaysAndDefendersAfterTheirSenderIsPooled()
    {
        EnemyController first = _range.Target(0), second = _range.Target(3);
        var attack = new Data_AttributeBattle_Temp { atk = 100 };
        _host.Run(() =>
        {
            // Ratios 1, 2 and 3 tell the requests apart by damage. The first two must outlive the
            // sender being switched off; the third names that same object as attacker, and its 300
            // is not among the first two hits.
            _damage.OnDamage(Hero.Object, attack, first.Object, null, 1, 1, HitKind.Blast, 0.1f);
            _damage.OnDamage(Hero.Object, attack, second.Object, null, 1, 2, HitKind.Blast, 0);
            _damage.OnDamage(_damage.Object, attack, second.Object, null, 1, 3, HitKind.Blast, 0);
            _damage.Object.Active = false;
            Assert.Empty(_range.Hits);
        });
        _host.Step(2);
        Assert.Equal([(second, 200, HitKind.Blast)], _range.Hits);
        _host.Step(6);
        Assert.Equal((first, 100, HitKind.Blast), _range.Hits[1]);
    }

    [Fact]
    public void AHurtHeroIsSafeForAWhileAndTheDeathGuardSavesItOnce()
    {
        PlayerGameDataTemp.Instance.noDeadBySys_Times = 1;
        Strike(5000);
        Assert.Equal((50, 50), (Hero._hpOwn, Sheet.hpOwn));
        _host.StepSeconds(1.1f);
        // Still safe 1.1 seconds after the first hit. This blow does not renew the safety, as the
        // one 0.2 seconds later kills.
        Strike(5000);
        Assert.False(Hero._isDead);
        _host.StepSeconds(0.2f);
        Strike(5000);
        Assert.True(Hero._isDead);
    }

    [Fact]
    public void ADeadHeroIsNotHealedAndGetsUpWithFullHealth()
    {
        _range.Give("5001");
        // Leaves -1, as health is not cut off at 0.
        Strike(1001);
        _host.Run(Hero.Get_HP_ByBloodSucking);
        Assert.Equal(-1, Hero._hpOwn);
        _host.Run(Hero.CharacterRevive);
        Assert.Equal((1000, 1000, false), (Hero._hpOwn, Sheet.hpOwn, Hero._isDead));
    }

    [Theory]
    [InlineData(InfoKind.EnemyHurt, "-10")]
    [InlineData(InfoKind.HeroHealed, "+11")]
    public void AnEleventhNumberIsDroppedOverAnEnemyAndShownOverTheHero(int kind, string lastShown)
    {
        // Both kinds go to the hero's own feedback, so the kind alone decides whether an eleventh
        // number is dropped.
        var feedback = Hero.Object.GetInChildren<BattleInfoFeedback>();
        for (int value = 1; value <= 11; value++)
            feedback.SetBattleInfo(kind, value);
        Assert.Equal(lastShown, feedback.Object.Children[^1].GetInChildren<Text>().Shown);
        _host.StepSeconds(0.8f);
        Assert.DoesNotContain(feedback.Object.Children, slot => slot.Active);
    }

    private void Strike(float attack, int kind = HitKind.Bullet)
    {
        _host.Run(() => _damage.OnDamage(_damage.Object, new() { atk = attack, hit = 1000 }, Hero.Object, null, 1, 1, kind, 0));
        _host.Step();
    }
}
