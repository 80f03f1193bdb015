/*
 * Checks timers, tweens, routines and awaited work against game time, which advances by a sixtieth
 * of a second a frame. The tests hang their work on one owner object, step the host and compare
 * what First and Second wrote into _calls. Several of them hide or destroy the owner to see which
 * work goes on and which ends.
 */
namespace Tavik.Tests.Engine;

public sealed class SchedulingTests : IDisposable
{
    private readonly GameHost _host = new();
    private readonly List<string> _calls = [];
    private readonly Component _owner;

    public SchedulingTests() => _owner = _host.Spawn(Node("Owner")).Add(new Probe("owner", []));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TimersRunLaterAndInOrderWhileInactiveAndDieWithTheirObject()
    {
        _owner.Object.Active = false;
        _owner.After(0.1f, Second);
        _owner.After(0, First);
        _owner.After(0, Second);
        _owner.After(1, First);
        Assert.Empty(_calls);

        // Five frames make 0.083 s, so just the two timers of length 0 have run, in the order they
        // were set. The sixth frame reaches 0.1 s.
        _host.Step(5);
        Assert.Equal(["first", "second"], _calls);
        _host.Step();
        Assert.Equal(3, _calls.Count);

        _owner.Object.Destroy();
        _host.StepSeconds(2);
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void CancellingByMethodLeavesTheOtherTimers()
    {
        _owner.Every(0.5f, First);
        _owner.After(0.2f, Second);
        _owner.After(0.3f, Second);
        _owner.CancelTimers(Second);

        _host.StepSeconds(1);

        // Three calls fit into one second because the first does not wait for an interval to pass.
        Assert.Equal(["first", "first", "first"], _calls);
    }

    [Fact]
    public void APauseHoldsScaledWorkButTimeStillMoves()
    {
        // After 600 s a scaled step of 1/60000 s is too small to change a time held as a float, so
        // the clock must count more finely.
        _host.StepSeconds(600);
        Time.Scale = 0.001f;
        _owner.After(0.1f, First);
        _owner.Object.TweenScale(2, 0.5f).Unscaled().Then(Second);
        double before = Time.Now;

        _host.Step();
        Assert.True(Time.Now > before);
        _host.StepSeconds(1);

        // One real second is 0.001 s of scaled time, so the timer is not due, while the unscaled
        // tween has finished.
        Assert.Equal(["second"], _calls);
        Assert.Equal(new Vector2(2), _owner.Object.LocalScale);
    }

    [Fact]
    public void TweensCompleteAtLengthZeroAndWhileInactiveButNotWhenKilled()
    {
        _owner.Object.Active = false;
        _owner.Object.TweenLocalX(3, 0).Then(First);
        _owner.Object.TweenLocalY(9, 0.2f).Delayed(0.5f).Then(Second).Kill();
        _owner.Object.ShakePosition(0.5f, new Vector2(4));

        _host.StepSeconds(1);

        Assert.Equal(["first"], _calls);
        // The killed tween has not moved Y, and the shake has left no offset behind.
        Assert.True(Vector2.Distance(new Vector2(3, 0), _owner.Object.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void RoutinesWaitForEachOtherAndEndWithDeactivation()
    {
        _owner.StartRoutine(Outer());
        _host.Step(29);
        Assert.Empty(_calls);
        _host.Step();
        // The inner routine ends in frame 30, and the outer one goes on in that same frame.
        Assert.Equal(["first", "second"], _calls);

        _owner.Object.Active = false;
        // Showing the object again does not revive the routine, whose next step would have added a
        // second entry of Second.
        _owner.Object.Active = true;
        _host.Step(5);
        Assert.Equal(2, _calls.Count);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(_owner.StartRoutine(Inner()));
            Second();
            yield return Wait.Frame;
            Second();
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(0.5f);
            First();
        }
    }

    [Fact]
    public void NoTimerTweenOrRoutineRunsInTheRestOfTheFrameInWhichItsObjectIsDestroyed()
    {
        _owner.StartRoutine(Steps());
        // Runs first of the work due in this frame, so what follows has to be dropped although it
        // is already due.
        _owner.After(0, _owner.Object.Destroy);
        _owner.After(0, Second);
        _owner.Object.TweenScale(2, 0).Then(Second);
        _host.Step();
        Assert.Empty(_calls);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            First();
        }
    }

    [Fact]
    public void AwaitedWorkResumesOnTheMainThreadInALaterFrame()
    {
        var (thread, frame) = _host.Await(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(0.5), Time.Clock);
            return (Environment.CurrentManagedThreadId, Time.Frame);
        });

        // Half a second on the game's clock is 30 frames, however long the test really takes.
        Assert.Equal((Environment.CurrentManagedThreadId, 30), (thread, frame));
    }

    [Theory]
    [InlineData(30), InlineData(60), InlineData(75), InlineData(144)]
    public void EveryDisplayGetsSixtyStepsASecondAndAStallIsNotCaughtUp(int hertz)
    {
        var pacer = new FramePacer();
        // The pacer has to carry remainders over: at 144 Hz many frames get no step, at 30 Hz each
        // needs about two. A thirtieth of a second is also cut to 333,333 ticks, so 300 of them
        // fall just short of ten seconds.
        Assert.Equal(600, Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1.0 / hertz))));
        Assert.Equal(FramePacer.MostStepsAtOnce, pacer.StepsFor(TimeSpan.FromSeconds(9)));
    }

    private void First() => _calls.Add("first");
    private void Second() => _calls.Add("second");
}
