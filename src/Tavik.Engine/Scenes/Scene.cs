using System.Runtime.InteropServices;

namespace Tavik.Engine;

/// <summary>The objects of the running game. Every look-up finds inactive objects too.</summary>
public static class Scene
{
    public static string Name => Graph.SceneName;
    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    /// <summary>True from <see cref="Load"/> until the new scene is in place.</summary>
    public static bool IsLoading => Graph.PendingLoad is not null;

    private static SceneGraph Graph => GameLoop.Current.Graph;

    /// <summary>Replaces the scene a few frames from now. A later request overtakes an earlier one.</summary>
    public static SceneLoad Load(string name) => Graph.PendingLoad = new SceneLoad(Resources.Get<SceneDefinition>(name));

    /// <summary>Brings a draft to life, as a root or under a parent. Its creation hooks have run when this returns.</summary>
    public static SceneObject Spawn(SceneObject draft, SceneObject? parent = null)
    {
        if (parent is null)
            Graph.AddRoots([draft]);
        else
            draft.SetParent(parent);
        return draft;
    }

    /// <summary>Spawns a copy of the template at a resource path.</summary>
    public static SceneObject Spawn(string templatePath, SceneObject? parent = null) => Resources.Template(templatePath).Spawn(parent);

    /// <summary>The first object with this name anywhere, or at this path below such an object. Shallower objects win.</summary>
    public static SceneObject? TryFind(string path) => FindBelow(CollectionsMarshal.AsSpan(Graph.Roots), path.AsSpan().Trim('/'));

    public static SceneObject Find(string path) => TryFind(path) ?? throw new MissingObjectException($"'{Name}' has no '{path}'.");

    public static SceneObject? TryFindByTag(string tag) => FindTagged(CollectionsMarshal.AsSpan(Graph.Roots), tag);

    public static SceneObject FindByTag(string tag) =>
        TryFindByTag(tag) ?? throw new MissingObjectException($"Nothing in '{Name}' is tagged '{tag}'.");

    public static T? TryFind<T>() where T : class
    {
        foreach (SceneObject root in Graph.Roots)
        {
            if (!root.IsDoomed && root.TryGetInChildren<T>() is { } match)
                return match;
        }
        return null;
    }

    public static T Find<T>() where T : class => TryFind<T>() ?? throw new MissingObjectException($"'{Name}' has no {typeof(T).Name}.");

    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Graph.Roots)
            root.GetAllInChildren(found);
        return found;
    }

    private static SceneObject? FindBelow(ReadOnlySpan<SceneObject> objects, ReadOnlySpan<char> path)
    {
        SceneObject? match = SceneObject.FindAmong(objects, path);
        for (int i = 0; match is null && i < objects.Length; i++)
            match = FindBelow(objects[i].ChildSpan, path);
        return match;
    }

    private static SceneObject? FindTagged(ReadOnlySpan<SceneObject> objects, string tag)
    {
        foreach (SceneObject candidate in objects)
        {
            if (!candidate.IsDoomed && (candidate.Tag == tag ? candidate : FindTagged(candidate.ChildSpan, tag)) is { } match)
                return match;
        }
        return null;
    }
}
