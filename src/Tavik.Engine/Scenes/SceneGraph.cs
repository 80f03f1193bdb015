namespace Tavik.Engine;

/// <summary>One loop's tree of objects, with the changes that wait for the edge of a frame.</summary>
internal sealed class SceneGraph
{
    private readonly List<SceneObject> _doomed = [];

    public List<SceneObject> Roots { get; } = [];
    public string SceneName { get; private set; } = "";
    public SceneLoad? PendingLoad { get; set; }

    public void AddRoots(SceneObject[] drafts)
    {
        if (Array.Find(drafts, draft => draft.Graph is not null || draft.Parent is not null) is { } taken)
            throw new InvalidOperationException($"'{taken.Path}' is not a free draft.");
        Roots.AddRange(drafts);
        BringToLife(drafts);
    }

    public void BringToLife(ReadOnlySpan<SceneObject> drafts)
    {
        List<Component> newcomers = [];
        foreach (SceneObject draft in drafts)
            draft.Enter(this, newcomers);
        foreach (Component component in newcomers)
            component.Create();
        foreach (Component component in newcomers)
            component.RefreshRunning();
    }

    public void Doom(SceneObject target) => _doomed.Add(target);

    public void DestroyDoomed()
    {
        // A destruction hook may doom more objects, so the list can grow under the loop.
        for (int i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    public void AdvanceLoad()
    {
        if (PendingLoad is not { } load || !load.Advance())
            return;
        PendingLoad = null;
        Log.Guard(load.Definition, Replace);
    }

    private void Replace(SceneDefinition scene)
    {
        // Hooks of the leaving objects may leave new roots behind, which must go too.
        while (Roots.Find(root => !root.OutlivesScene) is { } leaving)
            leaving.DestroyNow();
        SceneName = scene.Name;
        AddRoots([.. scene.Build()]);
    }
}
