namespace Tavik.Tests.Journeys;

/// <summary>
/// The lesson on ledges, climbed as a newcomer climbs it: the jump key held for as long as players hold it, from each ledge that the
/// hero has just jumped up through, and a direction held only where the hint says so.
/// </summary>
public sealed class LedgeLessonJourney : IDisposable
{
    private const string Climbing = "6007";
    private const float Floor = -2.29f, LedgeOne = -0.29f, LedgeTwo = 1.71f, LedgeThree = 2.71f, TopLedge = 4.71f;

    private readonly GameHost _host = new();

    public LedgeLessonJourney()
    {
        _host.Prepare().WithHarmlessHero();
        _host.OpenLayout(DataConst.CONST_SCENE_NAME_NewGuide_STAGE_0_4);
        _host.StepSeconds(1);
    }

    private static SceneObject Hero => StagePlay.Hero;
    private static CharacterController Controller => Hero.Get<CharacterController>();
    private static string HintBelow => Scene.Find("Popup_Message/Text_Info2").Get<Text>() is { IsRunning: true } line ? line.Value : "";

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(1.0f)]
    public void EachLedgeIsReachedFromTheOneBelowWithTheHintsKeys(float holdSeconds)
    {
        Assert.Equal("^NewGuide_Info_4_3", HintBelow);
        WalkTo(-5.5f);
        Climb(holdSeconds, LedgeOne);
        WalkTo(-3.5f);
        Climb(holdSeconds, LedgeTwo);
        // The next ledge is a step to the left and one row up, out of reach straight above: the hint's second line says to steer.
        WalkTo(-4.6f);
        Climb(holdSeconds, LedgeTwo);
        Climb(holdSeconds, LedgeThree, steerTo: -6.5f);
        Climb(holdSeconds, TopLedge);
        Assert.Equal(1, Controller._jumpCounter);
    }

    /// <summary>
    /// Pressed against the pillar, a wall on the hero's right, or the room's side, on its left, a jump rises in full and lands. Only a
    /// climber is held by a wall: it clings to either once its held jump is over, and falls when it lets go.
    /// </summary>
    [Theory]
    [InlineData("", -2.5f, Key.D)]
    [InlineData("", -9f, Key.A)]
    [InlineData(Climbing, -2.5f, Key.D)]
    [InlineData(Climbing, -9f, Key.A)]
    public void AJumpPressedAgainstThePillarOrTheWallRisesAndOnlyAClimberClings(string skills, float x, Key toward)
    {
        if (skills == Climbing)
            _host.Run(() => CharacterSkillController.UpdateSkillStatus(Hero, RunSkills.Row(Climbing)!.ToPick()));
        WalkTo(x);
        _host.Hold(toward);
        _host.Step(60);
        float from = Hero.Position.Y, top = from;
        _host.Hold(Key.Space);
        for (int frame = 0; frame < 90; frame++, top = MathF.Max(top, Hero.Position.Y))
        {
            if (frame == 30)
                _host.Release(Key.Space);
            _host.Step();
        }
        bool clings = skills == Climbing;
        Assert.InRange(top - from, clings ? 1.7f : 2.25f, 2.4f);
        Assert.Equal((clings, clings), (Hero.Position.Y > Floor + 1, Controller._anim.GetBool("Climb")));
        _host.Release(toward);
        _host.StepUntil(() => Controller._isStatic, seconds: 3, what: "the hero lets go and lands");
        Assert.Equal(Floor, Hero.Position.Y, 0.05f);
        Assert.Equal(Controller._jumpTimes, Controller._jumpCounter);
    }

    /// <summary>A press and its hold; the hero must rise off whatever it stands on, and land where the route leads.</summary>
    private void Climb(float holdSeconds, float lands, float? steerTo = null)
    {
        float from = Hero.Position.Y, top = from;
        int heldFrames = (int)MathF.Round(holdSeconds * Time.FramesPerSecond);
        _host.Hold(Key.Space);
        for (int frame = 0, still = 0; still < 10 || frame < heldFrames; frame++, top = MathF.Max(top, Hero.Position.Y))
        {
            still = Hero.Get<Body>().VelocityY == 0 && Controller._isGrounded ? still + 1 : 0;
            if (frame == heldFrames)
                _host.Release(Key.Space);
            // As a player steers: the key is held until the hero is over the ledge that it makes for.
            if (steerTo is { } x)
                _host.Loop.Input.SetKey(Key.A, isDown: Hero.Position.X > x);
            _host.Step();
            Assert.True(frame < 5 * Time.FramesPerSecond, "the hero never comes to rest");
        }
        _host.Release(Key.Space);
        Assert.True(top - from > 2, $"the press from {from:F2} rose {top - from:F2}");
        Assert.Equal(lands, Hero.Position.Y, 0.05f);
    }

    private void WalkTo(float x)
    {
        Key key = x > Hero.Position.X ? Key.D : Key.A;
        int direction = MathF.Sign(x - Hero.Position.X);
        _host.Hold(key);
        _host.StepUntil(() => direction * (Hero.Position.X - x) >= 0, seconds: 5, what: $"the hero walks to {x}");
        _host.Release(key);
        _host.StepUntil(() => Controller._isStatic, seconds: 3, what: "the hero comes to rest");
        _host.Step(10);
    }
}
