/*
 * Drops the real hero onto marked spots of shipped rooms and steps the host until pads, jumps,
 * traps and platforms have had their effect. Heights are measured from the hero's feet to the
 * room's floor and compared with the reach the room definitions assume. Each test gets its own
 * host, disposed afterwards.
 */
using Tavik.Tests.Content;

namespace Tavik.Tests.Game.Stages;

/// <summary>The real hero among the scenery of shipped rooms, with their enemies left out.</summary>
public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// Distance from the hero's position, its middle, down to its feet.
    /// </summary>
    private const float HalfHero = 0.7f;

    private readonly GameHost _host = new GameHost().Prepare();

    private static float FeetAboveFloor => StagePlay.Hero.Position.Y - HalfHero - Room.FloorY;

    private static float Health => PlayerGameDataTemp.Instance.attributeCurrent.hpOwn;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APadLiftsTheHeroAsHighAsTheRoomsCountOn()
    {
        Enter("Shaft", standingAt: Mark.Pad);

        _host.StepUntil(() => FeetAboveFloor > RoomReach.PadJump, seconds: 2);
    }

    [Theory]
    [InlineData(1, RoomReach.SingleJump)]
    [InlineData(2, RoomReach.DoubleJump)]
    public void JumpsGoAsHighAsTheRoomsCountOn(int jumps, int height)
    {
        Enter("Cliff", standingAt: Mark.Start);
        _host.StepSeconds(0.5f);

        for (int jump = 0; jump < jumps; jump++)
        {
            // No wait before the first jump and three frames before the second, so that the key is
            // seen released between the presses.
            _host.Step(jump * 3);
            _host.Tap(Key.Space, frames: 22);
        }

        _host.StepUntil(() => FeetAboveFloor > height + 0.1f, seconds: 0.5f);
    }

    [Fact]
    public void ATrapHurtsOnlyWhileItsFlameIsUp()
    {
        Enter("Vents", standingAt: Mark.Trap);
        float health = Health;

        // The first 2.5 seconds must cost nothing at all; the flame has to strike within the 1.2
        // that follow.
        _host.StepSeconds(2.5f);
        Assert.Equal(health, Health);

        _host.StepSeconds(1.2f);
        Assert.InRange(health - Health, 50, 150);
    }

    [Fact]
    public void TheHeroDropsThroughAPlatformWhichThenCarriesAgain()
    {
        Room loft = Enter("Loft", standingAt: Mark.Start);
        _host.StepSeconds(0.5f);
        // Measured rather than fixed, so the last check holds the platform to the same height that
        // carried the hero before.
        float deck = FeetAboveFloor;

        _host.Tap(Key.S, frames: 20);
        _host.StepSeconds(1.5f);
        Assert.Equal(0, FeetAboveFloor, 0.1f);

        Put(loft, Mark.Start);
        _host.StepSeconds(1);
        Assert.Equal(deck, FeetAboveFloor, 0.1f);
    }

    private Room Enter(string name, char standingAt)
    {
        _host.OpenLayout(Campaign.Shipped.Stages.First(stage => stage.RoomName == name).Id);
        // A room marked as already finished opens without its enemies, so this must be set before
        // the stage is entered.
        PlayerGameData.Instance.userData_Stage.unFinishedStageStatus = true;
        _host.EnterStage();
        Room room = Campaign.Shipped.Rooms[name];
        Put(room, standingAt);
        return room;
    }

    /// <summary>
    /// The position starts 1.2 above the mark and the feet 0.7 lower, so the hero falls the last
    /// 0.5 and needs a moment to land.
    /// </summary>
    private static void Put(Room room, char mark) => StagePlay.Hero.Position = room.FootOf(mark) + new Vector2(0, 1.2f);
}
