namespace Tavik.Engine;

/// <summary>
/// A node of the scene tree: a name, a pose, children and components. A new one is an inert draft that builders assemble;
/// <see cref="Scene.Spawn(SceneObject, SceneObject?)"/> brings the whole draft to life.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (Component component in Components)
                component.OnLayerChanged();
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Keeps a root object, with all below it, when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own flag; see <see cref="IsActiveInTree"/> for whether it takes effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.Widget?.Invalidate();
            RefreshActivity();
        }
    } = true;

    /// <summary>True while this object is in the scene and it and all its ancestors are active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The place among its siblings; later siblings are drawn over earlier ones. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Widget?.Invalidate();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal SceneGraph? Graph { get; private set; }
    internal bool IsDoomed { get; private set; }
    internal ReadOnlySpan<SceneObject> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_children);

    private List<SceneObject>? Siblings => IsDestroyed ? null : Parent?._children ?? Graph?.Roots;

    /// <summary>Makes this the last child of another object, or a root. A draft put under a live object comes to life.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Path}' cannot go under '{parent.Path}'.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        MarkMoved();
        Siblings?.Add(this);
        parent?.Widget?.Invalidate();
        Widget?.Invalidate();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);

        if (Graph is null && parent?.Graph is { } graph)
            graph.BringToLife([this]);
        else
            RefreshActivity();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends this object and all below it at the end of the frame. It gets no more per-frame calls meanwhile.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        MarkDoomed();
        Parent?.Widget?.Invalidate();
        Graph?.Doom(this);
    }

    public override string ToString() => Path;

    internal void Enter(SceneGraph graph, List<Component> newcomers)
    {
        Graph = graph;
        IsActiveInTree = Active && Parent?.IsActiveInTree != false;
        newcomers.AddRange(_components);
        foreach (SceneObject child in _children)
            child.Enter(graph, newcomers);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        MarkDoomed();
        Active = false;
        End();
        Parent?.Widget?.Invalidate();
        (Parent?._children ?? Graph?.Roots)?.Remove(this);
    }

    private void End()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].End();
        foreach (SceneObject child in _children.ToArray())
            child.End();
        IsDestroyed = true;
    }

    private void MarkDoomed()
    {
        IsDoomed = true;
        foreach (SceneObject child in _children)
            child.MarkDoomed();
    }

    private void Detach()
    {
        Siblings?.Remove(this);
        Parent?.Widget?.Invalidate();
    }

    private void RefreshActivity()
    {
        // Flags first, hooks second: a hook sees the whole subtree in its new state.
        if (Graph is not null && !IsDestroyed && SpreadActivity())
            NotifyActivity();
    }

    private bool SpreadActivity()
    {
        bool active = Active && Parent?.IsActiveInTree != false;
        if (active == IsActiveInTree)
            return false;
        IsActiveInTree = active;
        foreach (SceneObject child in _children)
            child.SpreadActivity();
        return true;
    }

    private void NotifyActivity()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        for (int i = 0; i < _children.Count; i++)
        {
            SceneObject child = _children[i];
            child.NotifyActivity();
            // A hook may have moved this child away, which shifts its siblings down.
            if (i < _children.Count && _children[i] != child)
                i--;
        }
    }
}
