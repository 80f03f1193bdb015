using Tavik.Engine.Widgets;

namespace Tavik.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>The rectangle of an interface object; null for an object of the world.</summary>
    public Widget? Widget { get; private set; }

    public ReadOnlySpan<Component> Components => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a live object its creation hook runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        if (component is Widget widget)
            Widget = widget;
        component.Attach(this);
        if (Graph is not null)
        {
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    public T? TryGet<T>() where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new MissingObjectException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The component on the object at a path below this one.</summary>
    public T Get<T>(string path) where T : class => Find(path).Get<T>();

    /// <summary>The first such component at or below this object, depth first.</summary>
    public T? TryGetInChildren<T>() where T : class
    {
        T? match = TryGet<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
            match = _children[i].TryGetInChildren<T>();
        return match;
    }

    public T GetInChildren<T>() where T : class =>
        TryGetInChildren<T>() ?? throw new MissingObjectException($"Nothing under '{Path}' has a {typeof(T).Name}.");

    /// <summary>The nearest such component at or above this object.</summary>
    public T? TryGetInParents<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    public T GetInParents<T>() where T : class =>
        TryGetInParents<T>() ?? throw new MissingObjectException($"Nothing over '{Path}' has a {typeof(T).Name}.");

    /// <summary>Every such component at or below this object, appended to the given list or a new one.</summary>
    public List<T> GetAllInChildren<T>(List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (Component component in Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SceneObject child in _children)
            child.GetAllInChildren(found);
        return found;
    }

    /// <summary>The object at a path of child names such as "Popup/Button_OK", active or not.</summary>
    public SceneObject? TryFind(ReadOnlySpan<char> path) => FindAmong(ChildSpan, path.Trim('/'));

    public SceneObject Find(string path) => TryFind(path) ?? throw new MissingObjectException($"There is no '{Path}/{path}'.");

    internal static SceneObject? FindAmong(ReadOnlySpan<SceneObject> objects, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject candidate in objects)
        {
            if (!candidate.IsDoomed && first.SequenceEqual(candidate.Name)
                && (slash < 0 ? candidate : FindAmong(candidate.ChildSpan, path[(slash + 1)..])) is { } match)
                return match;
        }
        return null;
    }
}
