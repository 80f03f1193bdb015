namespace Tavik.Engine;

/// <summary>Behaviour on a scene object. Override the hooks that you need; only those cost anything.</summary>
public abstract partial class Component
{
    private bool _isCreated;
    private bool _isStartQueued;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>Switches this component alone off and on, as <see cref="SceneObject.Active"/> does for all of them.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True while the component is enabled and its object is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower orders start and update first; equal orders go by creation.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Holds <see cref="OnStart"/> back until the component first runs, for pages that are built hidden.</summary>
    protected virtual bool StartsWhenActivated => false;

    internal long Serial { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold the component, one bit each.</summary>
    internal int Phases { get; set; }
    internal bool TakesFrames => IsRunning && HasStarted && !Object.IsDoomed;

    /// <summary>Runs inside the spawning call, active or not, when the whole new tree is in place.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, after all creation hooks and before the first update, active or not.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnActivated() { }
    protected virtual void OnDeactivated() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after all updates, timers, tweens and routines of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs when the component is put on its object, which may still be a draft.</summary>
    private protected virtual void OnAttached() { }

    internal virtual void OnLayerChanged() { }

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        OnAttached();
    }

    internal void Create()
    {
        if (_isCreated)
            return;
        _isCreated = true;
        Serial = GameLoop.Current.Lifecycle.NextSerial();
        if (!StartsWhenActivated)
            QueueStart();
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void Start()
    {
        if (StartsWhenActivated && !IsRunning)
        {
            _isStartQueued = false;
            return;
        }
        HasStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void RefreshRunning()
    {
        bool running = _isCreated && Enabled && Object.IsActiveInTree;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            if (HasStarted)
                GameLoop.Current.Lifecycle.Wake(this);
            else
                QueueStart();
            Log.Guard(this, static self => self.OnActivated());
            return;
        }
        if (!Object.IsActiveInTree)
            StopRoutines();
        Log.Guard(this, static self => self.OnDeactivated());
    }

    internal void End()
    {
        if (_isCreated)
            Log.Guard(this, static self => self.OnDestroy());
        CancelTimers();
    }

    internal static void CallPhysicsStep(Component component) => component.OnPhysicsStep();
    internal static void CallUpdate(Component component) => component.OnUpdate();
    internal static void CallLateUpdate(Component component) => component.OnLateUpdate();

    private void QueueStart()
    {
        if (_isStartQueued)
            return;
        _isStartQueued = true;
        GameLoop.Current.Lifecycle.QueueStart(this);
    }
}
