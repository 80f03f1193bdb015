/*
 * Checks how enemies move on their own: on ledges, against walls, when frozen and when flying at
 * the hero. Each test narrows a monster's behaviour through its table row or fields, spawns it,
 * and lets the host run for a limited time.
 */
namespace Tavik.Tests.Game.Combat;

public sealed class EnemyMovementTests : EnemyTest
{
    [Theory]
    [InlineData(WallStrategy.Patrol, true)]
    [InlineData(WallStrategy.Plunge, false)]
    public void AWalkerKeepsToItsLedgeOrLeavesIt(int strategy, bool stays)
    {
        (Fight.MonsterRow("Slime").moveHitWallStrategy, Fight.MonsterRow("Slime").moveSpeed) = (strategy, 3);
        // The slime starts on a ledge. Two seconds at speed 3 are enough to reach its end, so a
        // height above 1 tells whether it turned back.
        EnemyController slime = Fight.Spawn("Slime", 6, 1.5f);
        Host.StepSeconds(2);
        Assert.Equal(stays, slime.Object.Position.Y > 1);
    }

    [Fact]
    public void AVaulterSpringsOffAWall()
    {
        Fight.MonsterRow("Rat").isCanAttack = false;
        EnemyController rat = Fight.Spawn("Rat", 8.5f);
        rat._enemyMoveSpeedX = 2;
        Host.StepUntil(() => rat._enemyMoveSpeedX < 0, seconds: 2);
        Host.StepUntil(() => rat.Object.Position.Y > Fight.Floor + 2, seconds: 1);
    }

    [Theory]
    [InlineData("Slime", Fight.Floor + 0.3f)]
    [InlineData("Gnat", 2)]
    public void IceStopsAnEnemyDead(string monster, float y)
    {
        EnemyController enemy = Fight.Spawn(monster, 8, y);
        Host.StepSeconds(1);
        enemy._enemyMoveRatio_Frozen = 0;
        Host.Step(2);
        // Only X is compared, after two frames for the ratio to take effect.
        float x = enemy.Object.Position.X;
        Host.StepSeconds(1);
        Assert.Equal(x, enemy.Object.Position.X, 0.001f);
    }

    [Fact]
    public void AFlierFindsTheHeroWithItsTailInTow()
    {
        (Fight.MonsterRow("Eel").moveTypeWeight1, Fight.MonsterRow("Eel").moveTypeWeight2) = (100, 0);
        EnemyController eel = Fight.Spawn("Eel", 8, 4);
        Host.StepUntil(() => DamageTaken > 0, seconds: 8);
        List<Enemy_Tail> tail = Scene.FindAll<Enemy_Tail>();
        Assert.Equal(5, tail.Count);
        // The segments must neither sit on the head nor fall far behind.
        Assert.All(tail, segment => Assert.InRange(Vector2.Distance(segment.Object.Position, eel.Object.Position), 0.1f, 4));
    }
}
