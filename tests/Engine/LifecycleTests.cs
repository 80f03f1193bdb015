/*
 * Drives a game host frame by frame and checks when components are created, started, updated and
 * destroyed. Probes write their hooks into the shared list _calls, and Take reads and empties it,
 * so each assertion sees what happened since the last one. Other tests look at allocation, at
 * exceptions in callbacks, at scene loading and at reparenting, where the state of the objects
 * themselves is compared.
 */
namespace Tavik.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// Kept beside the host that is built on it, so that a test can add templates and scenes after
    /// the host exists.
    /// </summary>
    private readonly Catalogue _catalogue = new();
    private readonly GameHost _host;
    private readonly List<string> _calls = [];

    public LifecycleTests() => _host = new GameHost(new HostOptions { Catalogue = _catalogue });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AllAreCreatedAtOnceThenStartedInOrderAndOnlyTheActiveUpdate()
    {
        SceneObject root = _host.Spawn(Node("Root",
            Node("Hidden").Hidden().With(new Probe("hidden", _calls)),
            Node("Page").Hidden().With(new Probe("page", _calls, startsLate: true)),
            Node("First").With(new Probe("first", _calls, order: -1))).With(new Probe("hub", _calls, order: 1)));
        // Creation goes from parent to children as they are declared, hidden ones included, and
        // Order plays no part in it yet.
        Assert.Equal(["create hub", "create hidden", "create page", "create first"], Take());

        _host.Step();
        // Starts follow Order: first has -1, hidden 0 and hub 1. Being hidden does not hold back a
        // start, but startsLate does, so page is missing here until it is shown.
        Assert.Equal(["start first", "start hidden", "start hub", "update first", "update hub"], Take());

        root.Find("Page").Active = true;
        _host.Step();
        Assert.Equal(["start page", "update first", "update page", "update hub"], Take());
    }

    [Fact]
    public void AHiddenComponentLeavesTheFramesAndComesBackInItsPlace()
    {
        SceneObject root = _host.Spawn(Node("Root",
            Node("Early").With(new Probe("early", _calls, order: -1)),
            Node("Late").With(new Probe("late", _calls, order: 1))));
        _host.Step();
        Take();

        int enlisted = _host.Loop.Lifecycle.Enlisted;
        root.Find("Early").Active = false;
        // The hundred hidden cells must not enter the count of enlisted components, so the count
        // below drops by one, for Early alone.
        _host.Spawn(Node("Page", [.. Enumerable.Range(0, 100).Select(i => Node($"Cell{i}").With(new Probe("cell", [])))]).Hidden());
        _host.Step(2);
        Assert.Equal(["update late", "update late"], Take());
        Assert.Equal(enlisted - 1, _host.Loop.Lifecycle.Enlisted);

        // Hidden and shown again within a frame, and shown twice over: still one call a frame, in the declared order.
        root.Find("Late").Active = false;
        root.Find("Late").Active = true;
        root.Find("Early").Active = true;
        root.Active = false;
        root.Active = true;
        _host.Step(2);
        Assert.Equal(["update early", "update late", "update early", "update late"], Take());

        // One that an earlier one shows in its update is called in that very update.
        SceneObject late = root.Find("Late");
        late.Active = false;
        _host.Step();
        // The opener's order of -2 puts its update before that of late, which has 1, so late can
        // still join the frame under way. It writes into a list of its own to stay out of the
        // comparison.
        _host.Spawn(Node("Opener").With(new Probe("opener", [], order: -2) { Updating = () => late.Active = true }));
        Take();
        _host.Step();
        Assert.Equal(["update early", "update late"], Take());
    }

    [Fact]
    public void ComponentsThatLeaveAndRejoinTheFramesAllocateNothing()
    {
        // As pooled bullets do: one goes away and another comes back in every frame.
        SceneObject[] pooled = [_host.Spawn(Node("A").With<Ticker>()), _host.Spawn(Node("B").Hidden().With<Ticker>())];
        long before = 0;
        for (int frame = 0; frame < 100; frame++)
        {
            // Measuring begins at frame 2, when each of the two has already left and rejoined once
            // and what is set up on first use exists.
            before = frame == 2 ? GC.GetAllocatedBytesForCurrentThread() : before;
            (pooled[frame % 2].Active, pooled[(frame + 1) % 2].Active) = (false, true);
            _host.Loop.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One of the two is active in each frame, so 100 frames give 100 ticks between them.
        Assert.Equal(100, pooled.Sum(each => each.Get<Ticker>().Ticks));
    }

    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrame()
    {
        SceneObject victim = Node("Victim", Node("Child").With(new Probe("child", _calls)));
        SceneObject bystander = Node("Bystander");
        (bool victim, bool child, bool bystander) aliveMeanwhile = default;
        // Declared before the killer because its callback captures the variable. The child is
        // assigned before the first step, so the callback finds it set.
        SceneObject? child = null;
        _host.Spawn(bystander);
        _host.Spawn(Node("Killer").With(new Probe("killer", [])
        {
            Updating = () =>
            {
                victim.Destroy();
                aliveMeanwhile = (victim.IsAlive(), child.IsAlive(), bystander.IsAlive());
            },
        }));
        child = _host.Spawn(victim).Find("Child");

        _host.Step();

        // Gone for whoever asks from the moment it is destroyed, while its end waits.
        Assert.Equal((false, false, true), aliveMeanwhile);
        Assert.False(child.IsAlive());
        // There is no update of the child: the killer was spawned first and destroys the victim
        // before the child's turn. The destroy hook still runs before Step returns.
        Assert.Equal(["create child", "start child", "destroy child"], _calls);
        Assert.Null(Scene.TryFind("Victim"));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // The path leads nowhere, so Find throws inside the update.
        _host.Spawn(Node("Bad").With(new Probe("bad", []) { Updating = () => Scene.Find("Root/Nowhere") }));
        _host.Spawn(Node("Good").With(new Probe("good", _calls)));

        // The host reports the exception from Step once the other callbacks have had their turn.
        // Bad was spawned first, so the entry of good shows that the frame went on.
        Assert.Contains("Root/Nowhere", Assert.Throws<HostException>(() => _host.Step()).Message);
        Assert.Contains("update good", _calls);
    }

    [Fact]
    public void ASceneLoadsOverFramesAndSparesMarkedObjects()
    {
        _catalogue.Add(new Template("Things/Crate", () => Node("anything")));
        _catalogue.Add(new SceneDefinition("Next", () => [Node("New")]));
        Scene.Spawn("Things/Crate").OutlivesScene = true;
        Scene.Spawn(Node("Old"));

        SceneLoad load = Scene.Load("Next");
        _host.Step();
        // One frame must leave the load under way, neither untouched nor done.
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        _host.StepUntil(() => load.IsDone);

        // The copy is named after the last piece of the template's path, with (Clone) added, and
        // not after the node that the template builds. Old went with its scene.
        Assert.Equal(["Crate(Clone)", "New"], Scene.Roots.Select(root => root.Name));
        // Paths are compared as they are written, so one with dots in it finds nothing even where
        // it would lead to a template.
        Assert.Null(Resources.Find<Template>("Things/../Things/Crate"));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPoseEvenUnderAMirror()
    {
        SceneObject parent = _host.Spawn(Node("Parent").Placed(5, 1).Rotated(90).Scaled(-2, 2));
        SceneObject child = _host.Spawn(Node("Child").Placed(1, 2).Rotated(30));
        Matrix3x2 before = child.WorldMatrix;

        child.SetParent(parent, keepWorldPose: true);

        // The point (1, 1) is compared, not the origin, because a wrong rotation or scale would
        // leave the origin in place.
        Assert.True(Vector2.Distance(Vector2.Transform(Vector2.One, before), child.ToWorld(Vector2.One)) < 1e-4f);
    }

    private string[] Take()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// Counts instead of writing to a list, since a growing list would itself allocate and spoil
    /// the measurement.
    /// </summary>
    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void OnUpdate() => Ticks++;
    }
}
