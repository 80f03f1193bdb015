using System.Collections.Concurrent;
using System.Reflection;

namespace Tavik.Engine;

/// <summary>Starts components in their declared order and gives them their per-frame calls.</summary>
internal sealed class Lifecycle
{
    private static readonly Comparison<Component> s_byOrder = (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial));

    private readonly Phase _physicsStep = new("OnPhysicsStep", Component.CallPhysicsStep);
    private readonly Phase _update = new("OnUpdate", Component.CallUpdate);
    private readonly Phase _lateUpdate = new("OnLateUpdate", Component.CallLateUpdate);
    private List<Component> _waiting = [];
    private List<Component> _starting = [];
    private long _serial;

    public long NextSerial() => ++_serial;
    public void QueueStart(Component component) => _waiting.Add(component);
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
        if (!component.HasStarted)
            return;
        _physicsStep.Enlist(component);
        _update.Enlist(component);
        _lateUpdate.Enlist(component);
    }

    private void Run(Phase phase)
    {
        StartPending();
        phase.Run();
    }

    /// <summary>The started components that override one per-frame hook.</summary>
    private sealed class Phase(string hook, Action<Component> call)
    {
        private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> s_overrides = new();

        private readonly List<Component> _members = [];
        private bool _isSorted = true;

        public void Enlist(Component component)
        {
            if (!s_overrides.GetOrAdd((component.GetType(), hook), IsOverridden))
                return;
            _isSorted &= _members.Count == 0 || s_byOrder(_members[^1], component) < 0;
            _members.Add(component);
        }

        public void Run()
        {
            if (!_isSorted)
                _members.Sort(s_byOrder);
            _isSorted = true;

            bool sawDead = false;
            foreach (Component member in _members)
            {
                if (member.TakesFrames)
                    Log.Guard(member, call);
                else
                    sawDead |= member.Object.IsDestroyed;
            }
            if (sawDead)
                _members.RemoveAll(static member => member.Object.IsDestroyed);
        }

        private static bool IsOverridden((Type Type, string Hook) key) =>
            key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
                != typeof(Component);
    }
}
