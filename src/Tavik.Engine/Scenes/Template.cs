namespace Tavik.Engine;

/// <summary>The code that builds copies of one kind of object, known by a resource path.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public string Path { get; } = path;
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A copy that is not alive yet, to be adjusted or built into a larger draft.</summary>
    public SceneObject Draft()
    {
        SceneObject copy = build();
        copy.Name = Name + "(Clone)";
        return copy;
    }

    /// <summary>Reads what a copy needs and has its sprites rasterised in the background, so that the first one shown is not late.</summary>
    public void Prefetch() =>
        GameLoop.Current.SoonDrawn.UnionWith(Draft().GetAllInChildren<Drawable>().SelectMany(view => view.Sprites).OfType<Sprite>());

    /// <summary>A live copy that keeps the template's local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Scene.Spawn(Draft(), parent);

    /// <summary>A live copy that is at a world position when its creation hooks run.</summary>
    public SceneObject Spawn(Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        SceneObject copy = Draft();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = rotation - (parent?.Rotation ?? 0);
        Scene.Spawn(copy, parent);
        // A widget's place depends on its parent's rectangle, which a draft does not have.
        if (copy.Widget is not null)
            copy.Position = position;
        return copy;
    }
}
