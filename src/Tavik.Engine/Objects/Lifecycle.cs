using System.Collections.Concurrent;
using System.Reflection;

namespace Tavik.Engine;

/// <summary>Starts components in their declared order and gives them their per-frame calls.</summary>
internal sealed class Lifecycle
{
    private static readonly Comparison<Component> s_byOrder = (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial));
    private static readonly IComparer<Component> s_comparer = Comparer<Component>.Create(s_byOrder);

    private readonly Phase _physicsStep = new("OnPhysicsStep", Component.CallPhysicsStep, 1);
    private readonly Phase _update = new("OnUpdate", Component.CallUpdate, 2);
    private readonly Phase _lateUpdate = new("OnLateUpdate", Component.CallLateUpdate, 4);
    private List<Component> _waiting = [];
    private List<Component> _starting = [];
    private long _serial;

    /// <summary>How many per-frame calls the lists hold, whether or not they are made.</summary>
    internal int Enlisted => _physicsStep.Count + _update.Count + _lateUpdate.Count;

    public long NextSerial() => ++_serial;
    public void QueueStart(Component component) => _waiting.Add(component);

    /// <summary>Gives a started component that stopped running its per-frame calls again, in its place, this frame's included.</summary>
    public void Wake(Component component)
    {
        _physicsStep.Rejoin(component);
        _update.Rejoin(component);
        _lateUpdate.Rejoin(component);
    }

    public void PhysicsStep() => Run(_physicsStep);
    public void Update() => Run(_update);
    public void LateUpdate() => Run(_lateUpdate);

    public void StartPending()
    {
        while (_waiting.Count > 0)
        {
            (_starting, _waiting) = (_waiting, _starting);
            _starting.Sort(s_byOrder);
            foreach (Component component in _starting)
                Start(component);
            _starting.Clear();
        }
    }

    private void Start(Component component)
    {
        if (component.Object.IsDoomed)
            return;
        component.Start();
        if (component.HasStarted)
            Enlist(component);
    }

    private void Enlist(Component component)
    {
        _physicsStep.Enlist(component);
        _update.Enlist(component);
        _lateUpdate.Enlist(component);
    }

    private void Run(Phase phase)
    {
        StartPending();
        phase.Run();
    }

    /// <summary>
    /// The started components that override one per-frame hook. One that stops running leaves at the next run, so that what is
    /// kept hidden costs the frames nothing, and comes back when it runs again.
    /// </summary>
    private sealed class Phase(string hook, Action<Component> call, int bit)
    {
        private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> s_overrides = new();

        private readonly List<Component> _members = [];
        private bool _isSorted = true;

        // Made once: a method group would make a new delegate at each clearing, and components leave in most frames of a fight.
        private Predicate<Component>? _leaves;

        // The place of the member being called while the phase runs, and -1 between runs.
        private int _index = -1;

        public int Count => _members.Count;

        public void Enlist(Component component)
        {
            if ((component.Phases & bit) != 0 || !s_overrides.GetOrAdd((component.GetType(), hook), IsOverridden))
                return;
            component.Phases |= bit;
            _isSorted &= _members.Count == 0 || s_byOrder(_members[^1], component) < 0;
            _members.Add(component);
        }

        /// <summary>Puts a member that left back in its place: one woken by a member before it is called in the same run.</summary>
        public void Rejoin(Component component)
        {
            if ((component.Phases & bit) != 0 || !s_overrides.GetOrAdd((component.GetType(), hook), IsOverridden))
                return;
            component.Phases |= bit;
            if (!_isSorted)
            {
                _members.Add(component);
                return;
            }
            int at = ~_members.BinarySearch(component, s_comparer);
            _members.Insert(at, component);
            if (at <= _index)
                _index++;
        }

        public void Run()
        {
            if (!_isSorted)
                _members.Sort(s_byOrder);
            _isSorted = true;

            bool sawIdle = false;
            for (_index = 0; _index < _members.Count; _index++)
            {
                Component member = _members[_index];
                if (member.TakesFrames)
                    Log.Guard(member, call);
                else
                    sawIdle |= IsIdle(member);
            }
            _index = -1;
            if (sawIdle)
                _members.RemoveAll(_leaves ??= Leaves);
        }

        private static bool IsIdle(Component member) => !member.IsRunning || member.Object.IsDestroyed;

        private bool Leaves(Component member)
        {
            if (!IsIdle(member))
                return false;
            member.Phases &= ~bit;
            return true;
        }

        private static bool IsOverridden((Type Type, string Hook) key) =>
            key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
                != typeof(Component);
    }
}
