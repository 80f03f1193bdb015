/*
 * Drives the hero with simulated keys and drags on a shooting range and checks running, jumping,
 * platforms, climbing and stuns. Input lasts for a number of frames, after which the tests read
 * position, animator flags and jump counters. The host is created for each test and disposed after
 * it, and the range is built on that host, so it must exist first.
 */
namespace Tavik.Tests.Game.Combat;

public sealed class HeroMovementTests : IDisposable
{
    private const float UnderPlatform = -4.5f;
    private const int Held = 20;

    private readonly GameHost _host = new();
    private readonly ShootingRange _range;

    public HeroMovementTests() => _range = new ShootingRange(_host);

    private CharacterController Hero => _range.Hero;
    /// <summary>
    /// Height above the standing position, so zero means on the floor.
    /// </summary>
    private float Height => Hero.Object.Position.Y - ShootingRange.StandingY;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheHeroRunsByKeyAndByStickAndStopsAtOnce()
    {
        // The hero starts at x = -7, so 60 frames of running cover a little over five units.
        _host.Tap(Key.D, 60);
        Assert.InRange(Hero.Object.Position.X, -1.8f, -1.5f);
        _host.Step(2);
        Assert.True(Hero._isStatic);

        _host.Drag(Screen.Size * new Vector2(0.3f, 0.8f), Screen.Size * new Vector2(0.1f, 0.8f), frames: 30);
        Assert.InRange(Hero.Object.Position.X, -4.5f, -3);
        Assert.Equal(-1, Hero._skeletonAnimator.Facing);
    }

    /// <summary>
    /// Without a skill a third press adds nothing: 4.65 for two presses and for three. With 6005
    /// the third press counts and brings the hero to 6.9.
    /// </summary>
    [Theory]
    [InlineData("", 2, 1, 0.75f)]
    [InlineData("", Held, 1, 2.3f)]
    [InlineData("", Held, 2, 4.65f)]
    [InlineData("", Held, 3, 4.65f)]
    [InlineData("6005", Held, 3, 6.9f)]
    [InlineData("6006", 28, 1, 3.2f)]
    [InlineData("6008", 200, 1, 5.1f)]
    public void JumpsRiseAsFarAsTheRoomsExpect(string skills, int frames, int presses, float expected)
    {
        _range.Give(skills).MoveTo(0);
        float top = 0;
        for (int press = 0; press < presses; press++)
        {
            _host.Hold(Key.Space);
            // The height is sampled after every frame, since the peak may come while the key is
            // still down.
            for (int frame = 0; frame < frames; frame++, top = MathF.Max(top, Height))
                _host.Step();
            _host.Release(Key.Space);
            _host.Step();
            // Each further press comes when the rise is over, which gets the most height out of
            // it.
            _host.StepUntil(() => Hero._rig2d.VelocityY <= 0);
            top = MathF.Max(top, Height);
        }
        Assert.InRange(top, expected - 0.1f, expected + 0.1f);
        _host.StepUntil(() => Hero._isStatic);
        Assert.Equal(Hero._jumpTimes, Hero._jumpCounter);
    }

    [Fact]
    public void TheHeroRisesThroughAPlatformStandsOnItAndDropsFromIt()
    {
        _range.MoveTo(UnderPlatform);
        _host.Tap(Key.Space, Held);
        _host.Step(6);
        _host.Tap(Key.Space, Held);
        _host.StepSeconds(1.5f);
        Assert.InRange(Height, 2.9f, 4.1f);
        Assert.True(Hero._isStatic);
        Assert.False(Hero._anim.GetBool("Jump"));
        // Landing has restored both jumps, while the two static counters keep one long jump each,
        // for the first and the second press.
        Assert.Equal((2, 1, 1), (Hero._jumpCounter, StageController._junmpTimes_Long_1, StageController._junmpTimes_Long_2));

        _host.Tap(Key.S, 10);
        _host.StepSeconds(1.5f);
        Assert.InRange(Height, -0.05f, 0.05f);
        Assert.Equal(1, StageController._junmpTimes_Down);
    }

    [Fact]
    public void LandingOnTheVeryEdgeOfAPlatformGivesTheJumpsBack()
    {
        Rect ledge = Scene.Find<PassPlatform>().Object.Get<Collider>().Bounds;
        // The hero's centre is 0.15 beyond the right end of the platform, so only part of its body
        // can land on it.
        Hero.Object.Position = ledge.Max + new Vector2(0.15f, 1.2f);
        _host.Step(2);
        // Cleared in the air, so a value of 2 later can only come from the landing. Height above 2
        // rules out the floor.
        Hero._jumpCounter = 0;
        _host.StepSeconds(1);
        Assert.Equal((true, 2), (Hero._isGrounded && Height > 2, Hero._jumpCounter));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("6007", true)]
    public void OnlyAClimberClingsToAWall(string skills, bool clings)
    {
        _range.Give(skills).MoveTo(-9);
        _host.Hold(Key.A);
        _host.Tap(Key.Space, Held);
        _host.StepSeconds(1.2f);
        Assert.Equal((clings, clings), (Height > 1, Hero._anim.GetBool("Climb")));
        _host.Release(Key.A);
        _host.StepUntil(() => Hero._isGrounded && !Hero._anim.GetBool("Climb"), seconds: 2);
    }

    [Fact]
    public void AStunInMidJumpLeavesTheHeroAbleToJumpAgain()
    {
        _host.Hold(Key.Space);
        _host.Step(4);
        // A quake has no effect on a hero in the air, but the bullet stun that follows does: 50
        // frames of running leave X at -7.
        _host.Run(() => Hero.Set_StunnedStatus(StunType.Quake, 1));
        Assert.False(Hero._isStunned);
        _host.Run(() => Hero.Set_StunnedStatus(StunType.Bullet, 1));
        _host.Release(Key.Space);
        _host.Tap(Key.D, 50);
        Assert.Equal(-7, Hero.Object.Position.X, 0.01f);
        _host.StepUntil(() => Hero._isStatic && !Hero._isStunned, seconds: 1);
        // The stun cuts a jump short while the key is held, so gravity must be back at its normal
        // value afterwards.
        Assert.Equal(2.75f, Hero._rig2d.GravityScale);
    }
}
