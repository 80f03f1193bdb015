namespace Tavik.Tests.Game.Combat;

/// <summary>Base of the tests in which enemies act on a hero who stands at x = 0 and does not shoot back.</summary>
public abstract class EnemyTest : HostedTest
{
    protected EnemyTest() : base(new GameHost()) => Fight = new Fight(Host.Prepare()).WithPassiveHero();

    protected Fight Fight { get; }

    protected float DamageTaken => Fight.Hero._hpMax - Fight.Hero._hpOwn;

    /// <summary>A monster that stays put and uses one skill, from the next frame on.</summary>
    protected EnemyController Attacker(string monster, string skill, float x, float y = Fight.Floor + 0.3f)
    {
        Data_Monster_Config row = Fight.MonsterRow(monster);
        (row.skillQueueType, row.skill1, row.skill1Rate) = (SkillQueueType.Skills, skill, 100);
        (row.attackCD_First, row.moveSpeed) = (0, 0);
        EnemyController enemy = Fight.Spawn(monster, x, y);
        Host.StepUntil(() => enemy._enemyStatus >= Enemy.EnemyStatus.SkillType1, seconds: 1);
        return enemy;
    }

    protected float SecondsUntil(Func<bool> condition)
    {
        double start = Time.Now;
        Host.StepUntil(condition);
        return (float)(Time.Now - start);
    }

    protected void MoveHero(float x) => Fight.Hero.Object.Position = Fight.Hero.Object.Position with { X = x };
}
