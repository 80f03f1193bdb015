/*
 * Keeps the lists of bodies and colliders and runs a step in a fixed order. Step first brings each
 * collider's solver part up to date, then integrates the bodies, runs the solver and ends the
 * bodies' step. The trigger sweep follows, and the ledger delivers last what the solver and the
 * sweep have noted. Changes to colliders or layers between steps only detach solver parts, and the
 * next step attaches them again.
 */
namespace Tavik.Engine.Physics;

/// <summary>One loop's bodies and colliders, and the order of a physics step. No game code runs while the solver does.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> _bodies = [];
    private readonly ContactLedger _ledger = new();
    private readonly TriggerSweep _triggers = new();
    private readonly Shape _probe = new();
    private Solver? _solver;
    private int _lastIdentity;

    public static PhysicsWorld Current => GameLoop.Current.Physics;

    public ColliderSet Colliders { get; } = new();

    public void Add(Body body)
    {
        body.Slot = _bodies.Count;
        _bodies.Add(body);
    }

    public void Remove(Body body)
    {
        // Fills the gap with the last body, so removal shifts nothing but doesn't keep the order.
        // Removing slot 1 of 4 moves the body in slot 3 to slot 1, and its Slot must change with
        // it.
        Body last = _bodies[body.Slot] = _bodies[^1];
        last.Slot = body.Slot;
        _bodies.RemoveAt(_bodies.Count - 1);
    }

    public void Add(Collider collider)
    {
        collider.Identity = ++_lastIdentity;
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Identity = 0;
        collider.Solid?.Detach();
        Colliders.Remove(collider);
    }

    public void Refile(Collider collider)
    {
        // Unlike removing and adding through this class, this keeps the collider's Identity.
        collider.Solid?.Detach();
        Colliders.Remove(collider);
        Colliders.Add(collider);
    }

    public void SetPair(int a, int b, bool meet)
    {
        if (Colliders.Partners(a).Has(b) == meet)
            return;
        // Both masks change together, because the trigger sweep reads only one side of a pair.
        Colliders.Partners(a) = meet ? Colliders.Partners(a).With(b) : Colliders.Partners(a).Without(b);
        Colliders.Partners(b) = meet ? Colliders.Partners(b).With(a) : Colliders.Partners(b).Without(a);
        // The solver judges a pair once, when it first comes close; entering it anew at the next step makes it judge again.
        foreach (Collider collider in Colliders.On(LayerMask.Of(a)))
            collider.Solid?.Detach();
    }

    /// <summary>An empty shape for one query.</summary>
    public Shape TakeProbe()
    {
        // There is one probe for all queries, so taking it again empties the one handed out
        // before.
        _probe.Clear();
        return _probe;
    }

    public void BeginStep()
    {
        foreach (Body body in _bodies)
            body.BeginStep();
    }

    public void Step()
    {
        foreach (Collider collider in Colliders.On(LayerMask.All))
        {
            // A trigger has no fixtures in the solver, so only the sweep finds it.
            if (collider.IsTrigger)
                collider.Solid?.Detach();
            else
                (collider.Solid ??= new SolidPart(collider, _solver ??= new Solver(Colliders))).Follow();
        }
        foreach (Body body in _bodies)
            body.Integrate();
        _solver?.Step(_ledger);
        foreach (Body body in _bodies)
            body.EndStep();
        _triggers.Find(Colliders, _ledger);
        // Delivery stands outside the loops over the bodies, whose list must not change while it
        // is walked.
        _ledger.Deliver();
    }

    public void Smooth(float stepFraction)
    {
        foreach (Body body in _bodies)
            body.Smooth(stepFraction);
    }
}
