using Tavik.Game.Combat;

namespace Tavik.Tests.Game.Combat;

public sealed class EnemyMovementTests : EnemyTest
{
    [Theory]
    [InlineData(WallStrategy.Patrol, true)]
    [InlineData(WallStrategy.Plunge, false)]
    public void AWalkerKeepsToItsLedgeOrLeavesIt(int strategy, bool stays)
    {
        (Fight.MonsterRow("Slime").moveHitWallStrategy, Fight.MonsterRow("Slime").moveSpeed) = (strategy, 3);
        EnemyController slime = Fight.Spawn("Slime", 6, 1.5f);
        Host.StepSeconds(2);
        Assert.Equal(stays, slime.Object.Position.Y > 1);
    }

    [Fact]
    public void AVaulterClearsABlockAndTurnsAtTheWall()
    {
        Host.Spawn(Node("Block").Placed(-9, Fight.Floor + 0.5f).Tagged(Tags.Step1).OnLayer(Layers.GroundStep1).With<BoxCollider>());
        Fight.MonsterRow("Rat").isCanAttack = false;
        EnemyController rat = Fight.Spawn("Rat", -11);
        Host.StepUntil(() => rat.Object.Position.X > -8 || rat.FacesLeft, seconds: 4);
        rat.Object.Position = rat.Object.Position with { X = 11 };
        rat._enemyMoveSpeedX = 2;
        Host.StepUntil(() => rat._enemyMoveSpeedX < 0, seconds: 3);
    }

    [Theory]
    [InlineData("Slime", Fight.Floor + 0.3f)]
    [InlineData("Gnat", 2)]
    public void IceStopsAnEnemyDead(string monster, float y)
    {
        EnemyController enemy = Fight.Spawn(monster, 9, y);
        Host.StepSeconds(1);
        enemy._enemyMoveRatio_Frozen = 0;
        Host.Step(2);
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
        Assert.All(tail, segment => Assert.InRange(Vector2.Distance(segment.Object.Position, eel.Object.Position), 0.1f, 4));
    }
}
